using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Game;

// One action often writes several slots in a frame: a grant and the mark that it was granted, a payout and the count
// that it was paid. They land together, through a journal that is on the disk before any slot is replaced, and that
// the next launch finishes when the process ended in between. Flushing the disk takes longer than a frame may, so the
// frame hands its slots to the file writer and goes on; they read from memory until the next frame knows them landed.
public static partial class DataManager
{
    private const string JournalFile = "saves.journal";

    // How the slots that wait for the disk are known among the other writes that do.
    private const string SlotsWaiting = "save slots";

    /// <summary>The slots written in this frame, as plain text, until they are handed to the writer.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Pending = new(() => []);

    /// <summary>What frames handed to the writer and is not yet known to be on the disk, oldest first.</summary>
    private static readonly PerLaunch<List<Handover>> InFlight = new(() => []);

    /// <summary>What this launch last wrote into each slot, for the digest of what a slot held before a frame.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Landed = new(() => []);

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

    /// <summary>
    /// Finishes the journal of a launch that ended before its frame's slots were all replaced. A journal lands only
    /// whole: every slot's text must read as its record and every slot must still hold what it held when the journal
    /// was written, or that text already; otherwise nothing lands and the journal is kept aside. Whatever the journal
    /// or the disk does, the launch goes on.
    /// </summary>
    public static void FinishJournal()
    {
        AtomicFile.WaitForLandings();
        RemoveUnfinishedWrites();
        var path = JournalPath;
        var landed = 0;
        List<SaveJournal.Entry>? sound = null;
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

            sound = entries;
            foreach (var entry in entries)
            {
                if (DigestOnDisk(entry.Key) != SaveJournal.Digest(entry.Text))
                    WriteStored(entry.Key, entry.Text);
                landed++;
            }

            AtomicFile.Delete(path);
            Log.Info($"[DataManager] Finished the saves of an interrupted frame: {entries.Count} slots");
        }
        catch (Exception error) when (sound is not null && UnwrittenFiles.IsRefusal(error))
        {
            HoldJournal(sound, error, landed);
        }
        catch (Exception error)
        {
            // A journal that cannot be finished must not keep the game from starting; its slots load as they are.
            SetJournalAside(path, landed == 0 ? error.Message : $"{error.Message} (after {landed} of its slots)");
        }
    }

    /// <summary>
    /// The disk refused a sound journal part of the way: this launch reads the journal's slots as the frame left them,
    /// and they land together with the launch's refused writes once the disk takes them. The journal stays where it
    /// is, so that a launch that ends before then finishes it again.
    /// </summary>
    private static void HoldJournal(List<SaveJournal.Entry> entries, Exception error, int landed)
    {
        foreach (var entry in entries)
            Pending.Value[entry.Key] = GameplayManager.isEncrypt ? StringEncryption.Decrypt(entry.Text) : entry.Text;
        Log.Warning(
            $"[DataManager] The journal could not be finished yet ({error.Message}, after {landed} of its slots); its saves wait for the disk"
        );
        Platform.Services.Unwritten.Refused(SlotsWaiting, Commit, error);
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

    // What unfinished writes left behind would take the space that the next needs; a folder that refuses keeps them.
    private static void RemoveUnfinishedWrites()
    {
        try
        {
            AtomicFile.RemoveUnfinished(Platform.DataFolder);
            AtomicFile.RemoveUnfinished(Path.Combine(Platform.DataFolder, "stand-ins"));
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            Log.Warning($"[DataManager] Unfinished writes could not be removed: {error.Message}");
        }
    }

    private static void Stage(SaveKey key, string text)
    {
        // Outside a frame a slot lands alone, unless slots wait for the disk: then it lands with them.
        if (!Runtime.IsBusy && OrWaitForTheDisk(FinishLandings) && Pending.Value.Count == 0)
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
        Runtime.WhenSettled(() => OrWaitForTheDisk(CommitAtFrameEnd));
    }

    private static void CommitAtFrameEnd()
    {
        HandOver();
        // Put away or ending: what the game and the stand-ins saved is on the disk before it goes.
        if (!Runtime.HasFocus)
        {
            FinishLandings();
            AtomicFile.WaitForLandings();
        }
    }

    /// <summary>
    /// Lands what is pending and waits for it, or, when the disk refuses, keeps it pending and tried again on a timer
    /// with the launch's other refused writes (<see cref="UnwrittenFiles"/>): the records in memory still hold everything.
    /// </summary>
    public static bool TryCommit() => OrWaitForTheDisk(Commit);

    /// <summary>
    /// Runs a step of the landing; when the disk refuses it, what it would have landed is pending again and waits with
    /// the launch's other refused writes, and this says false.
    /// </summary>
    private static bool OrWaitForTheDisk(Action step)
    {
        try
        {
            step();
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
            SynchronizationContext.Current?.Post(_ => OrWaitForTheDisk(FinishLandings), null);
        inFlight.Add(new(landing, slots, after));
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

        // The writer keeps the order handed over: once the last of these has ended, so have the others, and what was
        // handed behind them (the stand-ins' files) need not be waited for.
        inFlight[^1].Landing.Wait();
        var handovers = inFlight.ToList();
        inFlight.Clear();
        var landed = handovers.TakeWhile(handover => handover.Landing.Error is null).ToList();
        foreach (var (key, slot) in landed.SelectMany(handover => handover.Slots))
            Landed.Value[key] = slot.Stored;
        if (landed.Count == handovers.Count)
        {
            Platform.Services.Unwritten.Landed(SlotsWaiting);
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
        var files = slots.Select(slot => (PathOf(slot.Key), Encoding.UTF8.GetBytes(slot.Value.Stored))).ToList();

        // A slot alone is whole in its own file at every moment, so it needs no journal.
        if (slots.Count == 1)
            return AtomicFile.Land(files, journal: null);

        // Every landing before this one has ended, so what this launch last wrote is what each slot holds now.
        var journal = SaveJournal.Write(
            slots.Select(slot => (slot.Key, slot.Value.Stored, DigestBeforeFrame(slot.Key)))
        );
        return AtomicFile.Land(files, (JournalPath, Encoding.UTF8.GetBytes(journal)));
    }

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;

    /// <summary>Slots handed to the writer together, and what waits for them to land.</summary>
    private sealed record Handover(AtomicFile.Landing Landing, Dictionary<SaveKey, Unlanded> Slots, List<Action> After);

    /// <summary>A slot's text, and what its file holds once it lands.</summary>
    private sealed record Unlanded(string Text, string Stored);
}
