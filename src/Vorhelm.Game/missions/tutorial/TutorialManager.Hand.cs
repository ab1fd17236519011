namespace Vorhelm.Game;

// Placing the hand for a lesson, and the pointer that shows the button of the current mission.
public partial class TutorialManager
{
    private const float FromBelow = 0;
    private const float FromAbove = 100;

    private static readonly Vector3 HandSize = new(1.5f, 1.5f, 0);

    private Routine? pendingHand;

    private static bool IsHudCovered =>
        GameplayManager.Instance.isPause
        || DialogManager.Instance.isInDialog
        || CameraController.Instance.isInLookat
        || Ui.uiPopupUnlockFeature.ActiveSelf
        || SideModes.IsRunning
        || !Hud.ActiveSelf;

    /// <summary>Points at a HUD button with the overlay once no screen, dialog or camera pan covers the HUD.</summary>
    public void PointAtHudWhenFree(Button button, Func<bool> lasts) =>
        PointAtHud(button, outlastsMission: true, lasts: lasts);

    public void PointAtTracker() =>
        PointAtHud(Hud.btnMissionDetal, overlay: false, angle: FromBelow, lasts: () => !Missions.isClickMission);

    /// <summary>Points at the HUD button that the current mission needs, unless the lessons still have the hand.</summary>
    public void RefreshSideMissionGameplayTutorial(bool clearHandFirst)
    {
        if (IsNightFallLessonOnScreen || MissionManager.Present is not { CurrentMarker: { } marker } missions)
            return;

        if (clearHandFirst)
            Ui.HideHandChild();
        if (
            !missions.IsCurrentComplete
            && !ShouldSuppressSideMissionGameplayTutorial()
            && ButtonFor(marker.type) is { } button
        )
            Place(button.Owner, FromAbove, overlay: false);
    }

    public bool ShouldSuppressSideMissionGameplayTutorial() =>
        IsUpgradeStatNeedCurrencyTutorRunning()
        || Missions.MissionID <= Missions.level_Tutorial_end
        || Missions.MissionID == Missions.level_Tutorial_Gacha
        || Missions.MissionID == Missions.level_Tutorial_UpgradeGacha
        || Missions.MissionID == Missions.level_second_gacha;

    // A lesson's own hand on the HUD comes back when the screen closes.
    public void HideSideMissionGameplayTutorial() => Ui.HideHandChild();

    public void Solve_Tutorial_GachaSkill(int step)
    {
        if (step == 0)
            RefreshSideMissionGameplayTutorial(true);
        else
            Hide();
    }

    private static Button? ButtonFor(MissionType kind) =>
        kind switch
        {
            MissionType.UpgradeAnyStat or MissionType.UpgradeStatTimes or MissionType.UpgradeStatToLevel =>
                Hud.btnOpenCharacterUpgrade,
            MissionType.FuseWeapon when Missions.MissionID >= Missions.level_Tutorial_Start_Gacha => Hud.btnOpenGacha,
            MissionType.GachaSkillTime => Hud.btnShop,
            _ => null,
        };

    private static void Place(SceneObject target, float angle, bool overlay, int order = 0) =>
        Ui.PlaceTutorialHand(target, HandSize, new Vector3(0, 0, angle), overlay, orderinlayer: order);

    /// <summary>
    /// The hand comes a frame later, because the press that passes a step often advances a mission too, which clears it.
    /// A target that is not on show by then gets none: the overlay would leave nothing to press.
    /// </summary>
    private void Point(
        Func<SceneObject?> find,
        float angle = FromBelow,
        bool overlay = true,
        int order = 0,
        Wait after = default
    )
    {
        pendingHand?.Stop();
        pendingHand = StartRoutine(PlaceLater());

        IEnumerator<Wait> PlaceLater()
        {
            yield return Wait.Frame;
            yield return after;
            if (find() is { ActiveInHierarchy: true } target)
                Place(target, angle, overlay, order);
            else
                Ui.HideHandChild();
        }
    }

    private void Point(Component target, float angle = FromBelow, bool overlay = true) =>
        Point(() => target.Owner, angle, overlay);

    /// <summary>Leaves the screen free while a popup or a list comes in.</summary>
    private void PointAfter(float seconds, Func<Component?> find)
    {
        Hide();
        Point(() => find()?.Owner, after: Wait.Seconds(seconds));
    }

    /// <summary>
    /// Waits until no screen covers the HUD. A mission's lesson lapses if that mission is over by then. Until the lesson
    /// takes its next step, the hand comes back whenever a screen, a dialog or mission progress has taken it away.
    /// </summary>
    private void PointAtHud(
        Button button,
        bool overlay = true,
        bool outlastsMission = false,
        float angle = FromAbove,
        Func<bool>? lasts = null
    )
    {
        var mission = Missions.MissionID;
        pendingHand?.Stop();
        pendingHand = StartRoutine(Stand());

        IEnumerator<Wait> Stand()
        {
            while (true)
            {
                yield return Wait.Frame;
                yield return Wait.While(() => IsHudCovered);
                var isOver = !outlastsMission && !Missions.IsAt(mission) || lasts?.Invoke() == false;
                if (isOver || !button.Owner.ActiveInHierarchy)
                {
                    Ui.HideHandChild();
                    yield break;
                }

                Place(button.Owner, angle, overlay);
                yield return Wait.While(() => Ui.layer_Tutorial > 0);

                // Another hand has taken over.
                if (Ui.lastTargetTutorial != button.Owner)
                    yield break;
            }
        }
    }

    private void Hide()
    {
        pendingHand?.Stop();
        Ui.HideHandChild();
    }
}
