namespace Vorhelm.Game;

/// <summary>A number of weapons that a tier pays, and the chances of their rarities.</summary>
public sealed class DungeonRewardWeaponCustom
{
    public const int AnyType = -1;

    public int tier;
    public int amout;
    public int idTypeWp = AnyType;
    public List<RarityRateWpReward> listRarityRate = [];

    /// <summary>The rarity for a roll from 0 to 100; the lowest when the rates do not add up to it.</summary>
    public int RarityFor(float roll)
    {
        var sum = 0f;
        foreach (var chance in listRarityRate)
        {
            sum += chance.rate;
            if (roll <= sum)
                return chance.rarity;
        }

        return 0;
    }
}

/// <summary>A rarity and its chance in percent.</summary>
public sealed record RarityRateWpReward(int rarity, float rate);
