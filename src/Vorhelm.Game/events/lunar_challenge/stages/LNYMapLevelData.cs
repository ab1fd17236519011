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

    private const int RollTop = 100;
    private const int CoinTiers = 3;

    // Ancient is listed but never drawn.
    private const int DrawnRarities = 6;

    /// <summary>A fresh roll of the per-kill chance of a coin drop.</summary>
    public bool DropCoin => DropsCoinAt(Rng.Range(0, RollTop), Rng.Range(dropRateMin, dropRateMax));

    /// <summary>A fresh roll of how many coins one drop is worth; 0 when the roll falls past the tiers.</summary>
    public int CoinDropAmount => coinDropRates.Count == 0 ? 0 : CoinDropAmountAt(Rng.Range(0, RollTop));

    /// <summary>A fresh roll of a dropped weapon's rarity; a Common entry when the roll falls past the rarities.</summary>
    public LNYWeaponDrop Weapon => weaponDropRates.Count == 0 ? new LNYWeaponDrop() : WeaponAt(Rng.Range(0, RollTop));

    public static bool DropsCoinAt(int roll, float chance) => chance > roll;

    public int CoinDropAmountAt(int roll) =>
        FirstReaching(coinDropRates.Take(CoinTiers), entry => entry.rate, roll)?.amount ?? 0;

    public LNYWeaponDrop WeaponAt(int roll) =>
        FirstReaching(weaponDropRates.Take(DrawnRarities), entry => entry.rate, roll) ?? new LNYWeaponDrop();

    /// <summary>Sets up empty tiers: three coin amounts and one entry per rarity.</summary>
    public void Init()
    {
        coinDropRates = [new LNYCoinDropRate(), new LNYCoinDropRate(), new LNYCoinDropRate()];
        weaponDropRates.AddRange(
            Enum.GetValues<WeaponRarity>()
                .Where(rarity => rarity <= WeaponRarity.Ancient)
                .Select(rarity => new LNYWeaponDrop { rarity = rarity })
        );
    }

    // The rates are read as cumulative percentages against the roll.
    private static T? FirstReaching<T>(IEnumerable<T> entries, Func<T, float> rateOf, int roll)
        where T : class
    {
        var reached = 0f;
        foreach (var entry in entries)
        {
            reached += rateOf(entry);
            if (reached >= roll)
                return entry;
        }
        return null;
    }
}

public sealed class LNYCoinDropRate
{
    public int amount = 1;

    /// <summary>In percent.</summary>
    public float rate;
}

public sealed class LNYWeaponDrop
{
    /// <summary>-1 stands for any rarity.</summary>
    public WeaponRarity rarity;

    /// <summary>In percent.</summary>
    public float rate;
}
