/*
 * Grows a banner from nothing, holds it, shrinks it and switches it off, as one tween sequence
 * started by LevelUp.
 */
namespace Vorhelm.Game;

/// <summary>The banner that pops when the hero gains a level.</summary>
public sealed class LevelupPopup : Component
{
    private const float GrowTime = 0.25f;
    private const float StayTime = 3;
    private const float ShrinkTime = 0.5f;

    public required SceneObject levelupPrefab;

    public void LevelUp()
    {
        // A second level gained while the banner is up restarts it from zero, and the old sequence
        // cannot hide it early.
        this.CancelTweens();
        levelupPrefab.LocalScale = Vector3.Zero;
        levelupPrefab.SetActive(true);
        Tween
            .Sequence()
            .Append(levelupPrefab.ScaleTo(1, GrowTime).SetEase(Ease.OutBack))
            .AppendInterval(StayTime)
            .Append(levelupPrefab.ScaleTo(0, ShrinkTime).SetEase(Ease.InBack))
            .SetTarget(this)
            .OnComplete(() => levelupPrefab.SetActive(false));
    }
}
