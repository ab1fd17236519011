namespace Vorhelm.Content;

/// <summary>The pictures that store products are sold with.</summary>
internal static class PackArt
{
    private const int HeroFrame = 5;
    private const int SkillFrame = 4;

    /// <summary>Where the pieces of a heap lie, back to front, in shares of its size. A small heap takes the last few.</summary>
    private static readonly (float X, float Y, float Turn)[] HeapPlaces =
    [
        (0, 0.2f, 0),
        (-0.16f, 0.06f, 20),
        (0.17f, 0.05f, -24),
        (-0.3f, -0.13f, 34),
        (0.3f, -0.14f, -30),
        (-0.13f, -0.2f, 12),
        (0.12f, -0.23f, -10),
    ];

    public static Sprite HeroPicture(int hero) =>
        Templates.Shared<Sprite>($"ShopHero/{hero}", () =>
            new ModelPicture($"ShopHero{hero}", () => HeroModels.Build(hero).Owner)
        );

    public static Sprite SkillIcon(int superSkill) => Sprite.Icon($"SkillIcon/Super/{superSkill}");

    public static Box Hero(Kit kit, int hero) => kit.Stack(kit.Icon(HeroPicture(hero), 400));

    /// <summary>One picture, with a smaller one leaning behind it on either side.</summary>
    public static Box Fan(Kit kit, Art left, Art middle, Art right) =>
        kit.Stack(
            kit.Icon(left, 190).Turned(24).On(Align.Center, -76, 50),
            kit.Icon(right, 190).Turned(-10).On(Align.Center, 76, 50),
            kit.Icon(middle, 240).On(Align.Center, 0, -40)
        );

    /// <summary>A chest that weapons of a rarity stick out of.</summary>
    public static Box Armoury(Kit kit, int rarity, Art chest) =>
        kit.Stack(
            kit.Icon(Weapon(ContentIds.WeaponKinds.Axe, rarity), 240).Turned(72).On(Align.Center, -66, 56),
            kit.Icon(Weapon(ContentIds.WeaponKinds.Spear, rarity), 260).Turned(16).On(Align.Center, 66, 56),
            kit.Icon(Weapon(ContentIds.WeaponKinds.Greatsword, rarity), 240).Turned(45).On(Align.Center, 0, 56),
            kit.Icon(chest, 220).On(Align.Center, 0, -84)
        );

    /// <summary>Up to seven pieces of a currency, in front of what they spill from.</summary>
    public static Box Heap(Kit kit, Art piece, int count, float size, Art holder = default)
    {
        var heap = kit.Stack().Sized(size);
        var isHeld = holder.Sprite != null;
        if (isHeld)
            heap.With(kit.Icon(holder, size * 0.85f).On(Align.Center, 0, size * 0.08f));

        var (pieceSize, lift) = isHeld ? (0.34f, -0.1f) : (0.48f, 0.14f);
        foreach (var (x, y, turn) in HeapPlaces[^count..])
            heap.With(kit.Icon(piece, size * pieceSize).Turned(turn).On(Align.Center, x * size, (y + lift) * size));
        return heap;
    }

    public static Sprite Weapon(int kind, int rarity, int edition = 0) =>
        WeaponIcons.Of(new WeaponLook(kind, rarity, Edition: edition));

    public static TilePiece Tile(Kit kit, ProductReward reward, float size) =>
        reward switch
        {
            CurrencyPack pack => kit.Tile(
                pack.Type,
                Short(pack.Amount),
                pack.Frame > 0 ? pack.Frame : (int)WeaponRarity.Rare,
                size
            ),
            FixedWeapon weapon => kit.Tile(Weapon(weapon.Kind, weapon.Rarity, weapon.Edition), "", weapon.Rarity, size),
            RandomWeapons weapons => OpenWeaponTile(kit, weapons.Rarity, weapons.Count, "question", size),
            ChosenWeapons weapons => OpenWeaponTile(kit, weapons.Rarity, weapons.Count, "hand", size),
            PackHero hero => kit.Tile(HeroPicture(hero.Id), "", HeroFrame, size),
            PackSkill skill => kit.Tile(SkillIcon(skill.Id), "", SkillFrame, size),
            _ => throw new ArgumentOutOfRangeException(nameof(reward)),
        };

    private static TilePiece OpenWeaponTile(Kit kit, int rarity, int count, Art mark, float size) =>
        kit.Tile("swords", $"x{count}", rarity, size).With(kit.Icon(mark, 54).On(Align.TopLeft, 16, -16));

    private static string Short(int amount) => amount >= 10_000 ? $"{amount / 1000}K" : $"{amount}";

    /// <summary>Stands on a card for the weapons that the player will choose; the choice itself grants them.</summary>
    public sealed record ChosenWeapons(int Rarity, int Count) : ProductReward
    {
        public override void Grant(UiRewardPanelShop presenter) => throw new NotSupportedException();
    }
}
