/*
 * Takes an enemy from a hit to its death. Damage gives the feedback, lowers CurrentHealth and,
 * once that is zero or less, sets isDead and calls Dead, which plays the death out and reports it
 * to the mimic event or the map. The flag is set before Dead runs, because calls already under
 * way, such as the recovery from a knockback, check it when they come due.
 */
namespace Vorhelm.Game;

// Being hit and dying.
public partial class Dungeon_Enemy
{
    private const float DamageTextHeight = 3;
    private const float DamageTextSize = 10;
    private const float RimPeak = 0.95f;
    private const float RimRiseSeconds = 0.1f;
    private const float RimFallSeconds = 0.2f;
    private const float ShadowFadeSeconds = 0.75f;
    private const float DissolveDelay = 1;

    private Routine? rimFlash;

    /// <summary>The running dungeon's map; null once that has been released.</summary>
    public static Dungeon_MapController? Map => DungeonManager.Instance.Map;

    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        if (isInvinsible)
            return;
        SoundManager.Instance.PlaySFX(SoundTag.enemyHitSFX);
        // A dying body still gives the hit sound but loses no more health, so Damage cannot call
        // Dead twice in one life.
        if (isDead)
            return;
        if (!firstTakeDamage)
            healthBar.SetActive(firstTakeDamage = true);
        if (knockback != 0 && !isElite && !isBoss)
            HandleKnockBack(knockback);
        HitEffect();
        CurrentHealth -= damage;
        // Life steal counts the full damage, overkill included: a hit of 50 at 0.1 passes on 5,
        // even if only 10 health was left.
        if (lifeSteal != 0)
            GameplayManager.Instance.CurrentPlayer.DoLifeSteal(damage * lifeSteal);
        healthBar.UpdateHealthBar(MaxHealth, CurrentHealth);
        DamageText.Show(damage, Position + Vector3.Up * DamageTextHeight, isCrit, Color.White, DamageTextSize);
        if (CurrentHealth > 0)
            return;
        SoundManager.Instance.PlaySFX(SoundTag.enemyDieSFX);
        (isDead, Target) = (true, null);
        Dead();
    }

    public virtual void HitEffect()
    {
        if (!IsLive)
            return;
        anim.SetTrigger(EnhancedEnemy.FlinchTrigger);
        // The old flash is stopped first, or two routines would write the rim's alpha by turns.
        rimFlash?.Stop();
        rimFlash = StartRoutine(FlashRim());
    }

    public virtual void Dead()
    {
        Jolt.Strike.Play();
        healthBar.SetActive(false);
        Find<ClipCues>()?.Clear();
        anim.SetBool(EnhancedEnemy.IsDeadParam, true);
        navMeshAgent.Enabled = coll.Enabled = false;
        if (isBoss && !isOutSideDungeon)
            GameplayManager.Instance.SetTimeScale();
        shadow?.FadeTo(0, ShadowFadeSeconds);
        // The delay and the dissolve take a second each, so the body is deactivated about two
        // seconds after death, and OnDisabled then resets it.
        Dissolve(0, 1).SetDelay(DissolveDelay).OnComplete(() => SetActive(false));

        // Last, because whoever hears of it may put the body away at once.
        if (isOutSideDungeon)
            mimicEvent?.CheckFinishChallenge();
        else
            Map?.CheckFinishWave();
    }

    private void HandleKnockBack(float knockback)
    {
        KnockBack.Start(rb, navMeshAgent, knockback);
        CallAfter(KnockBack.Seconds, RecoverFromKnockBack);
    }

    private void RecoverFromKnockBack()
    {
        // The enemy may have died during the knockback. Dead has switched its agent off by then,
        // so only the body is brought to rest.
        if (isDead)
            StopSliding();
        else
            KnockBack.Recover(rb, navMeshAgent);
    }

    private void StopSliding() => (rb.Drag, rb.Velocity) = (KnockBack.RestingDrag, Vector3.Zero);

    private IEnumerator<Wait> FlashRim()
    {
        const float Seconds = RimRiseSeconds + RimFallSeconds;
        for (var age = 0f; age < Seconds; age += Time.Delta)
        {
            // The lower of a rising and a falling ramp: at 0.05 s it is min(0.5, 1.25), at 0.2 s
            // min(2, 0.5), both giving 0.475, with the peak of 0.95 at 0.1 s.
            SetRimAlpha(RimPeak * MathF.Min(age / RimRiseSeconds, (Seconds - age) / RimFallSeconds));
            yield return Wait.Frame;
        }
        // The last frame of the loop falls short of the end, so the remaining glow is cleared
        // here.
        SetRimAlpha(0);
    }

    private void SetRimAlpha(float alpha) => material.RimColor = material.RimColor.WithAlpha(alpha);
}
