namespace Vorhelm.Game;

/// <summary>The currencies. Saves hold their numbers, so the order is fixed.</summary>
public enum CurrencyType
{
    Crystal,
    Coin,
    Essences,
    Runes,
    Opal,
    WeaponSoul,
    VorhelmiumDust,
    VorhelmiumFragment,
    GachaTicket,
    CoreEnergy,
    Emerald,
    Sapphire,
    Ruby,
    Topaz,
    SweepTicket,
    AscendCatalyst,
    AscendCore,
    DarkEther,
    PickAxe,
    GachaTicketLimit,
    ChallengeToken,
    Lotus,
    Lantern,
    Energy,
    SkipAdsTicket,
}
