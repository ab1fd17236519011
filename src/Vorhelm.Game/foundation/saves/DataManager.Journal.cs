using System.Security.Cryptography;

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

    /// <summary>What this launch last wrote into each slot, for the digest of what a slot held before a frame.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Landed = new(() => []);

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

    /// <summary>
    /// Finishes the journal of a launch that ended before its frame's slots were all replaced. A journal lands only
    /// whole: every slot's text must read as its record and every slot must still hold what it held when the journal
    /// was written, or that text already; otherwise nothing lands and the journal is kept aside. Whatever the journal
    /// or the disk does, the launch goes on.
    /// </summary>
    public static void FinishJournal()
    {
        var path = JournalPath;
        var landed = 0;
        try
        {
            if (Directory.Exists(path))
            {
                SetJournalAside(path, "it is a folder");
                return;
            }

            if (!File.Exists(path))
                return;

            var entries = SaveJournal.Read(File.ReadAllText(path));
            if (entries.Select(Fault).FirstOrDefault(fault => fault is not null) is { } fault)
            {
                SetJournalAside(path, fault);
                return;
            }

            foreach (var entry in entries)
            {
                if (DigestOnDisk(entry.Key) != SaveJournal.Digest(entry.Text))
                    WriteStored(entry.Key, entry.Text);
                landed++;
            }

            AtomicFile.Delete(path);
            Log.Info($"[DataManager] Finished the saves of an interrupted frame: {entries.Count} slots");
        }
        catch (Exception error)
        {
            // A journal that cannot be finished must not keep the game from starting; its slots load as they are.
            SetJournalAside(path, landed == 0 ? error.Message : $"{error.Message} (after {landed} of its slots)");
        }
    }

    /// <summary>Why a slot of a journal must not land, or null when it may.</summary>
    private static string? Fault(SaveJournal.Entry entry)
    {
        if (SlotRecords.Of(entry.Key) is not { } record)
            return $"no record keeps the slot {entry.Key}";

        string text;
        try
        {
            text = GameplayManager.isEncrypt ? StringEncryption.Decrypt(entry.Text) : entry.Text;
        }
        catch (CryptographicException)
        {
            return $"the slot {entry.Key} does not decipher";
        }

        if (!record.CanRead(text))
            return $"the slot {entry.Key} does not read as its record";

        // A journal of the earlier form has no digests; it is trusted as before.
        if (entry.Before is not { } before)
            return null;

        var held = DigestOnDisk(entry.Key);
        return held == before || held == SaveJournal.Digest(entry.Text)
            ? null
            : $"the slot {entry.Key} has changed since the journal was written";
    }

    /// <summary>The digest of what a slot holds on the disk: of no bytes when it is missing, or set aside as unreadable.</summary>
    private static string DigestOnDisk(SaveKey key) => SaveJournal.Digest(ReadSlotFile(key));

    /// <summary>The digest of what a slot holds as a frame begins to land: what this launch last wrote there, if anything.</summary>
    private static string DigestBeforeFrame(SaveKey key) =>
        Landed.Value.TryGetValue(key, out var held) ? SaveJournal.Digest(held) : DigestOnDisk(key);

    /// <summary>Replaces a slot's file by a stored text.</summary>
    private static void WriteStored(SaveKey key, string stored)
    {
        AtomicFile.Write(PathOf(key), stored);
        Landed.Value[key] = stored;
    }

    private static void SetJournalAside(string path, string reason)
    {
        var aside = path + DamagedSuffix;
        try
        {
            MoveAside(path, aside);
            Log.Warning(
                $"[DataManager] The journal was not finished and was kept as {JournalFile}{DamagedSuffix}: {reason}"
            );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"[DataManager] The journal was not finished and could not be set aside ({error.Message}): {reason}"
            );
        }
    }

    private static void Stage(SaveKey key, string text)
    {
        if (!Runtime.IsBusy)
        {
            WriteStored(key, Stored(text));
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
                WriteStored(key, Stored(text));
            return;
        }

        if (pending.Count == 0)
            return;

        var stored = pending
            .Select(slot => (slot.Key, Text: Stored(slot.Value), Before: DigestBeforeFrame(slot.Key)))
            .ToList();
        AtomicFile.Write(JournalPath, SaveJournal.Write(stored));
        foreach (var (key, text, _) in stored)
            WriteStored(key, text);
        AtomicFile.Delete(JournalPath);
    }

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;
}
