/*
 * Models the currencies in code and keeps the results in static arrays indexed by currency id.
 * Draw picks a shape for each type and ColorOf its colour, which HueOf also passes on to effects,
 * so that model and glow match. Each model exists twice, plain in All and with a contour in
 * Dropped. Coin and Hoard draw into a builder that the caller supplies, so other models can
 * include them as parts.
 */
namespace Vorhelm.Content;

/// <summary>What the currencies look like in the world. Each is centred on its origin and about 0.8 across.</summary>
public static class LootModels
{
    /// <summary>
    /// The colours stay above the mesh arrays, and All above Dropped, because static initialisers
    /// run in textual order and the later ones read the earlier. The arrays are indexed by the
    /// enum's number, which works only while CurrencyType counts up from 0 without gaps or
    /// duplicates.
    /// </summary>
    public static readonly Color Gold = "#ffc928";
    public static readonly Color DeepGold = "#e8920f";

    /// <summary>By currency id.</summary>
    public static readonly Mesh[] All =
    [
        .. Enum.GetValues<CurrencyType>().Select(type => MeshBuilder.Make(mesh => Draw(mesh, type))),
    ];

    /// <summary>The same, as they lie on the ground.</summary>
    public static readonly Mesh[] Dropped =
    [
        .. Enum.GetValues<CurrencyType>()
            .Select(type =>
                IsMedal(type)
                    ? Contour.Around(All[(int)type], MeshBuilder.Make(mesh => MedalOutline(mesh, ColorOf(type))))
                    : Contour.Around(All[(int)type])
            ),
    ];

    /// <summary>Sides of a coin, and of the plain disc that gives it its contour.</summary>
    private const int MedalSides = 10;

    /// <summary>
    /// Unlike the currencies, the bag stands on its origin and is about 1.45 tall, so it needs a
    /// lower placement than they do.
    /// </summary>
    public static readonly Mesh Bag = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe("#9a6230", [(0.4f, 0), (0.72f, 0.3f), (0.66f, 0.8f), (0.24f, 1.15f), (0.44f, 1.45f)], 9)
            .Fade("#dca561");
        // Ties the bag at its neck, where the profile is narrowest.
        mesh.Torus("#d8392f", 0.27f, 0.08f).At(0, 1.14f, 0);
        mesh.Dome(Gold, 0.7f, 0.22f, 0.7f).Glow(0.4f).At(0, 1.43f, 0);
        mesh.Group(Coin).Scale(0.75f).At(0, 0.55f, 0.68f).Around(2);
    });

    internal static Hue HueOf(CurrencyType type) => Hue.Of(ColorOf(type));

    /// <summary>Stands on its edge, facing +z.</summary>
    public static void Coin(MeshBuilder mesh) => Medal(mesh, Gold);

    /// <summary>A mound of coins on its origin.</summary>
    public static void Hoard(MeshBuilder mesh, float radius)
    {
        // Half an ellipsoid, as high as 0.55 of its radius; the coins below are laid on the same
        // curve.
        mesh.Dome(DeepGold, radius * 2, radius * 0.55f, radius * 2).Fade(Gold).Flat().Glow(0.25f);
        var dice = new Dice(7);
        for (var i = 0; i < 12; i++)
        {
            // The root spreads the coins evenly over the area instead of crowding the middle.
            // Reach runs from 0 to about 0.86 of the radius, so the root in the next step never
            // gets a negative value.
            var reach = MathF.Sqrt(i / 12f) * 0.9f;
            // Height of the dome at that reach. The first coin lies at 0.55 of the radius, and the
            // last, at reach 0.86, at about 0.28.
            var height = radius * 0.55f * MathF.Sqrt(1 - reach * reach);
            mesh.Cylinder(Gold.Lighter(dice.Range(0, 0.35f)), 0.22f, 0.07f, 6)
                .Glow(0.35f)
                .Turn(dice.Range(-30f, 30f), 0, dice.Range(-30f, 30f))
                .At(Vector3.Heading(i * 137.5f) * reach * radius + Vector3.Up * height);
        }
    }

    /// <summary>
    /// Types without an arm of their own, Coin among them, come out gold.
    /// </summary>
    private static Color ColorOf(CurrencyType type) =>
        type switch
        {
            CurrencyType.Crystal or CurrencyType.VorhelmiumDust or CurrencyType.VorhelmiumFragment => "#c86bff",
            CurrencyType.Essences => "#6ff0c0",
            CurrencyType.Runes => "#5fd8ff",
            CurrencyType.Opal or CurrencyType.Lotus => "#ff9ad5",
            CurrencyType.WeaponSoul or CurrencyType.CoreEnergy or CurrencyType.SweepTicket => "#5cc8ff",
            CurrencyType.Emerald or CurrencyType.SkipAdsTicket => "#2fdc6e",
            CurrencyType.Sapphire or CurrencyType.AscendCatalyst => "#3878ff",
            CurrencyType.Ruby or CurrencyType.Lantern or CurrencyType.ChallengeToken => "#ff3355",
            CurrencyType.Topaz or CurrencyType.AscendCore or CurrencyType.GachaTicketLimit => "#ff9a2e",
            CurrencyType.DarkEther => "#7a2fd0",
            _ => Gold,
        };

    private static void Draw(MeshBuilder mesh, CurrencyType type)
    {
        var color = ColorOf(type);
        // Medals are asked for first, through the same test that Dropped uses, so that model and
        // contour agree on what is a medal. Types without an arm become Shards.
        Action<MeshBuilder, Color> draw = type switch
        {
            _ when IsMedal(type) => Medal,
            CurrencyType.Runes => RuneStone,
            CurrencyType.Opal => Cabochon,
            CurrencyType.Emerald => (m, c) =>
                m.Box(c.Darker(0.2f), 0.6f, 0.85f, 0.42f, 0.17f).Fade(c.Lighter(0.4f)).Flat().Glow(0.4f),
            CurrencyType.Sapphire or CurrencyType.Topaz => (m, c) => CutStone(m, c, 4),
            CurrencyType.Ruby or CurrencyType.Crystal => (m, c) => CutStone(m, c, 7),
            CurrencyType.Essences or CurrencyType.WeaponSoul or CurrencyType.DarkEther => Wisp,
            CurrencyType.GachaTicket or CurrencyType.GachaTicketLimit => Ticket,
            CurrencyType.SweepTicket or CurrencyType.SkipAdsTicket => Ticket,
            CurrencyType.CoreEnergy or CurrencyType.AscendCore or CurrencyType.Energy or CurrencyType.Lantern => Core,
            CurrencyType.PickAxe => PickAxe,
            CurrencyType.Lotus => (m, c) => m.Leaf(c, 0.35f, 0.55f).Turn(40).At(0, -0.2f, 0).Around(7),
            _ => Shards,
        };
        draw(mesh, color);
    }

    /// <summary>
    /// A type added here changes its model and its contour together.
    /// </summary>
    private static bool IsMedal(CurrencyType type) => type is CurrencyType.Coin or CurrencyType.ChallengeToken;

    /// <summary>
    /// The profile is turned about the vertical axis, and the turn of 90 then tips the disc onto
    /// its edge. Its greatest radius, 0.42, and half thickness, 0.08, are repeated in MedalOutline
    /// and have to change there too.
    /// </summary>
    private static void Medal(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(color, [(0.3f, -0.08f), (0.42f, -0.06f), (0.42f, 0.06f), (0.3f, 0.08f)], MedalSides)
            .Glow(0.75f)
            .Turn(90);
        mesh.Star(color.Lighter(0.7f), 0.32f, 0.4f).Glow(0.8f);
    }

    // A plain disc in place of the bevelled one: its contour looks the same for half the triangles.
    private static void MedalOutline(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(color, [(0.42f, -0.08f), (0.42f, 0.08f)], MedalSides).Turn(90);
        mesh.Star(color, 0.32f, 0.4f);
    }

    private static void RuneStone(MeshBuilder mesh, Color color)
    {
        mesh.Box("#5d6aa0", 0.62f, 0.82f, 0.26f, 0.1f, 0.8f).Fade("#9fb0e0");
        // The bars are 0.3 deep and the stone 0.26, so the rune stands out by 0.02 on both faces.
        mesh.Box(color, 0.08f, 0.54f, 0.3f, 0).Glow();
        mesh.Box(color, 0.08f, 0.28f, 0.3f, 0).Glow().Turn(0, 0, -45).At(0.1f, 0.1f, 0).Mirror();
    }

    private static void Cabochon(MeshBuilder mesh, Color color)
    {
        mesh.Ball("#8fe6ff", 0.62f, 0.8f, 0.46f).Fade(color).Flat().Glow(0.5f);
        // Scaling comes before turning: the stretch along z becomes height once the ring is
        // upright. It is then about 0.41 high from the centre and 0.33 wide, just clear of the
        // ball's 0.4 and 0.31.
        mesh.Torus(Gold, 0.33f, 0.045f).Scale(1, 1, 1.25f).Turn(90);
    }

    private static void CutStone(MeshBuilder mesh, Color color, int sides) =>
        mesh.Gem(color.Darker(0.2f), 0.85f, 0.75f, sides).Fade(color.Lighter(0.4f)).Flat().Glow(0.4f);

    private static void Wisp(MeshBuilder mesh, Color color)
    {
        mesh.Lathe(color, [(0, -0.38f), (0.28f, -0.27f), (0.35f, -0.03f), (0.17f, 0.28f), (0, 0.6f)])
            .Fade(color.Lighter(0.8f))
            .Warp(point => point with { X = point.X + MathF.Max(0, point.Y) * point.Y * 0.5f })
            .Glow(0.8f);
        mesh.Ball(Theme.Ink, 0.1f, 0.16f, 0.08f, 6).At(0.12f, -0.03f, 0.31f).Mirror();
    }

    private static void Ticket(MeshBuilder mesh, Color color)
    {
        mesh.Box(color, 0.95f, 0.55f, 0.07f, 0.03f).Glow(0.4f).Turn(0, 0, 15);
        mesh.Star(Color.White, 0.2f, 0.16f).Glow();
    }

    private static void Core(MeshBuilder mesh, Color color)
    {
        mesh.Ball(color, 0.6f).Fade(color.Lighter(0.6f)).Glow(0.8f);
        // The mirrored copy leans the other way, which makes two crossing rings.
        mesh.Torus(Gold, 0.4f, 0.05f).Turn(0, 0, 35).Mirror();
    }

    private static void PickAxe(MeshBuilder mesh, Color color)
    {
        mesh.Cylinder(Props.Wood, 0.06f, 0.85f, 5).At(0, -0.45f, 0);
        mesh.Tube(color, 0.1f, 0, [(0, 0.35f, 0), (0.25f, 0.3f, 0), (0.48f, 0.12f, 0)]).Mirror();
    }

    private static void Shards(MeshBuilder mesh, Color color)
    {
        mesh.Crystal(color, 0.2f, 0.85f).Fade(color.Lighter(0.6f)).Glow(0.5f).At(0, -0.4f, 0);
        // Each small crystal is tilted before it is repeated, so the three lean in different
        // directions around the tall one.
        mesh.Crystal(color, 0.13f, 0.55f).Glow(0.5f).Turn(35).At(0, -0.4f, 0.08f).Around(3);
    }
}
