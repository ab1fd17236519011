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

    /// <summary>What this launch last wrote into each slot, for the digest of what a slot held before a frame.</summary>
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
        Held.Value.Remove(key);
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
        // What the slot holds, or is on its way to hold, needs no write; what waits from a refused landing goes with
        // the frame's other saves all the same.
        if (NewestText(key) == text)
        {
            if (Pending.Value.Count > 0)
                AskForCommit();
            return;
        }

        // Outside a frame a slot lands alone, unless slots wait for the disk: then it lands with them.
        if (!Runtime.IsBusy && OrWaitForTheDisk(FinishLandings) && Pending.Value.Count == 0)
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

    /// <summary>
    /// Gives the frame's slots to the writer, without waiting for the disk: when the landing before has not begun, they
    /// join it; otherwise they begin the next, which the slots of the frames after join until the writer takes it.
    /// What waits for them waits for the landing that they joined.
    /// </summary>
    private static void HandOver()
    {
        CommitAsked.Value = false;
        CollectLandings();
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
            handover.Landing = LandTogether(handover, inFlight.Count);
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
        var before = new Dictionary<SaveKey, string>(newest.Before);

        var place = InFlight.Value.Count - 1;
        if (!newest.Landing.TryJoin(FilesOf(joined), JournalOf(joined, before, place)))
            return false;

        (newest.Slots, newest.Before) = (joined, before);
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

        var unlanded = handovers[landed..];
        var again = new Dictionary<SaveKey, string>();
        foreach (var (key, slot) in unlanded.SelectMany(handover => handover.Slots))
            again[key] = slot.Text;
        foreach (var (key, text) in Pending.Value)
            again[key] = text;
        Pending.Value = again;
        AfterLanding.Value = [.. unlanded.SelectMany(handover => handover.After), .. AfterLanding.Value];
        AtomicFile.ForgetFailure();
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

    /// <param name="place">Where the handover stands among those in flight: what lands before it is what its slots hold before.</param>
    private static AtomicFile.Landing LandTogether(Handover handover, int place) =>
        AtomicFile.Gather(FilesOf(handover.Slots), JournalOf(handover.Slots, handover.Before, place));

    private static List<(string Path, byte[] Bytes)> FilesOf(Dictionary<SaveKey, Unlanded> slots) =>
        [.. slots.Select(slot => (PathOf(slot.Key), slot.Value.Bytes))];

    /// <summary>
    /// The journal of a landing of several slots, written on the writer's thread as it begins; a slot alone is whole
    /// in its own file at every moment, so it needs none. Each slot's digest is of what it holds once the landings
    /// before this one have landed.
    /// </summary>
    private static (string Path, Func<byte[]> Bytes)? JournalOf(
        Dictionary<SaveKey, Unlanded> slots,
        Dictionary<SaveKey, string> before,
        int place
    )
    {
        if (slots.Count == 1)
            return null;

        foreach (var key in slots.Keys)
        {
            if (!before.ContainsKey(key))
                before[key] = DigestBefore(key, place);
        }

        var entries = slots.Select(slot => (slot.Key, slot.Value.Stored, before[slot.Key])).ToArray();
        return (JournalPath, () => Encoding.UTF8.GetBytes(SaveJournal.Write(entries)));
    }

    /// <summary>The digest of what a slot holds once the landings in flight before <paramref name="place"/> have landed.</summary>
    private static string DigestBefore(SaveKey key, int place)
    {
        var inFlight = InFlight.Value;
        for (var i = place - 1; i >= 0; i--)
        {
            if (inFlight[i].Slots.TryGetValue(key, out var slot))
                return SaveJournal.Digest(slot.Bytes);
        }

        return DigestBeforeFrame(key);
    }

    private static string Stored(string text) => GameplayManager.isEncrypt ? StringEncryption.Encrypt(text) : text;

    /// <summary>
    /// Slots handed to the writer together, the digests of what they held before (for the journal), and what waits
    /// for them to land.
    /// </summary>
    private sealed class Handover(Dictionary<SaveKey, Unlanded> slots, List<Action> after)
    {
        public AtomicFile.Landing Landing { get; set; } = null!;
        public Dictionary<SaveKey, Unlanded> Slots { get; set; } = slots;
        public Dictionary<SaveKey, string> Before { get; set; } = [];
        public List<Action> After { get; } = after;
    }

    /// <summary>A slot's text, and what its file holds once it lands.</summary>
    private sealed record Unlanded(string Text, string Stored, byte[] Bytes);
}
