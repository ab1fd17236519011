/*
 * Shows a tab as locked, selected or idle, with isLocked shared by both methods. Unlocking does
 * not bring back the idle picture, so SetSelected has to follow SetLocked(false).
 */
namespace Vorhelm.Game;

/// <summary>The tab of one day of the weekly event.</summary>
public sealed class WeeklyMissionDayBttn : Component
{
    private const float GrowFrom = 0.7f;
    private const float GrowSeconds = 0.25f;

    public required Button button;
    public required SceneObject noticeIcon;
    public required SceneObject active;
    public required SceneObject inactive;
    public required SceneObject locked;
    public bool isLocked;

    public void SetLocked(bool isStillLocked)
    {
        isLocked = isStillLocked;
        locked.SetActive(isLocked);
        button.Interactable = !isLocked;
        if (isLocked)
            SetSelected(false);
    }

    public void SetSelected(bool isSelected)
    {
        active.SetActive(isSelected);
        inactive.SetActive(!isSelected && !isLocked);
        if (!isSelected)
            return;

        // Stops a pop still running before starting the next, which grows from 0.7 over 0.25
        // seconds.
        active.CancelTweens();
        active.PopIn(GrowSeconds, from: GrowFrom).InRealTime();
    }
}
