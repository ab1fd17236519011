namespace Vorhelm.Game;

public partial class UIManager
{
    /// <summary>The priority at which the lessons place and hide the hand.</summary>
    public const int TutorialPriority = 1000;

    private const float HandDelay = 0.1f;
    private const float HandScale = 0.9f;
    private const float HandEdge = 0.36f;
    private const int LiftedTargetOrder = 5;

    /// <summary>The pointing hand. It, its child and the overlay each carry a <see cref="Canvas"/>.</summary>
    public Widget hand = null!;
    public Widget handChild = null!;

    /// <summary>The dark overlay that leaves only the hand's target pressable.</summary>
    public Widget tutorialPanel = null!;

    /// <summary>The joystick hint.</summary>
    public Group controllerTutorial = null!;

    /// <summary>The priority of the hand now shown; 0 when there is none.</summary>
    public int layer_Tutorial;
    public SceneObject? lastTargetTutorial;

    private Canvas? targetLift;
    private int handRequest;
    private bool wantsOverlay;
    private bool shieldsHero;

    /// <summary>
    /// Points the hand at a widget, unless one of a higher priority is showing. Of the rotation only z counts: above 30
    /// the hand comes from above. With <paramref name="BlackPanel"/> all else is dimmed and the hero cannot be hurt.
    /// </summary>
    public void PlaceTutorialHand(
        SceneObject target,
        Vector3 size,
        Vector3 rotation,
        bool BlackPanel,
        bool passSubmission = false,
        int layerTutorial = TutorialPriority,
        int orderinlayer = 0
    )
    {
        if (layerTutorial < layer_Tutorial)
            return;

        layer_Tutorial = layerTutorial;
        ReleaseTarget();
        lastTargetTutorial = target;

        var handCanvas = hand.Get<Canvas>();
        handCanvas.OverrideSorting = orderinlayer != 0;
        if (orderinlayer != 0)
            handCanvas.SortingOrder = orderinlayer;
        tutorialPanel.SetActive(wantsOverlay = BlackPanel);
        tutorialPanel.Get<Canvas>().SortingLayer = SortingLayer.Top;

        var request = handRequest;
        FunctionManager.Instance.DelayFunction(HandDelay, () =>
        {
            if (request != handRequest || target == null)
                return;

            ShowHand(target, rotation.Z, BlackPanel);
            SetHeroInvincible(BlackPanel);
            if (BlackPanel)
                LiftAboveOverlay(target);
        });
    }

    /// <summary>Hides the hand and the overlay, and calls off a placement that has not shown yet.</summary>
    public void HideHandChild(int layer = TutorialPriority)
    {
        if (layer < layer_Tutorial)
            return;

        layer_Tutorial = 0;
        hand.SetActive(false);
        handChild.SetActive(false);
        tutorialPanel.SetActive(wantsOverlay = false);
        ReleaseTarget();
        SetHeroInvincible(false);
    }

    // A screen that opens just as the hand comes can hide its target, a button can shrink away under it, and a dialog
    // can fade out and disarm the HUD: the overlay would then leave nothing to press, so it waits until the target
    // takes a press again.
    protected override void Tick()
    {
        if (wantsOverlay)
            tutorialPanel.SetActive(TakesPress(lastTargetTutorial.OrNull()));
    }

    private static bool TakesPress(SceneObject? target)
    {
        if (target is not { ActiveInHierarchy: true } || target.Find<Control>() is { Responds: false })
            return false;
        if (target is Widget { ScreenRect: var area } && (area.Width <= 0 || area.Height <= 0))
            return false;

        for (var above = target; above is not null; above = above.Parent)
        {
            if (above.Find<Group>() is { Enabled: true, Alpha: <= 0 })
                return false;
        }

        return true;
    }

    private static float HandAngle(float requested) =>
        !TutorialData.Instance.isDoneTutorUpgradeStatNeedCurrency
        && TutorialManager.Instance.stepUpgradeStatNeedCurrency == 1
            ? 10
        : requested > 30 ? 140
        : -30;

    // All mission progress hides the hand, which must not end the protection of a revive or a camera pan.
    private void SetHeroInvincible(bool invincible)
    {
        if ((invincible || shieldsHero) && GameplayManager.Instance.CurrentPlayer is { } hero)
            hero.invincible = invincible;
        shieldsHero = invincible;
    }

    /// <summary>The wrist lies to the right of the fingertip at a positive angle, and to the left at a negative one.</summary>
    private bool WouldLeaveScreen(SceneObject target, float angle)
    {
        if (target is not Widget widget)
            return false;

        var canvas = tutorialPanel.ScreenRect;
        var fromMiddle = (widget.ScreenRect.Center.X - canvas.Center.X) / canvas.Width;
        return fromMiddle * MathF.Sign(angle) > HandEdge;
    }

    private void ShowHand(SceneObject target, float requestedAngle, bool aboveOverlay)
    {
        hand.SetActive(true);
        hand.SetParent(target, keepWorldPose: false);
        hand.LocalPosition = new Vector3((target as Widget)?.Rect.Center ?? Vector2.Zero, 0);
        var angle = HandAngle(requestedAngle);
        var side = WouldLeaveScreen(target, angle) ? -1 : 1;
        hand.LocalScale = new Vector3(side * HandScale, HandScale, HandScale);
        hand.Euler = new Vector3(0, 0, side * angle);

        handChild.SetActive(true);
        var canvas = handChild.Get<Canvas>();
        canvas.OverrideSorting = aboveOverlay;
        canvas.SortingLayer = SortingLayer.Top;
    }

    private void LiftAboveOverlay(SceneObject target) =>
        targetLift = target.Add(
            new Canvas
            {
                OverrideSorting = true,
                SortingLayer = SortingLayer.Top,
                SortingOrder = LiftedTargetOrder,
            }
        );

    // The hand comes home so that it outlives a target that is destroyed afterwards.
    private void ReleaseTarget()
    {
        handRequest++;
        hand.SetParent(Owner);
        targetLift?.Destroy();
        targetLift = null;
    }
}
