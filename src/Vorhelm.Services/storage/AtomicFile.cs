using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.ExceptionServices;
using System.Text;

namespace Vorhelm.Services;

/// <summary>
/// Writes a file so that ending the process, or losing the power, at any moment leaves its old content or its new: the
/// new content is written beside the file and flushed, renamed over it, and the rename flushed with its folder.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";

    // What the game writes ends in one of these; a launch removes what a write that never finished left of them.
    private static readonly string[] UnfinishedPatterns =
    [
        "*.json" + TemporarySuffix,
        "*.journal" + TemporarySuffix,
        "*.txt" + TemporarySuffix,
    ];

    private static readonly BlockingCollection<Landing> Queue = [];
    private static readonly Lock Guard = new();
    private static Landing? lastQueued;

    // The journal of the last landing of several files, left in place after their renames. Once they have all been
    // flushed with its folder, the next write of a file that it names removes it; while its landing has not ended (the
    // disk refused part of it), it stays until a later landing's journal takes its place or the next launch finishes it.
    private static KeptJournal? keptJournal;
    private static bool keptJournalEnded;
    private static bool writerStarted;
    private static Exception? failure;
    private static long writes;
    private static long joins;
    private static long waitedTicks;

    // The newest bytes handed behind for each file and not yet known to be on the disk, refused ones included: what
    // reads of the file see meanwhile.
    private static readonly Dictionary<string, Behind> Unlanded = [];

    /// <summary>The writes and removals asked of this process so far, those that the disk took and those it did not.</summary>
    public static long Writes => Interlocked.Read(ref writes);

    /// <summary>How often slots were added to a landing that was still waiting for the one before it.</summary>
    public static long Joins => Interlocked.Read(ref joins);

    /// <summary>
    /// How long callers have waited for the disk so far: for landings to end, and for what is written at once.
    /// </summary>
    public static TimeSpan Waited => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref waitedTicks));

    /// <summary>
    /// Once <see cref="Writes"/> reaches this, nothing more reaches the disk, as after the process was killed there:
    /// for tests that stop a process between two of its writes. Null lets every write through.
    /// </summary>
    public static long? LastWriteToLand { get; set; }

    private static readonly ParallelOptions AtOnce = new() { MaxDegreeOfParallelism = 8 };

    private static bool IsStopped => Writes >= (LastWriteToLand ?? long.MaxValue);

    private static bool Lands => Interlocked.Increment(ref writes) <= (LastWriteToLand ?? long.MaxValue);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Replaces the file at once, after every landing handed over before; it is on the disk when this returns.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        WaitForLandings();
        if (!Lands)
            return;

        var began = Stopwatch.GetTimestamp();
        try
        {
            Replace(Disk.Current, path, bytes, TakeKeptJournal([path]));
            Disk.Current.FlushFolder(FolderOf(path));
        }
        finally
        {
            CountWait(began);
        }

        // What was refused behind of this file is replaced by what has now landed.
        lock (Guard)
        {
            if (Unlanded.TryGetValue(Path.GetFullPath(path), out var refused) && refused.Refusal != null)
                Unlanded.Remove(refused.Path);
        }
    }

    /// <summary>
    /// Hands the file to the writer, behind the landings handed over before, and returns at once; reads through
    /// <see cref="Exists"/> and <see cref="ReadAllBytes"/> see it from now on. When the disk refuses it, it waits in
    /// <paramref name="unwritten"/> to be written again, and nothing handed over after it lands before it does. Files
    /// handed behind one after another while the writer is busy land together, each with its newest bytes, in the
    /// order in which they were handed over: a file handed again once others have followed it lands again after them.
    /// </summary>
    public static void WriteBehind(string path, byte[] bytes, UnwrittenFiles unwritten)
    {
        lock (Guard)
            HandBehind(new Behind(Path.GetFullPath(path), bytes, unwritten));
    }

    // Under the guard.
    private static void HandBehind(Behind write)
    {
        Unlanded[write.Path] = write;
        // Files handed behind while others wait for the writer land with them, each with its newest bytes.
        if (lastQueued?.TryTakeBehind(write) != true)
            Enqueue(new Landing([(write.Path, write.Bytes)], journal: null) { Behind = [write] });
    }

    /// <summary>
    /// Hands every file that the disk refused behind once more, with the bytes that wait for it, for when what refused
    /// it has been put right (a folder made again): each lands in its turn instead of holding back what comes after it,
    /// and no caller waits for the disk.
    /// </summary>
    public static void HandRefusedBehindAgain()
    {
        lock (Guard)
        {
            foreach (var refused in Unlanded.Values.Where(write => write.Refusal != null).ToList())
                HandBehind(new Behind(refused.Path, refused.Bytes, refused.Unwritten));
        }
    }

    /// <summary>Whether the file is there, or has been handed behind and is on its way.</summary>
    public static bool Exists(string path)
    {
        lock (Guard)
        {
            if (Unlanded.ContainsKey(Path.GetFullPath(path)))
                return true;
        }

        return File.Exists(path);
    }

    /// <summary>The file's bytes, or those last handed behind for it while they are on their way.</summary>
    /// <exception cref="UnreadableFileException">What is there is no file that the game reads (<see cref="StoredFile"/>).</exception>
    public static byte[] ReadAllBytes(string path)
    {
        lock (Guard)
        {
            if (Unlanded.TryGetValue(Path.GetFullPath(path), out var write))
                return [.. write.Bytes];
        }

        return StoredFile.ReadAllBytes(path);
    }

    public static string ReadAllText(string path) => Encoding.UTF8.GetString(ReadAllBytes(path)).TrimStart('\uFEFF');

    /// <summary>
    /// As <see cref="ReadAllBytes"/>, or null when there is no file; what stands there and cannot be read as one is
    /// set aside, so that the file can be written again.
    /// </summary>
    public static byte[]? TryReadAllBytes(string path)
    {
        lock (Guard)
        {
            if (Unlanded.TryGetValue(Path.GetFullPath(path), out var write))
                return [.. write.Bytes];
        }

        return StoredFile.ReadOrSetAside(path);
    }

    // Writes at once what waits of a refused file, if anything does.
    private static void WriteAgain(string path)
    {
        byte[] bytes;
        lock (Guard)
        {
            if (!Unlanded.TryGetValue(path, out var write))
                return;
            bytes = write.Bytes;
        }

        Write(path, bytes);
    }

    /// <summary>Removes the file at once, after every landing handed over before; its removal is on the disk when this returns.</summary>
    public static void Delete(string path)
    {
        WaitForLandings();
        if (!Lands)
            return;

        var began = Stopwatch.GetTimestamp();
        try
        {
            if (TakeKeptJournal([path]) is { } kept && kept.Path != Path.GetFullPath(path))
                PutAway(Disk.Current, kept);
            Disk.Current.Delete(path);
            Disk.Current.FlushFolder(FolderOf(path));
        }
        finally
        {
            CountWait(began);
        }
    }

    /// <summary>
    /// Hands files to the writer, which replaces them on a thread of its own, in the order handed over, each landing
    /// after the one before. With a <paramref name="journal"/>, which names them all, it is written and flushed first
    /// and removed once they are on the disk, so that a launch after any end can finish what was begun.
    /// </summary>
    public static Landing Land(IReadOnlyList<(string Path, byte[] Bytes)> files, (string Path, byte[] Bytes)? journal)
    {
        var bytes = journal?.Bytes;
        return Gather(files, journal is { } named ? (named.Path, () => bytes!) : null);
    }

    /// <summary>
    /// Hands files to the writer as <see cref="Land"/> does, with a journal that is made on the writer's thread as the
    /// landing begins: until then, later files can join it (<see cref="Landing.TryJoin"/>).
    /// </summary>
    public static Landing Gather(
        IReadOnlyList<(string Path, byte[] Bytes)> files,
        (string Path, Func<byte[]> Bytes)? journal
    )
    {
        var landing = new Landing(files, journal);
        lock (Guard)
            Enqueue(landing);
        return landing;
    }

    private static void CountWait(long began) => Interlocked.Add(ref waitedTicks, Stopwatch.GetTimestamp() - began);

    private static void Enqueue(Landing landing)
    {
        lastQueued = landing;
        EnsureWriter();
        Queue.Add(landing);
    }

    /// <summary>Waits until every landing handed over so far has ended, landed or failed.</summary>
    public static void WaitForLandings()
    {
        Landing? last;
        lock (Guard)
            last = lastQueued;
        last?.Wait();
    }

    /// <summary>
    /// Waits until every landing handed over so far has ended, then removes the journal kept after the last of them
    /// and flushes its folder: for the end of the process, so that what changes the folder before the next launch (a
    /// copy, a restore by hand) finds no journal of the game's to judge against it. The journal of a landing that the
    /// disk refused part of the way stays, for the next launch to finish.
    /// </summary>
    public static void PutAwayJournal()
    {
        WaitForLandings();
        KeptJournal? kept;
        lock (Guard)
            kept = keptJournalEnded ? keptJournal : null;
        if (kept == null || !Lands)
            return;

        var began = Stopwatch.GetTimestamp();
        try
        {
            TakeKeptJournal([kept.Path]);
            RemoveKeptJournal(Disk.Current, kept);
            Disk.Current.FlushFolder(FolderOf(kept.Path));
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
    public static bool LetLand(TimeSpan most)
    {
        Landing? last;
        lock (Guard)
            last = lastQueued;
        return last == null || last.HasEnded || (most > TimeSpan.Zero && last.WaitUpTo(most));
    }

    /// <summary>
    /// A landing that fails fails every one handed over after it, untried, so that none lands out of order. Once their
    /// files have been taken back, this lets the writer go on.
    /// </summary>
    public static void ForgetFailure()
    {
        lock (Guard)
            failure = null;
    }

    /// <summary>
    /// Drops what was handed behind and refused, as the end of the process does: for a launch after another in the
    /// same process, which must read only what the disk holds.
    /// </summary>
    public static void ForgetUnlanded()
    {
        lock (Guard)
            Unlanded.Clear();
    }

    /// <summary>
    /// Removes the temporary files of writes that never finished, in a folder that nothing else writes now, and
    /// anything else that holds their names (a folder, a link), which would refuse every later write of the file.
    /// </summary>
    public static void RemoveUnfinished(string folder)
    {
        // A journal that this process left there is the launch's to find now, as any other would be.
        ForgetKeptJournal(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)));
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
                    StoredFile.ClearPlace(path);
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

    // The journal kept in place, if it names the file, is removed once the new file is whole, and its removal flushed
    // before the rename: a folder's names may reach the disk in any order until it is flushed, and a journal left
    // beside a slot that has moved on would take it back to the journal's text.
    private static void Replace(Disk disk, string path, ReadOnlySpan<byte> bytes, KeptJournal? keptJournal)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            disk.Write(temporary, bytes, flush: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Half a file would take the space that the retry needs.
            TryDelete(disk, temporary);
            KeepJournal(keptJournal, ended: true);
            throw;
        }

        PutAway(disk, keptJournal);
        disk.Move(temporary, path);
    }

    // Removes the journal kept, if any, and flushes its folder, so that nothing renamed after it reaches the disk first.
    private static void PutAway(Disk disk, KeptJournal? kept)
    {
        if (kept == null)
            return;

        RemoveKeptJournal(disk, kept);
        disk.FlushFolder(FolderOf(kept.Path));
    }

    // One that the disk refuses to remove is still kept, for the next write there.
    private static void RemoveKeptJournal(Disk disk, KeptJournal? kept)
    {
        if (kept == null)
            return;

        try
        {
            disk.Delete(kept.Path);
        }
        catch
        {
            KeepJournal(kept, ended: true);
            throw;
        }
    }

    /// <summary>
    /// The journal kept, when it names one of these files or is one of them, which the caller is to remove; null when
    /// there is none, when it names none of them, or when its landing has not ended and it must stay. A launch judges
    /// a journal by its own files alone, so a file that it does not name may be renamed beside it.
    /// </summary>
    private static KeptJournal? TakeKeptJournal(IEnumerable<string> paths)
    {
        lock (Guard)
        {
            if (keptJournal is not { } journal || !keptJournalEnded || !paths.Any(journal.Concerns))
                return null;

            var kept = keptJournal;
            keptJournal = null;
            return kept;
        }
    }

    /// <summary>
    /// Forgets the journal kept in the folder, whether its landing ended or not, and says whether it had not: a landing
    /// whose journal takes its place must first put on the disk whatever the unfinished one renamed.
    /// </summary>
    private static bool ForgetKeptJournal(string folder)
    {
        lock (Guard)
        {
            if (keptJournal == null || FolderOf(keptJournal.Path) != folder)
                return false;

            keptJournal = null;
            return !keptJournalEnded;
        }
    }

    /// <param name="ended">Whether every rename of its landing has been flushed with its folder, so that it may go.</param>
    private static void KeepJournal(KeptJournal? journal, bool ended)
    {
        if (journal == null)
            return;

        lock (Guard)
            (keptJournal, keptJournalEnded) = (journal, ended);
    }

    /// <summary>A journal left in place after its landing, and the files that it names.</summary>
    private sealed class KeptJournal(string path, IEnumerable<string> files)
    {
        private readonly HashSet<string> files = [.. files.Select(file => System.IO.Path.GetFullPath(file))];

        public string Path { get; } = System.IO.Path.GetFullPath(path);

        public bool Concerns(string path) =>
            System.IO.Path.GetFullPath(path) is var full && (full == Path || files.Contains(full));
    }

    private static void TryDelete(Disk disk, string path)
    {
        try
        {
            disk.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The next launch sweeps it.
        }
    }

    private static string FolderOf(string path) => Path.GetDirectoryName(Path.GetFullPath(path))!;

    private static void EnsureWriter()
    {
        if (writerStarted)
            return;

        writerStarted = true;
        new Thread(WriteInOrder) { IsBackground = true, Name = "File writer" }.Start();
    }

    private static void WriteInOrder()
    {
        foreach (var landing in Queue.GetConsumingEnumerable())
        {
            Exception? earlier;
            lock (Guard)
            {
                // From here on nothing joins it: what it lands is fixed.
                landing.Begin();
                earlier = failure ?? Unlanded.Values.FirstOrDefault(write => write.Refusal != null)?.Refusal;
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
                    lock (Guard)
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
    private static void Ended(Behind write, Exception? error)
    {
        lock (Guard)
        {
            // A newer write of the same file carries on in its place.
            if (!Unlanded.TryGetValue(write.Path, out var newest) || newest != write)
                return;

            if (error == null)
                Unlanded.Remove(write.Path);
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

    /// <summary>Files handed to the writer together; it says when they are on the disk, or why they are not.</summary>
    public sealed class Landing
    {
        private readonly ManualResetEventSlim ended = new();

        // The disk of the moment the files were handed over, whichever a test has stood in since.
        private readonly Disk disk = Disk.Current;
        private IReadOnlyList<(string Path, byte[] Bytes)> files;
        private (string Path, Func<byte[]> Bytes)? journal;
        private bool begun;

        internal Landing(IReadOnlyList<(string Path, byte[] Bytes)> files, (string Path, Func<byte[]> Bytes)? journal)
        {
            this.files = files;
            this.journal = journal;
        }

        /// <summary>The files handed behind that it lands, if it is no landing of slots.</summary>
        internal List<Behind> Behind { get; init; } = [];

        /// <summary>Why the files did not all land, once it has ended; null when they did.</summary>
        public Exception? Error { get; internal set; }

        /// <summary>
        /// Whether it had begun to rename its files into place: only then can one that failed have replaced some of
        /// them and not the others.
        /// </summary>
        public bool BeganRenaming { get; private set; }

        /// <summary>Whether it has ended, landed or failed; <see cref="Wait"/> returns at once then.</summary>
        public bool HasEnded => ended.IsSet;

        /// <summary>Waits until it has ended, landed or failed.</summary>
        public void Wait()
        {
            if (ended.IsSet)
                return;

            var began = Stopwatch.GetTimestamp();
            ended.Wait();
            CountWait(began);
        }

        /// <summary>
        /// Puts these files and this journal in place of the landing's own, while it still waits for the writer and
        /// nothing has been handed over after it, so that it lands them instead, whole and in the same place in the
        /// order. What it held before must be among them. False when it is too late, and nothing changed.
        /// </summary>
        public bool TryJoin(
            IReadOnlyList<(string Path, byte[] Bytes)> with,
            (string Path, Func<byte[]> Bytes)? journalWith
        )
        {
            lock (Guard)
            {
                // A test that stands in another disk meanwhile expects what is handed over from then on to go there.
                if (begun || lastQueued != this || disk != Disk.Current)
                    return false;

                (files, journal) = (with, journalWith);
            }

            Interlocked.Increment(ref joins);
            return true;
        }

        internal bool WaitUpTo(TimeSpan most) => ended.Wait(most);

        // Under the guard, as the writer takes it.
        internal void Begin() => begun = true;

        // Under the guard: a file handed behind joins this landing of files handed behind, while it waits for the writer.
        internal bool TryTakeBehind(Behind write)
        {
            if (begun || Behind.Count == 0 || disk != Disk.Current)
                return false;

            // With no journal, an end between its renames leaves those before in place: newer bytes of a file that
            // others have followed since land after them, and its earlier bytes still land before them.
            var joined = files.ToList();
            if (Behind[^1].Path == write.Path)
            {
                Behind[^1] = write;
                joined[^1] = (write.Path, write.Bytes);
            }
            else
            {
                Behind.Add(write);
                joined.Add((write.Path, write.Bytes));
            }

            files = joined;
            return true;
        }

        internal void End() => ended.Set();

        internal void Run()
        {
            // The journal and the files are written beside and flushed together, which costs the disk little more than
            // one file; the journal's name is on the disk before any file is renamed, and each file is renamed only once
            // all are whole. A folder's names reach the disk in no promised order until it is flushed, so the journal
            // goes only once a flush has followed every rename of its landing.
            var written = journal is { } named && Lands ? (named.Path, Bytes: named.Bytes()) : default;
            var temporaries = TemporariesOf(files);
            var beside = IsStopped ? [] : files.Select((file, index) => (temporaries[index], file.Bytes)).ToList();
            if (written.Path != null)
                beside.Add((written.Path + TemporarySuffix, written.Bytes));
            WriteBeside(disk, beside);
            var folders = files.Select(file => FolderOf(file.Path)).Distinct().ToList();
            var kept = written.Path != null ? new KeptJournal(written.Path, files.Select(file => file.Path)) : null;
            if (written.Path != null)
            {
                // Over the journal kept before, whose renames were flushed as its landing ended; those of one that the
                // disk refused part of the way are flushed now, before this journal takes its place.
                var folder = FolderOf(written.Path);
                if (ForgetKeptJournal(folder))
                    disk.FlushFolder(folder);
                disk.Move(written.Path + TemporarySuffix, written.Path);
                KeepJournal(kept, ended: false);
                disk.FlushFolder(folder);
            }
            else if (TakeKeptJournal(files.Select(file => file.Path)) is { } before && Lands)
            {
                // Gone from the disk before any file that it names is renamed: none of its slots can then seem to have
                // moved on since it, nor be taken back to it.
                PutAway(disk, before);
            }

            BeganRenaming = true;
            foreach (var (index, (path, _)) in files.Index())
            {
                if (Lands)
                    disk.Move(temporaries[index], path);
            }

            // The journal stays in place until the next write of a file that it names, which may remove it now that
            // its renames are on the disk; whatever of them a power cut loses before this flush, a launch finishes
            // from it. The folders are flushed at once, as the files beside were.
            FlushFolders(disk, folders);
            if (written.Path != null && !IsStopped)
                KeepJournal(kept, ended: true);
        }

        private static void FlushFolders(Disk disk, List<string> folders)
        {
            if (folders.Count == 1)
            {
                disk.FlushFolder(folders[0]);
                return;
            }

            try
            {
                Parallel.ForEach(folders, AtOnce, disk.FlushFolder);
            }
            catch (AggregateException error)
            {
                ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
            }
        }

        /// <summary>
        /// Where each file is written beside its place. A file handed behind again once others followed it lands more
        /// than once; its earlier bytes are written beside under names of their own (<c>NAME.1.json.tmp</c>), which
        /// the launch sweeps as it does the others.
        /// </summary>
        private static string[] TemporariesOf(IReadOnlyList<(string Path, byte[] Bytes)> files)
        {
            var temporaries = new string[files.Count];
            var later = new Dictionary<string, int>();
            for (var index = files.Count - 1; index >= 0; index--)
            {
                var path = files[index].Path;
                var after = later.GetValueOrDefault(path);
                later[path] = after + 1;
                temporaries[index] =
                    after == 0
                        ? path + TemporarySuffix
                        : Path.Combine(
                            Path.GetDirectoryName(path)!,
                            $"{Path.GetFileNameWithoutExtension(path)}.{after}{Path.GetExtension(path)}{TemporarySuffix}"
                        );
            }

            return temporaries;
        }

        private static void WriteBeside(Disk disk, List<(string Temporary, byte[] Bytes)> beside)
        {
            try
            {
                Parallel.ForEach(beside, AtOnce, file => disk.Write(file.Temporary, file.Bytes, flush: true));
            }
            catch (AggregateException error)
            {
                // What was written whole would take the space that the retry needs.
                foreach (var (temporary, _) in beside)
                    TryDelete(disk, temporary);
                ExceptionDispatchInfo.Throw(error.InnerExceptions[0]);
            }
        }
    }
}
