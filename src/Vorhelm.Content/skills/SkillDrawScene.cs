/*
 * Builds the cut-scene of a skill draw and its result screen once, hidden, and hands them to a
 * GachaSkillResultManager. The root object holds the dais, the shrine, the camera, its shot, the
 * spell and the timeline player, while the skip button, the results and the flash lie on a canvas
 * of their own. The timeline restarts the spell, brings the camera in until Climax, then draws it
 * back under a fading flash and shows the results at Ending. Spell times its bursts by the same
 * Climax, so picture and effects move together when it is changed.
 */
namespace Vorhelm.Content;

/// <summary>The cut-scene of a skill draw, staged in the dark far from every map, and its result screen.</summary>
internal static class SkillDrawScene
{
    /// <summary>
    /// Both times count from the start of the timeline. The flash and the camera's retreat fill the
    /// 0.5 between them, so Ending must stay later than Climax.
    /// </summary>
    private const float Climax = 2.6f;
    private const float Ending = 3.1f;

    private static readonly Vector3 Site = new(-900, 0, -900);
    private static readonly Color Night = "#120a30";
    /// <summary>
    /// Cards in each row from the top, ten places in all.
    /// </summary>
    private static readonly int[] CardsInRow = [2, 3, 3, 2];

    private static readonly Mesh Dais = MeshBuilder.Make(mesh =>
    {
        mesh.Cone("#1c1244", 9, 0.3f, 8.6f, 16).Flat().At(0, -0.6f, 0);
        mesh.Cone("#33256e", 5.2f, 0.3f, 5, 16).Flat().At(0, -0.3f, 0);
        mesh.Torus("#ffc93c", 4.6f, 0.05f, 32).Glow();
        mesh.Star(Hue.Arcane.Body, 0.36f, 0.05f, 4).Glow().Turn(90).At(0, 0.03f, 3.7f).Around(12);
        mesh.Crystal("#3a1f8a", 0.6f, 4.5f)
            .Fade(Hue.Arcane.Body)
            .Glow(0.5f)
            .Turn(8)
            .At(2.6f, -0.4f, 7.1f)
            .Around(2, 60)
            .Mirror();
    });

    public static GachaSkillResultManager Build(SceneBuilder scene, Kit kit)
    {
        var brain = scene.Get<CameraController>().MaingameBrain;
        var shrine = SkillShrine.Model().With(SkillShrine.Soul());
        shrine.LocalEuler = new Vector3(0, 180, 0);
        // A blend time of zero makes this brain cut straight to the shot instead of gliding to it.
        var camera = new SceneObject("DrawCamera")
            .With(new Camera { Background = Night }, new CameraBrain { DefaultBlendTime = 0 })
            .Inactive();
        var shot = new SceneObject("DrawShot").Add(
            new VirtualCamera
            {
                Follow = shrine,
                FollowOffset = Vector3.Up * 2.6f,
                FieldOfView = 50,
            }
        );
        var spell = Spell();
        var director = new TimelinePlayer();

        // The same objects go into the results layer and to the manager as PositionSampler, so the
        // list is made once and shared.
        var places = CardPlaces(kit);
        // Continue is inactive on its own account, so it stays hidden when the timeline activates
        // the results; the manager gets it as continueButton.
        var results = kit.Layer(
                "Results",
                kit.Dim().Tinted(Theme.Dim.WithAlpha(0.6f)),
                kit.Ribbon("Skills Drawn", Tone.Purple).At(Align.Top, 0, -40),
                kit.Space(0).Scaled(1.9f).As(out var middle),
                kit.Layer("Places", [.. places]),
                kit.Layer("Cards").As(out var cards),
                kit.Button("Continue").At(Align.Bottom, 0, 50).Inactive().As(out var next)
            )
            .Inactive();
        var skip = kit.SmallButton("Skip", Tone.Slate, "skip")
            .At(Align.TopRight, -Theme.Margin, -Theme.Margin)
            .Inactive();
        var flash = kit.Dim().Tinted(Color.Clear).Inactive();
        var root = new SceneObject("SkillDraw") { LocalPosition = Site }
            .With(new MeshRenderer(Dais), shrine, camera, shot, spell, director)
            .Inactive();
        scene.World.AddChild(root);
        scene.Scene.Add(Canvas.OnScreen("SkillDrawScreen", order: 1).With(skip, results, flash));

        // Each track's share runs from 0 to 1. The approach takes pitch from 42 to 16, yaw from
        // -60 to 0 and distance from 24 to 13, and the retreat starts from exactly 16, 0 and 13
        // before it goes to 24, 0 and 20. Change the end of one and the start of the other
        // together, or the camera jumps at Climax.
        director.Timeline = new Timeline()
            .Call(0, spell.Restart)
            .Show(0, Ending, skip.Owner)
            .Track(0, Climax, share =>
                Frame(shot, pitch: 42 - 26 * share, yaw: 60 * (share - 1), distance: 24 - 11 * share)
            )
            .Track(
                Climax,
                Ending,
                share => Frame(shot, pitch: 16 + 8 * share, yaw: 0, distance: 13 + 7 * share),
                Ease.OutCubic
            )
            .Show(Climax, Ending, flash.Owner)
            .Track(Climax, Ending, share => flash.Color = Hue.Arcane.Core.WithAlpha(1 - share), Ease.InQuad)
            .Call(Ending, () => results.SetActive(true));

        // The UI's Group is reused if it has one and added otherwise, so that building the draw
        // does not give it a second.
        var manager = root.Add(
            new GachaSkillResultManager
            {
                mainCamera = brain.Owner,
                uiCamera = camera,
                brain = brain,
                cutSceneCamera_GachaSkill = shot,
                director = director,
                screens = scene.Ui.Find<Group>() ?? scene.Ui.Add(new Group()),
                resultCanvas = results.Owner,
                continueButton = next,
                cardTemplate = SkillCard.Build(kit),
                holder = cards.Owner,
                PositionSampler_1 = middle.Owner,
                PositionSampler = places,
            }
        );
        skip.Button.OnClick.Bind(manager.Skip);
        next.Button.OnClick.Bind(manager.CompleteGachaSkill);
        return manager;
    }

    /// <summary>
    /// Only the angle and the distance change; the point looked at stays the shrine plus the shot's
    /// FollowOffset.
    /// </summary>
    private static void Frame(VirtualCamera shot, float pitch, float yaw, float distance)
    {
        shot.Rotation = Quaternion.Euler(pitch, yaw, 0);
        shot.Distance = distance;
    }

    /// <summary>
    /// The vortex starts at 0.7 and runs for 1.6, ending at 2.3. The gathering's start of 0.8 and
    /// its Climax - 0.8 add up to Climax, where the shockwave and the confetti go off; the great
    /// pillar leads them by 0.1.
    /// </summary>
    private static ParticleEffect Spell() =>
        Effect.OnCue(
            "Spell",
            Fx.Circle(Hue.Arcane, 4.6f).For(Climax),
            Fx.Vortex(Hue.Arcane, 3.4f, 6)
                .Tuned(wind => wind with { Length = wind.Length * 0.3f })
                .For(Climax - 1)
                .After(0.7f),
            Fx.Pillar(Hue.Storm, 0.35f, 7).InCircle(6, 3.7f, 0.25f).After(0.3f),
            Fx.Gather(Hue.Holy, 4.5f, Climax - 0.8f).Raised(SkillShrine.SoulHeight).After(0.8f),
            Fx.Pillar(Hue.Holy, 2, 14).Slower(2).After(Climax - 0.1f),
            Fx.Shockwave(Hue.Holy, 9).After(Climax),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, 6, 40).Slower(2).Raised(SkillShrine.SoulHeight).After(Climax)
        );

    /// <summary>
    /// Each row is centred on its own: three cards lie at -310, 0 and 310, two at -155 and 155. The
    /// division by 2f matters, since whole-number division would put two cards at 0 and 310. Rows
    /// step down by 380, at 575, 195, -185 and -565.
    /// </summary>
    private static List<SceneObject> CardPlaces(Kit kit) =>
        [
            .. from row in CardsInRow.Index()
            from column in Enumerable.Range(0, row.Item)
            select kit.Space(0).At(Align.Center, (column - (row.Item - 1) / 2f) * 310, 575 - row.Index * 380).Owner,
        ];
}
