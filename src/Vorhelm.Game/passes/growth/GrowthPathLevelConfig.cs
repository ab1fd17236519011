namespace Vorhelm.Game;

/// <summary>The three rewards of one hero level.</summary>
public sealed record GrowthPathLevelConfig(
    int level,
    GrowthPathReward freeReward,
    GrowthPathReward proReward,
    GrowthPathReward eliteReward
)
{
    public GrowthPathReward RewardOf(GrowthTrack track) =>
        track switch
        {
            GrowthTrack.Free => freeReward,
            GrowthTrack.Pro => proReward,
            _ => eliteReward,
        };
}

/// <summary>An amount of a currency.</summary>
public sealed record GrowthPathReward(GrowthPathRewardType type, int quantity)
{
    public CurrencyType ToCurrencyType() => (CurrencyType)type;
}

/// <summary>The columns of the growth path. The second and third are bought.</summary>
public enum GrowthTrack
{
    Free,
    Pro,
    Elite,
}
