using System.Globalization;

namespace Vorhelm.Game;

/// <summary>One row of a reward tier: the name of a currency, its weight in the draw, and the amount.</summary>
public sealed record Reward(string Type, float Percentage, int Amount)
{
    public CurrencyType Currency => ConvertRewardTypeToCurrencyType(Type);

    /// <summary>The HUD's counter for this currency, when it has one that rewards fly to.</summary>
    public static MissionRewardType? CounterOf(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.Coin => MissionRewardType.Coin,
            CurrencyType.Runes => MissionRewardType.Runes,
            CurrencyType.Opal => MissionRewardType.Opal,
            CurrencyType.WeaponSoul => MissionRewardType.WeaponSoul,
            CurrencyType.Emerald => MissionRewardType.Emerald,
            CurrencyType.Sapphire => MissionRewardType.Sapphire,
            _ => null,
        };

    /// <summary>The currency of a type given by name, or by its number.</summary>
    public static CurrencyType ConvertRewardTypeToCurrencyType(string rewardType)
    {
        if (int.TryParse(rewardType, NumberStyles.None, CultureInfo.InvariantCulture, out var number))
            return (CurrencyType)number;

        for (var currency = CurrencyType.Crystal; currency <= CurrencyType.Topaz; currency++)
        {
            if (currency.ToString() == rewardType)
                return currency;
        }

        Log.Error($"Unknown reward type: {rewardType}");
        return CurrencyType.Crystal;
    }
}
