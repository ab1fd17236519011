/*
 * Builds the barriers across paths from shared meshes modelled at one width and stretched along x
 * to the path's span. A barrier pairs its models with a wall collider made to the real span and a
 * component that holds the renderers. The thorn stem is also open to other classes of the
 * assembly, so a change to its shape shows beyond the walls here.
 */
namespace Vorhelm.Content;

/// <summary>What stands across a path until its region opens: thorns, or a seal that only a boss gem breaks.</summary>
public static class Barriers
{
    /// <summary>The models are this wide, and stretched to the path.</summary>
    private const float ModelSpan = 7;
    /// <summary>
    /// Thickness of the wall collider for thorns and seal alike; the span sets its width.
    /// </summary>
    private const float Depth = 1.6f;

    private static readonly Color Vine = "#3d2352";
    private static readonly Color VineTip = "#9152b8";
    private static readonly Color Obsidian = "#2c2347";
    private static readonly Color Magic = "#d867ff";

    private static readonly Mesh Thorns = MeshBuilder.Make(mesh =>
    {
        var dice = new Dice(5);
        for (var i = 0; i < 9; i++)
        {
            // The sign alternates and the dice vary just the strength, so neighbouring stems curl
            // towards opposite sides and tangle.
            var lean = (i % 2 == 0 ? 1 : -1) * dice.Range(0.7f, 1.3f);
            // Nine stems spaced 0.75 apart run from -3 to 3, inside the model's span of 7.
            var x = (i - 4) * 0.75f;
            mesh.Group(vine => ThornVine(vine, dice.Range(2.4f, 3.4f), lean, hasRose: i % 3 == 1))
                .At(x, 0, dice.Range(-0.5f, 0.5f));
            mesh.Rock(Vine.Darker(0.2f), 1.3f, 0.7f, 1.5f, i).Fade(Vine).At(x, 0.1f, 0);
        }
    });

    private static readonly Mesh Pylons = MeshBuilder.Make(mesh =>
    {
        mesh.Group(pylon =>
            {
                pylon.Box(Obsidian, 1.3f, 0.6f, 1.3f).At(0, 0.3f, 0);
                pylon.Box(Obsidian, 0.9f, 3.4f, 0.9f, taper: 0.7f).Fade("#6a5a9c").At(0, 2.2f, 0);
                pylon.Box(Magic, 0.14f, 1.8f, 0.92f, 0).Glow().At(0, 2, 0);
                pylon.Crystal(Magic, 0.3f, 1.1f).Fade(Color.White).Glow(0.8f).At(0, 3.9f, 0);
            })
            .At(2.9f, 0, 0)
            .Mirror();
        // Remainders make the row look uneven without dice. The heights run 1.2, 2.1, 1.8, 1.5 and
        // repeat, the sideways tilt runs -12, 12, 0, and x goes evenly from -2.17 to 2.17 between
        // the pylons.
        for (var i = 0; i < 8; i++)
            mesh.Crystal(Obsidian, 0.42f, 1.2f + i * 7 % 4 * 0.3f)
                .Fade(Magic)
                .Glow(0.3f)
                .Turn(i % 2 * 30 - 15, 0, i * 5 % 3 * 12 - 12)
                .At(i * 0.62f - 2.17f, 0, i % 2 * 0.5f - 0.25f);
    });

    /// <summary>
    /// The squared term makes the chain sag: from 2.7 beside the sigil it climbs slowly, then
    /// faster, to 3.26 at x 2.5 near the pylon. Every other link is turned by 90 degrees so that
    /// they interlock.
    /// </summary>
    private static readonly Mesh Chains = MeshBuilder.Make(mesh =>
    {
        for (var link = 0; link < 5; link++)
            mesh.Torus("#b9b2d6", 0.17f, 0.06f, 6)
                .Scale(1.5f, 1, 1)
                .Turn(link % 2 * 90)
                .At(0.9f + link * 0.4f, 2.7f + link * link * 0.035f, 0)
                .Mirror();
    });

    /// <summary>
    /// Modelled around its own origin so that it spins about its centre. The gem is repeated on the
    /// far side, so both faces show one as it turns.
    /// </summary>
    private static readonly Mesh Sigil = MeshBuilder.Make(mesh =>
    {
        mesh.Torus(LootModels.Gold, 0.8f, 0.12f, 12).Turn(90);
        mesh.Star(Obsidian, 1.25f, 0.2f, 8, 0.62f);
        mesh.Gem(Magic, 0.95f, 0.8f).Fade(Color.White).Flat().Glow(0.8f).Turn(90).At(0, 0, 0.1f).Around(2);
    });

    public static SceneObject ThornWall(Placement thing, MapSite site, SceneBuilder scene) =>
        ThornWall(thing.Name, thing.Span).Owner;

    /// <summary>
    /// Ends in Add rather than With, so the caller gets the LockZone itself and reaches the scene
    /// object through its Owner.
    /// </summary>
    public static LockZone ThornWall(string name, float span)
    {
        var thorns = Stretched("Thorns", Thorns, span);
        thorns.Material.Sway = 0.04f;
        return new SceneObject(name)
            .With(
                thorns.Owner,
                Fixtures.Wall(span, Depth),
                Effect.Playing("Spores", Fx.Motes(Hue.Shadow, 2.4f, rate: 5)).Owner
            )
            .Add(new LockZone { meshRenderers = [thorns] });
    }

    public static SceneObject GemSeal(Placement thing, MapSite site, SceneBuilder scene)
    {
        // Pylons and chains take the same stretch, so they still meet on a wide path. The sigil is
        // left unstretched to stay round.
        var (pylons, chains) = (Stretched("Pylons", Pylons, thing.Span), Stretched("Chains", Chains, thing.Span));
        var sigil = Fixtures.Model("Sigil", Sigil, y: 2.7f);
        // Models, wall and haze share one parent, so a single reference covers whatever blocks the
        // way. The burst stays outside and does not depend on the holder's state.
        var holder = new SceneObject("Holder").With(
            pylons.Owner,
            chains.Owner,
            sigil.Owner.With(new Hover { height = 0.08f, degreesPerSecond = 50 }),
            Fixtures.Wall(thing.Span, Depth),
            Effect.Playing("Haze", Fx.Glow(Hue.Arcane, 1.8f).Raised(2.7f), Fx.Motes(Hue.Arcane, 2.4f)).Owner
        );
        var burst = Effect.OnCue(
            "Break",
            Fx.Shockwave(Hue.Arcane, 6),
            Fx.Flash(Hue.Arcane, 6).Raised(2.7f),
            Fx.Debris(Obsidian, 4),
            Fx.Pillar(Hue.Arcane, 2)
        );
        // The delay is a tenth of a second longer than the altar's scene and follows it if that
        // length changes.
        return new SceneObject(thing.Name).With(
            holder,
            burst.Owner,
            new DarkSeal
            {
                Holder = holder,
                meshRenderers = [pylons],
                _meshrender = chains,
                _meshrender_2 = sigil,
                unlockFX = burst,
                delay = Altar.SceneSeconds + 0.1f,
            }
        );
    }

    /// <summary>One thorny stem that curls over towards +x, or towards -x with a negative lean.</summary>
    internal static void ThornVine(MeshBuilder mesh, float height, float lean, bool hasRose)
    {
        // The stem first bends away from its lean, then over it. With height 3 and lean 1, x goes
        // 0, -0.3, 0.15, 0.8 while y goes 0, 1.05, 2.16, 3.
        Vector3[] knots =
        [
            new(0, 0, 0),
            new(-0.3f * lean, height * 0.35f, 0.15f),
            new(0.15f * lean, height * 0.72f, -0.1f),
            new(0.8f * lean, height, 0),
        ];
        mesh.Tube(Vine, 0.34f, 0.04f, [.. knots.Select(knot => (Point3)knot)]).Fade(VineTip);
        for (var i = 0; i < 5; i++)
        {
            // The whole part picks a pair of knots and the fraction the place between them: 1.86
            // lies 86 percent of the way from knot 1 to knot 2. The last value is 2.28; it must
            // stay below 3, or the upper knot would be out of range.
            var along = 0.6f + i * 0.42f;
            var root = Vector3.Lerp(knots[(int)along], knots[(int)along + 1], along % 1);
            // Steps of 137 degrees spread the thorns around the stem, so they do not line up.
            mesh.Cone(VineTip, 0.12f, 0.65f, sides: 4).Fade("#ffe3f1").Turn(70, i * 137).At(root);
        }

        if (hasRose)
            mesh.Star("#ff3d6e", 0.42f, 0.35f, 6, 0.7f).Glow(0.5f).Turn(-60).At(knots[2] + Vector3.Up * 0.2f);
    }

    private static MeshRenderer Stretched(string name, Mesh mesh, float span)
    {
        var model = Fixtures.Model(name, mesh);
        // A span of 14 doubles the width and leaves height and depth alone.
        model.Owner.LocalScale = new(span / ModelSpan, 1, 1);
        return model;
    }
}
