/*
 * Fills one mission's row from the values it is given and keeps none of them, so Setup must be
 * called again after every change. The popup reuses rows between days and sets the claim handler
 * itself.
 */
namespace Vorhelm.Game;

/// <summary>The row of one weekly mission.</summary>
public sealed class WeeklyMissionTag : Component
{
    public required Group canvasGroup;
    public required SceneObject noticeIcon;
    public required SceneObject claimedOverlay;
    public required Button claimBttn;
    public required Text missionName;
    public required Text progress;
    public required Image progressFill;
    public required Text xpText;

    public void Setup(string name, float current, float max, bool claimed, int xp, bool dayOpen)
    {
        var isClaimable = !claimed && current >= max;
        xpText.Value = $"x{xp}";
        missionName.Value = name;
        progress.Value = FormattableString.Invariant($"{current} / {max}");
        // Testing for completion first also covers a target of 0, which would otherwise be divided
        // by.
        progressFill.FillAmount = current >= max ? 1 : current / max;
        claimedOverlay.SetActive(claimed);
        claimBttn.SetActive(!claimed);
        claimBttn.Interactable = isClaimable;
        noticeIcon.SetActive(isClaimable && dayOpen);
    }
}
