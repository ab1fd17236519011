/*
 * Shows a milestone as exactly one of claimed, locked or claimable, with claimed taking
 * precedence; at a threshold of 100, 99 experience is locked and 100 is claimable, which also
 * turns the effect on.
 */
namespace Vorhelm.Game;

/// <summary>A milestone on the weekly event's bar.</summary>
public sealed class WeeklyMissionReward : Component
{
    public required SceneObject locked;
    public required SceneObject canClaim;
    public required SceneObject claimed;
    public required SceneObject vfxCanClaim;
    public required Button claim;
    public required Text threshold;

    public void Setup(int totalXP, int mileStone, bool isClaimed)
    {
        var isReached = totalXP >= mileStone;
        threshold.Value = $"{mileStone}";
        claimed.SetActive(isClaimed);
        locked.SetActive(!isClaimed && !isReached);
        canClaim.SetActive(!isClaimed && isReached);
        vfxCanClaim.SetActive(canClaim.ActiveSelf);
    }
}
