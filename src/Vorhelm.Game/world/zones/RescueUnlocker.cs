/*
 * Takes a captive's price in small steps while the hero stands on the spot, and announces the
 * rescue when it is paid. Progress lives in the quest save under rescue_id: Init reads it back,
 * and OnHeroStands writes it after each step. The final Rescue notice also comes back to this
 * spot's own handler, which hides it.
 */
namespace Vorhelm.Game;

/// <summary>A spot where the hero pays to free a captive.</summary>
public class RescueUnlocker : PaymentSpot
{
    private const int Steps = 100;

    public required string rescue_id;

    /// <summary>What has been paid.</summary>
    public float currentAmount;

    public void Init(object? data)
    {
        var saved = GetProgressSaveData();
        // Compares with the present price, so 500 saved against a price of 400 counts as paid in
        // full.
        if (saved.currentAmount >= maxAmount)
            isComplete = saved.isComplete = true;
        if (isComplete)
            return;

        currentAmount = saved.currentAmount;
        ShowSpot(true);
        ShowPaid();
    }

    public void Rescue(object? data)
    {
        if (data as string == rescue_id)
            SetActive(false);
    }

    public RescueProgress GetProgressSaveData()
    {
        var saved = Record();
        QuestData.Instance.Save();
        return saved;
    }

    public void SetProgressSaveData(float value)
    {
        var saved = Record();
        (saved.currentAmount, saved.isComplete) = (value, value >= maxAmount);
        QuestData.Instance.Save();
    }

    protected override void OnEnabled()
    {
        Observer.Instance.AddObserver(EventName.InitRescueUnlocker, Init);
        Observer.Instance.AddObserver(EventName.Rescue, Rescue);
    }

    // Its world may be entered long after start-up has announced the topic.
    protected override void OnStarted() => Init(null);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Observer.Present?.RemoveObserver(EventName.InitRescueUnlocker, Init);
        Observer.Present?.RemoveObserver(EventName.Rescue, Rescue);
    }

    protected override void OnHeroStands()
    {
        if (isComplete || WalletIsEmpty)
            return;

        var remainder = maxAmount - currentAmount;
        // A step is a hundredth of the price, or the remainder if that is less. At a price of 250
        // it is 2.5, and with 1 left only 1 is asked for.
        var paid = CurrencyManager.Instance.SpendUpTo(requireCurrency, MathF.Min(maxAmount / Steps, remainder));
        isComplete = paid >= remainder;
        // The last step sets the full price itself, so rounding in the sums can't leave the saved
        // amount just short of it.
        currentAmount = isComplete ? maxAmount : currentAmount + paid;
        ShowPaid();
        SetProgressSaveData(currentAmount);
        // The payment is already saved here, so only the announcement waits for the shrinking.
        if (isComplete)
            Owner.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InBack).OnComplete(AnnounceRescue);
    }

    /// <summary>
    /// Returns the object held in the list, adding one if none has this id, so what callers change
    /// in it goes into the next save.
    /// </summary>
    private RescueProgress Record()
    {
        var rescues = QuestData.Instance.NPC_Rescue;
        var saved = rescues.Find(rescue => rescue.NPC_ID == rescue_id);
        if (saved is null)
            rescues.Add(saved = new RescueProgress { NPC_ID = rescue_id });
        return saved;
    }

    private void ShowPaid()
    {
        ShowRemaining(maxAmount - currentAmount);
        ShowFill(currentAmount / maxAmount);
    }

    private void AnnounceRescue() => Observer.Instance.Notify(EventName.Rescue, rescue_id);
}
