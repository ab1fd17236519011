/*
 * Shows a smith at his anvil as a live picture, idling until a pull is played and then striking
 * three blows. `Build` sets up camera, smithy, smith and anvil, and gives the picture an animator
 * with two clips, `Fire` for idling and `Action` for the pull. The clips reach the camera, the
 * ingot and the effects by object name, so the name constants and `SparksOf` tie the scene to the
 * animation. `Blows` sets how many spark effects exist and when each one shows.
 */
namespace Vorhelm.Content;

/// <summary>The live picture on the forge screen: the smith at his anvil, who hammers out each pull.</summary>
internal static class ForgeIllustration
{
    private const string Lens = "Lens";
    private const string Ingot = "Ingot";
    private const string Blaze = "Blaze";
    /// <summary>
    /// A clip's shares run from 0 to 1, so something shown from 2 on stays hidden for the whole
    /// clip.
    /// </summary>
    private const float Never = 2;
    /// <summary>
    /// In the pull of 2.2 seconds this is 0.44 seconds of sparks.
    /// </summary>
    private const float SparkShare = 0.2f;

    // Shares of the pull at which the hammer lands.
    private static readonly float[] Blows = [0.18f, 0.4f, 0.76f];

    private static readonly Pose Raised = Pose.Rest.Torso(-12, 20).RightArm(165, 20, 20).LeftArm(40, 10);
    private static readonly Pose Landed = Pose.Rest.Torso(20, -15).RightArm(70, 0, 62).LeftArm(-25);

    public static Animator Build(Kit kit)
    {
        // The camera stands in front of the stage, turned by 180 degrees to face back at it and
        // tilted 15 degrees. It carries the name `Lens` so that the clips can move it.
        var camera = Fixtures.Spot(Lens, 0, 4, 10.6f).Add(new Camera { FieldOfView = 58 });
        camera.Owner.LocalEuler = new(15, 180, 0);
        var smith = Fixtures.Spot("Smith", 1.25f, 0.2f, 0.85f).With(NpcModels.Smith.Build(0.9f));
        smith.LocalEuler = new(0, -62, 0);

        var stage = new SceneObject("Stage")
            .With(camera, Smithy.Model(), smith, Anvil(), Embers())
            .Add(new Stage { Camera = camera });
        // Rendered at three quarters of the 1080 by 1920 at which it is shown; the equal ratio of
        // 9 to 16 keeps the picture from being stretched.
        var picture = new LivePicture("Forge", stage) { Resolution = new(810, 1440) };
        // The stage is also placed under the picture, which puts the named parts below the
        // animator that moves them. The idle clip is the layer's default and the pull is an added
        // state.
        return kit.Icon(picture)
            .Sized(1080, 1920)
            .Named("Illustration")
            .With(stage)
            .Add(new Animator(new AnimatorController("Forge", new AnimatorLayer(Fire()).State(Action()))));
    }

    private static ParticleEffect Embers() => Effect.Playing("Embers", Fx.Motes(Hue.Fire, 2.8f, rate: 10).Raised(1));

    private static SceneObject Anvil()
    {
        var ingot = MeshBuilder.Make(mesh => mesh.Box("#ff6a1f", 0.7f, 0.1f, 0.22f).Fade("#ffe650").Glow());
        var anvil = new SceneObject("Anvil") { LocalPosition = Smithy.AnvilTop };
        // One effect per blow, each larger than the last: the flash grows from 1.6 to 2.6 and 3.6.
        // They are made playing but inactive, so they start when the clip shows them.
        foreach (var (index, _) in Blows.Index())
        {
            var sparks = Effect.Playing(
                SparksOf(index),
                Fx.Flash(Hue.Holy, 1.6f + index),
                Fx.Sparks(Hue.Fire, 2.2f + index, 18)
            );
            anvil.With(sparks.Inactive());
        }
        return anvil.With(
            Fixtures.Model(Ingot, ingot, y: 0.05f),
            Effect.Playing(Blaze, Fx.Pillar(Hue.Holy, 0.3f), Fx.Orb(Hue.Holy, 0.45f)).Inactive()
        );
    }

    private static string SparksOf(int blow) => $"Sparks{blow}";

    /// <summary>
    /// The idle loop hides the blaze and every spark explicitly, so nothing from a pull stays
    /// visible once the smith idles again.
    /// </summary>
    private static AnimationClip Fire()
    {
        var clip = new ClipBuilder(GachaPanel.IdleAnimation, 3, BipedClips.Stance)
            .Wave(Pose.Rest.Move(Joints.Chest, 0, 0.025f, 0).TurnBoth(Joints.Arm, 4, 0, 3), 2)
            .Hold(0.35f, 0.7f, Pose.Rest.Turn(Joints.Head, 0, 35))
            .Wave(Pose.Rest.Move(Lens, 0.08f, 0, 0))
            .Show(Blaze, Never);
        foreach (var (index, _) in Blows.Index())
            clip.Show(SparksOf(index), Never);
        return clip.Loop();
    }

    private static AnimationClip Action()
    {
        // The raised poses must lie between the blows: 0.12, blow at 0.18, 0.33, blow at 0.4, a
        // leap held from 0.58 to 0.68, blow at 0.76. Moving a blow past one of these keys would
        // break the swing. The camera's approach is added on top over the whole clip, and the
        // blaze appears with the last blow and stays.
        var clip = new ClipBuilder(GachaPanel.PullAnimation, 2.2f, BipedClips.Stance)
            .Key(0.12f, Raised)
            .Key(0.33f, Raised)
            .Hold(0.58f, 0.68f, Raised.Move(Joints.Root, 0, 0.7f, 0), Ease.OutQuad)
            .Key(1, Landed.Scale(Ingot, 1.8f))
            .Add(Pose.Rest.Move(Lens, 0, -1.4f, -3.4f), share => Ease.InOutSine.At(share))
            .Show(Blaze, Blows[^1]);
        foreach (var (index, blow) in Blows.Index())
        {
            // Over 2.2 seconds the blows land at about 0.40, 0.88 and 1.67 seconds. The sparks
            // last from 0.18 to 0.38, 0.4 to 0.6 and 0.76 to 0.96, so each burst is over before
            // the next blow and before the clip ends.
            clip.Hit(blow, Landed)
                .Tremble(Pose.Rest.Move(Lens, 0, 0.05f, 0), blow, blow + 0.08f, 24)
                .Show(SparksOf(index), blow, blow + SparkShare);
        }
        // Built without a loop, unlike the idle clip, so a pull runs through once.
        return clip.Build();
    }
}
