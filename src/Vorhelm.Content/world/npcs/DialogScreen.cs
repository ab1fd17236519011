/*
 * Builds the dialog interface and loads what is said in it. Build reads the dialogs into a
 * DialogList, has Box lay out the widgets on the popup layer, and registers a DialogManager that
 * holds both. The screen starts hidden: the tap area, the box and the portrait are inactive, and
 * the DialogBox component receives references to them. Speakers and Portrait supply the pictures,
 * which are matched to characters by position.
 */
namespace Vorhelm.Content;

/// <summary>The dialog box, the speakers' portraits and the dialogs of <c>assets/dialogs.json</c>.</summary>
internal static class DialogScreen
{
    /// <summary>
    /// The text area is derived from this: 330 - 80 leaves 250 for five lines.
    /// </summary>
    private const float BoxHeight = 330;
    /// <summary>
    /// The portrait is placed from it too, 80 higher at 230, so moving the box moves the speaker
    /// along.
    /// </summary>
    private const float BoxY = 150;

    public static void Build(SceneBuilder scene)
    {
        // Add hands back the component, so the manager below joins the same object through the
        // list's Owner.
        var list = new SceneObject(nameof(DialogManager)).Add(
            new DialogList { dialogs = Read(DataNode.Load("dialogs.json")) }
        );
        scene.Manager(
            list.Owner.Add(new DialogManager { sceneDialog = [list], dialogBox = Box(new Kit(), scene.PopupLayer) })
        );
    }

    /// <summary>
    /// Keys the dialogs by id. Their order in the file has no effect on the lookup.
    /// </summary>
    private static Dictionary<int, Dialog> Read(DataNode file)
    {
        Dictionary<int, Dialog> dialogs = [];
        foreach (var entry in file["world"].Items)
        {
            entry.AllowOnly("id", "speaker", "lines");
            var dialog = new Dialog(
                entry["speaker"].Choice<CharacterName>(),
                [.. entry["lines"].Items.Select(line => line.Text)]
            );
            // The line count is tested first, so an empty dialog is refused before its id is read.
            // TryAdd returns false for an id already taken, which makes a duplicate an error and
            // not a silent overwrite.
            if (dialog.context.Count == 0 || !dialogs.TryAdd(entry["id"].Whole, dialog))
                throw entry.Error("a dialog needs an id of its own and at least one line");
        }
        return dialogs;
    }

    private static DialogBox Box(Kit kit, Widget layer)
    {
        // This dim layer doubles as the skip button further down, so a press outside the box
        // counts as well.
        var tap = kit.Dim().Tinted(Theme.Dim.WithAlpha(0.25f)).Named("DialogTap").Inactive();
        // The inner stack holds the panel, text and arrow and is passed on as dialogHolder, apart
        // from the outer box that carries the fade group.
        var box = kit.Stack(
                kit.Stack(
                        kit.Panel().Fill(),
                        kit.Label("", 40)
                            .Left()
                            .Lines(5)
                            .Sized(570, BoxHeight - 80)
                            .At(Align.Center, 185)
                            .As(out var line),
                        kit.Icon("arrow_down", 64)
                            .On(Align.Bottom, 0, 6)
                            .With(new NotiScalePulse())
                            .Inactive()
                            .As(out var next)
                    )
                    .Fill()
                    .As(out var holder)
            )
            .Sized(1040, BoxHeight)
            .At(Align.Bottom, 0, BoxY)
            .Named("DialogBox")
            .Fading(out var boxGroup)
            .Inactive();
        var portrait = kit.Icon(default, 470)
            .With(kit.Ribbon("", Tone.Gold, 400).On(Align.Bottom, 0, 10).As(out var plate))
            .At(Align.Bottom, -300, BoxY + 80)
            .Named("Speaker")
            .Fading(out var portraitGroup)
            .Inactive();
        // Without this the box and the portrait would catch presses meant for the tap layer.
        boxGroup.BlocksInput = portraitGroup.BlocksInput = false;
        layer.AddChild(kit.Layer("Dialog", tap, box, portrait).Owner);

        // Starts out not interactable, so a press does nothing until skipping is enabled.
        var skip = kit.Pressable(tap, showsState: false);
        skip.Interactable = false;
        // Select passes each design's index to Portrait as its number: the nun is 0, the free hero
        // 1, "rei" 2 and so on to "juno" at 9. Inserting a speaker in the middle would shift the
        // later ones.
        return box.Add(
            new DialogBox
            {
                characterSprite = [.. Speakers().Select(Portrait)],
                npcSprite = Portrait(NpcModels.Wanderer, DialogBox.Stranger),
                nextIcon = next.Owner,
                dialogHolder = holder.Owner,
                skip = skip,
                dialogBoxCanvasGroup = boxGroup,
                characterName = plate,
                dialogText = line,
                characterImage = portrait,
                Character = portrait.Widget,
                characterCanvas = portraitGroup,
            }
        );
    }

    /// <summary>In the order of the portrait numbers of <see cref="DialogManager"/>.</summary>
    private static ModelDesign[] Speakers() =>
        [
            NpcModels.Nun,
            HeroModels.Design(ContentIds.Heroes.Free),
            .. ((string[])["rei", "leona", "nyx", "lyra", "smith", "hunter", "wanderer", "juno"]).Select(
                NpcModels.Named
            ),
        ];

    /// <summary>
    /// The number only goes into the picture's name. The figure is built inside the lambda, when
    /// the picture calls for it.
    /// </summary>
    private static Sprite Portrait(ModelDesign design, int number) =>
        new ModelPicture($"Portrait/{number}", () => design.BuildIdle())
        {
            Pitch = 6,
            Yaw = 205,
            Zoom = 1.3f,
            Focus = new(0.5f, 0.62f),
            Resolution = new(512),
        };
}
