/*
 * Fills the scene's Ui fields with screens built from one shared Kit, hands the game two test
 * heroes that start inactive, and hangs the age badge on the HUD. TesterScreens.Build searches
 * scene.Ui.PausePopup, so that popup must already be set, as SettingsFeature.Build does. The mail
 * button is switched on here, next to the screen it belongs to.
 */
namespace Vorhelm.Content;

/// <summary>Adds mail, gift codes, the backup restore and the tester panel to a scene.</summary>
public static class AccountFeature
{
    public static void Build(SceneBuilder scene)
    {
        var kit = new Kit();
        scene.Manager(new MailManager());
        scene.Ui.uiPanelMail = scene.Popup(MailScreen.Build(kit));
        scene.Ui.GameplayPanel.btnMail.SetActive(true);
        scene.Ui.uiPopupCoupon = scene.Popup(AccountScreens.Coupon(kit));
        scene.Ui.uiSyncDataLoading = scene.Overlay(AccountScreens.Sync(kit));
        TesterScreens.Build(scene, kit);
        AddTestHeroes(scene);

        var ageBadge = scene.Ui.GameplayPanel.holderAgeWarning = AgeScreens.Badge(kit, 0, 620);
        // The badge's parent is the layer that also holds its two notices, so adding the parent
        // brings all three to the HUD.
        scene.HudLayer.AddChild(ageBadge.Owner.Parent!);
    }

    private static void AddTestHeroes(SceneBuilder scene)
    {
        const int Finest = ContentIds.RarityCount - 1;
        var game = scene.Game;
        game.nuvraGV = scene
            .Heroes.AddChild(HeroTemplate.Build<Player>(ContentIds.Heroes.Nuvra).Owner.Inactive())
            .Get<Player>();
        game.irsaGV = scene
            .Heroes.AddChild(HeroTemplate.Build<Player>(ContentIds.Heroes.Irsa).Owner.Inactive())
            .Get<Player>();
        // Kept as functions, so a weapon is built at each call and not while the scene is set up.
        game.nuvraGVWeapon = () => HeldWeapons.Build(new(ContentIds.WeaponKinds.Greatsword, Finest), isPreview: false);
        game.irsaGVWeapon = () => HeldWeapons.Build(new(ContentIds.WeaponKinds.Bow, Finest), isPreview: false);
        game.worldID = ContentIds.WorldCount - 1;
    }
}
