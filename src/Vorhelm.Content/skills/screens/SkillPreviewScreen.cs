/*
 * Lays out the popup that previews the super skills and builds the small stage on which they are
 * played live. Studio places a hero, a target, a camera and an effects root far from the world's
 * origin, and Build adds that stage to the world. A LivePicture films the stage and serves as the
 * popup's picture, so no recorded video is involved. UiPopupShowVideo receives the player, the
 * texts and the list of clips.
 */
namespace Vorhelm.Content;

/// <summary>The layout of the super skills' preview, and the stage on which it is filmed.</summary>
internal static class SkillPreviewScreen
{
    /// <summary>
    /// The studio stands 900 units away on both axes, to keep it clear of whatever is near the
    /// origin. Its parts are placed relative to this point.
    /// </summary>
    private static readonly Vector3 Site = new(-900, 0, 900);
    /// <summary>
    /// The position in this array becomes the clip's id: entry 1 makes SkillClip(1, 5.6). Inserting
    /// an entry in the middle therefore renumbers the ones after it.
    /// </summary>
    private static readonly float[] ClipSeconds = [1.8f, 5.6f, 3.6f, 3, 3.4f, 3, 4.8f];

    /// <summary>
    /// A static field, so the mesh is built once and shared by later studios.
    /// </summary>
    private static readonly Mesh Arena = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder("#2c2458", 40, 0.2f, 12).At(0, -0.45f, 0);
        mesh.Cone("#4c4488", 9.4f, 0.25f, 9, 20).Flat().At(0, -0.26f, 0);
        mesh.Torus("#7a70c0", 8.2f, 0.08f, 32);
        mesh.Crystal("#3a1f8a", 0.5f, 2.4f).Fade(Hue.Arcane.Body).Glow(0.5f).At(0, -0.3f, 10.4f).Around(12);
    });

    public static UiPopupShowVideo Build(SceneBuilder scene, Kit kit)
    {
        var player = Studio();
        scene.World.AddChild(player.Owner);
        // Needs the Stage that Studio puts on the same object as the player.
        var film = new LivePicture("SkillPreview", player.Get<Stage>())
        {
            Resolution = new Vector2(640),
            Background = "#2c2458",
        };
        var popup = (kit with { Accent = Tone.Gold }).Popup(
            "Super Skills",
            kit.Image(film)
                .Sized(820)
                .With(
                    kit.Image(Skins.Selection).Fill(-10),
                    kit.RoundButton("arrow_left").On(Align.Left, 10).Named("Previous").As(out var previous),
                    kit.RoundButton("arrow_right").On(Align.Right, -10).Named("Next").As(out var next),
                    kit.Label().Across(Align.Bottom, 16).As(out var count)
                )
                .As(out var picture),
            kit.CardRow(
                kit.Icon(size: 190).As(out var icon),
                kit.Column(
                        kit.Heading().Left().As(out var name),
                        kit.Caption().Tinted(Theme.Gold).Left().As(out var rarity),
                        kit.Label("", 32).Lines(2).Left().As(out var description)
                    )
                    .Gap(2)
            )
        );
        var preview = popup.Add(
            new UiPopupShowVideo
            {
                rawImage = picture,
                videoPlayer = player,
                txtNameSkill = name,
                rarityType = rarity,
                txtDescription = description,
                count = count,
                imgSkillIcon = icon,
                next = next,
                previous = previous,
                videos = [.. ClipSeconds.Select((seconds, id) => new SkillClip(id, seconds))],
            }
        );
        // Both ways out go through preview.Close, so they can be bound only after the component
        // exists.
        popup.Close.OnClick.Bind(preview.Close);
        kit.Pressable(popup.Backdrop, showsState: false).OnClick.Bind(preview.Close);
        return preview;
    }

    private static SkillVideoPlayer Studio()
    {
        // The hero faces the target: from (-2.5, -2.5) to (1.5, 0.9) is 4 across and 3.4 ahead, an
        // angle of about 50 degrees.
        var actor = new SceneObject("Actor") { LocalPosition = new(-2.5f, 0, -2.5f), LocalEuler = new(0, 50, 0) }.With(
            HeroModels.Design(ContentIds.Heroes.Free).BuildIdle()
        );
        var dummy = new SceneObject("Target") { LocalPosition = new(1.5f, 0, 0.9f), LocalEuler = new(0, 215, 0) }.With(
            NpcModels.TrainingDummy.BuildIdle()
        );
        // Tilted 46 degrees from a height of 19, the view meets the floor about 18 units ahead,
        // close to the arena's centre.
        var camera = new SceneObject("Camera") { LocalPosition = new(0, 19, -17), LocalEuler = new(46, 0, 0) }.Add(
            new Camera { FieldOfView = 40 }
        );
        var effects = new SceneObject("Effects");
        // The studio starts inactive, so it costs nothing until a preview switches it on.
        return new SceneObject("SkillStudio") { LocalPosition = Site }
            .With(new Stage { Camera = camera }, new MeshRenderer(Arena), camera, actor, dummy, effects)
            .Inactive()
            .Add(
                new SkillVideoPlayer
                {
                    actor = actor,
                    dummy = dummy,
                    effects = effects,
                }
            );
    }
}
