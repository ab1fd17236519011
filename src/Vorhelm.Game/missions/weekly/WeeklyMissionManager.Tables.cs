/*
 * Turns the mission and milestone tables into the lookups that the rest of the manager and the
 * popup work from. ParseCSV joins broken lines into rows, makes a mission of each row and files
 * the same object by day, by uid and by action. ParseRewardCSV fills a plain list, where a
 * milestone's position serves as its identity. Both empty what they fill, so they can be run
 * again.
 */
namespace Vorhelm.Game;

// Reading the event's two tables. A broken line is reported, and reading goes on.
public partial class WeeklyMissionManager
{
    public const int MissionDays = 7;

    private const int MissionsPerDay = 5;
    private const int MissionColumns = 4;

    public Table? config;
    public Table? configReward;
    public readonly Dictionary<int, DayMissionConfig> dailyMissionConfigs = [];
    public readonly Dictionary<string, MissionConfig> missionConfigsByUID = [];
    public readonly Dictionary<string, List<MissionConfig>> actionToMissionsMap = [];
    public readonly List<WeeklyMissionMilestoneReward> milestoneRewards = [];

    public void ParseCSV()
    {
        if (config is null)
        {
            Log.Error("WeeklyMissionCSV config is missing!");
            return;
        }

        missionConfigsByUID.Clear();
        actionToMissionsMap.Clear();
        // Each day gets a fresh list even if no row falls on it, so the lookup by mission.day
        // below cannot miss.
        for (var day = 1; day <= MissionDays; day++)
            dailyMissionConfigs[day] = new DayMissionConfig(day, []);

        foreach (var mission in ReadMissions(config))
        {
            dailyMissionConfigs[mission.day].missions.Add(mission);
            missionConfigsByUID[mission.uid] = mission;
            actionToMissionsMap.TryAdd(mission.actionId, []);
            actionToMissionsMap[mission.actionId].Add(mission);
        }
    }

    /// <summary>The missions of the table, in its order.</summary>
    public static IEnumerable<MissionConfig> ReadMissions(Table table) =>
        MissionRows(table).Select((row, number) => MissionOf(row, number));

    public void ParseRewardCSV()
    {
        if (configReward is null)
            return;

        milestoneRewards.Clear();
        foreach (var row in configReward.Rows)
        {
            // A row with an unreadable cell comes back as null and is left out of the list.
            if (Reported(() => new WeeklyMissionMilestoneReward(row.Int(0), row.Text(1), row.Int(2))) is { } milestone)
                milestoneRewards.Add(milestone);
        }
    }

    /// <summary>A line with too few cells is the start of a row that goes on in the next.</summary>
    private static IEnumerable<TableRow> MissionRows(Table table)
    {
        var (pending, firstLine) = ("", 0);
        var lines = table.Text.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.TrimEntries).Index();
        // Lines are numbered before blank ones are dropped, so a complaint names the true line.
        // The first line with text is the header.
        foreach (var (index, line) in lines.Where(line => line.Item.Length > 0).Skip(1))
        {
            (pending, firstLine) = pending.Length > 0 ? ($"{pending} {line}", firstLine) : (line, index + 1);
            // For example, "wm_boss,Slay" has two cells and waits; joined with "bosses,3,20" it
            // becomes "wm_boss,Slay bosses,3,20", which has four.
            if (pending.Split(',', StringSplitOptions.TrimEntries) is not { Length: >= MissionColumns } cells)
                continue;

            yield return new TableRow(table.File, firstLine, cells);
            pending = "";
        }

        if (pending.Length > 0)
            Log.Error(new AssetException(table.File, firstLine, "the row is cut short").Message);
    }

    /// <summary>
    /// The number is the row's position from 0 and becomes part of the uid that saved progress is
    /// found by, so moving rows changes which progress they get. Rows 0 to 4 fall on day 1 and 5 to
    /// 9 on day 2; row 35 would give day 8 and is held at 7.
    /// </summary>
    private static MissionConfig MissionOf(TableRow row, int number)
    {
        // The result is dropped: this only logs an unknown action name, and the mission is still
        // made with the text as it stands.
        Reported(() => row.Enum<WeeklyMissionId>(0));
        return new MissionConfig(
            uid: $"{row.Text(0)}_{number}",
            actionId: row.Text(0),
            missionName: row.Text(1),
            maxProgress: Reported(() => row.Float(2)),
            xp: Reported(() => row.Int(3)),
            day: Math.Min(number / MissionsPerDay + 1, MissionDays)
        );
    }

    /// <summary>The value read, or its type's default after the complaint has been logged.</summary>
    private static T? Reported<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (AssetException broken)
        {
            Log.Error(broken.Message);
            return default;
        }
    }
}
