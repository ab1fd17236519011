/*
 * Builds the view that presents one forged weapon and the animation that reveals it. The
 * constructor makes the widgets, films the sparks on a small stage of their own and puts it all
 * under Root, whose animator plays Reveal until GachaPanel.EndTrigger and then fades the view out.
 * ForgeScreen passes the exposed parts to GachaPanel and adds the announcer that the clip's events
 * call. The clips address widgets by name, so a renamed widget also needs its clip changed.
 */
namespace Vorhelm.Content;

/// <summary>One forged weapon: a dark shape out of a flash of light, which bursts into its colours.</summary>
internal sealed class SingleResultView
{
    private const float Seconds = 1.5f;
    /// <summary>
    /// A share of the clip, not seconds: 0.4 of 1.5 seconds puts the burst at 0.6 seconds. Most of
    /// the other moments are set relative to it.
    /// </summary>
    private const float Burst = 0.4f;

    public SingleResultView(Kit kit)
    {
        Backdrop = kit.Curtain(Sprite.Icon("ResultGacha/ResultBG/0")).Named("Continue");
        Title = kit.Ribbon(width: 720).On(Align.Center, 0, 660).Named("Rarity");
        Weapon = kit.Icon(size: 640).On(Align.Center, 0, 130).Named("Weapon");
        Name = kit.Amount("tags/melee", size: 76).On(Align.Center, 0, -370).Named("Name");
        Sparks = Effect.Playing(
            "Sparks",
            Fx.Flash(Hue.White, 5),
            Fx.Burst(Hue.White, 3.2f, 18),
            Fx.Motes(Hue.White, 3, rate: 20).Raised(-1.5f)
        );

        // The sparks are particles in a 3D scene, so they get a camera and stage of their own and
        // reach the interface as a live picture.
        var camera = Fixtures.Spot("Camera", z: -8).Add(new Camera { FieldOfView = 45 });
        var stage = new SceneObject("Stage").With(camera, Sparks).Add(new Stage { Camera = camera });
        // Rendered at 540 and shown at 1080, which costs a quarter of the pixels of a full-size
        // picture.
        var film = new LivePicture("ForgeSparks", stage) { Resolution = new(540) };
        // The stage hangs beneath its own picture, which keeps Sparks under the animated root
        // where the clip looks for it. Adding the animator comes last, so Root is the animator and
        // its Owner is the layer.
        Root = kit.Layer(
                "Result",
                kit.Layer(
                        "View",
                        Backdrop,
                        kit.Rays(Color.White.WithAlpha(0.5f), 1300).On(Align.Center, 0, 130),
                        kit.Icon(film, 1080).At(Align.Center, 0, 130).With(stage),
                        Weapon,
                        Title,
                        Name,
                        kit.TapHint().At(Align.Center, 0, -520).Named("Hint").Fading(out _),
                        kit.Dim().Tinted(Color.White).AsFlash()
                    )
                    .Fading(out _)
            )
            .Inactive()
            .Add(new Animator(Controller()));
    }

    public Animator Root { get; }
    public Image Backdrop { get; }
    public LabelPiece Title { get; }
    public Image Weapon { get; }
    public ChipPiece Name { get; }
    public ParticleEffect Sparks { get; }

    private static AnimatorController Controller()
    {
        var leave = new ClipBuilder("leave", 0.25f).Opacity("View", (0, 1), (1, 0)).Build();
        return new("ForgeResult", new AnimatorLayer(Reveal()).Until(GachaPanel.EndTrigger, leave));
    }

    /// <summary>
    /// The weapon grows dark and turned until 0.35, takes its colours between 0.37 and 0.4,
    /// overshoots to 1.25 at 0.46 and rests at 0.75, when FinishGachaAnimation is called at about
    /// 1.13 seconds. The single View key restores the opacity that the leave clip took to zero, so
    /// the view can be shown again.
    /// </summary>
    private static AnimationClip Reveal() =>
        new ClipBuilder("reveal", Seconds)
            .Opacity("View", (0, 1))
            .Opacity("Flash", (0, 1), (0.2f, 0), (Burst - 0.03f, 0), (Burst, 0.7f), (Burst + 0.2f, 0))
            .Opacity("Hint", (0.85f, 0), (1, 1))
            .Drive("Weapon", Light, [(Burst - 0.03f, 0), (Burst, 1)])
            .Key(0, Pose.Rest.Scale("Weapon", 0.3f).Turn("Weapon", 0, 0, 50))
            .Key(Burst - 0.05f, Pose.Rest.Scale("Weapon", 0.75f), Ease.OutQuad)
            .Key(Burst + 0.06f, Pose.Rest.Scale("Weapon", 1.25f), Ease.OutQuad)
            .Key(0.75f, Pose.Rest)
            .PopIn("Rays", Burst, 0.65f)
            .PopIn("Rarity", Burst + 0.05f, 0.65f)
            .PopIn("Name", 0.55f, 0.75f)
            .Show("Sparks", Burst)
            .Build()
            .On(0.01f, nameof(GachaResultAnnouncer.PlayGachaSFX))
            .On(Burst, nameof(GachaResultAnnouncer.PlayCompleteSound))
            .On(0.75f, nameof(GachaResultAnnouncer.FinishGachaAnimation))
            .OnEnd(nameof(GachaResultAnnouncer.ContinuePlayBGM));

    /// <summary>
    /// The colour is a tint: Ink turns the picture into a dark shape, and white leaves its own
    /// colours unchanged.
    /// </summary>
    private static void Light(SceneObject weapon, float amount) =>
        weapon.Get<Image>().Color = Color.Lerp(Theme.Ink, Color.White, amount);
}
