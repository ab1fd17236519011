/*
 * Turns two comma-separated tables into the markers of one chain. Read makes a marker from each
 * mission line that is not blank, then matches markers and reward lines by position. Column 0 of a
 * mission line chooses the goal class, and with it the columns that are read. A whole number that
 * cannot be parsed becomes 0, and a reward pair that cannot be parsed is logged and left out.
 */
using System.Globalization;

namespace Vorhelm.Game;

/// <summary>Reads a chain from its mission table and its reward table (docs/missions.md).</summary>
internal static class SideMissionTables
{
    public static List<MissionMB> Read(Table missions, Table rewards)
    {
        // Collected into a list at once, because a lazy query would build new markers each time it
        // was walked and the rewards added below would be lost.
        List<MissionMB> markers = [.. Lines(missions).Where(line => !IsBlank(line)).Select(MarkerOf)];
        // The third marker gets the third reward line after the header. Zip stops at the shorter
        // side, so markers beyond the last reward line have nothing added, and surplus reward
        // lines are ignored.
        foreach (var (marker, line) in markers.Zip(Lines(rewards)))
            marker.currency.AddRange(RewardsOf(line));
        return markers;
    }

    // Not Table.Rows, which drops blank lines: in the reward table, one stands for a mission that pays nothing.
    private static IEnumerable<TableRow> Lines(Table table) =>
        table
            .Text.Split('\n')
            .Select((line, index) => new TableRow(table.File, index + 1, line.TrimEnd('\r').Split(',')))
            .Skip(1);

    /// <summary>
    /// A line made up of commas alone has several cells, so it is not blank and is read as a
    /// mission.
    /// </summary>
    private static bool IsBlank(TableRow line) => line.Count == 1 && string.IsNullOrWhiteSpace(line.Text(0));

    private static MissionMB MarkerOf(TableRow line)
    {
        var marker = GoalOf(line);
        (marker.missionID, marker.missionName) = (line.Text(1), line.Text(2));
        return marker;
    }

    /// <summary>
    /// Each type reads its own columns and ignores the rest of the line: Hunt takes the enemy from
    /// column 12 and the number from column 13. A new mission type needs an arm here, or it falls
    /// through to Mission_UpgradeAnyStat.
    /// </summary>
    private static MissionMB GoalOf(TableRow line)
    {
        return line.Enum<MissionType>(0) switch
        {
            MissionType.BossHunt => new Mission_BossHunt { NumberOfBoss = Whole(3) },
            MissionType.BossKill => new Mission_BossKill { BossID = Whole(4) },
            MissionType.BringCurrencyBackToBase => new Mission_BringCurrencyToBase
            {
                currencyType = line.Enum<CurrencyType>(5),
                number = Whole(6),
            },
            MissionType.BringGemToBase => new Mission_BringGemToBase { gem_type = line.Enum<MissionGem_Type>(7) },
            MissionType.BuildObject => new Mission_BuildObject { IdObject = Whole(8) },
            MissionType.ClearDungeonTier => new Mission_ClearDungeonTierX { tierDungoen_Target = Whole(9) },
            MissionType.FuseWeapon => new Mission_FuseWeapon { NumberOfFuse = Whole(10) },
            MissionType.GachaSkillTime => new Mission_GachaSkill { NumberOfGacha = Whole(11) },
            MissionType.Hunt => new Mission_Hunt { EnemyID = Whole(12), NumberOfEnemies = Whole(13) },
            MissionType.HuntAnyEnemy => new Mission_HuntAnyEnemy { NumberOfEnemies = Whole(14) },
            MissionType.NewFeature => new Mission_NewFeature { description = line.Text(15) },
            MissionType.ReachLevel => new Mission_ReachLevel { level = Whole(16) },
            MissionType.ReachObject => new Mission_ReachObject { ObjectID = Whole(17), ManyTime = Whole(18) == 1 },
            MissionType.RecuseNPC => new Mission_RescueNPC { Rescue_ID = line.Text(19) },
            MissionType.UnlockShortcut => new Mission_UnlockShortcut { shortcut_id = line.Text(20) },
            MissionType.UpgradeStatTimes => new Mission_UpgradeStatTimes
            {
                statType = line.Enum<CharacterUpgradeType>(21),
                number = Whole(22),
            },
            MissionType.UpgradeStatToLevel => new Mission_UpgradeStatToLevel
            {
                statType = line.Enum<CharacterUpgradeType>(23),
                level = Whole(24),
            },
            MissionType.UpgradeWeaponSlotToLevel => new Mission_UpgradeWeaponSlotToLevel
            {
                numberOfSlot = Whole(25),
                levelTarget = Whole(26),
            },
            _ => new Mission_UpgradeAnyStat(),
        };

        // An empty cell or one such as "1.5" gives 0 with no error. The invariant culture keeps
        // the player's locale from changing how a table is read.
        int Whole(int column) =>
            int.TryParse(line.Text(column), CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    private static IEnumerable<MissionReward> RewardsOf(TableRow line)
    {
        // Cells are taken in pairs of name and amount. In "Coin,50,Crystal" the last cell has no
        // partner, so it is skipped without a log entry.
        for (var cell = 0; cell + 1 < line.Count; cell += 2)
        {
            var (name, amount) = (line.Text(cell), line.Text(cell + 1));
            if (
                !Enum.TryParse<MissionRewardType>(name, out var type)
                || !float.TryParse(amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            )
            {
                // Two empty cells are padding from trailing commas and pass silently. A pair with
                // something in it is logged, and the loop goes on to the next pair.
                if (!string.IsNullOrWhiteSpace(name + amount))
                    Log.Error(line.Error($"\"{name},{amount}\" is not a reward").Message);
            }
            else if (number != 0)
            {
                // Reached for amounts other than 0, so "Coin,0" is valid but yields no reward.
                yield return new MissionReward(type, number);
            }
        }
    }
}
