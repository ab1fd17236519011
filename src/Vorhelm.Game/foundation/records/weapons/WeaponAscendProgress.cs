/*
 * Holds the ascension state of one weapon, tied to it by unique id, together with the stat bonuses
 * it has gained. The long-named properties read and write the short fields directly, so there is
 * one state under two names. The fields are what is stored, and LegacyAscendData fills them when
 * it converts older text.
 */
namespace Vorhelm.Game;

/// <summary>One weapon's ascension. The fields are the short stored names; use the properties.</summary>
public sealed class WeaponAscendProgress(string weaponUniqueId)
{
    /// <summary>
    /// The key that WeaponAscendData searches by. An entry with an empty id counts as blank and is
    /// removed on load.
    /// </summary>
    public string wid = weaponUniqueId;
    public int cs;
    public float up;
    public int tuc;
    public int lwc;
    public List<string> us = [];
    public List<AscendStatBonus> asb = [];
    public string um = "";
    public int umi;
    /// <summary>
    /// Not to be confused with up: this is the passive's text, while up is the progress number.
    /// </summary>
    public string up2 = "";
    public bool ima;
    public float s1pb;
    public float cpb;
    public int mrc;
    public string naa = "";

    /// <summary>
    /// Lets an entry be built before its id is known, as when stored text is read; the id stays
    /// empty until it is filled in.
    /// </summary>
    public WeaponAscendProgress()
        : this("") { }

    public int currentStage
    {
        get => cs;
        set => cs = value;
    }
    public float upgradeProgress
    {
        get => up;
        set => up = value;
    }
    public int totalUpgradeCount
    {
        get => tuc;
        set => tuc = value;
    }
    public int legendaryWeaponsConsumed
    {
        get => lwc;
        set => lwc = value;
    }
    /// <summary>
    /// Hands out the stored list itself, so adding to it changes the entry. The same goes for the
    /// bonuses below.
    /// </summary>
    public List<string> unlockedStats => us;
    public List<AscendStatBonus> ascendStatBonuses => asb;
    public string unlockedModifier
    {
        get => um;
        set => um = value;
    }
    public int unlockedModifierId
    {
        get => umi;
        set => umi = value;
    }
    public string uniquePassive
    {
        get => up2;
        set => up2 = value;
    }
    public bool isMaxAscended
    {
        get => ima;
        set => ima = value;
    }
    public float stage1PowerBoost
    {
        get => s1pb;
        set => s1pb = value;
    }
    public float carriedProgressBonus
    {
        get => cpb;
        set => cpb = value;
    }
    public int modifierRerollCount
    {
        get => mrc;
        set => mrc = value;
    }
    public string nameAfterAscend
    {
        get => naa;
        set => naa = value;
    }
}

/// <summary>A stat bonus that applies from an ascend stage on.</summary>
public sealed class AscendStatBonus(RandomStatType statType, float value, int fromStage)
{
    public RandomStatType st = statType;
    public float v = value;
    public int fs = fromStage;

    public AscendStatBonus()
        : this(default, 0, 0) { }

    /// <summary>
    /// Read-only views: code that has to change a bonus, such as the bounds check on load, goes
    /// through the fields.
    /// </summary>
    public RandomStatType statType => st;
    public float value => v;
    public int fromStage => fs;
}
