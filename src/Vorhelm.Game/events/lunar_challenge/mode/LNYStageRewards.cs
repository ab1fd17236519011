using System.Globalization;

namespace Vorhelm.Game;

/// <summary>
/// The stage-reward tables: what a stage's first finish and every later finish grant. The game pays from the lists held
/// by each stage's data; the stage maps are filled from these tables.
/// </summary>
public static class LNYStageRewards
{
    public const string FirstTimeClearTable = "LNYChallenge/CSV/LNY_StageReward_FirstTimeClear";
    public const string NormalClearTable = "LNYChallenge/CSV/LNY_StageReward_NormalClear";

    private const int RareFrame = 2;
    private const int CommonFrame = 1;

    private static readonly int[] FirstClearLanterns = [200, 225, 250, 275, 300, 325, 350, 375, 400, 450];
    private static readonly int[] RepeatLanterns = [20, 30, 40, 50, 60, 70, 80, 90, 100, 100];
    private const int FirstClearCrystals = 50;
    private const int FirstClearCoinsAtStageOne = 10000;
    private const int FirstClearCoinsPerStage = 5000;
    private const int RepeatSouls = 10;
    private const int RepeatCoins = 5000;

    /// <summary>Crystal is drawn on a rare frame, every other currency on a common one.</summary>
    public static int RarityOf(CurrencyType currency) => currency == CurrencyType.Crystal ? RareFrame : CommonFrame;

    public static Dictionary<int, List<LNYChallengeReward>> BuiltInFirstClear() =>
        ByStage(stage =>
            [
                Reward(CurrencyType.Lantern, FirstClearLanterns[stage - 1]),
                Reward(CurrencyType.Crystal, FirstClearCrystals),
                Reward(CurrencyType.Coin, FirstClearCoinsAtStageOne + (stage - 1) * FirstClearCoinsPerStage),
            ]
        );

    public static Dictionary<int, List<LNYChallengeReward>> BuiltInRepeat() =>
        ByStage(stage =>
            [
                Reward(CurrencyType.Lantern, RepeatLanterns[stage - 1]),
                Reward(CurrencyType.WeaponSoul, RepeatSouls),
                Reward(CurrencyType.Coin, RepeatCoins),
            ]
        );

    /// <summary>
    /// Reads a table whose first line is a header and whose rows are a stage number followed by rewards written as an
    /// amount, one space and the currency's exact name ("200 Lantern"). A row that does not read throws.
    /// </summary>
    public static Dictionary<int, List<LNYChallengeReward>> Parse(string text)
    {
        var stages = new Dictionary<int, List<LNYChallengeReward>>();
        foreach (var raw in text.Split('\n').Skip(1))
        {
            var line = raw.Trim();
            if (line.Length == 0)
                continue;

            var cells = line.Split(',');
            var stage = int.Parse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
            stages.Add(stage, [.. cells.Skip(1).Select(ParseReward)]);
        }

        return stages;
    }

    /// <summary>One of the two tables as the game's files hold it, for the stage data to copy.</summary>
    public static Dictionary<int, List<LNYChallengeReward>> FromAsset(string table) => Parse(Table.Load(table).Text);

    private static LNYChallengeReward ParseReward(string cell)
    {
        var tokens = cell.Trim().Split(' ');
        var amount = int.Parse(tokens[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
        var name = tokens.Length > 1 ? tokens[1] : "";
        if (!Enum.GetNames<CurrencyType>().Contains(name))
            throw new FormatException($"\"{cell}\" names no currency.");

        var currency = Enum.Parse<CurrencyType>(name);
        return new LNYChallengeReward(currency, RarityOf(currency), amount);
    }

    private static LNYChallengeReward Reward(CurrencyType currency, int count) =>
        new(currency, RarityOf(currency), count);

    private static Dictionary<int, List<LNYChallengeReward>> ByStage(Func<int, List<LNYChallengeReward>> rewards) =>
        Enumerable.Range(1, LNYChallengeData.StageCount).ToDictionary(stage => stage, rewards);
}
