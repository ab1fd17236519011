/*
 * Runs the timed part of the boss's skills as frame-driven routines. Wind slash and wind mantra
 * play out their hits, move pattern_rout on and change to the phase controller, which reads that
 * counter to choose what follows. Final wind hides her, then runs ShootRoutine and AttackClone
 * side by side over the same clones; killedClone decides whether it ends in a frenzy or a stun.
 * Both endings pass through FinishFinalWind, which brings her back and restarts the cycle.
 */
namespace Vorhelm.Game;

// The routines that her skill states start.
public sealed partial class IrsaBoss
{
    private const float BurstRadius = 6;
    private const float SlashRadius = 4;
    private const float SlashShakeStrength = 0.5f;
    private const float SlashShakeSeconds = 0.1f;
    private const float AfterLastSlash = 1.5f;
    private const float MantraWindUp = 2;
    private const float MantraAuraSeconds = 3;
    private const float AuraTick = 0.2f;
    private const float MantraArc = 360;
    private const float MantraStart = -180;
    private const float AfterMantra = 1;
    private const float CloneArrival = 1;
    private const int Volleys = 30;
    private const int ShootersPerVolley = 2;
    private const float MarkEvery = 5;
    private const int ClonesToStun = 4;
    private const int FrenzyVolleys = 10;
    private const float FrenzyEvery = 0.5f;
    private const float StunSeconds = 5;
    private const float MantraAgentPace = 20;

    /// <summary>
    /// One buffer shared by all bosses, so a single check sees at most 16 colliders. ApplyDamage
    /// fills, reads and clears it without yielding, which keeps checks from mixing.
    /// </summary>
    private static readonly Collider[] struck = new Collider[16];

    /// <summary>Hurts the hero when it stands within <paramref name="radius"/> of her.</summary>
    public void ApplyDamage(float damage, float radius)
    {
        var count = Physics.OverlapSphere(Position, radius, struck, Layers.PlayerMask);
        for (var i = 0; i < count; i++)
            struck[i].Find<Player>()?.TakeDamage(damage, Owner, "");
        // Cleared so that the static buffer does not keep colliders alive between checks.
        Array.Clear(struck);
    }

    /// <summary>Ticks <see cref="ApplyDamage"/> within 6 units from at once, every <paramref name="interval"/> seconds.</summary>
    public IEnumerator<Wait> DealDamageOverTime(float duration, float interval, float damage)
    {
        // Due times advance by the interval, not from the frame that hit, so late frames do not
        // stretch the rhythm. With 0.2 seconds, hits fall due at 0, 0.2, 0.4 and so on. A frame
        // deals at most one hit, and hits missed in a long frame follow on the next ones.
        var (elapsed, next) = (0f, 0f);
        while (elapsed < duration)
        {
            if (elapsed >= next)
            {
                ApplyDamage(damage, BurstRadius);
                next += interval;
            }
            yield return Wait.Frame;
            elapsed += Time.Delta;
        }
    }

    /// <summary>The six blade hits of the wind slash, then back to the phase controller.</summary>
    public IEnumerator<Wait> PlayParticlesSequence()
    {
        if (windSlash_particles.Count != _timestamps.Length)
            yield break;
        anim.SetTrigger(SlashTrigger);
        // Each hit is timed from this one start, so frame delays do not add up across the six
        // waits.
        var started = Time.Now;
        for (var i = 0; i < _timestamps.Length; i++)
        {
            var hitAt = started + _timestamps[i];
            yield return Wait.Until(() => Time.Now >= hitAt);
            // An empty slot drops the whole blow, damage and shake included, but its time is still
            // waited out.
            if (windSlash_particles[i] is not { } slash)
                continue;
            ApplyDamage(AttackDamage, SlashRadius);
            CameraShake.Instance.Shake(SlashShakeStrength, SlashShakeSeconds);
            slash.Play();
            windSlash_castFX.Play();
        }
        yield return Wait.Seconds(AfterLastSlash);
        // Advanced before the state change, because the controller reads it on entering.
        pattern_rout++;
        stateManager.ChangeState(irsaBoss_PhaseControllerState);
    }

    /// <summary>An aura around her, then a ring of projectiles spread from -180 to +180 degrees.</summary>
    public IEnumerator<Wait> ShootWindMantra()
    {
        navMeshAgent.Speed = navMeshAgent.Acceleration = MantraAgentPace;
        anim.SetTrigger(WindMantraTrigger);
        yield return Wait.Seconds(MantraWindUp);

        // The aura runs beside this routine, so the projectiles start while it is still hurting
        // the hero.
        damageCoroutine = StartRoutine(DealDamageOverTime(MantraAuraSeconds, AuraTick, AttackDamage));
        WindMantra_castFX.Play();
        var count = numberOfProjectile;
        // Both ends of the arc are used, hence count - 1: five shots are 90 degrees apart, at
        // -180, -90, 0, 90 and 180. A single shot takes step 0, which avoids dividing by zero, and
        // flies at -180.
        var step = count >= 2 ? MantraArc / (count - 1) : 0;
        for (var i = 0; i < count; i++)
        {
            var turn = Quaternion.AngleAxis(MantraStart + step * i, Vector3.Up);
            Fire(windMantraPojectile, turn * ShootPosition.Rotation, windMantra * AttackDamage);
            yield return Wait.Seconds(delayBetweenShots);
        }

        anim.SetTrigger(WindMantraEndTrigger);
        yield return Wait.Seconds(AfterMantra);
        // Below the last difficulty the cycle restarts at 0; on the last it goes from 4 to 5, the
        // final wind.
        pattern_rout = difficulty < RaidbossManager.Difficulties - 1 ? 0 : pattern_rout + 1;
        stateManager.ChangeState(irsaBoss_PhaseControllerState);
    }

    /// <summary>She vanishes, and her clones come to shoot at the hero.</summary>
    public void StartFinalWind()
    {
        killedClone = 0;
        blinkFX.Play();
        ShowBody(false);
        CallAfter(CloneArrival, SendClones);
    }

    /// <summary>Marks one clone at a time as the one that can be cut down, for 30 seconds.</summary>
    public IEnumerator<Wait> AttackClone()
    {
        // 30 / 5 gives six marks of five seconds each, matching the thirty one-second volleys that
        // run alongside.
        for (var mark = 0; mark < Volleys / MarkEvery; mark++)
        {
            // The old mark goes before a new one is drawn, so no more than one clone is marked at
            // once.
            ClearCloneMarks();
            var active = ActiveClones();
            if (active.Count > 0)
                active[Rng.Range(0, active.Count)].CantakeDamage(true);
            yield return Wait.Seconds(MarkEvery);
        }
        ClearCloneMarks();
    }

    /// <summary>Thirty volleys, a second apart, from two clones at random; then the stun or the frenzy.</summary>
    public IEnumerator<Wait> ShootRoutine()
    {
        for (var volley = 0; volley < Volleys; volley++)
        {
            var active = ActiveClones();
            for (var k = 0; k < Math.Min(ShootersPerVolley, active.Count); k++)
            {
                // A partial shuffle: each pick is swapped to the front and the next draw starts
                // behind it, so the same clone cannot shoot twice in a volley. With one clone
                // left, only that one shoots.
                var pick = Rng.Range(k, active.Count);
                (active[k], active[pick]) = (active[pick], active[k]);
                active[k].Shoot();
            }
            yield return Wait.Seconds(1);
        }
        // Three kills or fewer lead to the frenzy, four or more to the stun.
        if (killedClone < ClonesToStun)
            StartRoutine(FrenzyShootRoutine());
        else
            FinishFinalWind(true);
    }

    /// <summary>Every clone left shoots, every half second, ten times.</summary>
    public IEnumerator<Wait> FrenzyShootRoutine()
    {
        for (var volley = 0; volley < FrenzyVolleys; volley++)
        {
            // The active clones are looked up again for each volley, so one that has gone inactive
            // in between does not shoot.
            foreach (var clone in ActiveClones())
                clone.Shoot();
            yield return Wait.Seconds(FrenzyEvery);
        }
        FinishFinalWind(false);
    }

    /// <summary>She comes back; stunned for five seconds when the hero has cut down enough clones.</summary>
    public void FinishFinalWind(bool canStun)
    {
        blinkFX.Play();
        ShowBody(true);
        foreach (var clone in clones)
            clone?.SetActive(false);
        // Reset before either path reaches the controller, so she begins again with the wind
        // slash.
        pattern_rout = 0;
        if (!canStun)
        {
            stateManager.ChangeState(irsaBoss_PhaseControllerState);
            return;
        }
        stunFX.Play();
        // She stays in the final wind state until the delay ends, and that state's empty Update is
        // what keeps her idle.
        CallAfter(StunSeconds, () => stateManager.ChangeState(irsaBoss_PhaseControllerState));
    }

    private void SendClones()
    {
        var hero = GameplayManager.Instance.CurrentPlayer.Owner;
        foreach (var clone in clones)
        {
            if (clone is null)
                continue;
            // Each clone gets its target, owner and damage here, before the routines below can
            // make it shoot.
            clone.SetActive(true);
            (clone.player, clone.parent, clone.AttackDamage) = (hero, this, finalWind * AttackDamage);
        }
        StartRoutine(ShootRoutine());
        StartRoutine(AttackClone());
    }

    private void ShowBody(bool shown)
    {
        foreach (var part in model)
            part?.SetActive(shown);
        // Agent and collider go with the body, so she neither walks nor can be touched while
        // hidden.
        navMeshAgent.Enabled = coll.Enabled = shown;
    }

    /// <summary>
    /// Skips empty slots and inactive clones. The list is new on each call, so ShootRoutine can
    /// reorder it without disturbing the clones array.
    /// </summary>
    private List<IrsaClone> ActiveClones() => [.. clones.OfType<IrsaClone>().Where(clone => clone.ActiveSelf)];

    private void ClearCloneMarks()
    {
        foreach (var clone in clones)
            clone?.CantakeDamage(false);
    }
}
