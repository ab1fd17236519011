using System.Runtime.ExceptionServices;
using System.Security.Cryptography;
using System.Text;

namespace Vorhelm.Game;

// One action often writes several slots in a frame: a grant and the mark that it was granted, a payout and the count
// that it was paid. They land together, through a journal that is on the disk before any slot is replaced, and that
// the next launch finishes when the process ended in between. Flushing the disk takes longer than a frame may, so the
// frame hands its slots to the file writer and goes on; they read from memory until a later frame knows them landed.
// A frame never waits for the disk: what frames save while a landing is on its way joins the next landing, which holds
// the newest text of each slot under one journal, so that a slow disk lands less often instead of holding play back.
public static partial class DataManager
{
    private const string JournalFile = "saves.journal";

    // How the slots that wait for the disk are known among the other writes that do.
    private const string SlotsWaiting = "save slots";

    /// <summary>The slots written in this frame, as plain text, until they are handed to the writer.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Pending = new(() => []);

    /// <summary>What frames handed to the writer and is not yet known to be on the disk, oldest first.</summary>
    private static readonly PerLaunch<List<Handover>> InFlight = new(() => []);

    /// <summary>
    /// What this launch last wrote into each slot, for what should be on the disk should its files be lost; a slot
    /// whose write failed has none.
    /// </summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Landed = new(() => []);

    /// <summary>
    /// The plain text that each slot's file holds, as far as this launch read or landed it: a save of the same text
    /// writes nothing.
    /// </summary>
    private static readonly PerLaunch<Dictionary<SaveKey, string>> Held = new(() => []);

    private static readonly PerLaunch<bool> Polling = new(() => false);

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
    /// whole: every slot's text must read as its record, and each slot must hold what it held when the journal was
    /// written, or that text already, or nothing (it was removed or set aside since, or holds what does not read as its
    /// record, which is set aside now). A frame that some slots reached and others not was cut: a slot that holds a
    /// third text then is kept aside, and the frame finished over it. Otherwise a slot that has moved on makes the
    /// journal stale, and it lands nothing. One that cannot land for its own texts, or whose line for a slot that it
    /// has yet to write is damaged, goes back instead: every slot that already holds its text, or lost what it held,
    /// gets back what it held before the frame, which the journal keeps, so that no half of the frame survives. Either
    /// way the journal is then kept aside, as is one found damaged. While a slot of it cannot be read, it is left as it
    /// is for a launch that can. Whatever the journal or the disk does, the launch goes on.
    /// </summary>
    public static void FinishJournal()
    {
        Folder.WaitForLandings();
        RemoveUnfinishedWrites();
        using var judged = JudgingJournal();
        var path = JournalPath;
        var landed = 0;
        List<(SaveKey Key, string Stored)>? writes = null;
        string? goingBack = null;
        try
        {
            string text;
            try
            {
                text = Encoding.UTF8.GetString(StoredFile.ReadAllBytes(path));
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

            var journal = SaveJournal.Read(text);
            if (journal.Slots is not { } slots)
            {
                SetJournalAside(path, journal.Damage!);
                return;
            }

            // What a slot that this launch may not read holds cannot be judged: the journal waits, as it is, for a
            // launch that may, and this one lands nothing.
            var onDisk = slots.ToDictionary(slot => slot.Key, slot => ReadSlotFile(slot.Key));
            if (slots.FirstOrDefault(slot => Unread.Value.ContainsKey(slot.Key)) is { } unread)
            {
                Log.Warning(
                    $"[DataManager] The journal waits for a launch that may read {unread.Key}.json; nothing of it lands now"
                );
                return;
            }

            // Some slots that hold the frame's text and others that hold what they held before it: the frame was cut,
            // whatever a third slot holds. Without both, a slot that has moved on tells a journal that landed long
            // since (its removal never reached the disk, or it came with an older copy of the folder).
            var held = slots.ToDictionary(slot => slot.Key, slot => Holding(slot, onDisk[slot.Key]));
            var cut = held.ContainsValue(SlotHolds.Text) && held.ContainsValue(SlotHolds.Before);
            if (!cut && slots.FirstOrDefault(slot => held[slot.Key] == SlotHolds.Other) is { } movedOn)
            {
                SetJournalAside(path, $"the slot {movedOn.Key} has changed since the journal was written");
                return;
            }

            var entries = journal.Entries;
            if (Faults(slots, held, entries).FirstOrDefault() is { } fault)
            {
                goingBack = journal.Damage is { } damage ? $"{damage}; {fault}" : fault;
                writes = WaysBack(slots, held, entries, out var stuck);
                NoteBroughtBack(writes.Select(write => write.Key).Where(key => WasMissing(key, onDisk, judged)));
                foreach (var (key, stored) in writes)
                {
                    WriteStored(key, stored);
                    WrittenAgainFromJournal(key);
                    landed++;
                }

                SetJournalAside(path, GoneBack(goingBack, writes.Count, stuck));
                return;
            }

            // Held on the disk's refusal, the whole frame lands again together. Every slot that it has yet to write has
            // a sound line; one that holds its text already may not.
            writes =
            [
                .. slots
                    .Where(slot => entries.ContainsKey(slot.Key))
                    .Select(slot => (slot.Key, entries[slot.Key].Text)),
            ];
            NoteBroughtBack(
                writes
                    .Select(write => write.Key)
                    .Where(key => held[key] != SlotHolds.Text && WasMissing(key, onDisk, judged))
            );
            foreach (var (key, stored) in writes)
            {
                if (held[key] == SlotHolds.Other)
                    KeepMovedOnSlot(key);
                if (held[key] != SlotHolds.Text)
                {
                    WriteStored(key, stored);
                    WrittenAgainFromJournal(key);
                }
                landed++;
            }

            if (journal.Damage is { } spoiled)
            {
                SetJournalAside(path, $"{spoiled}; its sound lines finished its {slots.Count} slots");
                return;
            }

            // The journal of the last landing stays after it, so that most launches find one whose slots all landed.
            Folder.Delete(path);
            if (held.Values.Any(holds => holds != SlotHolds.Text))
                Log.Info($"[DataManager] Finished the saves of an interrupted frame: {slots.Count} slots");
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

    /// <summary>A slot whose file was missing or empty, not one that stood damaged in its place and was set aside.</summary>
    private static bool WasMissing(SaveKey key, Dictionary<SaveKey, byte[]> onDisk, JournalJudgement judged) =>
        onDisk[key].Length == 0 && !judged.SetAside.ContainsKey(key);

    /// <summary>
    /// Why the frame cannot land: a slot's text that does not read as its record, and a slot yet to be written whose
    /// line is damaged. A slot that already holds its text needs no line.
    /// </summary>
    private static IEnumerable<string> Faults(
        List<SaveJournal.Slot> slots,
        Dictionary<SaveKey, SlotHolds> held,
        Dictionary<SaveKey, SaveJournal.Entry> entries
    )
    {
        foreach (var slot in slots)
        {
            if (entries.TryGetValue(slot.Key, out var entry))
            {
                if (Fault(entry) is { } fault)
                    yield return fault;
            }
            else if (held[slot.Key] != SlotHolds.Text)
            {
                yield return $"its line for the slot {slot.Key}, which it has yet to write, is damaged";
            }
        }
    }

    /// <summary>
    /// The disk refused a sound journal, or its way back, part of the way: this launch reads the slots as they are to
    /// be, and they land together with the launch's refused writes once the disk takes them. The journal stays where
    /// it is, so that a launch that ends before then finishes it again; and the folder lands what it had yet to write
    /// before anything replaces it, so that the journal after it takes its way back from a frame that is whole.
    /// </summary>
    private static void HoldJournal(
        List<(SaveKey Key, string Stored)> writes,
        Exception error,
        int landed,
        string? fault
    )
    {
        foreach (var (key, stored) in writes)
        {
            Pending.Value[key] = Plain(stored);
            WrittenAgainFromJournal(key);
        }
        Folder.KeepUnfinished(
            JournalPath,
            [.. writes.Skip(landed).Select(write => (PathOf(write.Key), Encoding.UTF8.GetBytes(write.Stored)))]
        );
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

        /// <summary>What it held before the frame; a journal of the earlier form, which has no digests, says this of every slot.</summary>
        Before,

        /// <summary>Nothing: the slot was removed, or set aside as unreadable, since.</summary>
        Nothing,

        /// <summary>Something else: it has moved on since the journal was written.</summary>
        Other,
    }

    /// <param name="onDisk">
    /// The slot's bytes; reading them set aside what stands in its place and cannot be read as a file, so that it can
    /// be written.
    /// </param>
    private static SlotHolds Holding(SaveJournal.Slot slot, byte[] onDisk)
    {
        var digest = SaveJournal.Digest(onDisk);
        if (digest == slot.Text)
            return SlotHolds.Text;
        if (digest == slot.Before)
            return SlotHolds.Before;
        if (onDisk.Length == 0)
            return slot.Before is null ? SlotHolds.Before : SlotHolds.Nothing;

        // What does not read as its record holds nothing that the journal could have moved on from; it is kept aside,
        // and the journal writes the slot.
        if (!ReadsAsItsRecord(slot.Key, onDisk))
        {
            KeepDamagedSlot(slot.Key, "it does not read as its record, and the journal writes it again");
            return SlotHolds.Nothing;
        }

        return slot.Before is null ? SlotHolds.Before : SlotHolds.Other;
    }

    /// <summary>
    /// Keeps what a slot that has moved on from a cut frame holds, before the frame is finished over it: set aside as
    /// a numbered copy, as damage is, though it is none, so the player is not told that progress started afresh.
    /// </summary>
    private static void KeepMovedOnSlot(SaveKey key)
    {
        var aside = SetSlotAside(key);
        Log.Warning(
            $"[DataManager] Slot {key} had moved on from a frame cut short, which is finished over it; what it held was kept as {Path.GetFileName(aside)}"
        );
    }

    /// <summary>Whether a slot's bytes read as its record: enciphered, or as the plain text of an earlier build.</summary>
    private static bool ReadsAsItsRecord(SaveKey key, byte[] onDisk)
    {
        if (SlotRecords.Of(key) is not { } record)
            return true;

        using var reader = new StreamReader(new MemoryStream(onDisk), detectEncodingFromByteOrderMarks: true);
        var stored = reader.ReadToEnd();
        if (GameplayManager.isEncrypt)
        {
            try
            {
                return record.CanRead(StringEncryption.Decrypt(stored));
            }
            catch (CryptographicException)
            {
                // An earlier build's plain text.
            }
        }

        return record.CanRead(stored);
    }

    /// <summary>
    /// What puts the frame's slots back as they were: what each slot that the frame reached, or that has lost what it
    /// held, held before, as the journal kept it. A slot whose earlier text the journal does not hold (one of the
    /// earlier form, or one whose line is damaged) is stuck where it is.
    /// </summary>
    private static List<(SaveKey Key, string Stored)> WaysBack(
        List<SaveJournal.Slot> slots,
        Dictionary<SaveKey, SlotHolds> held,
        Dictionary<SaveKey, SaveJournal.Entry> entries,
        out List<SaveKey> stuck
    )
    {
        var back = new List<(SaveKey, string)>();
        stuck = [];
        foreach (var slot in slots.Where(slot => held[slot.Key] is SlotHolds.Text or SlotHolds.Nothing))
        {
            if (
                entries.TryGetValue(slot.Key, out var entry)
                && entry.Was is { } was
                && SaveJournal.Digest(was) == entry.Before
            )
                back.Add((slot.Key, was));
            else
                stuck.Add(slot.Key);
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

    /// <summary>Replaces a slot's file by a stored text; refused, what the slot holds is known only from the disk.</summary>
    private static void WriteStored(SaveKey key, string stored)
    {
        Held.Value.Remove(key);
        Landed.Value.Remove(key);
        Folder.Write(PathOf(key), stored);
        Landed.Value[key] = stored;
    }

    private static void SetJournalAside(string path, string reason)
    {
        try
        {
            var aside = Folder.SetAside(path);
            Log.Warning(
                $"[DataManager] The journal was not finished and was kept as {Path.GetFileName(aside)}: {reason}"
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
                Folder.RemoveUnfinished(folder);
            }
            catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
            {
                Log.Warning($"[DataManager] Unfinished writes could not be removed: {error.Message}");
            }
        }
    }

    private static void Stage(SaveKey key, string text)
    {
        // What the slot holds, or is on its way to hold, needs no write; what waits from a refused landing goes with
        // the frame's other saves all the same.
        if (NewestText(key) == text)
        {
            if (Pending.Value.Count > 0)
                AskForCommit();
            return;
        }

        // Outside a frame a slot lands alone, unless slots wait for the disk: then it lands with them.
        if (!Runtime.IsBusy && OrWaitForTheDisk(FinishLandings) && Pending.Value.Count == 0 && Unread.Value.Count == 0)
        {
            WriteStored(key, Stored(text));
            Held.Value[key] = text;
            return;
        }

        Pending.Value[key] = text;
        AskForCommit();
    }

    /// <summary>The newest text of a slot that this launch knows: saved and not yet landed, or held by its file.</summary>
    private static string? NewestText(SaveKey key) =>
        TryGetUnlanded(key, out var text, out _) ? text
        : Held.Value.TryGetValue(key, out var held) ? held
        : null;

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
            Folder.WaitForLandings();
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

    /// <summary>
    /// Gives the frame's slots to the writer, without waiting for the disk: when the landing before has not begun, they
    /// join it; otherwise they begin the next, which the slots of the frames after join until the writer takes it.
    /// What waits for them waits for the landing that they joined.
    /// </summary>
    private static void HandOver()
    {
        CommitAsked.Value = false;
        CollectLandings();
        RefuseWhileUnread();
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

        var slots = new Dictionary<SaveKey, Unlanded>(pending.Count);
        foreach (var (key, text) in pending)
        {
            var stored = Stored(text);
            slots[key] = new Unlanded(text, stored, Encoding.UTF8.GetBytes(stored));
        }
        pending.Clear();

        if (inFlight.Count == 0 || !Join(inFlight[^1], slots, after))
        {
            var handover = new Handover(slots, after);
            handover.Landing = Folder.Gather(FilesOf(slots), JournalOf(slots));
            inFlight.Add(handover);
        }
        KeepCollecting();
    }

    /// <summary>Adds a frame's slots to the newest landing, if the writer has not begun it yet.</summary>
    private static bool Join(Handover newest, Dictionary<SaveKey, Unlanded> slots, List<Action> after)
    {
        var joined = new Dictionary<SaveKey, Unlanded>(newest.Slots);
        foreach (var (key, slot) in slots)
            joined[key] = slot;

        if (!newest.Landing.TryJoin(FilesOf(joined), JournalOf(joined)))
            return false;

        newest.Slots = joined;
        newest.After.AddRange(after);
        return true;
    }

    /// <summary>
    /// Early in each frame while slots are on their way: takes note of the landings that have ended and runs what
    /// waited for them, without waiting for the others.
    /// </summary>
    private static void KeepCollecting()
    {
        if (Polling.Value || InFlight.Value.Count == 0 || SynchronizationContext.Current is not { } frames)
            return;

        Polling.Value = true;
        frames.Post(
            _ =>
            {
                Polling.Value = false;
                OrWaitForTheDisk(CollectLandings);
                KeepCollecting();
            },
            null
        );
    }

    /// <summary>Waits for every landing handed over, then takes note of them as <see cref="CollectLandings"/> does.</summary>
    private static void FinishLandings()
    {
        var inFlight = InFlight.Value;
        if (inFlight.Count == 0)
            return;

        inFlight[^1].Landing.Wait();
        CollectLandings();
    }

    /// <summary>
    /// Takes note of the landings that have ended, oldest first, and runs what waited for them. When one failed, what
    /// it and those after it held is pending again, beneath what has been saved since.
    /// </summary>
    private static void CollectLandings()
    {
        var inFlight = InFlight.Value;
        var ended = 0;
        while (ended < inFlight.Count && inFlight[ended].Landing.HasEnded)
            ended++;
        if (ended == 0)
            return;

        var landed = 0;
        while (landed < ended && inFlight[landed].Landing.Error is null)
            landed++;

        // Those after a failed landing fail untried; the writer keeps the order handed over, so that once the last of
        // them has ended, so have the others, and what was handed behind them (the stand-ins' files) need not be
        // waited for.
        if (landed < ended)
            inFlight[^1].Landing.Wait();

        var handovers = inFlight[..(landed < ended ? inFlight.Count : ended)];
        inFlight.RemoveRange(0, handovers.Count);
        foreach (var handover in handovers[..landed])
        {
            foreach (var (key, slot) in handover.Slots)
            {
                Landed.Value[key] = slot.Stored;
                Held.Value[key] = slot.Text;
            }
        }

        if (landed == handovers.Count)
        {
            Platform.Services.Unwritten.Landed(SlotsWaiting);
            RunAll(handovers.SelectMany(handover => handover.After).ToList());
            return;
        }

        // A landing refused part of the way may have renamed some of its slots and not the others: what each of them
        // holds is known again only from the disk, when the next landing's journal is made.
        var unlanded = handovers[landed..];
        var again = new Dictionary<SaveKey, string>();
        foreach (var handover in unlanded)
        {
            foreach (var (key, slot) in handover.Slots)
            {
                again[key] = slot.Text;
                if (handover.Landing.BeganRenaming)
                {
                    Landed.Value.Remove(key);
                    Held.Value.Remove(key);
                }
            }
        }
        foreach (var (key, text) in Pending.Value)
            again[key] = text;
        Pending.Value = again;
        AfterLanding.Value = [.. unlanded.SelectMany(handover => handover.After), .. AfterLanding.Value];
        Folder.TakeBackFailure();
        RunAll(handovers[..landed].SelectMany(handover => handover.After).ToList());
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

    private static List<(string Path, byte[] Bytes)> FilesOf(Dictionary<SaveKey, Unlanded> slots) =>
        [.. slots.Select(slot => (PathOf(slot.Key), slot.Value.Bytes))];

    /// <summary>
    /// The journal of a landing of several slots, made on the writer's thread as the landing begins; a slot alone is
    /// whole in its own file at every moment, so it needs none. What each slot held before the frame, its way back, is
    /// what the folder knows it holds then (<see cref="SaveFolder.HeldBy"/>): every landing before has ended, and what
    /// the disk holds is what the frame replaces, whatever this launch believes it wrote there (a file put back by
    /// hand, a look for lost files that came late).
    /// </summary>
    private static (string Path, Func<Func<string, byte[]>, byte[]> Make)? JournalOf(
        Dictionary<SaveKey, Unlanded> slots
    )
    {
        if (slots.Count == 1)
            return null;

        var entries = slots.Select(slot => (slot.Key, Path: PathOf(slot.Key), slot.Value.Stored)).ToArray();
        return (JournalPath, heldBy =>
            SaveJournal.Write(entries.Select(slot => (slot.Key, slot.Stored, Before(heldBy(slot.Path)))))
        );
    }

    private static (string Digest, string Stored) Before(byte[] held) =>
        (SaveJournal.Digest(held), Encoding.UTF8.GetString(held));

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;

    /// <summary>Slots handed to the writer together, and what waits for them to land.</summary>
    private sealed class Handover(Dictionary<SaveKey, Unlanded> slots, List<Action> after)
    {
        public SaveFolder.Landing Landing { get; set; } = null!;
        public Dictionary<SaveKey, Unlanded> Slots { get; set; } = slots;
        public List<Action> After { get; } = after;
    }

    /// <summary>A slot's text, and what its file holds once it lands.</summary>
    private sealed record Unlanded(string Text, string Stored, byte[] Bytes);
}
