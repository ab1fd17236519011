/*
 * Turns the text of a tier's table into weighted rewards and draws a few of them. Draw first lets
 * CheckRewardTier choose the table by the bosses killed, then parses it afresh, leaves out rows
 * without a positive weight, and picks until it has enough or none are left.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>The reward tables of chests and the invader, of which the furthest boss beaten picks one.</summary>
public sealed class RewardTiers(IReadOnlyList<Table> tiers)
{
    public const int MostRewards = 3;
    private const int FewestRewards = 2;

    /// <summary>The boss whose death brings each tier.</summary>
    public static readonly int[] TierBosses = [1, 4, 7, 10, 13, 18, 21, 25, 26, 29, 32, 35, 38, 39];

    /// <summary>
    /// Runs parallel to TierBosses, so it needs a table at the index of each boss that can be
    /// beaten.
    /// </summary>
    public IReadOnlyList<Table> csvRewardTier = tiers;
    public Table currentRewardTier = tiers[0];

    /// <summary>
    /// Skips the heading row; rows that Parse rejects come back as null, and OfType drops them.
    /// </summary>
    public static List<Reward> ParseRewards(string table) =>
        [
            .. table
                .Split('\n')
                .Skip(1)
                .Select(line => line.Trim())
                .Where(line => line != "")
                .Select(Parse)
                .OfType<Reward>(),
        ];

    public static Reward GetRandomRewardBasedOnPercentage(List<Reward> rewards)
    {
        // With weights 50, 30 and 20, a roll of 60 falls to 10 after the first and to -20 after
        // the second, which is picked.
        var roll = Rng.Range(0, rewards.Sum(reward => reward.Percentage));
        foreach (var reward in rewards)
        {
            roll -= reward.Percentage;
            if (roll <= 0)
                return reward;
        }

        // Catches a remainder that float rounding leaves above zero. The list must not be empty.
        return rewards[0];
    }

    public void CheckRewardTier()
    {
        // The last match wins even if earlier bosses are unbeaten: a kill of boss 7 gives index 2.
        // With no match the current tier stays.
        var tier = Array.FindLastIndex(TierBosses, BossesData.Instance.WasKilled);
        if (tier >= 0)
            currentRewardTier = csvRewardTier[tier];
    }

    /// <summary>Two or three rewards of different currencies, or as many as the tier has.</summary>
    public List<Reward> Draw()
    {
        CheckRewardTier();
        var left = ParseRewards(currentRewardTier.Text).FindAll(reward => reward.Percentage > 0);
        var count = Rng.Range(FewestRewards, MostRewards + 1);
        List<Reward> drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            var pick = GetRandomRewardBasedOnPercentage(left);
            drawn.Add(pick);
            // Also removes the pick itself, so the list shrinks each round and the loop ends.
            left.RemoveAll(reward => reward.Type == pick.Type);
        }

        return drawn;
    }

    private static Reward? Parse(string line)
    {
        // The cells stand as type, amount, weight, while the record takes the weight before the
        // amount.
        if (line.Split(',', StringSplitOptions.TrimEntries) is not [var type, var amountCell, var weightCell])
        {
            Log.Warning($"Malformed line in CSV: {line}. Skipping this line.");
            return null;
        }

        if (
            int.TryParse(amountCell, CultureInfo.InvariantCulture, out var amount)
            && float.TryParse(weightCell, CultureInfo.InvariantCulture, out var weight)
        )
            return new Reward(type, weight, amount);

        Log.Warning($"Invalid data in CSV line: {line}. Skipping this reward.");
        return null;
    }
}
