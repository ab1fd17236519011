/*
 * Makes the objects for currency on the ground, in flight and on the hero's back. Of and Bag both
 * go through Pickup, which hands out an inactive object with its trigger, model and
 * CurrenciesObject. The Carried list decides whether a currency counts as cargo, and it also
 * affects how long a pick-up lies around. The models come from LootModels by currency id: those
 * with a contour for the ground, the plain ones for flight and for the pile.
 */
namespace Vorhelm.Content;

/// <summary>The pooled pick-ups, and the pile that they make on the hero's back.</summary>
public static class Pickups
{
    /// <summary>
    /// Times are in seconds. A lifetime of 0 means that the pick-up does not expire.
    /// </summary>
    private const float PickUpDelay = 0.7f;
    private const float Lifetime = 120;
    private const float FlightSeconds = 0.35f;
    private const int StackPieces = 10;

    /// <summary>Far enough back for the pile to clear the hero's head.</summary>
    private const float StackBehind = 0.7f;

    /// <summary>These are hauled home; all others go straight to the wallet.</summary>
    private static readonly CurrencyType[] Carried =
    [
        CurrencyType.Coin,
        CurrencyType.Essences,
        CurrencyType.Runes,
        CurrencyType.Opal,
        CurrencyType.Emerald,
        CurrencyType.Sapphire,
        CurrencyType.Ruby,
        CurrencyType.Topaz,
        CurrencyType.DarkEther,
        CurrencyType.ChallengeToken,
    ];

    // Backs away a little before it darts in.
    private static readonly Curve Flight = new((0, 0), (0.3f, -0.12f), (1, 1));

    private static readonly Mesh Basket = MeshBuilder.Make(mesh =>
    {
        mesh.Lathe("#8a5a2e", [(0.3f, -0.35f), (0.44f, 0.1f), (0.36f, 0.1f), (0, 0)]).Fade("#c99252").Flat();
        mesh.Torus("#e2b574", 0.42f, 0.06f, 8).At(0, 0.1f, 0);
    });

    /// <summary>
    /// Carried currencies expire after Lifetime, and so does WeaponSoul, although it bypasses the
    /// cargo; the others stay.
    /// </summary>
    public static CurrenciesObject Of(CurrencyType type) =>
        Pickup(
            $"Pickup_{type}",
            type,
            LootModels.Dropped[(int)type],
            0.65f,
            Carried.Contains(type) || type == CurrencyType.WeaponSoul ? Lifetime : 0
        );

    /// <summary>Holds all of one currency that a fallen hero carried, and waits for as long as it takes.</summary>
    public static CurrenciesObject Bag() => Pickup("CoinBag", CurrencyType.Coin, LootModels.Bag, 0.15f, lifetime: 0);

    /// <summary>A currency in flight, which nobody can collect.</summary>
    public static SceneObject Display(CurrencyType type) =>
        new SceneObject($"Flying_{type}")
            .With(Fixtures.Floating("Model", LootModels.All[(int)type], 0, 1, 0, degreesPerSecond: 540))
            .Inactive();

    public static CargoStack Stack()
    {
        // The pieces are listed from the bottom up. They hang under the basket, so switching it
        // off hides the whole pile while the CargoStack object itself stays active.
        List<MeshRenderer> pieces = [.. Enumerable.Range(0, StackPieces).Select(StackPiece)];
        var basket = new SceneObject("Basket")
            .With(Fixtures.Model("Wicker", Basket, z: -StackBehind).Owner)
            .With([.. pieces.Select(piece => piece.Owner)])
            .Inactive();
        return new SceneObject("CargoStack")
            .With(basket)
            .Add(
                new CargoStack
                {
                    basket = basket,
                    pieces = pieces,
                    looks = LootModels.All,
                }
            );
    }

    private static MeshRenderer StackPiece(int level)
    {
        var piece = Fixtures.Model("Piece", LootModels.All[(int)CurrencyType.Coin]);
        // Each level is 0.2 higher, from 0.16 at level 0 to 1.96 at level 9, and is nudged 0.06 in
        // a changing direction so the pile looks uneven.
        var place = new Vector3(0, 0.16f + level * 0.2f, -StackBehind) + Vector3.Heading(level * 137) * 0.06f;
        // The models stand on edge, so a tilt of 82 degrees lays them almost flat.
        piece.Owner.SetLocalPose(place, Quaternion.Euler(82, level * 50, 0), new Vector3(0.85f));
        return piece;
    }

    /// <summary>
    /// The height is where the model's origin floats: 0.65 for the centred currencies, but only
    /// 0.15 for the bag, whose origin is at its bottom.
    /// </summary>
    private static CurrenciesObject Pickup(string name, CurrencyType type, Mesh mesh, float height, float lifetime)
    {
        var pickup = new SceneObject(name) { Layer = Layers.Pickup }
            .With(Fixtures.Trigger(0.5f), new BlobShadow { Radius = 0.4f })
            .With(Fixtures.Floating("Model", mesh, 0, height, 0, degreesPerSecond: 160))
            .Inactive();
        // Coins go without a glow, and so does the bag, which is made as a Coin.
        if (type != CurrencyType.Coin)
            pickup.With(Effect.Playing("Glint", Fx.Glow(LootModels.HueOf(type), 0.6f).Raised(height)).Owner);

        return pickup.Add(
            new CurrenciesObject
            {
                currencyType = type,
                number = 1,
                ignoreCargo = !Carried.Contains(type),
                disableAfterSeconds = lifetime,
                pickupDelay = PickUpDelay,
                time = FlightSeconds,
                customCurve = Flight,
            }
        );
    }
}
