/*
 * Makes the pieces seen during play and stores them in the scene's Ui and Game objects, through
 * which other code reaches them. Build registers the mission icons first, then adds the stick, its
 * hint, the skill bar and the panel to the HUD, and the menu, defeat screen and banners to their
 * own layers. HudLayout and HudMenu receive ui itself, so fields set earlier in Build are within
 * their reach.
 */
namespace Vorhelm.Content;

/// <summary>Adds the stick, the HUD, its menu, its banners and the defeat screen to a scene.</summary>
public static class HudFeature
{
    /// <summary>
    /// Each key becomes part of a template's name, as in MissionIcon/quest_lvup. Keep the spellings
    /// exactly, spaces included, or the name asked for will not be found.
    /// </summary>
    private static readonly Dictionary<string, string> MissionIcons = new()
    {
        ["quest_hunt_boss"] = "boss",
        ["quest_hunt_minio"] = "swords",
        ["quest_lvup"] = "flag",
        ["items_HP"] = "stats/health",
        ["items_power"] = "stats/attack",
        ["items_cargo"] = "stats/cargo",
        ["items_HPrecovery"] = "stats/regen",
        ["items_critchane"] = "stats/crit",
        ["items_movespeed"] = "stats/speed",
        ["items_atkspeed"] = "stats/attack_speed",
        ["items_double atk"] = "swords",
        ["items_tripleatk"] = "stats/crit_damage",
    };

    public static void Build(SceneBuilder scene)
    {
        // Every pass has its own icon variable, so each lambda keeps the icon of its own entry.
        foreach (var (name, icon) in MissionIcons)
            Templates.Register($"MissionIcon/{name}", () => Icons.Of(icon));

        var kit = new Kit();
        var ui = scene.Ui;
        scene.Game.joystick = scene.Hud(kit.Joystick().At(Align.Center).With(new CoverWindow()));
        ui.controllerTutorial = scene.Hud(StickHint(kit));

        // Apart from the HUD, because the modes hide that and keep their skills.
        ui.holderUiSkill = scene
            .Hud(kit.Row().Gap(12).Sized(700, 130).On(Align.Bottom, 0, 290).Named("Skill bar"))
            .Owner;
        // Both kinds are held as a GameplayPanel, so HudLayout builds either one in the same way.
        var hud = scene.IsChallenge ? new LNYGameplayPanel() : new GameplayPanel();
        ui.GameplayPanel = scene.Hud(new HudLayout(kit, ui, hud).Build());
        ui.LevelupPopup = Banners.LevelUp(kit);
        scene.HudLayer.With(ui.LevelupPopup);
        ui.panelMenuUI = scene.Popup(HudMenu.Build(kit, ui));
        ui.defeatPanel = scene.Popup(DefeatScreen.Build(kit));
        ui.PowerChangePopup = Banners.PowerChange(kit);
        scene.OverlayLayer.With(ui.PowerChangePopup);
    }

    private static Group StickHint(Kit kit)
    {
        // The chain's own result is dropped, because the caller wants the group that Fading gives
        // out. Fading is called on the stick's base, so that group covers the knob, hand and
        // heading as well.
        kit.Icon(Skins.JoystickBase, 260)
            .With(
                kit.Icon(Skins.JoystickKnob, 116),
                kit.Icon("hand", 150).On(Align.Center, 50, -70).With(new AnimUiTween()),
                kit.Heading("Drag to move, or use WASD").Across(Align.Top, 70, -300)
            )
            .On(Align.Bottom, 0, 510)
            .Named("Stick hint")
            .Inactive()
            .Fading(out var hint);
        return hint;
    }
}
