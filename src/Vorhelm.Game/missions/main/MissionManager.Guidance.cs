namespace Vorhelm.Game;

// Showing the player where the current mission is.
public partial class MissionManager
{
    private const float LookSeconds = 2;
    private const float LookZoom = -25;
    private const float ToastSeconds = 2;
    private const int EquipLessonLastHand = 5;

    private static readonly Vector3 LookAngles = new(55, 0, 0);

    private bool IsWaitingForTrackerPress => IsAt(level_Tutorial_MissionPress) && !isClickMission;

    /// <summary>Marks the target with the arrow and pans to it, once no dialog is open.</summary>
    public static IEnumerator<Wait> ZoomWhenDialogDone(SceneObject target, bool dontPanCam)
    {
        if (dontPanCam)
            yield break;

        yield return Wait.While(() => DialogManager.Instance.isInDialog);
        Tutorial.ArrowTutorial.Position = target.Position;
        Tutorial.ArrowTutorial.SetActive(true);
        LookAt(target);
    }

    /// <summary>Calls a dead boss back. Says no, to the player as well, when the target is in another world.</summary>
    public static bool PrepareToShow(SceneObject target)
    {
        target.Find<EnemySpawner>()?.ReviveBoss();
        if (!target.ActiveInHierarchy)
            Ui.announcementPopup.ShowAnnouncement("Mission unavailable in current world", ToastSeconds);
        return target.ActiveInHierarchy;
    }

    public static void LookAt(SceneObject target)
    {
        if (SideModes.HoldsTheView)
            return;

        var hero = GameplayManager.Instance.CurrentPlayer.Owner;
        CameraController.Instance.Lookat(hero, target, LookSeconds, LookZoom, LookAngles, null, canSkip: true);
    }

    public static void CheckTutorialArrow()
    {
        Tutorial.ArrowTutorial.SetActive(false);
        Tutorial.RefreshSideMissionGameplayTutorial(Tutorial.MissionEquipNewWeapon != EquipLessonLastHand);
    }

    public void ZoomCameraToMission(bool forcecam)
    {
        if (CurrentMarker is { target: { } target } marker && !IsWaitingForTrackerPress && PrepareToShow(target))
            StartRoutine(ZoomWhenDialogDone(target, marker.dontPanCam && !forcecam));
    }
}
