namespace Vorhelm.Game;

/// <summary>What a mission can pay.</summary>
public enum MissionRewardType
{
    Crystal,
    Coin,
    Essences,
    Runes,
    Opal,
    WeaponSoul,
    Exp,
    GachaTicket,
    Emerald,
    Sapphire,
    Ruby,
    Topaz,
    SkinCharacter,
}
