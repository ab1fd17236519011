namespace Vorhelm.Content;

/// <summary>Adds the lunar realm to a scene: its manager and template, its intro and tutorial, and its HUD buttons.</summary>
public static class LunarRealmFeature
{
    /// <summary>The raid's arena, which the raid registers.</summary>
    public const string ArenaAddress = "LunarRealm_BossArena";

    public static void Build(SceneBuilder scene)
    {
        Templates.Register(LunarRealmMap.Address, LunarRealmMap.Build);
        scene.Manager(
            new LunarRealmManager
            {
                lunarRealmPrefabRef = LunarRealmMap.Address,
                lunarRealmBossArenaPrefabRef = ArenaAddress,
            }
        );

        var kit = new Kit { Accent = Tone.Red };
        scene.Ui.uiPanelIntroLunarEvent = scene.Popup(LunarRealmScreens.Intro(kit));
        scene.Ui.lunarTutorPopup = scene.Popup(LunarRealmScreens.Tutor(kit));

        // The HUD's top is put away in the realm, so these stand on their own, and the tooltip comes and goes with the exit.
        var tooltip = kit.RoundButton("question", Tone.Blue, 104).Named("EventTooltip").At(Align.Right, 124, 0);
        var exit = kit.Button("Exit", Tone.Red, "exit").Named("ExitEvent").At(Align.TopLeft, 20, -20).With(tooltip);
        exit.SetActive(false);
        scene.Hud(kit.Layer("LunarRealmButtons", exit));
        (scene.Ui.exitEventBttn, scene.Ui.btnTooltip) = (exit, tooltip);
    }
}
