/*
 * Fills the challenge manager and the mode's Ui with the banners, confirmations and screens of the
 * stage flow. The manager must already be in the scene, since Build fetches it and writes the
 * pieces into its fields. Banner and Confirmation each return the Group whose alpha shows or hides
 * the piece, and both start it at zero.
 */
namespace Vorhelm.Content;

/// <summary>Adds the lunar challenge's stage flow to the mode's scene: its banners, confirmations and screens.</summary>
public static class ChallengeModeFeature
{
    public static void Build(SceneBuilder scene)
    {
        // The cast gives the collection expression a type, which foreach cannot infer. Each table
        // is loaded only when its template's callback runs, and each callback keeps its own name
        // because the loop variable is new on every pass.
        foreach (var table in (string[])[LNYStageRewards.FirstTimeClearTable, LNYStageRewards.NormalClearTable])
            Templates.Register(table, () => Table.Load(table));

        var kit = new Kit();
        // Throws if the scene was set up with another kind of Ui, so this feature only fits the
        // challenge mode's scene.
        var ui = (LNYUIManager)scene.Ui;
        var manager = scene.Get<LNYChallengeManager>();
        manager.challengeCoin = Icons.Of(CurrencyType.ChallengeToken);
        manager.boss = Banner(scene, kit, "boss", "DEFEAT THE BOSS", "Boss banner");
        manager.gate = Banner(scene, kit, "portal", "THE GATE IS OPEN", "Gate banner");
        // The out arguments write the confirm and cancel buttons straight into the manager's
        // fields; no click handler is bound to either here.
        manager.endStagePopup = Confirmation(
            scene,
            kit,
            "Finish Stage",
            "flag",
            "Finish this stage and claim its rewards?",
            "Finish",
            out manager.endStage,
            out manager.close1
        );
        manager.leaveMazePopup = Confirmation(
            scene,
            kit,
            "Leave Challenge",
            "exit",
            "Leave the lunar challenge and return to the world?",
            "Leave",
            out manager.leave,
            out manager.close2
        );

        ui.SelectStagePanel = scene.Screen(ChallengeStageScreens.SelectStage(kit));
        ui.LNYWinStagePanel = scene.Popup(ChallengeStageScreens.Win(kit));
        ui.LNYLoseStagePanel = scene.Popup(ChallengeStageScreens.Lose(kit));
    }

    // Its alpha is all that the stage flow changes, so it stays active and lets the pointer through.
    private static Group Banner(SceneBuilder scene, Kit kit, Art icon, string text, string name)
    {
        var banner = kit.Stack(
                kit.Rays(Theme.Gold.WithAlpha(0.6f), 460),
                kit.Icon(icon, 150).On(Align.Center, 0, 90),
                kit.Ribbon(text, Tone.Red, 760).On(Align.Center, 0, -60)
            )
            .Sized(780, 330)
            .On(Align.Center, 0, 420)
            .Fading(out var fade);
        var clear = banner.Add(new StandClear());
        fade.Alpha = 0;
        fade.BlocksInput = false;
        fade.Interactable = false;
        var layer = kit.Layer(name, banner);
        // The layer gets a second Group, apart from the banner's own, so that StandClear and the
        // stage flow do not share one. It can only be set once the layer has been made round the
        // banner.
        clear.waitsIn = layer.Add(new Group { BlocksInput = false, Interactable = false });
        scene.OverlayLayer.With(layer);
        return fade;
    }

    // The stage flow fades the whole screen in and out itself, and its cross closes it like the cancel button.
    private static Group Confirmation(
        SceneBuilder scene,
        Kit kit,
        string title,
        Art icon,
        string question,
        string verb,
        out Button yes,
        out Button no
    )
    {
        var confirm = kit.Button(verb, Tone.Green).Named(verb);
        var cancel = kit.QuietButton("Cancel");
        var popup = kit.Popup(title, kit.Emblem(icon), kit.Paragraph(question), kit.Row(cancel, confirm).Gap(32))
            .Named(title);
        popup.Group.Alpha = 0;
        scene.Popup(popup);
        (yes, no) = (confirm, cancel);
        popup.Close.OnClick.Bind(scene.Get<LNYChallengeManager>().ClosePopup);
        return popup.Group;
    }
}
