using System.Globalization;

namespace Vorhelm.Content;

/// <summary>The ten stages' drop tables and reward lists, from assets/tables/challenge_stages.csv.</summary>
public static class ChallengeStageTable
{
    public const string File = "challenge_stages";

    private const int CoinRates = 3;
    private const char RewardSeparator = ';';

    public static List<LNYMapLevelData> Load() => Table.Load(File).Read(Read);

    public static LNYMapLevelData Read(TableRow row)
    {
        var column = 0;
        var data = new LNYMapLevelData
        {
            levelID = row.Int(column++),
            coinLimit = row.Int(column++),
            dropRateMin = row.Float(column++),
            dropRateMax = row.Float(column++),
            enemyKillsPerWeaponDrop = row.Int(column++),
        };
        for (var entry = 0; entry < CoinRates; entry++)
            data.coinDropRates.Add(new LNYCoinDropRate { amount = row.Int(column++), rate = row.Float(column++) });
        foreach (var rarity in Enum.GetValues<WeaponRarity>().Where(rarity => rarity <= WeaponRarity.Ancient))
            data.weaponDropRates.Add(new LNYWeaponDrop { rarity = rarity, rate = row.Float(column++) });
        data.staminaCost = row.Int(column++);
        data.bossCoinMin = row.Int(column++);
        data.bossCoinMax = row.Int(column++);
        data.weaponMin = row.Int(column++);
        data.weaponMax = row.Int(column++);
        data.firstClearRewards = Rewards(row, column++);
        data.repeatingRewards = Rewards(row, column);
        return data;
    }

    // "200 Lantern;50 Crystal": an amount and a currency's name for each line, as in the stage-reward tables.
    private static List<LNYChallengeReward> Rewards(TableRow row, int column) =>
        [
            .. row.Text(column)
                .Split(RewardSeparator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(cell =>
                {
                    var parts = cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (
                        parts.Length != 2
                        || !int.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
                        || !Enum.TryParse<CurrencyType>(parts[1], ignoreCase: false, out var currency)
                    )
                        throw row.Error($"\"{cell}\" is not an amount and a currency");
                    return new LNYChallengeReward(currency, RarityOf(currency), count);
                }),
        ];

    /// <summary>Crystal shows in a rare frame, everything else in a common one.</summary>
    private static int RarityOf(CurrencyType currency) => currency == CurrencyType.Crystal ? 2 : 1;
}
