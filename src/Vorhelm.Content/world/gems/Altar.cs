/*
 * Builds the altars and the scene in which a gem is placed on one. AddManager has to run first: it
 * creates the BossesGemManager, which Build fetches from the scene and whose lists Symbol fills
 * with a gem and a symbol per pedestal. Build also stores the altar in its world's ZoneManager.
 * The scene from Placing is made only once, before any altar exists, so it looks up the current
 * world's altar and the current gem while it plays.
 */
namespace Vorhelm.Content;

/// <summary>The thing "altar": a dais with a chained pedestal for each gem of its world, and the scene that places one.</summary>
internal static class Altar
{
    /// <summary>
    /// Has to lie beyond the landing at 2.7, which leaves 1.5 seconds to watch the altar wake
    /// before control returns.
    /// </summary>
    public const float SceneSeconds = 4.2f;

    private const int FirstObjectId = 10;
    private const float Reach = 2.3f;
    private const float PedestalRing = 2.55f;
    /// <summary>
    /// In degrees. At a ring of 2.55, neighbours stand about 1.6 apart (2 × 2.55 × sin 18.5°),
    /// which leaves room between their obstacles of 0.5 each.
    /// </summary>
    private const float PedestalSpacing = 37;
    /// <summary>
    /// Shared by the socket, the glow and the waking burst, which must stay level with the gem.
    /// </summary>
    private const float SocketHeight = 2.25f;
    private const float OfferingHeight = 4.4f;
    private const float ArchZ = -3.3f;

    private static readonly Color Stone = "#c9c2dc";
    private static readonly Color Slate = "#5b5088";
    private static readonly Color Rune = "#7fe9ff";

    private static readonly Mesh Dais = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Slate, 3.5f, 0.12f, 3.4f, 12).Flat();
        mesh.Cone(Stone, 3.1f, 0.17f, 3.05f, 12).Flat();
        mesh.Cylinder(Slate, 1.6f, 0.19f, 12);
        mesh.Torus(LootModels.Gold, 1.62f, 0.07f, 12).At(0, 0.18f, 0);
        mesh.Star(Rune, 1.3f, 0.05f, 6, 0.5f).Glow(0.8f).Turn(90).At(0, 0.2f, 0);
        // Moved out to 2.35 before it is repeated, so the twelve runes form a ring on the dais.
        mesh.Box(Rune, 0.14f, 0.03f, 0.6f, 0).Glow(0.7f).At(0, 0.18f, 2.35f).Around(12);
    });

    private static readonly Mesh Arch = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Slate, 1.1f, 0.6f, 1.1f).At(1.75f, 0.3f, 0).Mirror();
        mesh.Tube(
                Stone.Darker(0.15f),
                0.48f,
                0.1f,
                [(1.75f, 0.4f, 0), (2.15f, 2.4f, 0), (1.8f, 4.2f, 0), (0.7f, 5.4f, 0)]
            )
            .Fade(Color.White)
            .Flat()
            .Mirror();
        mesh.Torus(LootModels.Gold, 0.42f, 0.09f, 8).At(2.14f, 2.4f, 0).Mirror();
        mesh.Torus(LootModels.Gold, 0.95f, 0.1f, 14).Turn(90).At(0, 4, 0);
        mesh.Star(Rune, 0.75f, 0.35f, 4, 0.4f).Glow(0.8f).At(0, 4, 0);
    });

    private static readonly Mesh Pedestal = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe(Slate, [(0.58f, 0), (0.55f, 0.4f), (0.34f, 0.55f), (0.3f, 1.15f), (0.55f, 1.45f), (0, 1.45f)], 6)
            .Fade(Stone)
            .Flat();
        mesh.Cone(LootModels.Gold, 0.09f, 0.4f, sides: 4).Turn(18).At(0, 1.4f, 0.42f).Around(4);
    });

    private static readonly Mesh Chains = MeshBuilder.Make(mesh =>
    {
        mesh.Gem("#2c2347", 0.7f, 0.8f).Flat().At(0, 1.85f, 0);
        // Two rings of nine links, tilted to opposite sides, cross each other around the dark gem.
        foreach (var tilt in (float[])[-24, 24])
            mesh.Group(ring =>
                    ring.Torus("#8f8aa8", 0.13f, 0.05f, 5, 3).Scale(1.5f, 1, 1).Turn(60).At(0, 0, 0.5f).Around(9)
                )
                .Turn(0, 0, tilt)
                .At(0, 1.7f, 0);
        mesh.Box(LootModels.Gold, 0.34f, 0.3f, 0.14f).At(0, 1.55f, 0.62f);
    });

    /// <summary>Adds the gems' manager, whose lists the altars then fill, world by world.</summary>
    public static void AddManager(SceneBuilder scene)
    {
        var stage = new SceneObject(nameof(BossesGemManager));
        var gems = stage.Add(
            new BossesGemManager
            {
                bossGemObjects = [.. Enumerable.Range(0, ContentIds.GemCount).Select(GemModels.Template)],
                director = stage.Add(new TimelinePlayer()),
                bossgemCamera = scene.Get<CameraController>().gembaseCamera,
            }
        );
        // Set only now because Placing needs the finished manager: it reads the camera at once and
        // keeps the manager for playing.
        gems.director.Timeline = Placing(gems);
        scene.Manager(gems);
    }

    public static SceneObject Build(Placement thing, MapSite site, SceneBuilder scene)
    {
        var world = site.Root.Get<ZoneManager>();
        // Needs the manager from AddManager and the world's ID, which selects the range of gem ids
        // that belong here.
        var (ids, gems) = (ContentIds.Worlds[world.ID], scene.Get<BossesGemManager>());
        List<SceneObject> parts =
        [
            Fixtures.Model("Dais", Dais).Owner,
            Fixtures
                .Model("Arch", Arch, z: ArchZ)
                .Owner.With(Effect.Playing("Star", Fx.Glow(Hue.Ice, 1.3f).Raised(4)).Owner),
        ];
        // Both ends are included. Bearings spread evenly around 180: ids 4 to 6 have their middle
        // at 5 and stand at 143, 180 and 217 degrees. Dividing by 2f keeps the half for an even
        // number of gems, so those straddle 180 instead.
        for (var id = ids.FirstGem; id <= ids.LastGem; id++)
            parts.Add(Symbol(id, 180 + (id - (ids.FirstGem + ids.LastGem) / 2f) * PedestalSpacing, gems));

        var altar = new SceneObject("Altar")
            .With([.. parts])
            .With(Fixtures.Trigger(Reach), new GemAltar { ObjectID = FirstObjectId + world.ID });
        // An altar outside its area's own region is set up to rise later; otherwise it simply
        // stands there. This follows the child positions, so it comes after the parts are placed.
        if (thing.Region != thing.Area.Region)
            RaiseWhenPaid(altar, parts, world.fairy);
        return world.gemAltar = altar;
    }

    /// <summary>
    /// Besides returning the pedestal, this adds to both of the manager's lists, so it must run
    /// exactly once per gem.
    /// </summary>
    private static SceneObject Symbol(int id, float bearing, BossesGemManager gems)
    {
        var hue = GemModels.HueOf(id);
        var chains = Fixtures.Model("Chains", Chains);
        var gem = new SceneObject("PlacedGem").With(GemModels.Floating(id)).Inactive();
        var glow = Effect.OnCue(
            "Glow",
            Fx.Glow(hue, 0.9f).Raised(SocketHeight),
            Fx.Motes(hue, 0.5f, rate: 3).Raised(1.6f)
        );
        // Staggered so that light gathers first, sparks follow at 1 and the bits of chain fly at
        // 1.1.
        var snap = Effect.OnCue(
            "Break",
            Fx.Gather(hue, 2, 1).Raised(1.8f),
            Fx.Sparks(hue).Raised(1.8f).After(1),
            Fx.Debris("#8f8aa8", 2).After(1.1f)
        );
        var pedestal = Fixtures.Model("Symbol", Pedestal).Owner;
        pedestal.LocalPosition = Vector3.Heading(bearing) * PedestalRing;
        pedestal.With(
            chains.Owner,
            glow.Owner,
            snap.Owner,
            Fixtures.Obstacle(0.5f),
            Fixtures.Spot("Socket", y: SocketHeight).With(gem)
        );

        // Placing finds the gem by using its DataID as the index into this list. Gems therefore
        // have to be added in the order of their ids, from 0 and without gaps, which makes the
        // order in which worlds are built matter.
        gems.bossGemInBase.Add(gem);
        gems.bossesGemSymbols.Add(
            pedestal.Add(
                new BossesGemSymbol
                {
                    glowfx = glow,
                    chain = chains.Owner,
                    _meshrender = chains,
                    breakFX = snap,
                }
            )
        );
        return pedestal;
    }

    private static void RaiseWhenPaid(SceneObject altar, List<SceneObject> parts, Fairy fairy)
    {
        // One puff for each part, in the same order, so that the Zip below can pair them and the
        // animation gets lists of equal length.
        var dust = parts.ConvertAll(_ => Effect.OnCue("Dust", Fx.DustRing("#e8dcc0", 2, 8)));
        foreach (var (part, puff) in parts.Zip(dust))
            altar.AddChild(puff.Owner).LocalPosition = part.LocalPosition;
        // The fairy is hidden here and handed to the animation along with the parts.
        fairy.SetActive(false);
        altar.Add(
            new StructureAnimation
            {
                duration = 1.2f,
                offsetY = -6,
                type = Ease.OutCubic,
                parts = parts,
                fx = dust,
                fairy = fairy,
            }
        );
    }

    /// <summary>The gem rises over the dais while its chains burn, then sinks into its socket and wakes the altar.</summary>
    private static Timeline Placing(BossesGemManager gems)
    {
        const float Landing = 2.7f;
        var camera = gems.bossgemCamera;
        var zoom = camera.Get<CameraOffset>();
        var burst = Effect.OnCue(
            "Waking",
            Fx.Shockwave(Hue.White, 7),
            Fx.Pillar(Hue.White, 0.6f, 10).Raised(SocketHeight).Slower(1.3f),
            Fx.Confetti(Hue.White, ParticleShape.Star, 4, 22).Raised(SocketHeight)
        );
        // One burst serves every gem. It hangs on the manager and not on an altar, and Wake moves
        // and tints it each time.
        gems.Owner.AddChild(burst.Owner);

        // The gem rises until 1.6 while growing from size 1 to 2, hovers until 2.1, then drops
        // into its socket by 2.7 and shrinks back to 1. The second flight must begin where the
        // first ends, in place and size, or the gem would jump. The camera closes in from 18 to 11
        // over the whole scene. At the end control is given back before CheckGem runs.
        return new Timeline()
            .Call(0, () => camera.Follow = Dais())
            .Track(0, SceneSeconds, share =>
                zoom.Offset = Vector3.Forward * Maths.Lerp(-18, -11, share) + Vector3.Up * 0.8f
            )
            .Track(0, 1.6f, share => Fly(Dais().Position + Vector3.Up, Offering(), share, 1 + share), Ease.OutCubic)
            .Track(2.1f, Landing, share => Fly(Offering(), Gem().Parent!.Position, share, 2 - share), Ease.InBack)
            .Flourish(Landing, Wake)
            .Call(SceneSeconds, CutScene.GiveBackControl)
            .Call(SceneSeconds, gems.CheckGem);

        // Inside this method the name means the altar of the current world, not the mesh field. It
        // is looked up on each call because the timeline outlives a change of world.
        static SceneObject Dais() => GameplayManager.Instance.currentWorld.gemAltar;
        static Vector3 Offering() => Dais().Position + Vector3.Up * OfferingHeight;
        // Needs currentBossGem to be set before the scene plays; without one, this lookup fails.
        SceneObject Gem() => gems.bossGemInBase[gems.currentBossGem!.DataID];

        void Fly(Vector3 from, Vector3 to, float share, float size)
        {
            Gem().Position = Vector3.Lerp(from, to, share);
            Gem().LocalScale = new Vector3(size);
        }

        void Wake()
        {
            // The landed gem is 2.25 above its pedestal's foot, so this puts the burst 0.2 above
            // that foot. Its pillar and confetti, raised by 2.25 themselves, then start just above
            // the gem.
            burst.Position = Gem().Position - Vector3.Up * (SocketHeight - 0.2f);
            // The burst is built in white so that this colour can tint it for whichever gem has
            // landed. It is set before Play so that it counts from the first particle.
            burst.StartColor = GemModels.HueOf(gems.currentBossGem!.DataID).Body;
            burst.Play();
            SoundManager.Instance.PlaySFX(SoundTag.gachaSFX_complete_epic);
        }
    }
}
