using System.Text.Json;

namespace Vorhelm.Game;

// One action often writes several slots in a frame: a grant and the mark that it was granted, a payout and the count
// that it was paid. They land together, through a journal that is written whole before any slot is replaced, and that
// the next launch finishes when the process ended in between.
public static partial class DataManager
{
    private const string JournalFile = "saves.journal";

    // How the slots that wait for the disk are known among the other writes that do.
    private const string SlotsWaiting = "save slots";

    /// <summary>The slots written in this frame, as plain text, until they land.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Pending = new(() => []);

    private static readonly PerLaunch<List<Action>> AfterLanding = new(() => []);
    private static readonly PerLaunch<bool> CommitAsked = new(() => false);

    public static string JournalPath => Path.Combine(Platform.DataFolder, JournalFile);

    /// <summary>
    /// Runs once what has been saved so far is on the disk: when the frame ends, or at once outside a frame. For what
    /// must not happen before a save lands, such as telling the store that a purchase was delivered.
    /// </summary>
    public static void WhenSaved(Action action)
    {
        if (!Runtime.IsBusy)
        {
            action();
            return;
        }

        AfterLanding.Value.Add(action);
        AskForCommit();
    }

    /// <summary>Lands the slots written so far. The frame does so as it ends, and so do focus loss and quitting.</summary>
    /// <exception cref="IOException">A slot could not be written; what is pending stays pending.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void Commit()
    {
        CommitAsked.Value = false;
        var pending = Pending.Value;
        LandTogether(pending);
        pending.Clear();
        Platform.Services.Unwritten.Landed(SlotsWaiting);
        if (AfterLanding.Value is not { Count: > 0 } after)
            return;

        // What these do may save again, and what waits for that waits for the next landing.
        AfterLanding.Value = [];
        foreach (var action in after)
            action();
    }

    /// <summary>Finishes the journal of a launch that ended before its frame's slots were all replaced.</summary>
    public static void FinishJournal()
    {
        var path = JournalPath;
        if (!File.Exists(path))
            return;

        Dictionary<string, string?>? stored;
        try
        {
            stored = JsonSerializer.Deserialize<Dictionary<string, string?>>(File.ReadAllText(path));
        }
        catch (JsonException error)
        {
            SetJournalAside(path, error.Message);
            return;
        }

        // The game writes every slot's text; a journal with a slot of none is not one of ours, and lands nothing.
        if (stored?.FirstOrDefault(slot => slot.Value is null) is { Key: { } empty })
        {
            SetJournalAside(path, $"the slot {empty} has no text");
            return;
        }

        var slots = 0;
        foreach (var (name, text) in stored ?? [])
        {
            if (Enum.TryParse<SaveKey>(name, out var key) && Enum.IsDefined(key))
            {
                AtomicFile.Write(PathOf(key), text!);
                slots++;
            }
        }

        AtomicFile.Delete(path);
        Log.Info($"[DataManager] Finished the saves of an interrupted frame: {slots} slots");
    }

    private static void SetJournalAside(string path, string reason)
    {
        File.Move(path, path + DamagedSuffix, overwrite: true);
        Log.Warning($"[DataManager] The journal is unreadable and was kept as {JournalFile}{DamagedSuffix}: {reason}");
    }

    private static void Stage(SaveKey key, string text)
    {
        if (!Runtime.IsBusy)
        {
            AtomicFile.Write(PathOf(key), Stored(text));
            return;
        }

        Pending.Value[key] = text;
        AskForCommit();
    }

    private static void AskForCommit()
    {
        if (CommitAsked.Value)
            return;

        CommitAsked.Value = true;
        Runtime.WhenSettled(CommitAtFrameEnd);
    }

    private static void CommitAtFrameEnd() => TryCommit();

    /// <summary>
    /// Lands what is pending, or, when the disk refuses, keeps it pending and tried again on a timer with the
    /// launch's other refused writes (<see cref="UnwrittenFiles"/>): the records in memory still hold everything.
    /// </summary>
    public static bool TryCommit()
    {
        try
        {
            Commit();
            return true;
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            var unwritten = Platform.Services.Unwritten;
            if (!unwritten.IsWaitingFor(SlotsWaiting))
                Log.Warning($"[DataManager] The saves could not be written, and wait for the disk: {error.Message}");
            unwritten.Refused(SlotsWaiting, Commit, error);
            return false;
        }
    }

    private static void LandTogether(Dictionary<SaveKey, string> pending)
    {
        // A slot alone is whole in its own file at every moment, so it needs no journal.
        if (pending.Count == 1)
        {
            foreach (var (key, text) in pending)
                AtomicFile.Write(PathOf(key), Stored(text));
            return;
        }

        if (pending.Count == 0)
            return;

        var stored = pending.Select(slot => (slot.Key, Text: Stored(slot.Value))).ToList();
        AtomicFile.Write(
            JournalPath,
            JsonSerializer.Serialize(stored.ToDictionary(slot => slot.Key.ToString(), slot => slot.Text))
        );
        foreach (var (key, text) in stored)
            AtomicFile.Write(PathOf(key), text);
        AtomicFile.Delete(JournalPath);
    }

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;
}
