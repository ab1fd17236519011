/*
 * Shows the price, state and days left of one pass, and animates its card. OnCreated notes the
 * resting position and rotations, which Show and Rest go back to, so it must run before either.
 * RefreshSlot only fills in the contents, while Show plays the entrance and starts an endless
 * ticket swing that lasts until Rest. The tweens all have this component as their target, so one
 * cancel stops them together.
 */
namespace Vorhelm.Game;

/// <summary>The card of one pass on the monthly pass screen.</summary>
public sealed class MonthlyPassPackSlot : WidgetComponent
{
    public required string productId;
    public required Text txtCost;
    public required Text txtRemainingdays;
    public required Button buttonBuy;

    /// <summary>Swings, in a parent that swings half as far.</summary>
    public required SceneObject iconTicket;
    public required SceneObject tagActive;
    public required SceneObject tagInactive;
    public required List<SceneObject> listFrameInfoReward;

    public float packAnimDuration = 0.42f;
    public float packStartOffsetY = -60;
    public float packStartScale = 0.7f;
    public Ease packScaleEase = Ease.OutBack;
    public Ease packMoveEase = Ease.OutQuart;
    public float frameAnimDuration = 0.28f;
    public float frameStaggerDelay = 0.06f;
    public float ticketSwingAngle = 5;
    public float ticketSwingDuration = 0.7f;

    private const float HolderSlowness = 1.2f;

    private Vector2 initialPanelLocalPos;
    private Quaternion initialTicketRotation;
    private Quaternion initialHolderRotation;

    private SceneObject Holder => iconTicket.Parent!;

    public void RefreshSlot()
    {
        var passes = MonthlyPassManager.Instance;
        if (passes.GetInfoMonthyPass(productId) is not { } record)
            return;

        var isActive = passes.IsMonthlyPassActive(productId);
        tagActive.SetActive(isActive);
        tagInactive.SetActive(!isActive);
        // A subscription can have ended in the store while its record still says bought. The
        // button then stays hidden until ResetVorhelmPass clears isBuy.
        buttonBuy.SetActive(!isActive && !record.isBuy);
        // The manager's -1 for a pass that is not owned is shown as 0.
        txtRemainingdays.Value = $"{Math.Max(passes.GetMonthlyPassDaysLeft(productId), 0)}d left";
        txtCost.Value = IAPManager.Instance.GetPriceString(productId);
    }

    public void Show(float delay)
    {
        // Swing measures from the present rotation, so without this a second Show would add its
        // angle to a ticket in mid-swing.
        Rest();
        Widget.LocalScale = new Vector3(packStartScale);
        Widget.AnchoredPosition = initialPanelLocalPos + Vector2.UnitY * packStartOffsetY;
        Widget.ScaleTo(1, packAnimDuration).SetEase(packScaleEase).SetDelay(delay).SetTarget(this);
        Widget
            .MoveAnchoredTo(initialPanelLocalPos, packAnimDuration)
            .SetEase(packMoveEase)
            .SetDelay(delay)
            .SetTarget(this);
        // The frames follow one another: at 0.06 seconds apart, the third starts 0.12 seconds
        // after the card.
        foreach (var (index, frame) in listFrameInfoReward.Index())
        {
            frame.LocalScale = Vector3.Zero;
            frame
                .ScaleTo(1, frameAnimDuration)
                .SetEase(Ease.OutBack)
                .SetDelay(delay + frameStaggerDelay * index)
                .SetTarget(this);
        }

        // With the default values the holder turns 2.5 degrees in 0.84 seconds and the ticket 5
        // degrees in 0.7, so the two drift in and out of step.
        Swing(Holder, ticketSwingAngle / 2, ticketSwingDuration * HolderSlowness);
        Swing(iconTicket, ticketSwingAngle, ticketSwingDuration);
    }

    /// <summary>
    /// Puts back only the rotations. Position and scale stay where the tweens left them, as Show
    /// sets both itself.
    /// </summary>
    public void Rest()
    {
        this.CancelTweens();
        (iconTicket.LocalRotation, Holder.LocalRotation) = (initialTicketRotation, initialHolderRotation);
    }

    protected override void OnCreated()
    {
        initialPanelLocalPos = Widget.AnchoredPosition;
        (initialTicketRotation, initialHolderRotation) = (iconTicket.LocalRotation, Holder.LocalRotation);
    }

    /// <summary>
    /// The yoyo runs between the present rotation and that rotation plus the angle, so the part
    /// swings to one side of its rest.
    /// </summary>
    private void Swing(SceneObject part, float degrees, float seconds) =>
        part.RotateLocalTo(part.LocalRotation * Quaternion.Euler(0, 0, degrees), seconds)
            .SetEase(Ease.InOutSine)
            .SetLoops(Tween.Forever, LoopStyle.Yoyo)
            .SetTarget(this);
}
