using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Vorhelm.Game;

// One action often writes several slots in a frame: a grant and the mark that it was granted, a payout and the count
// that it was paid. They land together, through a journal that is on the disk before any slot is replaced, and that
// the next launch finishes when the process ended in between. Flushing the disk takes longer than a frame may, so the
// frame hands its slots to the file writer and goes on; they read from memory until the next frame knows them landed.
public static partial class DataManager
{
    private const string JournalFile = "saves.journal";

    /// <summary>The slots written in this frame, as plain text, until they are handed to the writer.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Pending = new(() => []);

    /// <summary>What frames handed to the writer and is not yet known to be on the disk, oldest first.</summary>
    private static readonly PerLaunch<List<Handover>> InFlight = new(() => []);

    private static readonly PerLaunch<List<Action>> AfterLanding = new(() => []);
    private static readonly PerLaunch<bool> CommitAsked = new(() => false);

    public static string JournalPath => Path.Combine(Platform.DataFolder, JournalFile);

    /// <summary>
    /// Runs once what has been saved so far is on the disk: early in the next frame, or at once outside a frame. For
    /// what must not happen before a save lands, such as telling the store that a purchase was delivered.
    /// </summary>
    public static void WhenSaved(Action action)
    {
        if (!Runtime.IsBusy)
        {
            FinishLandings();
            action();
            return;
        }

        AfterLanding.Value.Add(action);
        AskForCommit();
    }

    /// <summary>Lands the slots written so far and waits until they are on the disk, as the start-up does.</summary>
    /// <exception cref="IOException">A slot could not be written; what is not on the disk is pending again.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public static void Commit()
    {
        HandOver();
        FinishLandings();
    }

    /// <summary>Finishes the journal of a launch that ended before its frame's slots were all replaced.</summary>
    public static void FinishJournal()
    {
        AtomicFile.WaitForLandings();
        AtomicFile.RemoveUnfinished(Platform.DataFolder);
        AtomicFile.RemoveUnfinished(Path.Combine(Platform.DataFolder, "stand-ins"));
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
            // A frame's landing of the same slot would otherwise be read over this.
            FinishLandings();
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

    private static void CommitAtFrameEnd()
    {
        try
        {
            HandOver();
            // Put away or ending: what the game saved is on the disk before it goes.
            if (!Runtime.HasFocus)
                FinishLandings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Kept for the next frame's saves to take along; the records in memory still hold everything.
            Log.Warning($"[DataManager] The saves of this frame could not be written yet: {error.Message}");
        }
    }

    /// <summary>Gives the frame's slots to the writer; what waits for them waits for that landing.</summary>
    private static void HandOver()
    {
        // One landing at a time: the frame before has ended its own, as a frame takes longer than a landing.
        FinishLandings();
        CommitAsked.Value = false;
        var pending = Pending.Value;
        var after = AfterLanding.Value;
        AfterLanding.Value = [];
        var inFlight = InFlight.Value;
        if (pending.Count == 0)
        {
            if (inFlight.Count > 0)
                inFlight[^1].After.AddRange(after);
            else
                RunAll(after);
            return;
        }

        var slots = pending.ToDictionary(slot => slot.Key, slot => new Unlanded(slot.Value, Stored(slot.Value)));
        pending.Clear();
        var landing = LandTogether(slots);
        if (inFlight.Count == 0)
            SynchronizationContext.Current?.Post(_ => FinishLandingsOfLastFrame(), null);
        inFlight.Add(new(landing, slots, after));
    }

    private static void FinishLandingsOfLastFrame()
    {
        try
        {
            FinishLandings();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[DataManager] The saves of the last frame could not be written yet: {error.Message}");
        }
    }

    /// <summary>
    /// Waits for every landing handed over, then runs what waited for them. When one failed, what it and those after it
    /// held is pending again, beneath what this frame has saved since.
    /// </summary>
    private static void FinishLandings()
    {
        var inFlight = InFlight.Value;
        if (inFlight.Count == 0)
            return;

        AtomicFile.WaitForLandings();
        var handovers = inFlight.ToList();
        inFlight.Clear();
        var landed = handovers.TakeWhile(handover => handover.Landing.Error is null).ToList();
        if (landed.Count == handovers.Count)
        {
            RunAll(landed.SelectMany(handover => handover.After).ToList());
            return;
        }

        var unlanded = handovers[landed.Count..];
        var again = new Dictionary<SaveKey, string>();
        foreach (var (key, slot) in unlanded.SelectMany(handover => handover.Slots))
            again[key] = slot.Text;
        foreach (var (key, text) in Pending.Value)
            again[key] = text;
        Pending.Value = again;
        AfterLanding.Value = [.. unlanded.SelectMany(handover => handover.After), .. AfterLanding.Value];
        AtomicFile.ForgetFailure();
        RunAll(landed.SelectMany(handover => handover.After).ToList());
        ExceptionDispatchInfo.Throw(unlanded[0].Landing.Error!);
    }

    // What these do may save again, and what waits for that waits for the next landing.
    private static void RunAll(List<Action> actions)
    {
        foreach (var action in actions)
            action();
    }

    /// <summary>
    /// A slot that has been saved and may not be on the disk yet: its text, and what its file is to hold once it
    /// lands (null while it is not yet enciphered).
    /// </summary>
    private static bool TryGetUnlanded(SaveKey key, out string text, out string? stored)
    {
        stored = null;
        if (Pending.Value.TryGetValue(key, out text!))
            return true;

        var inFlight = InFlight.Value;
        for (var i = inFlight.Count - 1; i >= 0; i--)
        {
            if (inFlight[i].Slots.TryGetValue(key, out var slot))
            {
                (text, stored) = (slot.Text, slot.Stored);
                return true;
            }
        }

        return false;
    }

    private static AtomicFile.Landing LandTogether(Dictionary<SaveKey, Unlanded> slots)
    {
        var stored = slots.Select(slot => (slot.Key, Text: slot.Value.Stored)).ToList();
        var files = stored.Select(slot => (PathOf(slot.Key), Encoding.UTF8.GetBytes(slot.Text))).ToList();

        // A slot alone is whole in its own file at every moment, so it needs no journal.
        if (stored.Count == 1)
            return AtomicFile.Land(files, journal: null);

        var journal = JsonSerializer.Serialize(stored.ToDictionary(slot => slot.Key.ToString(), slot => slot.Text));
        return AtomicFile.Land(files, (JournalPath, Encoding.UTF8.GetBytes(journal)));
    }

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;

    /// <summary>Slots handed to the writer together, and what waits for them to land.</summary>
    private sealed record Handover(AtomicFile.Landing Landing, Dictionary<SaveKey, Unlanded> Slots, List<Action> After);

    /// <summary>A slot's text, and what its file holds once it lands.</summary>
    private sealed record Unlanded(string Text, string Stored);
}
