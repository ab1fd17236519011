namespace Vorhelm.Game;

/// <summary>A stage's drop tables and reward lists.</summary>
public sealed class LNYMapLevelData
{
    public int levelID;

    /// <summary>Coins that the stage's ordinary enemies may drop in one run.</summary>
    public int coinLimit = 30;

    /// <summary>The range of the per-kill chance of a coin drop, in percent.</summary>
    public float dropRateMin = 10;

    public float dropRateMax = 20;

    /// <summary>An ordinary enemy drops a weapon on every kill whose count is a multiple of this.</summary>
    public int enemyKillsPerWeaponDrop = 10;

    public List<LNYCoinDropRate> coinDropRates = [];
    public List<LNYWeaponDrop> weaponDropRates = [];
    public List<LNYChallengeReward> firstClearRewards = [];
    public List<LNYChallengeReward> repeatingRewards = [];
    public int staminaCost = 5;
    public int bossCoinMin = 20;
    public int bossCoinMax = 30;
    public int weaponMin = 1;
    public int weaponMax = 2;
}

public sealed class LNYCoinDropRate
{
    public int amount = 1;

    /// <summary>In percent.</summary>
    public float rate;
}

public sealed class LNYWeaponDrop
{
    public WeaponRarity rarity;

    /// <summary>In percent.</summary>
    public float rate;
}
