/*
 * Keeps the Christmas and lunar buttons in step with their events. CheckNoelEventActive and
 * CheckLunarEventActive decide whether the buttons show, and RefreshEventCountdowns renews the
 * times and the lunar notice. An active event is not enough for either: Christmas also needs a
 * placed gem, and the lunar realm a defeated boss. Christmas code leaves the HUD untouched while
 * there is no pass manager.
 */
namespace Vorhelm.Game;

// The buttons of the seasonal events.
public partial class GameplayPanel
{
    private const int ChristmasGem = 2;

    public Button btnNoelEvent = null!;
    public Image iconNoelEvent = null!;
    public Text txtNoelEventTime = null!;
    public SceneObject notiNoelEvent = null!;

    /// <summary>This dot and the next lie on the event's own screens.</summary>
    public SceneObject? notiRewardPassXmas;
    /// <summary>
    /// Follows unclaimed pass rewards only, not the pickaxes.
    /// </summary>
    public SceneObject? notiRwInMinigame;
    public List<SceneObject> listDecorNoelEvent = [];

    public Button btnLunarRealm = null!;
    public SceneObject noticeLunarRealm = null!;
    public Text txtLunarRealmTime = null!;
    public Button btnPackIrsa = null!;
    public Text txtPackIrsaTime = null!;
    public Button btnLunarGift = null!;
    public Button lunarOffer = null!;
    public Sprite iconLunar = null!;

    public void CheckNoelEventActive()
    {
        // Without a manager the button, the decor and the dot all stay as they were.
        if (XmasPassManager.Present is not { } pass)
            return;

        var isOn = IsChristmasShown(pass);
        btnNoelEvent.SetActive(isOn);
        GameplayManager.Instance.currentWorld.EnableEventDecor(isOn);
        // Called whether the event is on or not, because the method makes that check itself along
        // with its others.
        OfferChristmasGift();
        // CheckNoticeNoelEvent looks at pickaxes and rewards but not at the event, so the dot has
        // to be put out here once the event is off.
        if (isOn)
            CheckNoticeNoelEvent();
        else
            notiNoelEvent.SetActive(false);
        UpdateDecorNoelEvent(isOn);
        Log.Info(
            $"[GameplayPanel] NoelEvent active: {isOn} (TimeRemaining: {(long)pass.GetTimeRemaining().TotalSeconds}s)"
        );
    }

    public void CheckNoticeNoelEvent()
    {
        // With no currency manager the comparison is against null and gives false, so only a
        // reward can light the dot.
        var canDig = CurrencyManager.Present?.Balance(CurrencyType.PickAxe) > 0;
        var canClaim = XmasPassData.Instance.HasUnclaimedRewards();
        // Either reason lights the HUD button. One pickaxe and no unclaimed reward lights this dot
        // and leaves the two inner ones dark.
        notiNoelEvent.SetActive(canDig || canClaim);
        notiRewardPassXmas?.SetActive(canClaim);
        notiRwInMinigame?.SetActive(canClaim);
    }

    public void UpdateDecorNoelEvent(bool isEventActive) =>
        listDecorNoelEvent.ForEach(decor => decor.SetActive(isEventActive));

    public void CheckLunarEventActive()
    {
        var isEventActive = LunarLoginManager.Instance.isEventActive;
        Log.Info($"[GameplayPanel] CheckLunarEventActive: isEventActive = {isEventActive}");

        var startBoss = GameServiceManager.Instance.LunarEvent_BossID_Start;
        // The realm opens only after the start boss, whose id comes from GameServiceManager, has
        // been killed.
        var isOpen = isEventActive && BossesData.Instance.WasKilled(startBoss);
        btnLunarRealm.SetActive(isOpen);
        // Must follow SetActive, because the notice is lit only while the realm's button is
        // active.
        RefreshLunarRealmNotice();
        // The pack follows the realm's button but disappears for good reason once bought.
        btnPackIrsa.SetActive(isOpen && !LunarLoginSaveData.Instance.isBuyPackIrsa);
        Log.Info($"[GameplayPanel] Lunar Event active: {isEventActive}");
    }

    /// <summary>Opens the Christmas login while the event shows and today's gift waits.</summary>
    public void OfferChristmasGift()
    {
        // Not over a run, a choice of run, the festival or the prologue: the gift waits for the next launch or the event's hub.
        if (
            XmasPassManager.Present is { } pass
            && IsChristmasShown(pass)
            && !SettingData.Instance.isclaimToday
            && !SideModes.HoldsTheView
            && !LunarRealmManager.IsInside
            && !MissionManager.IsPrologueShowing
        )
            Ui.christmasEvent_LoginPopup.Open();
    }

    /// <summary>
    /// Shared by the button and the gift popup, so the gift is never offered while the button's own
    /// conditions fail.
    /// </summary>
    private static bool IsChristmasShown(XmasPassManager pass) =>
        pass.IsPassActive() && BossesGemData.Instance.IsPlaced(ChristmasGem);

    private void BindEventButtons()
    {
        Bind(btnNoelEvent, () => Ui.uiPanelXmasEvent.Open(), "XmasEventBtn_Click");
        Bind(btnLunarRealm, () => Ui.uiPanelIntroLunarEvent.Open(), "LunarRealmBtn_Click");
        Bind(btnLunarGift, () => Ui.uiPanelLixi.Open(), "LunarGiftBtn_Click");
        Bind(lunarOffer, () => Ui.uiPanelPackLunar.Open(), "LunarOfferBtn_Click");
        Bind(btnPackIrsa, () => Ui.uiPanelPackIrsa.Open(), "LunarPackIrsaMauBtn_Click");
    }

    private void RefreshEventCountdowns()
    {
        // Each event is skipped while its manager is absent, and its label then keeps its last
        // text.
        if (XmasPassManager.Present is { } pass)
            txtNoelEventTime.Value = pass.GetTimeRemainingString();
        // One string serves both lunar labels, so the realm and the pack show the same time.
        if (LunarLoginManager.Present is { } lunar)
            txtLunarRealmTime.Value = txtPackIrsaTime.Value = BtnLimitEventController.TimeLeft(lunar);
        // Checked along with the countdowns, so the dot also follows notices that change between
        // two event checks.
        RefreshLunarRealmNotice();
    }

    // The realm's button is lit while any of the realm's own notices would be.
    private void RefreshLunarRealmNotice() =>
        noticeLunarRealm.SetActive(btnLunarRealm.ActiveSelf && LunarRealm.AnyNoticeLit);
}
