/*
 * Holds references to screens, popups and shared HUD objects as public fields, so that other code
 * can reach them through the one UIManager. Its Open methods wrap many of these fields: before
 * calling Open on a panel they may log an event, play the click, close a rival screen or choose
 * between two popups. The fields start as null and those methods do not check them, so each must
 * be assigned before the first call that uses it.
 */
namespace Vorhelm.Game;

/// <summary>The registry through which every feature reaches the screens and the shared parts of the HUD.</summary>
public partial class UIManager : Manager<UIManager>
{
    public UiMimicRewardPopup uiMimicRewardPopup = null!;
    public GameplayPanel GameplayPanel = null!;
    public PanelMenuUI panelMenuUI = null!;
    public PowerChangePopup PowerChangePopup = null!;
    public LevelupPopup LevelupPopup = null!;
    public DefeatPanel defeatPanel = null!;
    public AnnouncementPopup announcementPopup = null!;
    public UiPopupUnlockFeature uiPopupUnlockFeature = null!;
    public SceneObject btnVorhelmPass = null!;
    public SceneObject notiDaily = null!;
    public SceneObject btnDailyLogin = null!;
    public SceneObject notiDailyMission = null!;
    public SceneObject btnDailyMission = null!;
    public SceneObject notiBtnShop = null!;

    /// <summary>
    /// Several sources share the one dot, notiBtnShop. ShowShopNotice reports each source here
    /// instead of switching the dot itself, so that a source with nothing waiting does not put out
    /// the dot for another.
    /// </summary>
    [NotCopied]
    public readonly SharedNotice<ShopNoticeSource> shopNotice = new();
    public SceneObject holderUiSkill = null!;
    /// <summary>
    /// Switch it through ShowMenuNotice, which keeps it dark while LNYChallengeManager.Present is
    /// set, whatever the caller asks for.
    /// </summary>
    public SceneObject noticeMenu = null!;

    public PausePopup PausePopup = null!;
    /// <summary>
    /// CloseFightPopups checks that this is active before closing it, because UIPanel.Close raises
    /// OnClosed even for a panel that is not open.
    /// </summary>
    public PauseDungeonPopup PauseDungeonPopup = null!;
    public RatingPanel RatingPanel = null!;
    public UiPanelMail uiPanelMail = null!;
    public UiPanelCoupon uiPopupCoupon = null!;
    public UiSyncDataLoading uiSyncDataLoading = null!;

    public TravelWorldPopup travelWorldPopup = null!;
    public UiPopupNewZone popupNewZone = null!;
    public UiPanelUnlockZone panelUnlockZone = null!;
    public TempBasePopup tempBasePopup = null!;
    public PetPopup petPopup = null!;
    public EnragePopup enragePopup = null!;

    public CharacterUpgradePanel CharacterUpgradePanel = null!;
    public UiSoulUpgradePanel uiSoulUpgradePanel = null!;
    public SkinCharacterPanel SkinCharacterPanel = null!;
    public UiPanelFreeSkin uiPanelFreeSkin = null!;

    /// <summary>
    /// Takes turns with MergeWeaponPanel: the Open method here for either one closes the other.
    /// OpenSelectWeaponPanel also sets isPause on GameplayManager first, a step that a direct call
    /// to Open does not go through.
    /// </summary>
    public SelectWeaponPanel SelectWeaponPanel = null!;
    /// <summary>
    /// DetailsFor picks between this and WeaponAscendDetailPopup: a weapon with canAscend set and
    /// cs at 1 gets the ascend popup, while cs at 0 or canAscend unset gets this one.
    /// </summary>
    public WeaponDetailPopup WeaponDetailPopup = null!;
    public WeaponTagListPopup WeaponTagListPopup = null!;
    public MergeWeaponPanel MergeWeaponPanel = null!;
    public MergeResultPopup MergeResultPopup = null!;
    public MergeAllResultPanel mergeAllResultPanel = null!;
    public GachaPanel GachaPanel = null!;
    public GachaUpgradePopup GachaUpgradePopup = null!;
    public UiWeaponAscendPanel uiWeaponAscendPanel = null!;
    public UiPanelDecideYourFate uiPanelDecideYourFate = null!;
    public WeaponAscendDetailPopup WeaponAscendDetailPopup = null!;
    public UiPanelWeaponCollection uiPanelWeaponCollection = null!;

    public SelectSkillPanel SelectSkillPanel = null!;
    public SkillDetailPopup SkillDetailPopup = null!;
    public UiPopupShowVideo uiPopupShowVideo = null!;

    public UIDailyLogin uiDailyLogin = null!;
    public UiDailyMissionPanel uiDailyMissionPanel = null!;

    public UiPanelShop uiPanelShop = null!;
    public UIPopupPackWeaponSelect uiPopupPackWeaponSelect = null!;
    public PackSkin3DController packSkin3DController = null!;
    public UiPackHero3D packLeona3D = null!;
    public UiPackHero3D packNyx3D = null!;
    public UiPackHero3D packRei3D = null!;
    public UiPackHero3D packEnka3D = null!;
    public UiPackHero3D packVavaviDarkness = null!;
    public UiPackHero3D packTriss = null!;
    public UiPackHero3D packIrsa = null!;
    public UiOfferHalloweenPanel uiOfferHalloweenPanel = null!;
    public UiPopupStarterPack uiPopupStarterPack = null!;
    public UiPanelFirstPurchase uiPanelFirstPurchase = null!;
    /// <summary>
    /// Read by position: TestQueuePopup takes entries 0, 1, 2 and 5, so with fewer than six the
    /// indexer throws. With six different panels and an idle queue, entry 0 opens and the other
    /// three wait.
    /// </summary>
    public List<UIPopupPackZone> listPopupPackZone = [];

    public UiPopupSkipAdsTicket uiPopupSkipAdsTicket = null!;
    public UiPanelMonthlyPass uiPanelMonthlyPass = null!;
    public UiPanelMonthlyPass uiPanelMonthlyPassUpdate = null!;
    public UiPanelRwMonthlyPass uiPanelRwMonthlyPass = null!;
    public UiPanelBossPass uiPanelBossPass = null!;
    public GrowthPathUI uiPanelGrowthPathPopup = null!;

    public UiPanelStartDungeon dungeonPopup = null!;
    public NightFallModePopup nightFallMode = null!;
    public ChallengePopup challengePopup = null!;

    public UiPanelLunarLogin uiPanelLunarLogin = null!;
    public UiPanelLunarShop uiPanelLunarShop = null!;
    public UiPanelIntroLunarEvent uiPanelIntroLunarEvent = null!;
    public UiPanelPackLunar uiPanelPackLunar = null!;
    public UiPanelPackIrsa uiPanelPackIrsa = null!;
    public UiPanelLixi uiPanelLixi = null!;
    public LunarTutorPopup lunarTutorPopup = null!;
    public RaidbossPopup raidbossPopup = null!;
    public RaidbossStageMain raidbossStageMain = null!;
    public RaidbossLeaderboard raidbossLeaderboard = null!;
    public RaidbossRankingRewardPopup raidbossRankingRewardPopup = null!;
    public UsernamePopup usernamePopup = null!;
    public UiPanelShopChallenge uiPanelShopChallenge = null!;
    public UiXmasPassPanel uiXmasPassPanel = null!;
    public UiPanelXmasEvent uiPanelXmasEvent = null!;
    public ChristmasEvent_LoginPopup christmasEvent_LoginPopup = null!;
    public MinigameController minigameController = null!;
    /// <summary>
    /// While XmasPassData has isFirstTime set, OpenMiniGameNoel opens these tips in place of the
    /// minigame. It sets isOpenByMinigame only after Open returns, so code run by Open cannot count
    /// on that flag.
    /// </summary>
    public UiTipsNoelEvent uiTipsNoelEvent = null!;
    public UiTipsNoelEvent uiTipsEventRaid = null!;
    public Button exitEventBttn = null!;
    public Button btnTooltip = null!;

    protected override void OnCreated() => Log.Info("UI Manager Instance Init");
}
