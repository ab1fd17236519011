namespace Vorhelm.Game;

/// <summary>What the growth path can pay. Each value is the number of the <see cref="CurrencyType"/> that is granted.</summary>
public enum GrowthPathRewardType
{
    /// <summary>The premium currency, not the dust of the same name.</summary>
    VorhelmiumDust = CurrencyType.Crystal,
    Coin = CurrencyType.Coin,
    Opal = CurrencyType.Opal,
    WeaponSoul = CurrencyType.WeaponSoul,
    GachaTicket = CurrencyType.GachaTicket,
    CoreEnergy = CurrencyType.CoreEnergy,
    Emerald = CurrencyType.Emerald,
    Sapphire = CurrencyType.Sapphire,
    Ruby = CurrencyType.Ruby,
    Topaz = CurrencyType.Topaz,
    SweepTicket = CurrencyType.SweepTicket,
    AscendCatalyst = CurrencyType.AscendCatalyst,
    AscendCore = CurrencyType.AscendCore,
    DarkEther = CurrencyType.DarkEther,
    PickAxe = CurrencyType.PickAxe,
    GachaTicketLimit = CurrencyType.GachaTicketLimit,
    ChallengeToken = CurrencyType.ChallengeToken,
    Lotus = CurrencyType.Lotus,
    Lantern = CurrencyType.Lantern,
    Energy = CurrencyType.Energy,
    SkipAdsTicket = CurrencyType.SkipAdsTicket,
}
