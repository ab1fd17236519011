namespace Vorhelm.Game;

/// <summary>The in-game HUD.</summary>
[Pending]
public class GameplayPanel : UIPanel
{
    public SceneObject currencyAdsTarget = Dummy.Of<SceneObject>();
    public WeeklyMissionPopup weeklyMissionPopup = Dummy.Of<WeeklyMissionPopup>();
    public Group baseCG = Dummy.Of<Group>();
    public ActiveNotice upgradeBtn = Dummy.Of<ActiveNotice>();
    public ActiveNotice weaponBtn = Dummy.Of<ActiveNotice>();
    public bool isGettingReward;
    public List<SkillButtonUI> skillButtons = [];
    public Button btnOpenCharacterUpgrade = Dummy.Of<Button>();
    public Button btnOpenGacha = Dummy.Of<Button>();
    public Button btnOpenSelectWeapon = Dummy.Of<Button>();
    public Button btnSkill = Dummy.Of<Button>();
    public Button btnMap = Dummy.Of<Button>();
    public Button btnMenu = Dummy.Of<Button>();
    public Button btnMail = Dummy.Of<Button>();
    public Button btnEnrageMode = Dummy.Of<Button>();
    public Button btnShop = Dummy.Of<Button>();
    public Button btnFirstPurchase = Dummy.Of<Button>();
    public Button btnHeroQuest = Dummy.Of<Button>();
    public Button btnAdsCurrency = Dummy.Of<Button>();
    public Button btnMissionDetal = Dummy.Of<Button>();
    public Button btnWeeklyMission = Dummy.Of<Button>();
    public Button btnBuyHalloweenPack = Dummy.Of<Button>();
    public Button btnGrowthPath = Dummy.Of<Button>();
    public Button btnDungeon = Dummy.Of<Button>();
    public Button btnPackIrsa = Dummy.Of<Button>();
    public Button btnMonthlySub = Dummy.Of<Button>();
    public Button btnMonthlySubOld = Dummy.Of<Button>();
    public SceneObject missionMain = Dummy.Of<SceneObject>();
    public SceneObject holderFeature = Dummy.Of<SceneObject>();
    public SceneObject noticeMail = Dummy.Of<SceneObject>();
    public SceneObject notiMerge = Dummy.Of<SceneObject>();
    public SceneObject notiWpColectBtn = Dummy.Of<SceneObject>();
    public SceneObject noticeGrowthPath = Dummy.Of<SceneObject>();
    public SceneObject noticeVorhelmPass = Dummy.Of<SceneObject>();
    public SceneObject iconAds = Dummy.Of<SceneObject>();
    public SceneObject taptogetFree = Dummy.Of<SceneObject>();
    public Image upgradeStatIcon = Dummy.Of<Image>();
    public Image inventoryIcon = Dummy.Of<Image>();
    public Image shopIcon = Dummy.Of<Image>();
    public Image enrageIcon = Dummy.Of<Image>();
    public Image iconFirstPurchase = Dummy.Of<Image>();
    public Image dailyMission = Dummy.Of<Image>();

    public void SetPower(float power) { }

    public void UpdateExp(float level, float current, float max) { }

    public void UpdateListSkillUI() { }

    public void UseSkill(int skillID) { }

    public void HideCanvas(bool show) { }

    public void TurnOffUI(bool off) { }

    public void SwapUiLeftRight() { }

    public void CheckCanUpgrade(bool show) { }

    public void ApplyProgressionFeatureVisibility() { }

    public void CheckNoticeHeroQuest() { }

    public void CheckNoticeBtnWeeklyMission() { }

    public void CheckNoticeNoelEvent() { }

    public void CheckLunarEventActive() { }

    public void CheckNoelEventActive() { }

    public void UpdateGrowthPathNoticeUI() { }

    public void UpdateMission(string name, Mission mission) { }

    public void FinishAllMission() { }

    public void SetIconMission() { }

    public void UpdateSideMission(SideMission? mission) { }

    public void UpdateSubMission(SubMission? mission) { }

    public void SpawnItemMissionReward(MissionRewardType type, float amount, SceneObject source) { }

    public void OpenCharacterUpgrade() { }

    public void OpenGacha() { }

    public void OpenSelectWeapon() { }

    public void OpenCoreUpgrade() { }

    public void OpenLunarWorld() { }

    public static bool IsRewardAdsFeatureUnlocked() => false;

    public void ResetAdsCurrencyVisuals() { }

    public void SetSliderAdsCurrency(float time, float maxTime) { }

    public void SetValueReward(CurrencyType type, float amount) { }

    public void SetCrystal(float amount) { }

    public void SetCoin(float amount) { }

    public void SetRune(float amount) { }

    public void SetOpal(float amount) { }

    public void SetEmerald(float amount) { }

    public void SetSapphire(float amount) { }

    public void SetRuby(float amount) { }

    public void SetSoulWeapon(int number, int max) { }

    public void PrioritizeReceivedCurrency(CurrencyType type) { }
}
