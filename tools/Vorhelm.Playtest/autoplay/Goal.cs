namespace Vorhelm.Playtest;

/// <summary>
/// Where a run of the bot ends: "mission:N" once that mission has begun, "boss:N" once it is dead, "challenge" once
/// the lunar challenge's ten stages are cleared and left, or "end" once the main line and every dungeon tier are done.
/// </summary>
internal sealed record Goal(Func<bool> IsReached)
{
    public static Goal Parse(string text) =>
        text.Split(':') switch
        {
            ["challenge"] => new(() => Bot.HasClearedChallenge),
            ["end"] => new(() => MissionManager.Instance.Mission_Max && Bot.NextDungeon is null),
            ["mission", var number] when int.TryParse(number, out var mission) => new(() =>
                MissionManager.Instance.MissionID >= mission
            ),
            ["boss", var number] when int.TryParse(number, out var boss) => new(() =>
                BossesData.Instance.WasKilled(boss)
            ),
            _ => throw new PlaytestException($"\"{text}\" is none of mission:N, boss:N, challenge and end."),
        };
}
