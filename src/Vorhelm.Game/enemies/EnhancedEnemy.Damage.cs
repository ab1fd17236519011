/*
 * Takes an enemy from a hit through death to its next life. Damage stops healing, sends the enemy
 * after the hero, lowers health and shows the effects, and calls Dead once health is at or below
 * zero. Dead pays out, tells the game and dissolves the body, which Vanish then deactivates.
 * ReSpawn undoes all that, both for a direct call and for StartLife when a pooled object has a
 * material from before. The flash moves with Tick, while the dissolve is a tween on the same
 * material.
 */
namespace Vorhelm.Game;

// Being hit, dying and coming back.
public partial class EnhancedEnemy
{
    public const string FlinchTrigger = "hit";
    public const float ShadowAlpha = 0.235f;

    private const float DamageTextHeight = 3;
    private const float DamageTextSize = 10;
    private const float RimPeak = 0.7f;
    private const float RimRiseSeconds = 0.2f;
    private const float DeathImpulse = 20;
    private const float DeathDrag = 10;
    private const float ShadowFadeSeconds = 0.75f;
    /// <summary>
    /// Counted from death, the body stays whole for 1 second, dissolves until second 2 and is then
    /// deactivated. DieFX at 1.4 falls within the dissolve.
    /// </summary>
    private const float DissolveDelay = 1;
    private const float DissolveSeconds = 1;
    private const float DieFXDelay = 1.4f;
    private const float AppearSeconds = 0.5f;

    public bool ignorKnockback;
    public ParticleEffect? DieFX;

    /// <summary>Taken at the first hit, so it also tells that the object has had a life before.</summary>
    public Material? _material;

    // The rim's flash after a hit, played by the tick: a skill that hits a crowd would otherwise start a routine on
    // every enemy it touches. Negative while there is none; it begins to move in the frame after the hit.
    private float rimFlashAge = -1;
    private long rimFlashFrom;

    [NotCopied]
    private Tween? dissolving;

    // Made once: a crowd is knocked back by nearly every hit.
    [NotCopied]
    private Action? recoverFromKnockBack;

    /// <summary>
    /// A dead enemy still makes the hit sound, but the early return keeps a later blow from running
    /// Dead again. The life steal passed on is a share of the damage: 50 at 0.1 gives 5.
    /// </summary>
    public virtual void Damage(int type, float damage, bool isCrit, float knockback, float lifeSteal)
    {
        SoundManager.Instance.PlaySFX(SoundTag.enemyHitSFX);
        if (isDead)
            return;

        lastDamageTime = Time.Now;
        StopHealing();
        ShowBar();
        // Needed before HitEffect, since the rim cannot be coloured without a material.
        _material ??= _skinnedMeshRenderer.Material;
        Retaliate();

        CurrentHealth -= damage;
        healthBar.UpdateHealthBar(MaxHealth, CurrentHealth);
        HitEffect();
        if (lifeSteal != 0)
            GameplayManager.Instance.CurrentPlayer.DoLifeSteal(damage * lifeSteal);
        DamageText.Show(damage, Position + Vector3.Up * DamageTextHeight, isCrit, Color.White, DamageTextSize);
        HandleKnockBack(knockback);

        if (CurrentHealth > 0)
            return;
        SoundManager.Instance.PlaySFX(SoundTag.enemyDieSFX);
        gemIcon?.SetActive(false);
        Dead();
    }

    public virtual void HitEffect()
    {
        // Clears a flash that is still running, so a quick second hit starts again from a dark
        // rim.
        EndRimFlash();
        if (!IsLive)
            return;
        _anim.SetTrigger(FlinchTrigger);
        (rimFlashAge, rimFlashFrom) = (0, Time.Frame);
    }

    public virtual void Dead()
    {
        OnDeath?.Invoke(this);
        // Set before the state changes and the payout, so that Tick, PlayerState and further hits
        // already treat it as dead.
        isDead = true;
        isCastSpell = false;
        _agent.Halt();
        _stateManager.ChangeState(dieState);
        _anim.ResetTrigger(Attack);
        _anim.SetBool(IsDeadParam, true);
        _shadow?.FadeTo(0, ShadowFadeSeconds);

        HandleSpawnExpText(Exp);
        CameraShake.Instance.Shake(1, 0.1f);
        healthBar.SetActive(false);
        HideHoldObject();
        Find<ClipCues>()?.Clear();
        Topple();

        // Has to come before the boss notice: the gem depends on killCount still being 0, and
        // HandleNotify_Boss raises it.
        DropReward();
        if (IsBoss)
            HandleNotify_Boss();
        else
            HandleNotify_NormalEnemy();

        CallAfter(DieFXDelay, PlayDieFX);
        Dissolve(0, 1, DissolveSeconds).SetDelay(DissolveDelay).OnComplete(Vanish);
    }

    public virtual void ReSpawn()
    {
        Disengage();
        isDead = false;
        // A respawn within 1.4 seconds of death would otherwise play the death effect on the
        // living enemy.
        CancelCalls(PlayDieFX);
        RecoverFromKnockBack();
        _anim.SetBool(IsDeadParam, false);
        SetActive(true);
        Refill();

        // Without a material there has been no hit or dissolve, so there is nothing to fade in.
        // Otherwise the collider stays off until the half second of appearing is over.
        if (_material is null)
        {
            Solidify();
        }
        else
        {
            _material.Dissolve = 1;
            Dissolve(1, 0, AppearSeconds).OnComplete(Solidify);
        }
        _shadow?.FadeTo(ShadowAlpha, AppearSeconds);
        ResetPosition();
    }

    private void Retaliate()
    {
        // A special enemy keeps its state, and so does one with a target that is walking home or
        // casting. Without a target, even an enemy on its way home turns to attack.
        if (isSpecialEnemy || (Target != null && (isReturn || isCastSpell)))
            return;
        Target ??= GameplayManager.Instance.CurrentPlayer.Owner;
        _stateManager.ChangeState(attackState);
    }

    private void HandleKnockBack(float knockback)
    {
        if (ignorKnockback || IsBoss || isReturn || _rb is null)
            return;
        KnockBack.Start(_rb, _agent, knockback);
        // The agent is off during the push and gets control back after a quarter of a second.
        CallAfter(KnockBack.Seconds, recoverFromKnockBack ??= RecoverFromKnockBack);
    }

    private void RecoverFromKnockBack()
    {
        if (_rb != null)
            KnockBack.Recover(_rb, _agent);
    }

    private void Topple()
    {
        // The killing blow's own knock-back would otherwise stop the fall half way.
        CancelCalls(RecoverFromKnockBack);
        if (_rb != null)
            KnockBack.ThrowFromHero(_rb, _agent, DeathImpulse, DeathDrag);
        _coll.Enabled = false;
    }

    /// <summary>Up to its peak and back, once a frame, whether the enemy lives, dies or the game is paused.</summary>
    private void AdvanceRimFlash()
    {
        if (rimFlashAge < 0 || Time.Frame == rimFlashFrom)
            return;
        rimFlashAge += Time.Delta;
        // The alpha rises to 0.7 at 0.2 seconds and is back at 0 by 0.4. At 0.1 and at 0.3 it is
        // 0.35.
        if (rimFlashAge < 2 * RimRiseSeconds)
            SetRimAlpha(RimPeak * Maths.PingPong(rimFlashAge / RimRiseSeconds, 1));
        else
            EndRimFlash();
    }

    private void EndRimFlash()
    {
        rimFlashAge = -1;
        SetRimAlpha(0);
    }

    /// <summary>
    /// Does nothing while there is no material, as when an enemy is disabled before its first hit.
    /// </summary>
    private void SetRimAlpha(float alpha) => _material?.RimColor = _material.RimColor.WithAlpha(alpha);

    private Tween Dissolve(float from, float to, float seconds)
    {
        // Takes the material here too, for a death that no hit came before. The running dissolve
        // is cancelled so that two tweens never write the same amount.
        var material = _material ??= _skinnedMeshRenderer.Material;
        dissolving?.Cancel();
        return dissolving = Tween.Value(from, to, seconds, amount => material.Dissolve = amount).SetTarget(Owner);
    }

    private void PlayDieFX() => DieFX?.Play();

    private void Vanish()
    {
        // Restores the resting drag and the agent before the object goes, or its next life would
        // begin with the drag of the fall.
        RecoverFromKnockBack();
        SetActive(false);
    }

    private void Solidify()
    {
        _coll.Enabled = true;
        gemIcon?.SetActive(true);
    }
}
