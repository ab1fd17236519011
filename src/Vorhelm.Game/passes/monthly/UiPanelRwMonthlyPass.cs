/*
 * Credits the day's pass pay and shows the total on a tile that fades in. InitRwVorhelmium comes
 * before Open, since it pays and activates the tile, and repeated calls add up until Close. Close
 * returns the panel to its hidden state and raises onClose, through which OnStarted has the login
 * calendar opened half a second later.
 */
namespace Vorhelm.Game;

/// <summary>Presents what the monthly passes pay today, and then leads on to the login calendar.</summary>
public class UiPanelRwMonthlyPass : Component
{
    /// <summary>
    /// Close leaves the tile at this size and Open brings it to 1.2, so it lands by shrinking.
    /// </summary>
    public const float HiddenTileScale = 2.5f;

    private const float TileScale = 1.2f;
    private const float FadeSeconds = 0.2f;
    private const float CalendarDelay = 0.5f;

    public required Button btnClose;
    public required Group rwVorhelmium;
    public required Text txtRwVorhelmium;
    public required Text daysleft;
    public required SparkleBurst vfx;
    public int numVorhelmium;

    public event Action? onClose;

    /// <summary>Pays the amount at once.</summary>
    public void InitRwVorhelmium(int amount)
    {
        // The text shows the sum, but only the new amount is credited: calls with 30 and 150 pay
        // each once and show x180.
        numVorhelmium += amount;
        rwVorhelmium.SetActive(true);
        CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, amount, false);
        txtRwVorhelmium.Value = $"x{numVorhelmium}";
    }

    public void Open()
    {
        ShowDaysLeft();
        SetActive(true);
        // The panel fades in first, then the tile fades and scales together, and the sparkle plays
        // after 0.4 seconds in all.
        Tween
            .Sequence()
            .Append(Get<Group>().FadeTo(1, FadeSeconds))
            .Append(rwVorhelmium.FadeTo(1, FadeSeconds))
            .Join(rwVorhelmium.Owner.ScaleTo(TileScale, FadeSeconds).SetEase(Ease.OutBack))
            .SetTarget(this)
            .OnComplete(vfx.Play);
    }

    public void Close()
    {
        // Keeps an unfinished opening from playing the sparkle after the panel has closed.
        this.CancelTweens();
        SetActive(false);
        // Needs the total, so it must run before numVorhelmium is cleared below.
        UIManager.Instance.GameplayPanel.SpawnItemMissionReward(MissionRewardType.Crystal, numVorhelmium, Owner);
        Get<Group>().Alpha = 0;
        rwVorhelmium.Alpha = 0;
        rwVorhelmium.Owner.LocalScale = new Vector3(HiddenTileScale);
        rwVorhelmium.SetActive(false);
        numVorhelmium = 0;
        // Raised last, so handlers find the panel hidden and its total at 0.
        onClose?.Invoke();
    }

    public void Test()
    {
        InitRwVorhelmium(MonthlyPassManager.GetDailyVorhelmiumForProduct(IAPPack.monthly_pass_1));
        Open();
    }

    protected override void OnStarted()
    {
        btnClose.OnClick.Add(Close);
        onClose += () => FunctionManager.Instance.DelayFunction(CalendarDelay, OpenCalendar);
    }

    private static void OpenCalendar()
    {
        if (UIManager.Instance.uiDailyLogin is { ActiveSelf: false } calendar)
            calendar.Open();
    }

    private void ShowDaysLeft()
    {
        var days = MonthlyPassManager.Instance.GetMonthlyPassDaysLeft(IAPPack.monthly_pass_2);
        // Below 0 means not owned, so monthly_pass_3 is asked only without monthly_pass_2. A 0
        // counts as owned and is shown.
        if (days < 0)
            days = MonthlyPassManager.Instance.GetMonthlyPassDaysLeft(IAPPack.monthly_pass_3);
        if (days >= 0)
            daysleft.Value = $"{days} days left";
    }
}
