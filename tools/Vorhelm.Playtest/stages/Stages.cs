namespace Vorhelm.Playtest;

/// <summary>Prepared saves. They are made by editing the records of a started game, so they never go stale.</summary>
internal static class Stages
{
    /// <summary>In the order of play; each includes all before it.</summary>
    public static readonly string[] Names = ["beach", "early", "late", "events"];

    public static void Prepare(string stage, Playthrough game)
    {
        var reached = Array.IndexOf(Names, stage);
        if (reached < 0)
            throw new PlaytestException($"The stages are {string.Join(", ", Names)}.");

        game.Boot(waitForStartUp: true, skipPrologue: true);
        Runtime.Invoke(() =>
        {
            var parts = Discovery.All<StagePart>().ToList();
            Action<StagePart>[] steps =
            [
                part => part.Beach(),
                part => part.Early(),
                part => part.Late(),
                part => part.Events(),
            ];
            foreach (var step in steps[..(reached + 1)])
                parts.ForEach(step);
        });

        // An orderly end would save the running hero over what was just written; the journal of the last landing goes
        // as at an orderly end, so that the save is one that a player's quit leaves.
        game.Folder.PutAwayJournal();
        game.Quit(orderly: false);
    }
}
