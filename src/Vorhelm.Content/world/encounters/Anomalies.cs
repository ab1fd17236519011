/*
 * Assembles an anomaly node from a socket, a turret with three muzzles, a lever and a spent core
 * hidden underground. Build makes the parts first, hangs them under one root, and then adds the
 * node behaviour that refers to them. The world number chooses the element and the ore. Meshes
 * that look the same in any world are made once and shared, while the turret's are made per node
 * because they carry the element's colours.
 */
namespace Vorhelm.Content;

/// <summary>An anomaly node: a crystal turret of its world's element, and the lever that switches it off.</summary>
internal static class Anomalies
{
    private const float Range = 8;
    private const float LeverDistance = 4;
    private const float LeverReach = 1.2f;
    private const float MuzzleHeight = 1.1f;
    private const int Muzzles = 3;
    /// <summary>
    /// With an income of 200 around the node, the coin drop is 30.
    /// </summary>
    private const float ShareOfIncome = 0.15f;
    private const float Ore = 20;

    /// <summary>How far under the ground the spent core waits.</summary>
    private const float CoreDepth = 3;

    private static readonly Color Stone = "#4a4468";
    private static readonly Color Brass = "#ffc93c";

    /// <summary>
    /// Indexed by world number, so the order here decides which world gets which element and ore.
    /// </summary>
    private static readonly (Hue Element, CurrencyType Ore)[] Worlds =
    [
        (Hue.Storm, CurrencyType.Opal),
        (Hue.Arcane, CurrencyType.Emerald),
        (Hue.Fire, CurrencyType.Sapphire),
        (Hue.Ice, CurrencyType.Ruby),
    ];

    private static readonly Mesh Socket = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone, 2, 0.3f, 1.8f, 9).Fade(Stone.Lighter(0.3f)).Flat();
        mesh.Torus(Brass, 1.45f, 0.08f, 18).At(0, 0.3f, 0);
        mesh.Cylinder("#1a1430", 1.4f, 0.32f, 18);
        mesh.Box(Stone.Lighter(0.2f), 0.5f, 0.6f, 0.6f, taper: 0.7f).At(0, 0.3f, 1.85f).Around(6);
    });

    private static readonly Mesh SpentCore = MeshBuilder.Make(mesh =>
    {
        mesh.Cone(Stone, 1.3f, 0.55f, 1.05f, 9).Fade(Stone.Lighter(0.4f)).Flat();
        mesh.Crystal("#3fb8a0", 0.35f, 1.5f).Fade("#d8fff0").Glow(0.3f).At(0, 0.5f, 0);
        mesh.Crystal("#3fb8a0", 0.22f, 0.85f).Fade("#d8fff0").Glow(0.3f).Turn(32).At(0, 0.45f, 0.4f).Around(5);
    });

    private static readonly Mesh LeverBase = MeshBuilder.Make(mesh =>
    {
        mesh.Box(Stone, 0.9f, 0.4f, 1.2f, taper: 0.8f).Fade(Stone.Lighter(0.3f)).At(0, 0.2f, 0);
        mesh.Cylinder(Brass, 0.32f, 0.6f).Turn(0, 0, 90).At(0.3f, 0.42f, 0);
    });

    private static readonly Mesh Handle = MeshBuilder.Make(mesh =>
        mesh.Group(arm => arm.Cylinder("#dcecff", 0.08f, 1.3f, 6).Ball("#ff3a3a", 0.5f).Glow(0.4f).At(0, 1.35f, 0))
            .Turn(40)
    );

    public static SceneObject Build(Placement thing, int world)
    {
        var (element, ore) = Worlds[world];
        var turret = Turret(element, out var muzzles);
        var lever = Lever(thing);
        // The core hangs in a shaft that is itself lowered by the shown height, so the two offsets
        // leave it CoreDepth under the ground. With a shown height of 2, the shaft is at -2 and
        // the core at -1 within it, 3 down in all. Raised to the shown height within the shaft,
        // the core stands at ground level.
        var core = Fixtures.Model("Core", SpentCore, y: ElementalAnomalyNode.RewardShownHeight - CoreDepth).Owner;
        var root = Fixtures
            .Model(thing["name"].Text, Socket)
            .Owner.With(turret, lever.Owner, Fixtures.Obstacle(1.6f))
            .With(Fixtures.Spot("Shaft", y: -ElementalAnomalyNode.RewardShownHeight).With(core));

        // Lever and node refer to each other. The lever exists first and is handed to the node,
        // and this assignment closes the loop once the node is made. The wide trigger on the root
        // and the small one on the lever remain separate colliders.
        lever.interactiveZone = root.Add(
            new ElementalAnomalyNode
            {
                interactivezoneName = thing["name"].Text,
                projectilePrefab = BossShots.Orb(element, speed: 6),
                coll = root.Add(Fixtures.Trigger(Range)),
                deactiveColl = lever.Get<Collider>(),
                holder = turret,
                shootPoints = muzzles,
                reward = core,
                acitveInteractZone = lever,
                ListCurrency =
                [
                    Drop(CurrencyType.Coin, Encounters.LevelAround(thing).Income * ShareOfIncome),
                    Drop(ore, Ore),
                ],
            }
        );
        return root;
    }

    private static Currency Drop(CurrencyType currency, float amount) =>
        new() { prefab = Pickups.Of(currency), num = amount };

    /// <summary>
    /// The muzzles are children of the turret and are also returned, so the node shoots from the
    /// very objects that move with it.
    /// </summary>
    private static SceneObject Turret(Hue element, out List<SceneObject> muzzles)
    {
        var tower = MeshBuilder.Make(mesh =>
        {
            mesh.Lathe(Stone, [(1.3f, 0.3f), (1.1f, 0.7f), (1.1f, 1.5f), (0.6f, 2), (0.85f, 2.5f), (0, 2.5f)], 6)
                .Fade(Stone.Lighter(0.4f))
                .Flat();
            mesh.Torus(element.Body, 0.7f, 0.1f).Glow().At(0, 2, 0);
            // Barrels, orbs and muzzle points share one count and height, so changing either
            // constant moves them together. Outwards from the axis they sit at 0.85, 1.6 and 1.8,
            // which starts a shot just beyond the orb's centre.
            mesh.Cone(Brass, 0.28f, 0.8f, 0.42f, 8).Flat().Turn(90).At(0, MuzzleHeight, 0.85f).Around(Muzzles);
            mesh.Ball(element.Body, 0.6f).Glow().At(0, MuzzleHeight, 1.6f).Around(Muzzles);
            mesh.Tube(Brass, 0.2f, 0.04f, [(0, 2.2f, -0.6f), (0, 2.7f, -1.25f), (0, 3.5f, -1.3f), (0, 4.2f, -0.85f)])
                .Around(Muzzles);
        });
        // A mesh of its own, because the heart floats apart from the tower.
        var heart = MeshBuilder.Make(mesh => mesh.Gem(element.Edge, 1.2f, 1.8f).Fade(element.Core).Glow(0.7f));
        muzzles = [.. Enumerable.Range(0, Muzzles).Select(Muzzle)];
        return Fixtures
            .Model("Turret", tower)
            .Owner.With([.. muzzles])
            .With(
                Fixtures.Floating("Heart", heart, 0, 3.7f, 0),
                Effect
                    .Playing("Charge", Fx.Glow(element, 1.5f).Raised(3.7f), Fx.Motes(element, 1.3f).Raised(2.4f))
                    .Owner
            );
    }

    /// <summary>
    /// Three muzzles face 0, 120 and 240 degrees. The same rotation serves for position and facing,
    /// so each looks straight out from the axis; index 1 ends up 1.8 away with a z of -0.9.
    /// </summary>
    private static SceneObject Muzzle(int index)
    {
        var aim = Quaternion.Euler(0, 360f * index / Muzzles, 0);
        return new SceneObject("Muzzle")
        {
            LocalPosition = aim * new Vector3(0, MuzzleHeight, 1.8f),
            LocalRotation = aim,
        };
    }

    // Towards the middle of the clearing, where there is sure to be ground.
    private static AcitveInteractZone Lever(Placement thing)
    {
        // Flat drops the difference in height, so the direction is level and has length 1 before
        // it is multiplied by the distance.
        var inward = (thing.Map.Land.OnGround(thing.Area.Shape.Center) - thing.Position).Flat.Normalized;
        var handle = Fixtures.Model("Handle", Handle, y: 0.42f).Owner;
        var mark = Fixtures.Decal(DecalShape.Circle, LeverReach + 0.4f, Theme.Green).Owner;
        mark.With(Fixtures.Emote("Hint", "hand", 3));
        var lever = Fixtures.Model("Lever", LeverBase).Owner.With(Fixtures.Trigger(LeverReach), handle, mark);
        // The direction is measured on the map, but the lever is a child of the turned node.
        // Turning by minus the yaw cancels the parent's rotation: at a yaw of 90 the offset is
        // turned by -90 here and brought back by the root. At a distance of 4 the lever clears the
        // obstacle of 1.6 yet lies within the node's range of 8.
        lever.SetLocalPose(
            Quaternion.Euler(0, -thing.Yaw, 0) * inward * LeverDistance,
            Quaternion.Euler(0, 90, 0),
            Vector3.One
        );
        return lever.Add(new AcitveInteractZone { handle = handle, interacZone = mark });
    }
}
