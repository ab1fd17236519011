/*
 * Turns each CSV row into an LNYMapLevelData and joins it to its first-clear and repeat rewards by
 * level ID. Columns are read strictly by position, so the order of reads in Read is the file's
 * column order. A stage missing from either reward table stops the load with an error that names
 * the row.
 */
namespace Vorhelm.Content;

/// <summary>
/// The ten stages' drop tables, from assets/tables/challenge_stages.csv, with each stage's reward lists copied from the
/// stage-reward tables: the stage flow pays from these copies.
/// </summary>
public static class ChallengeStageTable
{
    public const string File = "challenge_stages";

    private const int CoinRates = 3;

    public static List<LNYMapLevelData> Load()
    {
        var firstClear = LNYStageRewards.FromAsset(LNYStageRewards.FirstTimeClearTable);
        var repeat = LNYStageRewards.FromAsset(LNYStageRewards.NormalClearTable);
        return Table
            .Load(File)
            .Read(row =>
            {
                // Must come first, as levelID is the key for both lookups; a missing key gives
                // null, which becomes the exception.
                var data = Read(row);
                data.firstClearRewards = firstClear.GetValueOrDefault(data.levelID) ?? throw NoRewards(row);
                data.repeatingRewards = repeat.GetValueOrDefault(data.levelID) ?? throw NoRewards(row);
                return data;
            });
    }

    private static LNYMapLevelData Read(TableRow row)
    {
        // Initializers run in written order, so moving a line that uses column++ shifts the
        // columns read.
        var column = 0;
        var data = new LNYMapLevelData
        {
            levelID = row.Int(column++),
            coinLimit = row.Int(column++),
            dropRateMin = row.Float(column++),
            dropRateMax = row.Float(column++),
            enemyKillsPerWeaponDrop = row.Int(column++),
        };
        // Three amount and rate pairs fill columns 5 to 10.
        for (var entry = 0; entry < CoinRates; entry++)
            data.coinDropRates.Add(new LNYCoinDropRate { amount = row.Int(column++), rate = row.Float(column++) });
        // One column per rarity up to Ancient, so a new rarity in that range moves the five
        // columns after it.
        foreach (var rarity in Enum.GetValues<WeaponRarity>().Where(rarity => rarity <= WeaponRarity.Ancient))
            data.weaponDropRates.Add(new LNYWeaponDrop { rarity = rarity, rate = row.Float(column++) });
        data.staminaCost = row.Int(column++);
        data.bossCoinMin = row.Int(column++);
        data.bossCoinMax = row.Int(column++);
        data.weaponMin = row.Int(column++);
        data.weaponMax = row.Int(column);
        return data;
    }

    private static AssetException NoRewards(TableRow row) =>
        row.Error("the stage-reward tables have no row for this stage");
}
