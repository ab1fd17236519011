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
    /// was written, or that text already, or nothing (it was removed or set aside since). A journal whose slots have
    /// moved on is stale and lands nothing. One that cannot land for its own texts goes back instead: every slot that
    /// already holds its text, or lost what it held, gets back what it held before the frame, which the journal keeps,
    /// so that no half of the frame survives. Either way the journal is then kept aside. Whatever the journal or the
    /// disk does, the launch goes on.
    /// </summary>
    public static void FinishJournal()
    {
        AtomicFile.WaitForLandings();
        RemoveUnfinishedWrites();
        var path = JournalPath;
        var landed = 0;
        List<(SaveKey Key, string Stored)>? writes = null;
        string? goingBack = null;
        try
        {
            string journal;
            try
            {
                journal = Encoding.UTF8.GetString(StoredFile.ReadAllBytes(path));
            }
            catch (FileNotFoundException)
            {
                return;
            }
            catch (UnreadableFileException error)
            {
                SetJournalAside(path, error.Reason);
                return;
            }

            var entries = SaveJournal.Read(journal);
            var held = entries.ToDictionary(entry => entry.Key, Holding);
            if (entries.FirstOrDefault(entry => held[entry.Key] == SlotHolds.Other) is { } movedOn)
            {
                SetJournalAside(path, $"the slot {movedOn.Key} has changed since the journal was written");
                return;
            }

            if (entries.Select(Fault).FirstOrDefault(fault => fault is not null) is { } fault)
            {
                goingBack = fault;
                writes = WaysBack(entries, held, out var stuck);
                foreach (var (key, stored) in writes)
                {
                    WriteStored(key, stored);
                    landed++;
                }

                SetJournalAside(path, GoneBack(fault, writes.Count, stuck));
                return;
            }

            // Held on the disk's refusal, the whole frame lands again together.
            writes = [.. entries.Select(entry => (entry.Key, entry.Text))];
            foreach (var (key, stored) in writes)
            {
                if (held[key] != SlotHolds.Text)
                    WriteStored(key, stored);
                landed++;
            }

            AtomicFile.Delete(path);
            Log.Info($"[DataManager] Finished the saves of an interrupted frame: {entries.Count} slots");
        }
        catch (Exception error) when (writes is not null && UnwrittenFiles.IsRefusal(error))
        {
            HoldJournal(writes, error, landed, goingBack);
        }
        catch (Exception error)
        {
            // A journal that cannot be finished must not keep the game from starting; its slots load as they are.
            SetJournalAside(path, landed == 0 ? error.Message : $"{error.Message} (after {landed} of its slots)");
        }
    }

    /// <summary>
    /// The disk refused a sound journal, or its way back, part of the way: this launch reads the slots as they are to
    /// be, and they land together with the launch's refused writes once the disk takes them. The journal stays where
    /// it is, so that a launch that ends before then finishes it again.
    /// </summary>
    private static void HoldJournal(
        List<(SaveKey Key, string Stored)> writes,
        Exception error,
        int landed,
        string? fault
    )
    {
        foreach (var (key, stored) in writes)
            Pending.Value[key] = Plain(stored);
        var what = fault is null ? "finished" : $"taken back ({fault})";
        Log.Warning(
            $"[DataManager] The journal could not be {what} yet ({error.Message}, after {landed} of its slots); its saves wait for the disk"
        );
        Platform.Services.Unwritten.Refused(SlotsWaiting, Commit, error);
    }

    /// <summary>What a slot of a journal holds on the disk, against what the journal says of it.</summary>
    private enum SlotHolds
    {
        /// <summary>The journal's text: the frame reached it.</summary>
        Text,

        /// <summary>What it held before the frame, or, in a journal of the earlier form, which has no digests, anything but its text.</summary>
        Before,

        /// <summary>Nothing: the slot was removed, or set aside as unreadable, since.</summary>
        Nothing,

        /// <summary>Something else: it has moved on since the journal was written.</summary>
        Other,
    }

    private static SlotHolds Holding(SaveJournal.Entry entry)
    {
        // Reading it sets aside what stands in its place and cannot be read as a file, so that it can be written.
        var onDisk = DigestOnDisk(entry.Key);
        if (entry.Before is not { } before)
            return onDisk == SaveJournal.Digest(entry.Text) ? SlotHolds.Text : SlotHolds.Before;

        return onDisk == SaveJournal.Digest(entry.Text) ? SlotHolds.Text
            : onDisk == before ? SlotHolds.Before
            : onDisk == SaveJournal.Digest([]) ? SlotHolds.Nothing
            : SlotHolds.Other;
    }

    /// <summary>
    /// What puts the frame's slots back as they were: what each slot that the frame reached, or that has lost what it
    /// held, held before, as the journal kept it. A slot whose earlier text the journal does not hold (one of the
    /// earlier form) is stuck where it is.
    /// </summary>
    private static List<(SaveKey Key, string Stored)> WaysBack(
        List<SaveJournal.Entry> entries,
        Dictionary<SaveKey, SlotHolds> held,
        out List<SaveKey> stuck
    )
    {
        var back = new List<(SaveKey, string)>();
        stuck = [];
        foreach (var entry in entries.Where(entry => held[entry.Key] is SlotHolds.Text or SlotHolds.Nothing))
        {
            if (entry.Was is { } was && SaveJournal.Digest(was) == entry.Before)
                back.Add((entry.Key, was));
            else
                stuck.Add(entry.Key);
        }

        return back;
    }

    private static string GoneBack(string fault, int slots, List<SaveKey> stuck) =>
        (slots, stuck) switch
        {
            (0, []) => fault,
            (_, []) => $"{fault}; {slots} of its slots that had landed went back to what they held before",
            _ => $"{fault}; {slots} of its slots went back, and {string.Join(", ", stuck)} could not",
        };

    /// <summary>Why a slot's text in a journal must not land, or null when it may.</summary>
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

        return record.CanRead(text) ? null : $"the slot {entry.Key} does not read as its record";
    }

    // A stored text as the records read it; an earlier build's plain text, or a blank one, stands as it is.
    private static string Plain(string stored)
    {
        if (!GameplayManager.isEncrypt || stored.Length == 0)
            return stored;

        try
        {
            return StringEncryption.Decrypt(stored);
        }
        catch (CryptographicException)
        {
            return stored;
        }
    }

    /// <summary>The digest of what a slot holds on the disk: of no bytes when it is missing, or set aside as unreadable.</summary>
    private static string DigestOnDisk(SaveKey key) => SaveJournal.Digest(ReadSlotFile(key));

    /// <summary>
    /// What a slot holds as a frame begins to land, with its digest: what this launch last wrote there, if anything,
    /// else what the disk holds.
    /// </summary>
    private static (string Digest, string Stored) HeldBeforeFrame(SaveKey key)
    {
        if (Landed.Value.TryGetValue(key, out var held))
            return (SaveJournal.Digest(held), held);

        var onDisk = ReadSlotFile(key);
        return (SaveJournal.Digest(onDisk), Encoding.UTF8.GetString(onDisk));
    }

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
            StoredFile.SetAside(path);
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
        foreach (var folder in new[] { Platform.DataFolder, Path.Combine(Platform.DataFolder, "stand-ins") })
        {
            try
            {
                AtomicFile.RemoveUnfinished(folder);
            }
            catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
            {
                Log.Warning($"[DataManager] Unfinished writes could not be removed: {error.Message}");
            }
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
            return MakeLostFolderAgain() && !unwritten.IsWaitingFor(SlotsWaiting);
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
        var journal = SaveJournal.Write(slots.Select(slot => (slot.Key, slot.Value.Stored, HeldBeforeFrame(slot.Key))));
        return AtomicFile.Land(files, (JournalPath, Encoding.UTF8.GetBytes(journal)));
    }

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;

    /// <summary>Slots handed to the writer together, and what waits for them to land.</summary>
    private sealed record Handover(AtomicFile.Landing Landing, Dictionary<SaveKey, Unlanded> Slots, List<Action> After);

    /// <summary>A slot's text, and what its file holds once it lands.</summary>
    private sealed record Unlanded(string Text, string Stored);
}
