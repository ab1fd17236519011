namespace Vorhelm.Playtest;

/// <summary>
/// Where a run of the bot ends: "mission:N" once that mission has begun, "boss:N" once it is dead, "challenge" once
/// the lunar challenge's ten stages are cleared and left, or "end" once the main line, every dungeon tier and what the
/// seasonal events ask are done.
/// </summary>
internal sealed record Goal(Func<bool> IsReached)
{
    public static bool IsMainLineDone => MissionManager.Instance.Mission_Max && Bot.NextDungeon is null;

    public static Goal Parse(string text) =>
        text.Split(':') switch
        {
            ["challenge"] => new(() => Bot.HasClearedChallenge),
            ["end"] => new(() => IsMainLineDone && Bot.AreEventsDone),
            ["mission", var number] when int.TryParse(number, out var mission) => new(() =>
                MissionManager.Instance.MissionID >= mission
            ),
            ["boss", var number] when int.TryParse(number, out var boss) => new(() =>
                BossesData.Instance.WasKilled(boss)
            ),
            _ => throw new PlaytestException($"\"{text}\" is none of mission:N, boss:N, challenge and end."),
        };
}
