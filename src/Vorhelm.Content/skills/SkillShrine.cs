/*
 * Supplies the shrine's model and its soul, and raises shrines in the worlds. Model and Soul make
 * new objects on each call, and SkillDrawScene uses them too for its own shrine. Raise places a
 * burning shrine in every world, then puts out the soul of the first and gives it, with the
 * timeline from Waking, to a GachaSkillBuilding.
 */
namespace Vorhelm.Content;

/// <summary>The skill gacha's building: a great open book between crystal obelisks, with a soul burning over it.</summary>
internal static class SkillShrine
{
    /// <summary>
    /// Measured from the shrine's foot. The soul, the confetti of its waking and the spell of the
    /// draw scene all use it, so they stay level with each other.
    /// </summary>
    public const float SoulHeight = 3.4f;

    private const string Stone = "#b9b2d6";
    private const string Gold = "#ffc93c";
    private const int ShotPriority = 40;

    /// <summary>
    /// Built once and shared by the renderers that Model makes, so a change to the mesh shows in
    /// the worlds and in the draw scene alike.
    /// </summary>
    private static readonly Mesh Body = MeshBuilder.Make(mesh =>
    {
        mesh.Cone("#7c74a6", 2.45f, 0.25f, 2.35f, 8).Flat();
        mesh.Cone(Stone, 1.85f, 0.25f, 1.75f, 8).Flat().At(0, 0.25f, 0);
        mesh.Torus(Hue.Arcane.Body, 1.35f, 0.06f, 16).Glow().At(0, 0.5f, 0);
        mesh.Lathe(Stone, [(0.8f, 0.5f), (0.4f, 0.8f), (0.35f, 1.4f), (0.7f, 1.65f)]).Flat();
        mesh.Group(Book).Turn(28).At(0, 1.85f, 0);
        mesh.Group(Obelisk).At(1.9f, 0.2f, -0.1f).Mirror();
        mesh.Group(Obelisk).Scale(1.25f).At(1.05f, 0.2f, -1.6f).Mirror();
    });

    public static SceneObject Model() => new SceneObject("Shrine").With(new MeshRenderer(Body));

    /// <summary>
    /// The flame sits 0.4 below the orb. The effect's name is what Raise looks for, so the two must
    /// match.
    /// </summary>
    public static SceneObject Soul() =>
        Effect
            .Playing(
                "Soul",
                Fx.Flame(Hue.Arcane, 1).Raised(SoulHeight - 0.4f),
                Fx.Orb(Hue.Arcane, 0.42f).Raised(SoulHeight),
                Fx.Motes(Hue.Arcane, 1.8f, ParticleShape.Star, 5).Raised(0.6f)
            )
            .Owner;

    /// <summary>Puts a shrine in every world. The first world's is the one that a soul wakes; the others already burn.</summary>
    public static GachaSkillBuilding Raise(SceneBuilder scene)
    {
        foreach (var world in scene.Worlds)
        {
            world.Place("skillShrine", thing =>
                new SceneObject(thing.Name).With(Model(), Soul(), Fixtures.Obstacle(2.2f))
            );
        }

        // Single throws unless the first world has exactly one shrine, so a world without a
        // "skillShrine" place stops the build here. The loop above must have run first, because it
        // makes the object that is looked up.
        var shrine = scene.Worlds[0].Built("skillShrine").Single().Object;
        var soul = shrine.FindChild("Soul")!.Inactive();
        var stage = new SceneObject(nameof(GachaSkillBuilding));
        var director = stage.Add(new TimelinePlayer { Timeline = Waking(stage, shrine, soul) });
        return stage.Add(new GachaSkillBuilding { director = director, soul = soul });
    }

    /// <summary>
    /// Besides returning the timeline, this adds the shot to the stage and the burst to the shrine,
    /// so calling it twice for one shrine would leave two of each.
    /// </summary>
    private static Timeline Waking(SceneObject stage, SceneObject shrine, SceneObject soul)
    {
        var shot = new SceneObject("ShrineShot") { LocalEuler = new Vector3(50, 0, 0) }.Inactive();
        shot.Add(
            new VirtualCamera
            {
                Priority = ShotPriority,
                Follow = shrine,
                FollowOffset = Vector3.Up * 2,
                Distance = 19,
                FieldOfView = 50,
            }
        );
        stage.AddChild(shot);
        var burst = Effect.OnCue(
            "Waking",
            Fx.Shockwave(Hue.Arcane, 6),
            Fx.Pillar(Hue.Arcane, 1.8f, 10).Slower(1.6f),
            Fx.Confetti(Hue.Holy, ParticleShape.Star, 4, 20).Raised(SoulHeight)
        );
        shrine.With(burst);

        // The soul comes down from 14 above its place and arrives at 2.6, the moment the burst
        // plays; keep those two times equal. The shot is shown until 4.2, which leaves 1.0 of the
        // 5.2 after it.
        return new Timeline()
            .Show(0, 4.2f, shot)
            .Move(0, 2.6f, soul, Vector3.Up * 14, Vector3.Zero)
            .Flourish(2.6f, burst.Play)
            .Lasting(5.2f);
    }

    private static void Book(MeshBuilder book)
    {
        book.Box("#7a2fd0", 1.15f, 0.12f, 1.5f).Turn(0, 0, 10).At(0.55f, 0, 0).Mirror();
        book.Box("#fff3d6", 1, 0.2f, 1.3f).Glow(0.4f).Turn(0, 0, 10).At(0.48f, 0.13f, 0).Mirror();
        // Four lines across the page, 0.24 apart from -0.36 to 0.36, so they are centred on it.
        // They share the page's tilt of 10 and lie just above it.
        book.Box(Hue.Arcane.Body, 0.6f, 0.02f, 0.08f, 0)
            .Glow()
            .Turn(0, 0, 10)
            .At(0.48f, 0.245f, -0.36f)
            .Repeat(4, 0, 0, 0.24f)
            .Mirror();
        book.Box(Gold, 0.14f, 0.04f, 1.9f, 0).At(0, 0.16f, 0.15f);
    }

    /// <summary>
    /// Modelled with its foot at zero: the shaft is 2 high and centred at 1, so the gold band and
    /// the crystal sit at its top. The scale and place of each obelisk are set where Body groups
    /// it.
    /// </summary>
    private static void Obelisk(MeshBuilder obelisk)
    {
        obelisk.Box(Stone, 0.55f, 2, 0.55f, taper: 0.65f).At(0, 1, 0);
        obelisk.Box(Gold, 0.56f, 0.14f, 0.56f).At(0, 2, 0);
        obelisk.Crystal(Hue.Arcane.Edge, 0.2f, 0.85f).Fade(Hue.Arcane.Core).Glow(0.7f).At(0, 2.2f, 0);
    }
}
