namespace Vorhelm.Game;

/// <summary>
/// The Christmas event's hub: the way to the dig minigame, the pass, the daily login, the event's shop page and the
/// tips, with the pickaxes held and the time left. It opens and closes itself, apart from the screens' bookkeeping.
/// </summary>
public sealed class UiPanelXmasEvent : Component
{
    public const float TIME_UPDATE_INTERVAL = 1.0f;
    private const float PopSeconds = 0.4f;

    public List<Material?> lights = [];
    public SceneObject? holder;
    public Color baseColor = new(1, 1, 1, 1);
    public bool isOpen;
    public required Button btnPlayMinigame;
    public required Button btnOpenXmasPass;
    public required Button btnInfo;
    public required Text txtTimeRemain;
    public float timeUpdateTimer;
    public required Text txtValuePickAxe;
    public required Button dailyLoginEventButton;
    public required SceneObject noticeDailyLoginEvent;
    public required Button btnShopXmas;
    public required SceneObject noticeShopXmas;

    private static UIManager Ui => UIManager.Instance;

    private static FirebaseManager Analytics => FirebaseManager.Instance;

    public void Open()
    {
        if (isOpen)
            return;

        isOpen = true;
        noticeShopXmas.SetActive(XmasPassData.Instance.haveNoticeShop);
        SetActive(true);
        UpdateValuePickAxe();
        UpdateTimeRemain();
        UpdateNoticeDailyLogin(!SettingData.Instance.isclaimToday);
        if (holder is { } body)
        {
            body.LocalScale = Vector3.Zero;
            body.ScaleTo(1, PopSeconds).SetEase(Ease.OutBack).OnComplete(() => XmasLights.Pulse(lights, baseColor));
        }
        else
        {
            XmasLights.Pulse(lights, baseColor);
        }
    }

    public void Close()
    {
        if (!isOpen)
            return;

        isOpen = false;
        StopTweens();
        SetActive(false);
    }

    public void UpdateValuePickAxe()
    {
        var pickAxes = CurrencyManager.Instance.GetCurrency((int)CurrencyType.PickAxe).num;
        txtValuePickAxe.Value = pickAxes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        txtValuePickAxe.Color = pickAxes > 0 ? Color.White : new Color(1, 0, 0, 1);
    }

    public void UpdateTimeRemain()
    {
        if (XmasPassManager.Present is { } pass)
            txtTimeRemain.Value = pass.GetTimeRemainingString();
    }

    public void UpdateNoticeDailyLogin(bool hasUnclaimedReward) => noticeDailyLoginEvent.SetActive(hasUnclaimedReward);

    /// <summary>Also pressed from the minigame, when the pickaxes have run out.</summary>
    public void OnClickBtnShopXmas()
    {
        Analytics.LogEventWithOneParam("XmasEvent_ShopXmas_Click");
        var saved = XmasPassData.Instance;
        if (saved.haveNoticeShop)
        {
            saved.haveNoticeShop = false;
            saved.Save();
            noticeShopXmas.SetActive(false);
        }

        var shop = Ui.uiPanelShop;
        shop.Open();
        shop.OpenBuyOfferPanel();
        shop.navbarShopManager.navbarShopButtons[NavbarShopManager.OffersTab].OnClickBtn();
    }

    protected override void OnCreated()
    {
        btnPlayMinigame.OnClick.Add(() =>
        {
            Ui.OpenMiniGameNoel();
            Analytics.LogEventWithOneParam("XmasEvent_PlayMinigame_Click");
        });
        btnOpenXmasPass.OnClick.Add(() =>
        {
            Ui.uiXmasPassPanel.Open();
            Analytics.LogEventWithOneParam("XmasEvent_OpenXmasPass_Click");
        });
        btnInfo.OnClick.Add(() =>
        {
            Ui.uiTipsNoelEvent.Open();
            Analytics.LogEventWithOneParam("XmasEvent_Info_Click");
        });
        dailyLoginEventButton.OnClick.Add(() =>
        {
            Ui.christmasEvent_LoginPopup.Open();
            Analytics.LogEventWithOneParam("XmasEvent_DailyLogin_Click");
        });
        btnShopXmas.OnClick.Add(OnClickBtnShopXmas);
    }

    protected override void Tick()
    {
        if (Refresh.IsDue(ref timeUpdateTimer, TIME_UPDATE_INTERVAL))
            UpdateTimeRemain();
    }

    protected override void OnDestroyed() => StopTweens();

    private void StopTweens()
    {
        XmasLights.Stop(lights);
        holder?.CancelTweens();
    }
}
