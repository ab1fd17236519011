/*
 * Draws the hero's health as a quick front fill and a delayed trail, and runs the enrage countdown
 * and the red-alert style overlays through tweens. Callers push health values in, while LateTick
 * pulls the current hero's position and dissolve to place and scale the bar. Both health methods
 * stop the running fills first, so that an older tween cannot overwrite a newer value.
 * ShowEnrageBar ends by itself in HideEnrageBar, which restores what the next showing needs.
 */
namespace Vorhelm.Game;

/// <summary>The hero's health bar, with the enrage bar on it and the overlays that tint the screen.</summary>
public sealed class PlayerHealthBar : Manager<PlayerHealthBar>
{
    public const string RunningOut = "isRunout";

    private const float FillSeconds = 0.2f;
    private const float TrailDelay = 0.2f;
    private const float OverlayFadeSeconds = 0.5f;
    private const float EnrageBarScale = 0.8f;
    /// <summary>
    /// Two thirds of the duration: an enrage of 6 seconds sets the running-out flag after 4.
    /// </summary>
    private const float CalmShareOfEnrage = 1 / 1.5f;

    public required Image _healthbarSprite;

    /// <summary>Lags behind the front fill, to show what was just lost.</summary>
    public required Image _healthbarSprite2;
    public required Group hitOverlay;
    public required Group enrageOverlay;
    public required Animator anim;
    public required SceneObject enrageHolder;
    public required Group CG_enrage;

    /// <summary>The enrage bar's segments, in the order in which they drain.</summary>
    public required List<Image> character;

    private bool isHit;

    public void UpdateHealthBar(float maxHealth, float currentHealth)
    {
        StopFills();
        if (!ActiveInHierarchy || maxHealth <= 0)
            return;

        _healthbarSprite.FillTo(currentHealth / maxHealth, FillSeconds).SetEase(Ease.Linear);
        _healthbarSprite2.FillTo(currentHealth / maxHealth, FillSeconds).SetEase(Ease.Linear).SetDelay(TrailDelay);
    }

    public void RespawnHealthBar(float maxHealth, float currentHealth)
    {
        StopFills();
        // Sets both fills at once, so no trail shows a loss after a respawn.
        _healthbarSprite.FillAmount = _healthbarSprite2.FillAmount = currentHealth / maxHealth;
    }

    public void HitAnimation()
    {
        // Hits during the half-second fade-in are ignored. One during the fade-out starts a new
        // fade-in, so only a fade-out can be cancelled below.
        if (isHit)
            return;

        isHit = true;
        hitOverlay.CancelTweens();
        hitOverlay
            .FadeTo(1, OverlayFadeSeconds)
            .OnComplete(() =>
            {
                isHit = false;
                hitOverlay.FadeTo(0, OverlayFadeSeconds);
            });
    }

    public void ShowEnrageBar(float totalDuration)
    {
        enrageOverlay.FadeTo(1, OverlayFadeSeconds);
        // HideEnrageBar shrinks the holder to zero, so its scale must be set again at each
        // showing.
        enrageHolder.LocalScale = new Vector3(EnrageBarScale);
        enrageHolder.SetActive(true);
        CallAfter(totalDuration * CalmShareOfEnrage, () => anim.SetBool(RunningOut, true));

        var drain = Tween.Sequence();
        // The segments drain one after another in equal shares: with 4 segments and 6 seconds,
        // each takes 1.5.
        foreach (var segment in character)
            drain.Append(segment.FillTo(0, totalDuration / character.Count).SetEase(Ease.Linear));
        drain.SetTarget(this).OnComplete(HideEnrageBar);
    }

    // The bar is no child of the hero, because there is one bar for all the heroes.
    protected override void LateTick()
    {
        if (GameplayManager.Instance.CurrentPlayer is not { } hero)
            return;

        Position = hero.Position;
        // A dead hero's bar shrinks as the body dissolves: a dissolve of 0.25 gives a scale of
        // 0.75.
        Owner.LocalScale = new Vector3(hero.isDead ? 1 - hero.material.Dissolve : 1);
    }

    private void StopFills()
    {
        _healthbarSprite.CancelTweens();
        _healthbarSprite2.CancelTweens();
    }

    private void HideEnrageBar()
    {
        CG_enrage.FadeTo(0, 0.35f);
        enrageHolder
            .ScaleTo(0, 0.5f)
            .SetEase(Ease.InBack)
            .OnComplete(() =>
            {
                // Alpha and fills are restored only once the holder is hidden, so the refill is
                // not seen.
                enrageHolder.SetActive(false);
                CG_enrage.Alpha = 1;
                character.ForEach(segment => segment.FillAmount = 1);
            });
    }
}
