namespace Vorhelm.Content;

/// <summary>What a lunar challenge stage is furnished with: its chests, its lantern wards and its exit gate.</summary>
internal static class ChallengeStageProps
{
    private const float ChestScale = 1.25f;
    private const float ChestRingRadius = 2.4f;

    /// <summary>The ward's model is this wide, and stretched to the path it seals.</summary>
    private const float WardSpan = 7;
    private const float WardDepth = 1.4f;
    private const float ExitRadius = 1.8f;

    private static readonly Color Lacquer = LunarRealmProps.Lacquer;
    private static readonly Color Gold = LunarRealmProps.Gold;

    // Paper panels in gold frames, each sealed with a glowing charm; the "_Grow" of their material raises and sinks them.
    private static readonly Mesh Ward = MeshBuilder.Make(mesh =>
    {
        for (var panel = 0; panel < 7; panel++)
        {
            var x = (panel - 3) * 0.98f;
            var height = 2.5f + panel % 2 * 0.55f;
            mesh.Box(Lacquer.Darker(0.2f), 0.84f, height, 0.16f, 0.04f)
                .Fade(LunarRealmProps.Glow)
                .Glow(0.35f)
                .At(x, height / 2, 0);
            mesh.Box(Gold, 0.96f, 0.16f, 0.28f, 0.04f).At(x, height, 0);
            mesh.Box(Gold, 0.96f, 0.12f, 0.24f, 0.03f).At(x, 0.3f, 0);
            mesh.Star(Gold, 0.24f, 0.07f, 8, 0.5f).Glow(0.9f).Turn(90).At(x, height * 0.62f, 0.1f);
        }
        mesh.Cylinder(LunarRealmProps.DeepRed, 0.24f, 3.8f, 8).At(3.65f, 1.9f, 0).Mirror();
        mesh.Ball(Gold, 0.5f, 8).Glow(0.5f).At(3.65f, 3.95f, 0).Mirror();
    });

    private static readonly Mesh ExitDisc = MeshBuilder.Make(mesh =>
    {
        mesh.Cylinder("#fff3c4", 1.75f, 0.06f, 20).Fade("#ffc93c", (0, 0, 1)).Glow().Turn(90);
        mesh.Torus(Gold, 1.8f, 0.12f, 20).Glow(0.6f).Turn(90);
    });

    /// <summary>A festival chest in its gold ring; standing still in the ring for three seconds opens it.</summary>
    public static LNYChest Chest(Placement thing)
    {
        var model = DungeonModels.Chest.Build(ChestScale);
        var ring = Fixtures.Decal(DecalShape.Ring, ChestRingRadius, Gold, width: 0.5f);
        var tokens = thing["tokens"].Pair;
        var chest = new LNYChest
        {
            amountMin = (int)tokens.X,
            amountMax = (int)tokens.Y,
            lid = model[DungeonModels.Lid],
            circleProgress = ring,
            lockStateDefault = thing.Find("locked")?.Flag ?? false,
        };
        new SceneObject(thing.Name)
            .With(
                Fixtures.Trigger(ChestRingRadius),
                new BlobShadow { Radius = 1.2f },
                model.Owner,
                Fixtures.Obstacle(0.8f),
                Fixtures.Decal(DecalShape.Ring, ChestRingRadius + 0.14f, Color.White, fill: 1, width: 0.12f).Owner,
                ring.Owner,
                Effect.Playing("Glitter", Fx.Motes(Hue.Holy, 1.1f, rate: 5).Raised(0.8f)).Owner
            )
            .Add(chest);
        return chest;
    }

    /// <summary>A ward of lantern panels across a path, standing until the stage's boss falls.</summary>
    public static LNYLockZone LockZone(Placement thing)
    {
        var ward = Fixtures.Model("Ward", Ward);
        ward.Owner.LocalScale = new(thing.Span / WardSpan, 1, 1);
        var zone = new LNYLockZone
        {
            meshRenderers = [ward],
            delay = thing.Find("delay")?.Number ?? 0,
            lockStateDefault = true,
        };
        new SceneObject(thing.Name)
            .With(
                ward.Owner,
                Fixtures.Wall(thing.Span, WardDepth),
                Effect.Playing("Embers", Fx.Motes(Hue.Fire, thing.Span / 2, ParticleShape.Spark, 6)).Owner
            )
            .Add(zone);
        return zone;
    }

    /// <summary>The stage's exit: a moon gate whose disc glows once the boss has fallen.</summary>
    public static LNYEndPoint EndPoint(Placement thing)
    {
        var portal = Effect.Playing(
            "Portal",
            Fx.Vortex(Hue.Holy, ExitRadius, 3.2f),
            Fx.Motes(Hue.Fire, ExitRadius, ParticleShape.Star, 8)
        );
        var disc = Fixtures.Model("Disc", ExitDisc, y: 3.2f);
        var end = new LNYEndPoint { portal = portal, lockStateDefault = true };
        new SceneObject(thing.Name)
            .With(Fixtures.Trigger(ExitRadius), LunarRealmProps.MoonGate(), disc.Owner, portal.Owner)
            .Add(end);
        return end;
    }
}
