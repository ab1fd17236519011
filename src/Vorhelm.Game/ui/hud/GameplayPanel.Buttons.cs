/*
 * Connects the HUD's buttons to the panels they open. BindButtons goes through the groups, and
 * each uses Bind to add an opening action and, where a name is given, an analytics event. Plain
 * buttons open their panel from a lambda; the named Open methods also choose between panels or
 * report progress to the tutorial. Handlers are added and not replaced, so the binding has to run
 * just once for each panel.
 */
namespace Vorhelm.Game;

// The feature buttons and what they open. Each starts hidden, and its feature shows it.
public partial class GameplayPanel
{
    /// <summary>
    /// The gem that must be placed before opening the weapon panel counts towards the slot upgrade
    /// tutorial.
    /// </summary>
    private const int WeaponSlotsGem = 3;
    private const int OpenedFromHud = 1;

    public Button btnOpenCharacterUpgrade = null!;
    public Button btnOpenSelectWeapon = null!;
    public Button btnOpenGacha = null!;
    public Button btnSkill = null!;
    public Button btnShop = null!;
    public Button btnEnrageMode = null!;
    public Button btnDungeon = null!;
    public Button btnWpCollection = null!;
    public Button btnMap = null!;
    public Button btnMenu = null!;
    public Button btnWeeklyMission = null!;

    public Button btnPause = null!;
    public Button btnMail = null!;
    public Button btnDailyLogin = null!;
    public Button btnDailyMisision = null!;

    public Button btnFirstPurchase = null!;
    public Button btnHeroQuest = null!;
    public Button btnMonthlySub = null!;
    public Button btnMonthlySubOld = null!;
    public Button btnGrowthPath = null!;
    public Button btnBuyPackNyx = null!;
    public Button btnBuyPackLeona = null!;
    public Button btnBuyPackRei = null!;
    public Button btnBuyPackEnka = null!;
    public Button btnBuyHalloweenPack = null!;

    /// <summary>The picture on the button of the hero pack that is on offer.</summary>
    public Image iconHeroPack = null!;

    /// <summary>Carries the <see cref="ParentActiveByChildren"/> of the column of offers and passes.</summary>
    public SceneObject holderFeature = null!;
    public ScrollView scrollFt = null!;
    public SceneObject arrowDown = null!;

    public Image upgradeStatIcon = null!;
    public Image growthPathIcon = null!;
    public Image inventoryIcon = null!;
    public Image shopIcon = null!;
    public Image enrageIcon = null!;
    public Image skillIcon = null!;
    public Image mapIcon = null!;
    public Image collectionIcon = null!;
    public Image dailyLogin = null!;
    public Image dailyMission = null!;
    public Image iconFirstPurchase = null!;
    /// <summary>
    /// A bare sprite, unlike the Image fields above, so the unlock popup takes it directly and
    /// works out a size from it.
    /// </summary>
    public Sprite iconWeeklyMission = null!;
    public WeeklyMissionPopup weeklyMissionPopup = null!;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    /// <summary>
    /// While an LNYChallengeManager is present, the menu button leads to the dungeon's pause popup
    /// and not to the menu.
    /// </summary>
    public void OpenMenu()
    {
        if (LNYChallengeManager.Present != null)
            Ui.OpenPauseDungeonPopup();
        else
            Ui.panelMenuUI.Open();
    }

    public void OpenPause()
    {
        // The pattern fails both when there is no manager and when the manager exists outside a
        // dungeon; either way the ordinary pause popup opens.
        if (DungeonManager.Present is { isInDungeon: true })
            Ui.OpenPauseDungeonPopup();
        else
            Ui.OpenPausePopup();
    }

    public void OpenShop()
    {
        // The side mission's hint is put away first, so that it does not stay up over the panel
        // being opened.
        Tutorial.HideSideMissionGameplayTutorial();
        Ui.OpenUiPanelShop();
    }

    public void OpenCoreUpgrade() => Ui.uiSoulUpgradePanel.Open();

    /// <summary>
    /// Opening the panel reports to three tutorial missions at once, all before the panel appears.
    /// </summary>
    public void OpenGacha()
    {
        Tutorial.HideSideMissionGameplayTutorial();
        Tutorial.SolveUpgradeGacha(1);
        Tutorial.SolveMissionCreateWeapon(1);
        Tutorial.SolveGachaTwoWeapon(1);
        Ui.OpenGachaPanel();
    }

    public void OpenCharacterUpgrade()
    {
        Tutorial.HideSideMissionGameplayTutorial();
        Tutorial.SolveMissionUpgradeAttack(1);
        Tutorial.SolveMissionUpgradeAttack_2(1);
        Tutorial.SolveMissionUpgradeCargo(1);
        Tutorial.SolveMissionUpgradeHP(1);
        // This call passes 2 where its neighbours pass 1, so the group cannot be folded into a
        // loop with one shared value.
        Tutorial.SolveUpgradeCore(2);
        Ui.OpenCharacterUpgradePanel();
    }

    public void OpenSelectWeapon()
    {
        // Here the panel opens before the tutorial is told, the reverse of OpenGacha and
        // OpenCharacterUpgrade. Keep that in mind when moving these calls.
        Ui.OpenSelectWeaponPanel();
        Tutorial.SolveEquipNewWeapon(1);
        Tutorial.SolveEquipSupportWeapon(1);
        Tutorial.SolveRareWeapon(1);
        // Ends the method until the gem is placed. Anything that should happen on every opening
        // has to stand above this check.
        if (!BossesGemData.Instance.IsPlaced(WeaponSlotsGem))
            return;

        // Only an untouched step is moved to 1, so a player who is further along is not set back.
        if (Tutorial.stepUpgradeSlotWeapon == 0)
            Tutorial.stepUpgradeSlotWeapon = 1;
        // Reported whenever the gem is placed, whichever step the tutorial has reached.
        Tutorial.SolveUpgradeSlotWeapon(1);
    }

    public void OpenLunarWorld() => LunarRealmManager.Instance.LoadLunarRealm();

    public void OpenWeeklyMissionPopup() => weeklyMissionPopup.Open();

    /// <summary>
    /// The event is logged by a handler of its own, added after the one that opens the panel.
    /// Without a name the click is not logged here.
    /// </summary>
    private static void Bind(Button button, Action open, string? analyticsEvent = null)
    {
        button.OnClick.Add(open);
        if (analyticsEvent != null)
            button.OnClick.Add(() => FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent));
    }

    private static void OpenHeroPack(UiPackHero3D pack)
    {
        // Open runs before openType is written, so code inside Open cannot rely on this value.
        pack.Open();
        pack.openType = OpenedFromHud;
    }

    /// <summary>
    /// The choice is made at each click, so the button follows a change of pass without being bound
    /// again.
    /// </summary>
    private static void OpenMonthlyPass() =>
        (
            MonthlyPassManager.Instance.ShouldShowNewMonthlyPassIcon()
                ? Ui.uiPanelMonthlyPassUpdate
                : Ui.uiPanelMonthlyPass
        ).Open();

    // The click sound comes with every button's UI_Button.
    private void BindButtons()
    {
        BindPlayButtons();
        BindMenuButtons();
        BindOfferButtons();
        BindEventButtons();
        BindTrackerButtons();
    }

    private void BindPlayButtons()
    {
        // The methods are bound directly because they do more than open a panel. The lambdas below
        // look up their panel only on the click, so it need not exist when the buttons are bound.
        Bind(btnOpenSelectWeapon, OpenSelectWeapon);
        Bind(btnOpenCharacterUpgrade, OpenCharacterUpgrade);
        Bind(btnOpenGacha, OpenGacha);
        Bind(btnShop, OpenShop);
        Bind(btnSkill, () => Ui.SelectSkillPanel.OpenFromHome());
        Bind(btnEnrageMode, () => Ui.enragePopup.Open());
        Bind(btnMap, () => MinimapController.Instance.Open());
        Bind(btnDungeon, () => Ui.challengePopup.Open());
        Bind(btnWpCollection, () => Ui.uiPanelWeaponCollection.Open(), "WeaponColectionBtn_Click");
        Bind(btnWeeklyMission, OpenWeeklyMissionPopup, "Ft_7days_open");
        Bind(btnAdsCurrency, () => AdManager.Instance.GetAdsCurrency());
    }

    private void BindMenuButtons()
    {
        Bind(btnMenu, OpenMenu);
        Bind(btnPause, OpenPause);
        Bind(btnMail, () => Ui.uiPanelMail.Open());
        Bind(btnDailyLogin, () => Ui.uiDailyLogin.Open());
        Bind(btnDailyMisision, () => Ui.uiDailyMissionPanel.Open());
    }

    private void BindOfferButtons()
    {
        Bind(btnFirstPurchase, () => Ui.uiPanelFirstPurchase.Open());
        Bind(btnHeroQuest, () => Ui.uiPanelFreeSkin.Open(), "HeroQuestBtn_Click");
        Bind(btnMonthlySub, OpenMonthlyPass, "VorhelmPassBtn_Click");
        // Skips the choice made in OpenMonthlyPass and leads straight to uiPanelMonthlyPass. Both
        // pass buttons log the same event, so analytics cannot tell them apart by name.
        Bind(btnMonthlySubOld, () => Ui.uiPanelMonthlyPass.Open(), "VorhelmPassBtn_Click");
        Bind(btnGrowthPath, () => Ui.uiPanelGrowthPathPopup.Open());
        // The pack is read from the UI manager on the click, then opened and marked as coming from
        // the HUD.
        Bind(btnBuyPackNyx, () => OpenHeroPack(Ui.packNyx3D), "NyxOfferBtn_Click");
        Bind(btnBuyPackLeona, () => OpenHeroPack(Ui.packLeona3D), "LeonaOfferBtn_Click");
        Bind(btnBuyPackRei, () => OpenHeroPack(Ui.packRei3D), "ReiOfferBtn_Click");
        Bind(btnBuyPackEnka, () => OpenHeroPack(Ui.packEnka3D), "EnkaOfferBtn_Click");
        Bind(btnBuyHalloweenPack, () => Ui.uiOfferHalloweenPanel.Open(), "HalloweenOfferBtn_Click");
    }
}
