/*
 * Turns weapons, heroes, skills, currencies and rarities into resource paths, sprites and colours.
 * The static path builders only compose strings; the instance methods pass such paths to
 * Sprites.Load. A rarity number indexes the tables directly, so their order is part of the lookup.
 * For an ascended weapon, the overloads that take a Weapon choose art by its progress stage and
 * otherwise fall back to the plain type and rarity.
 */
namespace Vorhelm.Game;

public sealed partial class FunctionManager
{
    /// <summary>
    /// The position is the rarity number, so an entry inserted in the middle shifts the icons of
    /// those after it. Type 3, rarity 2, event type 0 gives "WeaponIcon/Rare/3_0".
    /// </summary>
    private static readonly string[] WeaponFolders =
    [
        "Common",
        "UnCommon",
        "Rare",
        "Epic",
        "Heroic",
        "Mythic",
        "Ancient",
        "Legend",
    ];
    private static readonly string[] SkillFolders = ["Basic", "Advance", "Super"];
    /// <summary>
    /// Rarities 0 to 4 have a colour here; OfRarity answers white for others.
    /// </summary>
    private static readonly Color[] RarityColors = ["#f2f2f2", "#c5f684", "#71daff", "#e985ff", "#fff65d"];
    private static readonly Color[] RarityOutlines = ["#f2f2f2", "#50FF00", "#006EFF", "#4F00FF", "#FF5900"];

    /// <summary>The resource path of a weapon's icon before any ascension.</summary>
    public static string WeaponIconPath(int type, int rarity, int eventType) =>
        WeaponFolders.ElementAtOrDefault(rarity) is { } folder
            ? $"WeaponIcon/{folder}/{type}_{eventType}"
            : "WeaponIcon/";

    /// <summary>The resource path of a currency's icon; null for the currencies that have none.</summary>
    public static string? CurrencyIconPath(CurrencyType id) =>
        id switch
        {
            CurrencyType.VorhelmiumDust
            or CurrencyType.VorhelmiumFragment
            or CurrencyType.DarkEther
            or CurrencyType.Energy => null,
            CurrencyType.CoreEnergy => "CurrencyIcon/Core",
            _ => $"CurrencyIcon/{id}",
        };

    /// <summary>
    /// All three conditions must hold for ascended art: Legendary, ascendable, and progress with cs
    /// of at least 1. At cs 0, or without progress, the plain icon is used.
    /// </summary>
    public Sprite? GetIcon(Weapon weapon) =>
        weapon is { idRarity: (int)WeaponRarity.Legendary, canAscend: true }
        && WeaponAscendData.Instance.GetProgress(weapon.uniqueId) is { cs: >= 1 } progress
            ? Sprites.Load($"WeaponIcon/Ascend/{weapon.idType}_{progress.cs}")
            : GetIcon(weapon.idType, weapon.idRarity, weapon.eventType);

    public Sprite? GetIcon(int type, int rarity, int eventType) =>
        Sprites.Load(WeaponIconPath(type, rarity, eventType));

    public Sprite? GetHeroIcon(int id) => Sprites.Load($"HeroIcon/{id}");

    public Sprite? GetHeroHDIcon(int id) => Sprites.Load($"HeroIcon2/{id}");

    /// <summary>
    /// A rarity outside 0 to 2 yields null without trying to load anything.
    /// </summary>
    public Sprite? GetSkillIcon(int type, int rarity) =>
        SkillFolders.ElementAtOrDefault(rarity) is { } folder ? Sprites.Load($"SkillIcon/{folder}/{type}") : null;

    /// <summary>An ascendable legendary gets its id and its ascend progress here if it has none yet.</summary>
    public Sprite? GetRarityItemBG(Weapon weapon) =>
        weapon.canAscend && WeaponAscendData.Instance.GetOrCreateProgressSafe(weapon) is { cs: >= 1 } progress
            ? Sprites.Load($"RarityBG/Ascend_{progress.cs}")
            : GetRarityItemBG(weapon.idRarity);

    public Sprite? GetRarityItemBG(int rarity) => Sprites.Load($"RarityBG/{rarity}");

    public Sprite? GetCurrencyIcon(CurrencyType id) => CurrencyIconPath(id) is { } path ? Sprites.Load(path) : null;

    public Sprite? GetGachaBG(Weapon weapon) => Sprites.Load($"ResultGacha/ResultBG/{weapon.idRarity}");

    public Sprite? GetGachaTitle(Weapon weapon) => Sprites.Load($"ResultGacha/ResultTitle/{weapon.idRarity}");

    public Color GetRarityColor(Weapon weapon) => OfRarity(RarityColors, weapon.idRarity);

    public Color GetRarityColorOutline(Weapon weapon) => OfRarity(RarityOutlines, weapon.idRarity);

    /// <summary>
    /// The bounds are checked on both sides, so -1 and 5 give white instead of throwing.
    /// </summary>
    private static Color OfRarity(Color[] colors, int rarity) =>
        rarity >= 0 && rarity < colors.Length ? colors[rarity] : Color.White;
}
