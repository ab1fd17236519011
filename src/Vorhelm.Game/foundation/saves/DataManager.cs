using System.Security.Cryptography;

namespace Vorhelm.Game;

/// <summary>The only way to the save slots: one file for each <see cref="SaveKey"/> in the data folder.</summary>
public static partial class DataManager
{
    private const string DamagedSuffix = StoredFile.DamagedSuffix;

    private static readonly PerLaunch<Dictionary<SaveKey, DateTime>> WrittenAt = new(() => []);

    /// <summary>What this launch read of each slot's file, as it was on the disk.</summary>
    private static readonly PerLaunch<Dictionary<SaveKey, byte[]>> ReadFromDisk = new(() => []);

    /// <summary>The slots that this launch has looked at on the disk (or written), whose records it holds since.</summary>
    private static readonly PerLaunch<HashSet<SaveKey>> Known = new(() => []);

    private static readonly PerLaunch<Dictionary<SaveKey, Exception>> Unread = new(() => []);
    private static readonly PerLaunch<List<(SaveKey Key, string Copy)>> SetAsideSlots = new(() => []);
    private static readonly PerLaunch<List<(SaveKey Key, string Copy, SlotMends Mends)>> KeptBeforeMending = new(() =>
        []
    );
    private static readonly PerLaunch<List<(SaveKey Key, string Copy)>> WrittenAgainSlots = new(() => []);

    /// <summary>
    /// While a journal is judged: the damaged slots that it set aside, each with its copy, and the slots that it wrote
    /// again. Which of them the player is told started afresh is known only once the journal has done.
    /// </summary>
    private static readonly PerLaunch<JournalJudgement?> Judging = new(() => null);

    private static readonly PerLaunch<bool> Stale = new(() => false);
    private static readonly PerLaunch<int> Boots = new(() => 0);

    /// <summary>From a restore or a wipe until the restart: the records in memory are the old ones, and save nothing.</summary>
    public static bool RecordsAreStale
    {
        get => Stale.Value;
        set => Stale.Value = value;
    }

    /// <summary>Counts <see cref="ForgetRecords"/>, so that a record can tell that it is from before.</summary>
    internal static int Generation => Boots.Value;

    /// <summary>Makes every record unloaded defaults again, as at a launch.</summary>
    public static void ForgetRecords()
    {
        Boots.Value++;
        RecordsAreStale = false;
    }

    public static string PathOf(SaveKey key) => Path.Combine(Platform.DataFolder, $"{key}.json");

    /// <summary>
    /// The data folder of this launch, through which every slot is read from the disk and lands there: made by the
    /// launch, disposed of by its end (<see cref="PlatformServices.Folder"/>).
    /// </summary>
    public static SaveFolder Folder => Platform.Services.Folder;

    /// <summary>
    /// The slots whose files are there but could not be read, with the system's refusal: forbidden by their permissions
    /// or another owner, or refused by the disk. That is no damage, so nothing replaces them in this launch: their
    /// records play from defaults, and nothing at all lands until the player lets the game read them and starts it
    /// again, since what this launch saves beside them (a purchase's order without its grant in the wallet) would split
    /// what play made. What waits for a save (the store's delivery) waits, and comes again at that launch.
    /// </summary>
    public static IReadOnlyDictionary<SaveKey, Exception> UnreadSlots => Unread.Value;

    // Made anew each time, so that nothing that a refusal keeps grows with the retries.
    private static void RefuseWhileUnread()
    {
        if (Unread.Value.Count > 0)
            throw new IOException(
                $"{string.Join(", ", Unread.Value.Keys.Select(key => $"{key}.json"))} cannot be read, so nothing is saved in this launch"
            );
    }

    /// <summary>The damaged slots that this launch set aside and started afresh, each with where its copy is kept.</summary>
    public static IReadOnlyList<(SaveKey Key, string Copy)> StartedAfresh => SetAsideSlots.Value;

    /// <summary>
    /// The slots that this launch read with values of another shape, unknown to it or outside their range, and saved
    /// again mended, each with where the copy of what it held is kept and what the mend did.
    /// </summary>
    public static IReadOnlyList<(SaveKey Key, string Copy, SlotMends Mends)> Mended => KeptBeforeMending.Value;

    /// <summary>
    /// The damaged slots that this launch set aside and wrote again whole from the journal of the last save, each with
    /// where the damaged copy is kept: nothing of them was lost.
    /// </summary>
    public static IReadOnlyList<(SaveKey Key, string Copy)> WrittenAgain => WrittenAgainSlots.Value;

    /// <summary>
    /// Replaces the slot together with every other slot written in the same frame: whenever the process ends, the
    /// files hold all of the frame's texts or none of them. Outside a frame the slot is replaced at once.
    /// </summary>
    public static void SaveDataToLocal(SaveKey key, string text)
    {
        if (!RecordsAreStale)
            WriteSlot(key, text);
    }

    /// <summary>
    /// Rewrites a slot from outside its record, as a restore or a wipe does. It lands with the frame's other slots, so
    /// that a restore lands whole or not at all, and stale records save nothing in between.
    /// </summary>
    public static Task SaveDataToLocalAsync(SaveKey key, string text)
    {
        try
        {
            ReplaceSlot(key, text);
            return Task.CompletedTask;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Task.FromException(error);
        }
    }

    /// <summary>Blanks every slot that travels in the cloud bundle.</summary>
    public static void BlankAllSlots()
    {
        foreach (var key in keyList)
            ReplaceSlot(key, "");
    }

    public static string LoadData(SaveKey key, bool decipher) => GetDataFromLocal(key, decipher);

    /// <exception cref="CryptographicException">Asked to decipher a missing, plain or damaged file.</exception>
    public static string GetDataFromLocal(SaveKey key, bool decipher)
    {
        if (TryGetUnlanded(key, out var pending, out var stored))
            return decipher ? pending : stored ?? Stored(pending);

        var onDisk = ReadStored(key);
        if (!decipher)
            return GameplayManager.isEncrypt ? onDisk : Hold(key, onDisk);

        return GameplayManager.isEncrypt
            ? Hold(key, StringEncryption.Decrypt(onDisk))
            : TryDecipher(key) ?? Hold(key, onDisk);
    }

    public static bool CheckDataLocal(SaveKey key) =>
        TryGetUnlanded(key, out var pending, out _)
            ? GameplayManager.isEncrypt || pending.Length > 0
            : new FileInfo(PathOf(key)) is { Exists: true, Length: > 0 };

    public static bool CheckDataLocalCreatedBeforeSession(
        SaveKey key,
        DateTime sessionStartUtc,
        double toleranceSeconds
    )
    {
        if (!CheckDataLocal(key))
            return false;

        if (!WrittenAt.Value.TryGetValue(key, out var written))
        {
            // A file that this launch did not write is older than the launch, even if the clock has been put back since.
            var stamp = File.GetLastWriteTimeUtc(PathOf(key));
            written = stamp < sessionStartUtc ? stamp : sessionStartUtc;
        }

        return written <= sessionStartUtc.AddSeconds(-toleranceSeconds);
    }

    /// <summary>The deciphered slot, or null when it is missing or does not decipher.</summary>
    internal static string? TryDecipher(SaveKey key)
    {
        if (!CheckDataLocal(key))
            return null;

        if (TryGetUnlanded(key, out var pending, out _))
            return pending;

        try
        {
            return Hold(key, StringEncryption.Decrypt(ReadStored(key)));
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Notes the plain text that a slot's file was read to hold, so that saving it again writes nothing.</summary>
    private static string Hold(SaveKey key, string text)
    {
        // An empty file holds nothing to keep: its record saves defaults over it.
        if (text.Length > 0)
            Held.Value[key] = text;
        return text;
    }

    /// <summary>
    /// Keeps an unreadable slot aside before defaults are saved over it: renamed, which keeps every byte and needs no
    /// room, and on the disk before this returns, so that the defaults never land while the copy does not.
    /// </summary>
    internal static void KeepDamagedSlot(SaveKey key, string reason)
    {
        var path = PathOf(key);
        var aside = path + DamagedSuffix;
        if (!TryGetUnlanded(key, out _, out _) && StoredFile.KindOf(path) == StoredKind.File)
        {
            aside = SetSlotAside(key);
            TellSetAside(key, aside);
        }
        Log.Warning($"[DataManager] Slot {key} is unreadable and was kept as {Path.GetFileName(aside)}: {reason}");
    }

    /// <summary>
    /// Renames a slot's file to a numbered copy beside it, on the disk before this returns; when the disk refuses, a
    /// copy held in memory is written once it can. Returns the copy's path.
    /// </summary>
    private static string SetSlotAside(SaveKey key)
    {
        var path = PathOf(key);
        try
        {
            var aside = Folder.SetAside(path);
            Landed.Value[key] = "";
            return aside;
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            var aside = path + DamagedSuffix;
            KeepDamagedCopy(path, aside);
            return aside;
        }
    }

    /// <summary>
    /// Keeps a copy of what the slot's file held when this launch read it, before the record mended from it is saved
    /// over it; on the disk before this returns, or, refused, held in memory until the disk takes it.
    /// </summary>
    internal static void KeepSlotBeforeMending(SaveKey key, SlotMends mends)
    {
        if (!ReadFromDisk.Value.TryGetValue(key, out var held) || held.Length == 0)
            return;

        // Mended again in the same read (a record that tidies itself after its values are brought in): one copy.
        var kept = KeptBeforeMending.Value;
        if (kept.FindIndex(slot => slot.Key == key) is var index and >= 0)
        {
            kept[index] = kept[index] with { Mends = kept[index].Mends | mends };
            return;
        }

        var path = PathOf(key);
        var copy = path + DamagedSuffix;
        try
        {
            copy = StoredFile.KeepCopy(path, held, Folder);
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            Platform.Services.Unwritten.Write(copy, () => StoredFile.KeepCopy(path, held, Folder));
        }
        kept.Add((key, copy, mends));
        Log.Warning($"[DataManager] Slot {key} was mended, and what it held is kept as {Path.GetFileName(copy)}");
    }

    /// <summary>A damaged slot set aside: started afresh, unless the journal being judged writes it again.</summary>
    private static void TellSetAside(SaveKey key, string aside)
    {
        if (Judging.Value is { } judgement)
            judgement.SetAside[key] = aside;
        else
            SetAsideSlots.Value.Add((key, aside));
    }

    /// <summary>
    /// Judges a journal: what it sets aside of its slots is told once it has done, as written again whole from the
    /// journal where it wrote the slot (or holds it to be written once the disk takes it), and as started afresh where
    /// the slot is left to its defaults.
    /// </summary>
    private static JournalJudgement JudgingJournal() => Judging.Value = new JournalJudgement();

    /// <summary>The journal being judged wrote the slot again, or holds it to be written once the disk takes it.</summary>
    private static void WrittenAgainFromJournal(SaveKey key) => Judging.Value?.Written.Add(key);

    private sealed class JournalJudgement : IDisposable
    {
        public Dictionary<SaveKey, string> SetAside { get; } = [];
        public HashSet<SaveKey> Written { get; } = [];

        public void Dispose()
        {
            if (!ReferenceEquals(Judging.Value, this))
                return;

            Judging.Value = null;
            foreach (var (key, aside) in SetAside)
            {
                if (Written.Contains(key))
                {
                    WrittenAgainSlots.Value.Add((key, aside));
                    Log.Warning(
                        $"[DataManager] Slot {key} was damaged and is written again whole from the journal; the damaged file is kept as {Path.GetFileName(aside)}"
                    );
                }
                else
                {
                    SetAsideSlots.Value.Add((key, aside));
                }
            }
        }
    }

    // Held in memory, so that a copy that waits for the disk keeps the damaged text, not the defaults that may land
    // over the slot first.
    private static void KeepDamagedCopy(string path, string aside)
    {
        byte[] damaged;
        try
        {
            damaged = StoredFile.ReadAllBytes(path);
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            return;
        }

        Platform.Services.Unwritten.Write(aside, () => StoredFile.KeepCopy(path, damaged, Folder));
    }

    /// <summary>The slot's stored text, as <see cref="ReadSlotFile"/> finds it.</summary>
    private static string ReadStored(SaveKey key)
    {
        using var reader = new StreamReader(
            new MemoryStream(ReadSlotFile(key)),
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The bytes of a slot's file: none for a missing slot, and none for one that cannot be read as a file (a folder,
    /// a named pipe or a device in its place, a file larger than any record, a file that refuses reading), which is
    /// set aside first so that its record can be saved again.
    /// </summary>
    private static byte[] ReadSlotFile(SaveKey key)
    {
        if (Unread.Value.ContainsKey(key))
            return [];

        // Once its record holds what the slot held, what stands there later takes nothing from play.
        var isKnown = !Known.Value.Add(key);
        try
        {
            var bytes = Folder.ReadFromDisk(PathOf(key));
            ReadFromDisk.Value[key] = bytes;
            return bytes;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (UnreadableFileException error)
        {
            SetUnreadableSlotAside(key, error.Reason, isKnown);
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A file that the system will not let the game read is no damage: mended, its permissions bring it back.
            Unread.Value[key] = error;
            Log.Warning(
                $"[DataManager] Slot {key} cannot be read: nothing replaces it, and nothing is saved in this launch: {error.Message}"
            );
            return [];
        }
    }

    /// <param name="isKnown">
    /// Whether the record already holds the slot's progress, which it writes there again: then nothing was lost, and
    /// the player is not told that it started afresh.
    /// </param>
    private static void SetUnreadableSlotAside(SaveKey key, string reason, bool isKnown)
    {
        var path = PathOf(key);
        try
        {
            var aside = Folder.SetAside(path);
            Landed.Value[key] = "";
            if (isKnown)
            {
                Log.Warning(
                    $"[DataManager] Something that is no file stood in slot {key}'s place and was kept as {Path.GetFileName(aside)}, and the slot is written again from play: {reason}"
                );
                return;
            }

            TellSetAside(key, aside);
            Log.Warning($"[DataManager] Slot {key} is unreadable and was kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning(
                $"[DataManager] Slot {key} is unreadable and could not be set aside ({error.Message}): {reason}"
            );
        }
    }

    private static void WriteSlot(SaveKey key, string text)
    {
        if (Unread.Value.ContainsKey(key))
            return;

        Known.Value.Add(key);
        Stage(key, text);
        WrittenAt.Value[key] = Clock.UtcNow;
        Bundle.Value.SlotWritten(key, text);
    }

    private static void ReplaceSlot(SaveKey key, string text)
    {
        // The player replaces the slot on purpose; what it held, unread, is kept beside it.
        if (Unread.Value.Remove(key, out var refusal))
            KeepUnreadSlot(key, refusal);

        WriteSlot(key, text);

        // These two load only once, and would otherwise save their old content over the new slot.
        if (key == SaveKey.ShopDailyData)
            ShopDailyData.Instance.isLoaded = false;
        else if (key == SaveKey.ChallengeShopData)
            ChallengeShopData.Instance.isLoaded = false;
    }

    private static void KeepUnreadSlot(SaveKey key, Exception refusal)
    {
        try
        {
            var aside = Folder.SetAside(PathOf(key));
            Landed.Value[key] = "";
            Log.Warning($"[DataManager] Slot {key}, which could not be read, is replaced and was kept as {aside}");
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            // Still nothing replaces it.
            Unread.Value[key] = refusal;
            Log.Warning($"[DataManager] Slot {key} cannot be read, nor set aside to replace it: {error.Message}");
        }
    }
}
