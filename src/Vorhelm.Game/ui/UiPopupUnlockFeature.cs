/*
 * Announces an unlocked feature by showing its icon and caption, and remembers the button the icon
 * should fly to. The public Unlock methods first do what is particular to their feature, such as
 * reporting to analytics, switching on a HUD button or setting a flag, and then pass through
 * Present, which fills the widgets and calls Open. Flags are set before Present, so they are
 * already in place when the panel opens. Close either ends the panel at once or hands over to
 * FlyOut.
 */
namespace Vorhelm.Game;

/// <summary>Announces a feature that has just opened, and flies its icon to the button that leads to it.</summary>
public partial class UiPopupUnlockFeature : UIPanel
{
    private const float IconScale = 1.5f;
    private const float EventIconWidth = 110;

    public required Image iconFeature;
    public required Text nameFeature;

    [SetInPlay]
    public SceneObject targetButton = null!;
    public required SceneObject bg;
    public required SceneObject btnClose;

    /// <summary>Chains the daily login's unlock after this one.</summary>
    public bool showDailyLogin;
    public required Sprite iconCore;
    public bool isUnlockCore;
    public bool isWpColect;
    public bool isInMenu;
    public bool isXmasEvent;

    private static UIManager Ui => UIManager.Instance;
    private static GameplayPanel Hud => Ui.GameplayPanel;

    /// <summary>
    /// The target is the object that carries the given image, so the icon flies to where that image
    /// sits. With no image nothing opens. The parameters hide the fields of the same names, which
    /// Present fills.
    /// </summary>
    public void UnlockFeature(Image? iconFeature, string nameFeature)
    {
        if (iconFeature != null)
            Present(iconFeature.Sprite, nameFeature, iconFeature.Owner);
    }

    public void UnlockFunctionInMenu(Image? iconFeature, string nameFeature)
    {
        // Leaving before the flag is set keeps isInMenu unchanged when nothing is announced.
        if (iconFeature == null)
            return;

        isInMenu = true;
        // The icon comes from the entry, but the flight ends at the HUD's menu button, through
        // which the entry is reached.
        Present(iconFeature.Sprite, nameFeature, Hud.btnMenu.Owner);
    }

    public void UnlockAscendWeapon()
    {
        Report("Unlock_AscendWeapon_Feature");
        var icon = IconOf(Ui.SelectWeaponPanel.btnAscendOpen.Owner);
        Present(icon, "Weapon Ascend", Hud.btnOpenSelectWeapon.Owner, new Vector2(EventIconWidth, 118));
    }

    public void UnlockEventNoel()
    {
        Report("Unlock_XmasEvent_Feature");
        isXmasEvent = true;
        Hud.btnNoelEvent.SetActive(true);
        Present(Hud.iconNoelEvent.Sprite, "Xmas Event", Hud.iconNoelEvent.Owner, new Vector2(EventIconWidth, 180));
    }

    public void UnlockEventLunar()
    {
        Report("Unlock_LunarEvent_Feature");
        Hud.btnLunarRealm.SetActive(true);
        // The pack's button stays hidden for a player who has already bought it.
        Hud.btnPackIrsa.SetActive(!LunarLoginSaveData.Instance.isBuyPackIrsa);
        Present(Hud.iconLunar, "Lunar Event", Hud.btnLunarRealm.Owner, AtEventWidth(Hud.iconLunar));
    }

    public void UnlockWeeklyMission()
    {
        Report("Unlock_WeeklyMission_Feature");
        Report("Ft_7days_unlock");
        Hud.btnWeeklyMission.SetActive(true);
        Present(
            Hud.iconWeeklyMission,
            "Weekly Mission",
            Hud.btnWeeklyMission.Owner,
            AtEventWidth(Hud.iconWeeklyMission)
        );
    }

    public void UnlockCoreFeature()
    {
        isUnlockCore = true;
        Present(iconCore, "Soul", Hud.btnOpenCharacterUpgrade.Owner);
    }

    public void UnlockHeroBtnFeature()
    {
        TutorialData.Instance.unlockSkinBtn = true;
        TutorialData.Instance.noticeSkinBtn = true;
        // The flags are saved before the popup opens, so the unlock does not depend on how the
        // popup ends.
        TutorialData.Instance.Save();
        Present(IconOf(Ui.SelectWeaponPanel.modelViewer), "Hero", Hud.btnOpenSelectWeapon.Owner);
        Report("Unlock_Hero_Feature");
    }

    public void UnlockWpCollectFeature()
    {
        Hud.btnWpCollection.SetActive(true);
        isWpColect = true;
        Present(Hud.collectionIcon.Sprite, "Weapon Collection", Hud.btnWpCollection.Owner);
    }

    public override void Open()
    {
        bg.SetActive(true);
        btnClose.SetActive(true);
        base.Open();
    }

    /// <summary>Starts the icon's flight. The panel counts as open until that has ended.</summary>
    public override void Close()
    {
        // An inactive panel closes directly. An active one starts the flight only while bg is on;
        // with bg off the call does nothing, so it cannot start a second flight.
        if (!ActiveSelf)
            base.Close();
        else if (bg.ActiveSelf)
            FlyOut();
    }

    private static void Report(string analyticsEvent) => FirebaseManager.Instance.LogEventWithOneParam(analyticsEvent);

    /// <summary>
    /// The search begins at the children, so an image on the button itself is not considered. The
    /// first image that preserves its aspect is taken as the icon, and the result is null if there
    /// is none.
    /// </summary>
    private static Sprite? IconOf(SceneObject button) =>
        button
            .Children.SelectMany(child => child.FindAll<Image>())
            .FirstOrDefault(image => image.PreserveAspect)
            ?.Sprite;

    /// <summary>
    /// Scales both sides by one factor to keep the proportions: a 220 by 300 sprite gets the factor
    /// 0.5 and becomes 110 by 150. The sprite's width must not be zero.
    /// </summary>
    private static Vector2 AtEventWidth(Sprite icon) => icon.Size * (EventIconWidth / icon.Size.X);

    private void Present(Sprite? icon, string caption, SceneObject target, Vector2? size = null)
    {
        iconFeature.Sprite = icon;
        // Without an explicit size the image's own PreferredSize is used, read only after the new
        // sprite is in place.
        iconFeature.Widget.Size = size ?? iconFeature.PreferredSize;
        iconFeature.Owner.LocalScale = new Vector3(IconScale);
        nameFeature.Value = caption;
        targetButton = target;
        Open();
    }
}
