/*
 * Builds the testers' form and panel and ties their buttons to methods of NativeCoreBinder. Build
 * makes the widgets first, then the binder that holds them, and binds the clicks last, because the
 * handlers belong to the binder. The cheat grid follows the same order: it goes into the panel
 * empty and AddCheats fills it at the end. The scene's PausePopup must be set beforehand, as the
 * button for openFormBttn is searched for inside it.
 */
namespace Vorhelm.Content;

/// <summary>The testers' key form, their panel and the button that opens it.</summary>
internal static class TesterScreens
{
    // Slow enough for a mouse.
    private const float TapWindow = 0.6f;

    public static void Build(SceneBuilder scene, Kit kit)
    {
        // This form has no close button, whereas the panel below keeps its own, which is bound
        // further down.
        var form = scene.Popup(
            kit.Popup(
                    "Tester key",
                    kit.Emblem("key"),
                    kit.Input().Named("Key").As(out var key),
                    kit.Button("Submit").As(out var submit)
                )
                .WithoutClose()
        );
        // Made empty and kept in a variable, since its buttons need the binder, which in turn
        // needs widgets from this panel.
        var actions = kit.Grid(3, 268, 96);
        var panel = scene.Popup(
            kit.Popup(
                "Tester",
                kit.Stack(kit.Label().Fill().Inactive().As(out var announcement)).Height(50).Wide(),
                kit.Row(
                    kit.Input("Amount").Named("Amount").As(out var amount),
                    kit.SmallButton("Add all").As(out var add),
                    kit.SmallButton("Zero", Tone.Red).As(out var zero)
                ),
                kit.Row(
                    kit.Input("Experience").Named("Experience").As(out var experience),
                    kit.SmallButton("Add exp").As(out var learn)
                ),
                kit.Row(
                    kit.Dropdown(Enum.GetNames<WeaponRarity>()).As(out var rarity),
                    kit.SmallButton("Weapons").As(out var arm)
                ),
                kit.Row(
                    kit.Input("Product id").Named("Product").As(out var product),
                    kit.SmallButton("Buy", Tone.Gold).As(out var buy)
                ),
                actions
            )
        );
        // The button and the frame rate label are overlays of their own, outside the panel, so
        // they do not depend on it being open.
        var open = scene.Overlay(kit.SquareButton("key", Tone.Red, 88).Named("OpenTester").At(Align.Top, 0, -330));
        var monitor = scene.Overlay(
            kit.Label().Tinted(Theme.Green).Width(240).At(Align.Top, 0, -270).With(new FrameRateMonitor())
        );

        // openFormBttn is the button on the version line of the pause popup. First throws if no
        // part has that name, so renaming or dropping the line stops the scene from being built.
        // validKeys falls back to an empty set when TryRead gives null.
        var tester = scene.Manager(
            new NativeCoreBinder
            {
                openFormBttn = scene
                    .Ui.PausePopup.Owner.Subtree()
                    .First(part => part.Name == SettingsScreens.VersionLine)
                    .Get<Button>(),
                maxCountdownTime = TapWindow,
                validKeys = RecordJson.TryRead<HashSet<string>>(Platform.Settings["testerKeys"]) ?? [],
                form = form.Owner,
                keyInputField = key,
                openBttn = open.Owner,
                panel = panel.Owner,
                annouce = announcement,
                CAmount = amount,
                EAmount = experience,
                weaponRarityDropdown2 = rarity,
                idSale = product,
                monitor = monitor.Owner,
            }
        );
        tester.Add(new TimeController());
        submit.Button.OnClick.Bind(tester.Submit);
        open.Button.OnClick.Bind(tester.Sys_call_0x2A);
        panel.Close.OnClick.Bind(tester.Sys_call_0x3A);
        add.Button.OnClick.Bind(tester.Sys_val_12A);
        zero.Button.OnClick.Bind(tester.Sys_val_13A);
        learn.Button.OnClick.Bind(tester.Prog_x01);
        arm.Button.OnClick.Bind(tester.Sys_call_0x4A);
        buy.Button.OnClick.Bind(tester.Sys_call_AsC_Sale);
        AddCheats(kit, actions, tester, scene.Game);
    }

    /// <summary>
    /// Each entry pairs a label and a colour with the method its button runs, so a new cheat needs
    /// just one more line in the table. The buttons are added in table order. Travel is the one
    /// entry that calls the game and not the binder.
    /// </summary>
    private static void AddCheats(Kit kit, GridLayout actions, NativeCoreBinder tester, GameplayManager game)
    {
        (string Label, Tone Tone, Action Run)[] cheats =
        [
            ("God mode", Tone.Blue, tester.Prog_x02),
            ("The Flash", Tone.Blue, tester.Prog_x03),
            ("Attack+++", Tone.Blue, tester.Prog_x04),
            ("Nuvra", Tone.Purple, tester.Cheat_ToggleNuvraGVTestPlayer),
            ("Irsa", Tone.Purple, tester.Cheat_ToggleIrsaGVTestPlayer),
            ("Next day", Tone.Green, tester.Prog_x05),
            ("Frame rate", Tone.Slate, tester.ShowFps),
            ("Hide HUD", Tone.Slate, tester.HideUI),
            ("Travel", Tone.Slate, game.Test_LoadWorldMapWithID),
            ("Start up", Tone.Red, tester.InitGameData),
            ("Wipe save", Tone.Red, tester.ResetData),
        ];
        foreach (var (label, tone, run) in cheats)
        {
            // The loop variables are new on each pass, so each button is bound to the action of
            // its own entry.
            actions.With(kit.SmallButton(label, tone).As(out var button));
            button.Button.OnClick.Bind(run);
        }
    }
}
