using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Vorhelm.Services;

/// <summary>
/// The data folder of one launch, and everything that puts its files on the disk: the file writer, a thread of its
/// own that lands what is handed to it in the order handed over; the journal of the last landing of several files; what
/// the writer last saw or wrote in each file; the files that the disk refused and what waits for them; the counters;
/// and the disk that it writes through. Every file is replaced whole: written beside, flushed, renamed over its place,
/// and the rename flushed with its folder, so that ending the process or losing the power at any moment leaves its old
/// content or its new. The steps of a landing, and when its journal may go, are in <see cref="Landing"/>. A launch
/// makes one and its end disposes of it; nothing of it outlives the launch.
/// </summary>
public sealed partial class SaveFolder : IDisposable
{
    private const string TemporarySuffix = ".tmp";

    // What the game writes ends in one of these; a launch removes what a write that never finished left of them.
    private static readonly ImmutableArray<string> UnfinishedPatterns =
    [
        "*.json" + TemporarySuffix,
        "*.journal" + TemporarySuffix,
        "*.txt" + TemporarySuffix,
    ];

    private readonly BlockingCollection<Landing> queue = [];
    private readonly Lock guard = new();
    private readonly ParallelOptions atOnce = new() { MaxDegreeOfParallelism = 8 };
    private Landing? lastQueued;
    private Thread? writer;

    // The journal of the last landing of several files, left in place after their renames. Once they have all been
    // flushed with its folder, the next write of a file that it names removes it; while its landing has not ended (the
    // disk refused part of it, or a flush after its renames failed), it stays until a later landing finishes that one,
    // or the next launch does.
    private string? keptJournal;
    private bool keptJournalEnded;

    // The files that the kept journal names (full paths): a write of one of them removes it, and it stays while one is
    // missing (JournalIsStillNeeded). Null for a journal that a launch found, whose every neighbour counts as named.
    private IReadOnlyList<string>? keptJournalNames;

    // While the landing of the kept journal has not ended, what of it is not known to be on the disk, in its order and
    // with the texts it had: the files that it had yet to rename when the disk refused one, or every file of it once a
    // flush that followed their renames failed, as a flush that fails may have put none of them on the disk; and the
    // journal's own bytes when the flush of its name failed. The next landing lands them again and flushes them before
    // anything replaces or removes the journal (Landing.FinishLandingBefore).
    private List<(string Path, byte[] Bytes)> unfinished = [];
    private byte[]? unplacedJournal;

    // A landing that failed fails every one handed over after it, untried, until its files are handed over again.
    private Exception? failure;

    private long writes;
    private long joins;
    private long waitedTicks;

    // The newest bytes handed behind for each file and not yet known to be on the disk, refused ones included: what
    // reads of the file see meanwhile.
    private readonly Dictionary<string, Behind> unlanded = [];

    // What each file held as the writer last read it or landed it: what a journal's way back is, should the system not
    // let it read the file again. An empty array is a file known to be missing.
    private readonly Dictionary<string, byte[]> held = [];

    private volatile Disk disk;

    /// <param name="path">The data folder.</param>
    /// <param name="disk">What every file operation goes through; the real disk unless a test stands in another.</param>
    public SaveFolder(string path, Disk? disk = null)
    {
        Path = System.IO.Path.TrimEndingDirectorySeparator(System.IO.Path.GetFullPath(path));
        this.disk = disk ?? new Disk();
    }

    public string Path { get; }

    /// <summary>The disk that the writes go through from now on; null stands for the real one.</summary>
    public Disk Disk
    {
        get => disk;
        set => disk = value ?? new Disk();
    }

    /// <summary>Told what was set aside and why; the game logs it.</summary>
    public Action<string> Warn { get; init; } = _ => { };

    /// <summary>The writes and removals asked of this folder so far, those that the disk took and those it did not.</summary>
    public long Writes => Interlocked.Read(ref writes);

    /// <summary>How often slots were added to a landing that was still waiting for the one before it.</summary>
    public long Joins => Interlocked.Read(ref joins);

    /// <summary>
    /// How long callers have waited for the disk so far: for landings to end, and for what is written at once.
    /// </summary>
    public TimeSpan Waited => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref waitedTicks));

    /// <summary>
    /// Once <see cref="Writes"/> reaches this, nothing more reaches the disk, as after the process was killed there:
    /// for tests that stop a process between two of its writes. Null lets every write through.
    /// </summary>
    public long? LastWriteToLand { get; set; }

    /// <summary>Lets nothing more reach the disk from here on, as when the process is killed here.</summary>
    public void StopHere() => LastWriteToLand = Writes;

    private bool IsStopped => Writes >= (LastWriteToLand ?? long.MaxValue);

    private bool Lands => Interlocked.Increment(ref writes) <= (LastWriteToLand ?? long.MaxValue);

    /// <summary>
    /// Replaces a file at once on the real disk, whole, with no folder of the game's around it: for tools that keep
    /// files of their own beside the game's.
    /// </summary>
    public static void WriteAlone(string path, ReadOnlySpan<byte> bytes)
    {
        var disk = new Disk();
        var temporary = path + TemporarySuffix;
        WriteBesideItsPlace(disk, temporary, bytes);
        disk.Move(temporary, path);
        disk.FlushFolder(FolderOf(path));
    }

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file at once, after every landing handed over before; it is on the disk when this returns.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var written = bytes.ToArray();
        if (!ChangeAtOnce(path, on =>
            {
                WriteAgainWhatOnlyTheJournalHolds(on, [path], replacing: false, counted: true);
                Replace(on, path, written, TakeKeptJournal([path]));
            }))
            return;

        // What was refused behind of this file is replaced by what has now landed, and so is what a landing that has not
        // ended had yet to land there.
        lock (guard)
        {
            var full = System.IO.Path.GetFullPath(path);
            held[full] = written;
            unfinished.RemoveAll(file => file.Path == full);
            if (unlanded.TryGetValue(full, out var refused) && refused.Refusal != null)
                unlanded.Remove(refused.Path);
        }
    }

    /// <summary>
    /// Hands the file to the writer, behind the landings handed over before, and returns at once; reads through
    /// <see cref="Exists"/> and <see cref="ReadAllBytes"/> see it from now on. When the disk refuses it, it waits in
    /// <paramref name="unwritten"/> to be written again, and nothing handed over after it lands before it does. Files
    /// handed behind one after another while the writer is busy land together, each with its newest bytes, in the
    /// order in which they were handed over: a file handed again once others have followed it lands again after them.
    /// </summary>
    public void WriteBehind(string path, byte[] bytes, UnwrittenFiles unwritten)
    {
        lock (guard)
            HandBehind(new Behind(System.IO.Path.GetFullPath(path), bytes, unwritten));
    }

    // Under the guard.
    private void HandBehind(Behind write)
    {
        unlanded[write.Path] = write;
        // Files handed behind while others wait for the writer land with them, each with its newest bytes.
        if (lastQueued?.TryTakeBehind(write) != true)
            Enqueue(new Landing(this, [(write.Path, write.Bytes)], journal: null) { Behind = [write] });
    }

    /// <summary>
    /// Hands every file that the disk refused behind once more, with the bytes that wait for it, for when what refused
    /// it has been put right (a folder made again): each lands in its turn instead of holding back what comes after it,
    /// and no caller waits for the disk.
    /// </summary>
    public void HandRefusedBehindAgain()
    {
        lock (guard)
        {
            foreach (var refused in unlanded.Values.Where(write => write.Refusal != null).ToList())
                HandBehind(new Behind(refused.Path, refused.Bytes, refused.Unwritten));
        }
    }

    /// <summary>Whether the file is there, or has been handed behind and is on its way.</summary>
    public bool Exists(string path)
    {
        lock (guard)
        {
            if (unlanded.ContainsKey(System.IO.Path.GetFullPath(path)))
                return true;
        }

        return File.Exists(path);
    }

    /// <summary>The file's bytes, or those last handed behind for it while they are on their way.</summary>
    /// <exception cref="UnreadableFileException">What is there is no file that the game reads (<see cref="StoredFile"/>).</exception>
    public byte[] ReadAllBytes(string path)
    {
        lock (guard)
        {
            if (unlanded.TryGetValue(System.IO.Path.GetFullPath(path), out var write))
                return [.. write.Bytes];
        }

        return StoredFile.ReadAllBytes(path);
    }

    public string ReadAllText(string path) => Encoding.UTF8.GetString(ReadAllBytes(path)).TrimStart('\uFEFF');

    /// <summary>
    /// As <see cref="ReadAllBytes"/>, or null when there is no file; what stands there and cannot be read as one is
    /// set aside, so that the file can be written again.
    /// </summary>
    public byte[]? TryReadAllBytes(string path)
    {
        lock (guard)
        {
            if (unlanded.TryGetValue(System.IO.Path.GetFullPath(path), out var write))
                return [.. write.Bytes];
        }

        return StoredFile.ReadOrSetAside(path, Warn, disk);
    }

    /// <summary>
    /// Reads a file from the disk, as a launch reads its slots, and notes what it holds: a journal made later takes it
    /// as the file's way back, should the system then refuse to let the writer read it.
    /// </summary>
    /// <exception cref="FileNotFoundException">Nothing is there.</exception>
    /// <exception cref="UnreadableFileException">Something is there that is not a file that the game reads.</exception>
    /// <exception cref="IOException">The system refused the read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file's permissions refuse the read.</exception>
    public byte[] ReadFromDisk(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            var bytes = disk.Read(full);
            Note(full, bytes);
            return bytes;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            Note(full, []);
            throw;
        }
    }

    /// <summary>What the writer last read from the file or landed there; null when it has neither.</summary>
    public byte[]? LastHeld(string path)
    {
        lock (guard)
            return held.GetValueOrDefault(System.IO.Path.GetFullPath(path));
    }

    /// <summary>Sets the file aside as a numbered copy (<see cref="StoredFile.SetAside"/>); its place then holds nothing.</summary>
    public string SetAside(string path)
    {
        var aside = StoredFile.SetAside(path, disk);
        Note(System.IO.Path.GetFullPath(path), []);
        return aside;
    }

    private void Note(string full, byte[] bytes)
    {
        lock (guard)
            held[full] = bytes;
    }

    // Writes at once what waits of a refused file, if anything does.
    private void WriteAgain(string path)
    {
        byte[] bytes;
        lock (guard)
        {
            if (!unlanded.TryGetValue(path, out var write))
                return;
            bytes = write.Bytes;
        }

        Write(path, bytes);
    }

    /// <summary>Removes the file at once, after every landing handed over before; its removal is on the disk when this returns.</summary>
    public void Delete(string path)
    {
        var removed = ChangeAtOnce(path, on =>
        {
            WriteAgainWhatOnlyTheJournalHolds(on, [path], replacing: false, counted: true);
            if (TakeKeptJournal([path]) is { } kept && kept != System.IO.Path.GetFullPath(path))
                PutAway(on, kept);
            on.Delete(path);
        });
        if (!removed)
            return;

        lock (guard)
        {
            var full = System.IO.Path.GetFullPath(path);
            held[full] = [];
            unfinished.RemoveAll(file => file.Path == full);
        }
    }

    /// <summary>
    /// Changes the file at once, after every landing handed over before, and flushes its folder, counting the time as
    /// waited for the disk; false when nothing more reaches the disk (<see cref="LastWriteToLand"/>).
    /// </summary>
    private bool ChangeAtOnce(string path, Action<Disk> change)
    {
        WaitForLandings();
        if (!Lands)
            return false;

        var began = Stopwatch.GetTimestamp();
        var on = disk;
        try
        {
            change(on);
            on.FlushFolder(FolderOf(path));
        }
        finally
        {
            CountWait(began);
        }

        return true;
    }

    /// <summary>
    /// Hands files to the writer, which replaces them on a thread of its own, in the order handed over, each landing
    /// after the one before. With a <paramref name="journal"/>, which names them all, it is written and flushed first
    /// and removed once they are on the disk, so that a launch after any end can finish what was begun.
    /// </summary>
    public Landing Land(IReadOnlyList<(string Path, byte[] Bytes)> files, (string Path, byte[] Bytes)? journal)
    {
        var bytes = journal?.Bytes;
        return Gather(files, journal is { } named ? (named.Path, _ => bytes!) : null);
    }

    /// <summary>
    /// Hands files to the writer as <see cref="Land"/> does, with a journal that is made on the writer's thread as the
    /// landing begins, from what each file holds then (<see cref="HeldBy"/>, which the maker is given): until then,
    /// later files can join it (<see cref="Landing.TryJoin"/>).
    /// </summary>
    public Landing Gather(
        IReadOnlyList<(string Path, byte[] Bytes)> files,
        (string Path, Func<Func<string, byte[]>, byte[]> Make)? journal
    )
    {
        var landing = new Landing(this, files, journal);
        lock (guard)
            Enqueue(landing);
        return landing;
    }

    private void CountWait(long began) => Interlocked.Add(ref waitedTicks, Stopwatch.GetTimestamp() - began);

    // Under the guard.
    private void Enqueue(Landing landing)
    {
        if (queue.IsAddingCompleted)
        {
            // The launch has ended, and its writer with it: nothing more reaches the disk, as after the process ended.
            landing.Error = new IOException($"The game has ended, and {Path} takes no more writes from it.");
            landing.End();
            return;
        }

        lastQueued = landing;
        EnsureWriter();
        queue.Add(landing);
    }

    /// <summary>Waits until every landing handed over so far has ended, landed or failed.</summary>
    public void WaitForLandings()
    {
        Landing? last;
        lock (guard)
            last = lastQueued;
        last?.Wait();
    }

    /// <summary>
    /// Waits until every landing handed over so far has ended, then removes the journal kept after the last of them
    /// and flushes its folder: for the end of the process, so that what changes the folder before the next launch (a
    /// copy, a restore by hand) finds no journal of the game's to judge against it. The journal of a landing that has
    /// not ended (the disk refused part of it, or a flush after its renames failed) stays, for the next launch to
    /// finish.
    /// </summary>
    public void PutAwayJournal()
    {
        WaitForLandings();
        string? kept;
        lock (guard)
            kept = keptJournalEnded ? keptJournal : null;
        if (kept == null || JournalIsStillNeeded() || !Lands)
            return;

        var began = Stopwatch.GetTimestamp();
        var on = disk;
        try
        {
            PutAway(on, TakeKeptJournal([kept]));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Its slots are on the disk or in it, and the next launch finishes it.
        }
        finally
        {
            CountWait(began);
        }
    }

    /// <summary>
    /// Gives the writer at most this long to end every landing handed over so far, as the rest of a frame gives it in
    /// the window, and says whether they all ended. Not counted in <see cref="Waited"/>: the game did not ask for it.
    /// </summary>
    public bool LetLand(TimeSpan most)
    {
        Landing? last;
        lock (guard)
            last = lastQueued;
        return last == null || last.HasEnded || (most > TimeSpan.Zero && last.WaitUpTo(most));
    }

    /// <summary>
    /// Takes a journal that a launch found and could write only part of the way as one of this folder's landings
    /// refused part of the way: it stays in place, and the next landing of slots lands what it had yet to write, with
    /// the texts it has, before anything replaces it.
    /// </summary>
    public void KeepUnfinished(string journal, IReadOnlyList<(string Path, byte[] Bytes)> rest)
    {
        lock (guard)
        {
            (keptJournal, keptJournalEnded) = (System.IO.Path.GetFullPath(journal), false);
            KeepLandingUnfinished(journal: null, rest);
            keptJournalNames = null;
        }
    }

    /// <summary>
    /// A landing that fails fails every one handed over after it, untried, so that none lands out of order. Once their
    /// files have been taken back, to be handed over again, this lets the writer go on.
    /// </summary>
    public void TakeBackFailure()
    {
        lock (guard)
            failure = null;
    }

    /// <summary>
    /// Removes the temporary files of writes that never finished, in a folder that nothing else writes now, and
    /// anything else that holds their names (a folder, a link), which would refuse every later write of the file.
    /// </summary>
    public void RemoveUnfinished(string folder)
    {
        if (!Directory.Exists(folder))
            return;

        // One that the disk refuses to remove keeps none of the others.
        Exception? refusal = null;
        foreach (var pattern in UnfinishedPatterns)
        {
            foreach (var path in Directory.EnumerateFileSystemEntries(folder, pattern))
            {
                try
                {
                    StoredFile.ClearPlace(path, disk);
                }
                catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
                {
                    refusal ??= error;
                }
            }
        }

        if (refusal != null)
            ExceptionDispatchInfo.Throw(refusal);
    }

    /// <summary>
    /// Waits for every landing handed over, and ends the writer. What the disk refused is dropped, as at the end of
    /// the process: the next launch reads only what the disk holds.
    /// </summary>
    public void Dispose()
    {
        WaitForLandings();
        lock (guard)
        {
            queue.CompleteAdding();
            unlanded.Clear();
        }
    }

    /// <summary>
    /// What a file holds, for a journal's way back, as read on the writer's thread once every landing before has
    /// ended: nothing when it is missing or when what stands there is no file (a folder put there in play, which is
    /// kept beside it so that the file's rename lands). Of a file that the system will not let the writer read, what
    /// it last read or landed there; of one it knows nothing of, the refusal, so that the landing waits for the disk
    /// rather than go out with a way back that no one knows.
    /// </summary>
    /// <exception cref="IOException">The system refused the read, and the writer has never seen the file.</exception>
    /// <exception cref="UnauthorizedAccessException">The same.</exception>
    public byte[] HeldBy(string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        try
        {
            return ReadFromDisk(full);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (UnreadableFileException error)
        {
            StoredFile.TrySetAside(full, error.Reason, Warn, disk);
            Note(full, []);
            return [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return LastHeld(full) ?? throw error;
        }
    }

    // The journal kept in place, if any, is removed once the new file is whole, and its removal flushed before the
    // rename: a folder's names may reach the disk in any order until it is flushed, and a journal left beside a slot
    // that has moved on would take it back to the journal's text.
    private void Replace(Disk on, string path, ReadOnlySpan<byte> bytes, string? kept)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            WriteBesideItsPlace(on, temporary, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Half a file would take the space that the retry needs.
            TryDelete(on, temporary);
            KeepJournal(kept, ended: true);
            throw;
        }

        PutAway(on, kept);
        on.Move(temporary, path);
    }

    // Removes the journal kept, if any, and flushes its folder, so that nothing renamed after it reaches the disk first.
    // One whose removal the disk refuses, or whose flush fails, is still kept: a flush that fails may have put the
    // removal on the disk or not, so the next write there removes it again and flushes before renaming anything.
    private void PutAway(Disk on, string? kept)
    {
        if (kept == null)
            return;

        try
        {
            on.Delete(kept);
            on.FlushFolder(FolderOf(kept));
        }
        catch
        {
            KeepJournal(kept, ended: true);
            throw;
        }
    }

    /// <summary>
    /// The journal kept in one of these folders, which the caller is to remove; null when there is none, or when its
    /// landing has not ended and it must stay.
    /// </summary>
    private string? TakeKeptJournal(IReadOnlyCollection<string> paths)
    {
        string? kept;
        lock (guard)
            kept = keptJournal;
        if (kept == null || JournalIsStillNeeded(paths))
            return null;

        lock (guard)
        {
            if (keptJournal != kept || !keptJournalEnded || !paths.Any(path => Concerns(kept, path)))
                return null;

            keptJournal = null;
            return kept;
        }
    }

    /// <summary>
    /// The rule that keeps a journal beyond the end of its landing: it stays while a file that it names is missing on
    /// the disk and not yet written again (another program removed it), as it holds what that file should hold, and a
    /// launch after a kill writes it from there. A file being written now (<paramref name="writtenNow"/>) is not
    /// missing: it holds newer text than the journal once renamed, and the journal must go before it is. Once every
    /// such file has been written again, the next write removes it as usual. Asks the disk outside the guard.
    /// </summary>
    private bool JournalIsStillNeeded(IReadOnlyCollection<string>? writtenNow = null)
    {
        IReadOnlyList<string>? names;
        lock (guard)
            names = keptJournalNames;
        return names?.Any(path => !File.Exists(path) && !IsAmong(path, writtenNow)) == true;
    }

    private static bool IsAmong(string full, IReadOnlyCollection<string>? paths) =>
        paths?.Any(path => System.IO.Path.GetFullPath(path) == full) == true;

    /// <summary>
    /// Before the kept journal goes, replaced by a later landing's (<paramref name="replacing"/>) or removed by a write
    /// of a file that it names: every file that it names and that is missing on the disk (another program removed it),
    /// but for those written now, is written again whole, with what the writer last landed there, which is the
    /// journal's own text of it, and flushed with its folder. Without this, the journal would be the only copy of what
    /// the file held, and the write that lets it go would lose it to a kill before the look for lost files comes; a
    /// file written alone beside it would make the next launch judge it stale, and a damaged slot would be written
    /// back from it to an older text than the launch had landed. A file whose text the writer does not know stays
    /// missing, and keeps the journal where it can (<see cref="JournalIsStillNeeded"/>).
    /// </summary>
    /// <param name="counted">Whether the caller has counted the change as a write (<see cref="Lands"/>); if not, this does.</param>
    private void WriteAgainWhatOnlyTheJournalHolds(
        Disk on,
        IReadOnlyCollection<string> writtenNow,
        bool replacing,
        bool counted
    )
    {
        List<(string Path, byte[] Bytes)> missing;
        lock (guard)
        {
            if (
                keptJournal is not { } kept
                || !keptJournalEnded
                || keptJournalNames is not { } names
                || (!replacing && !writtenNow.Any(path => Concerns(kept, path)))
            )
                return;

            missing =
            [
                .. names
                    .Where(path => !IsAmong(path, writtenNow))
                    .Select(path => (Path: path, Bytes: held.GetValueOrDefault(path)))
                    .Where(file => file.Bytes is { Length: > 0 })
                    .Select(file => (file.Path, file.Bytes!)),
            ];
        }

        // Asked of the disk outside the guard.
        missing.RemoveAll(file => File.Exists(file.Path));
        if (missing.Count == 0 || !counted && !Lands)
            return;

        foreach (var (path, bytes) in missing)
        {
            var temporary = path + TemporarySuffix;
            try
            {
                on.Write(temporary, bytes, flush: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Refused, the journal stays as it is, and so does what would replace it: the write is tried again.
                TryDelete(on, temporary);
                throw;
            }
            on.Move(temporary, path);
        }
        FlushFolders(on, [.. missing.Select(file => FolderOf(file.Path)).Distinct()]);
        Warn(
            $"{string.Join(", ", missing.Select(file => System.IO.Path.GetFileName(file.Path)))} had gone from the disk, and {(missing.Count == 1 ? "was" : "were")} written again from what the last landing put there"
        );
    }

    /// <summary>
    /// Whether a write of the file must first remove the kept journal: the journal itself, or a file that it names. A
    /// launch judges a journal by its own files alone, so a file that it does not name may be renamed beside it. Under
    /// the guard.
    /// </summary>
    private bool Concerns(string kept, string path)
    {
        var full = System.IO.Path.GetFullPath(path);
        return full == kept || (keptJournalNames?.Contains(full) ?? FolderOf(full) == FolderOf(kept));
    }

    /// <summary>Flushes the folders of a landing at once, as the files beside them were.</summary>
    private void FlushFolders(Disk on, List<string> folders)
    {
        if (folders.Count == 1)
        {
            on.FlushFolder(folders[0]);
            return;
        }

        try
        {
            Parallel.ForEach(folders, atOnce, on.FlushFolder);
        }
        catch (AggregateException error)
        {
            ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
        }
    }

    /// <param name="ended">Whether every rename of its landing has been flushed with its folder, so that it may go.</param>
    /// <param name="names">The files that it names; null for one kept again, which names what it named.</param>
    private void KeepJournal(string? path, bool ended, IReadOnlyList<string>? names = null)
    {
        if (path == null)
            return;

        lock (guard)
        {
            (keptJournal, keptJournalEnded) = (System.IO.Path.GetFullPath(path), ended);
            if (names != null)
                keptJournalNames = [.. names.Select(name => System.IO.Path.GetFullPath(name))];
        }
    }

    private void KeepLandingUnfinished(byte[]? journal, IEnumerable<(string Path, byte[] Bytes)> files)
    {
        lock (guard)
        {
            unplacedJournal = journal;
            unfinished = [.. files.Select(file => (System.IO.Path.GetFullPath(file.Path), file.Bytes))];
        }
    }

    /// <summary>
    /// Writes a file beside its place, and flushes it. A folder that stands at that name refuses the write, in words
    /// that may be those of a refused access (the system's "is a directory" reaches the game so), which would tell the
    /// player that the whole data folder is read-only: it is told as the folder where the game keeps a file, named.
    /// </summary>
    private static void WriteBesideItsPlace(Disk on, string temporary, ReadOnlySpan<byte> bytes)
    {
        try
        {
            on.Write(temporary, bytes, flush: true);
        }
        catch (UnauthorizedAccessException) when (StoredFile.KindOf(temporary) == StoredKind.Folder)
        {
            throw Disk.FolderInPlace(temporary);
        }
    }

    private static void TryDelete(Disk on, string path)
    {
        try
        {
            on.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next launch sweeps it.
        }
    }

    private static string FolderOf(string path) => System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!;

    // Under the guard.
    private void EnsureWriter()
    {
        if (writer != null)
            return;

        writer = new Thread(WriteInOrder) { IsBackground = true, Name = "File writer" };
        writer.Start();
    }

    private void WriteInOrder()
    {
        foreach (var landing in queue.GetConsumingEnumerable())
        {
            Exception? earlier;
            lock (guard)
            {
                // From here on nothing joins it: what it lands is fixed.
                landing.Begin();
                earlier = failure ?? unlanded.Values.FirstOrDefault(write => write.Refusal != null)?.Refusal;
            }
            try
            {
                // Each landing held back is told the refusal afresh: thrown again, the one kept would carry the trace
                // of every throw, growing with each landing for as long as the disk refuses.
                if (earlier != null)
                    landing.Error = HeldBackBy(earlier);
                else
                    landing.Run();
            }
            catch (Exception error)
            {
                landing.Error = error;
            }
            finally
            {
                // A file handed behind holds back what comes after it by waiting itself; slots by this.
                if (landing.Error != null && landing.Behind.Count == 0)
                {
                    lock (guard)
                        failure ??= landing.Error;
                }

                foreach (var write in landing.Behind)
                    Ended(write, landing.Error);
                landing.End();
            }
        }
    }

    /// <summary>
    /// The refusal that holds a landing back, as one of its own: of the same kind, words and code, so that the player
    /// is told the same, and without the trace of where the first was thrown.
    /// </summary>
    private static Exception HeldBackBy(Exception refusal)
    {
        Exception again = refusal switch
        {
            ReplaceRefusedException file => new ReplaceRefusedException(
                file.Path,
                new UnauthorizedAccessException(refusal.Message)
            ),
            UnauthorizedAccessException => new UnauthorizedAccessException(refusal.Message),
            DirectoryNotFoundException => new DirectoryNotFoundException(refusal.Message),
            FileNotFoundException => new FileNotFoundException(refusal.Message),
            _ => new IOException(refusal.Message),
        };
        again.HResult = refusal.HResult;
        return again;
    }

    // Before the landing says that it has ended, so that whoever waits for it finds a refused file waiting.
    private void Ended(Behind write, Exception? error)
    {
        lock (guard)
        {
            // A newer write of the same file carries on in its place.
            if (!unlanded.TryGetValue(write.Path, out var newest) || newest != write)
                return;

            if (error == null)
                unlanded.Remove(write.Path);
            else
                write.Refusal = error;
        }

        if (error == null)
            write.Unwritten.Landed(write.Path);
        else
            write.Unwritten.Refused(write.Path, () => WriteAgain(write.Path), error);
    }

    /// <summary>A file handed behind: its bytes, where it waits when refused, and why it was.</summary>
    internal sealed class Behind(string path, byte[] bytes, UnwrittenFiles unwritten)
    {
        public string Path { get; } = path;
        public byte[] Bytes { get; } = bytes;
        public UnwrittenFiles Unwritten { get; } = unwritten;
        public Exception? Refusal { get; set; }
    }
}
