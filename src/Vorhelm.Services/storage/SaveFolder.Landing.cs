using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Vorhelm.Services;

public sealed partial class SaveFolder
{
    /// <summary>
    /// Files handed to the writer together; it says when they are on the disk, or why they are not. The writer lands
    /// it in these steps (<see cref="Run"/>), which need nothing of the file system beyond what a flush promises: the
    /// names made in a folder since its last flush may reach the disk in any order, or some of them not at all.
    /// <list type="number">
    /// <item>What a landing before it that has not ended left unsure (the disk refused one of its renames, or a flush
    /// after them failed) is landed again first, with the texts it had, and flushed: its frame is whole on the disk
    /// before anything replaces or removes its journal.</item>
    /// <item>Before anything replaces or removes the journal kept, a file that it names and that another program
    /// removed is written again, whole and flushed, with what the writer last landed there
    /// (<see cref="WriteAgainWhatOnlyTheJournalHolds"/>): no later journal, and no file written alone, lets go of
    /// what only the journal held.</item>
    /// <item>Its journal, if it has one, is made from what the writer knows each file holds now
    /// (<see cref="HeldBy"/>): that is each file's way back.</item>
    /// <item>Every file and the journal are written beside their places and flushed, all at once.</item>
    /// <item>The journal is renamed into place, over the one kept before, and the folder flushed. Without a journal,
    /// the one kept before is removed instead, if it names one of the files, and its removal flushed, before anything
    /// is renamed.</item>
    /// <item>Every file is renamed into place, in the order handed over, and the folders flushed, at once. Only once
    /// that flush has succeeded has a landing with a journal ended: a flush that fails may have put none of the
    /// renames before it on the disk, and a later one that succeeds does not say that it put them there.</item>
    /// <item>The journal stays in place. It may go once that flush is done: the next write of a file that it names
    /// removes it (or a landing of several renames its own over it) before renaming anything, and so does the end of
    /// the launch (<see cref="PutAwayJournal"/>); a file that it does not name is renamed beside it, as a launch judges
    /// a journal by its own files alone. While a file that it names is missing on the disk and not yet written again,
    /// the end of the launch leaves it (<see cref="JournalIsStillNeeded"/>). A power cut before the flush leaves it for
    /// the next launch to finish from.</item>
    /// </list>
    /// A landing that the disk refused, or whose flush failed, at step 5 or 6 keeps its journal and every file of it
    /// until step 1 of a later landing lands them again, or the next launch finishes it. A journal whose removal was
    /// refused, or whose flush failed, is still kept, and the next write there removes it again.
    /// </summary>
    public sealed class Landing
    {
        private readonly ManualResetEventSlim ended = new();
        private readonly SaveFolder folder;

        // The disk of the moment the files were handed over, whichever a test has stood in since.
        private readonly Disk disk;
        private IReadOnlyList<(string Path, byte[] Bytes)> files;
        private (string Path, Func<Func<string, byte[]>, byte[]> Make)? journal;
        private bool begun;

        internal Landing(
            SaveFolder folder,
            IReadOnlyList<(string Path, byte[] Bytes)> files,
            (string Path, Func<Func<string, byte[]>, byte[]> Make)? journal
        )
        {
            this.folder = folder;
            disk = folder.disk;
            this.files = files;
            this.journal = journal;
        }

        /// <summary>The files handed behind that it lands, if it is no landing of slots.</summary>
        internal List<Behind> Behind { get; init; } = [];

        /// <summary>Why the files did not all land, once it has ended; null when they did.</summary>
        public Exception? Error { get; internal set; }

        /// <summary>
        /// Whether it had begun to rename files into place: only then can one that failed have replaced some of them
        /// and not the others.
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
            folder.CountWait(began);
        }

        /// <summary>
        /// Puts these files and this journal in place of the landing's own, while it still waits for the writer and
        /// nothing has been handed over after it, so that it lands them instead, whole and in the same place in the
        /// order. What it held before must be among them. False when it is too late, and nothing changed.
        /// </summary>
        public bool TryJoin(
            IReadOnlyList<(string Path, byte[] Bytes)> with,
            (string Path, Func<Func<string, byte[]>, byte[]> Make)? journalWith
        )
        {
            lock (folder.guard)
            {
                // A test that stands in another disk meanwhile expects what is handed over from then on to go there.
                if (begun || folder.lastQueued != this || disk != folder.disk)
                    return false;

                (files, journal) = (with, journalWith);
            }

            Interlocked.Increment(ref folder.joins);
            return true;
        }

        internal bool WaitUpTo(TimeSpan most) => ended.Wait(most);

        // Under the guard, as the writer takes it.
        internal void Begin() => begun = true;

        // Under the guard: a file handed behind joins this landing of files handed behind, while it waits for the writer.
        internal bool TryTakeBehind(Behind write)
        {
            if (begun || Behind.Count == 0 || disk != folder.disk)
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

        private string[] Paths => [.. files.Select(file => file.Path)];

        /// <summary>The steps of a landing, in the order that the class's summary gives them.</summary>
        internal void Run()
        {
            if (Behind.Count == 0)
                FinishLandingBefore();
            // Before anything that replaces or removes the journal kept: a file that only it holds now is on the disk
            // again first.
            if (!folder.IsStopped)
                folder.WriteAgainWhatOnlyTheJournalHolds(disk, Paths, replacing: journal != null, counted: false);
            var written =
                journal is { } named && folder.Lands ? (named.Path, Bytes: named.Make(folder.HeldBy)) : default;
            var temporaries = TemporariesOf(files);
            WriteBeside(WhatGoesBeside(temporaries, written));
            if (written.Path != null)
            {
                LandUnderJournal(written.Path, written.Bytes, files, temporaries, isNew: true);
                return;
            }

            PutAwayJournalBefore();
            RenameIntoPlace(files, temporaries);
            folder.FlushFolders(disk, [.. FoldersOf(files)]);
        }

        private List<(string Temporary, byte[] Bytes)> WhatGoesBeside(
            string[] temporaries,
            (string? Path, byte[] Bytes) journalWritten
        )
        {
            var beside = folder.IsStopped
                ? []
                : files.Select((file, index) => (temporaries[index], file.Bytes)).ToList();
            if (journalWritten.Path != null)
                beside.Add((journalWritten.Path + TemporarySuffix, journalWritten.Bytes));
            return beside;
        }

        /// <summary>
        /// Steps 4 and 5 under a journal, written beside with the files: its name is renamed into place, over the one
        /// kept before, and flushed before any file is renamed; the files are renamed and their folders flushed. Only
        /// once that last flush has succeeded has the landing ended. Until then the journal is kept with what of its
        /// landing is not known to be on the disk: the journal's own bytes while its name's flush has not succeeded,
        /// and every file, for a flush that fails may have put none of the renames before it on the disk, and a
        /// refused rename leaves the files before it renamed with no flush after them.
        /// </summary>
        /// <param name="journalBytes">The journal's bytes, written beside, to rename into place; null for one in place.</param>
        /// <param name="isNew">
        /// Whether the journal is this landing's own, renamed over the one kept before, or the one kept, whose landing
        /// this lands again.
        /// </param>
        private void LandUnderJournal(
            string path,
            byte[]? journalBytes,
            IReadOnlyList<(string Path, byte[] Bytes)> landed,
            string[] temporaries,
            bool isNew
        )
        {
            // Whether the journal in place is this landing's: one that the disk refuses to rename leaves the one before
            // in its place, with its own landing.
            var kept = !isNew;
            var unplaced = journalBytes;
            try
            {
                if (journalBytes != null)
                {
                    disk.Move(path + TemporarySuffix, path);
                    if (isNew)
                        folder.KeepJournal(path, ended: false, [.. landed.Select(file => file.Path)]);
                    kept = true;
                    disk.FlushFolder(FolderOf(path));
                    unplaced = null;
                }

                RenameIntoPlace(landed, temporaries);
                folder.FlushFolders(disk, [.. FoldersOf(landed).Append(FolderOf(path)).Distinct()]);
            }
            catch when (kept)
            {
                folder.KeepLandingUnfinished(unplaced, landed);
                throw;
            }

            if (folder.IsStopped)
                return;

            folder.KeepLandingUnfinished(journal: null, []);
            folder.KeepJournal(path, ended: true);
        }

        // Gone from the disk before any file here that it names is renamed: none of its slots can then seem to have
        // moved on since it, nor be taken back to it.
        private void PutAwayJournalBefore()
        {
            if (folder.TakeKeptJournal(Paths) is { } kept && folder.Lands)
                folder.PutAway(disk, kept);
        }

        /// <summary>
        /// Finishes the landing before, whose journal is still kept because its landing has not ended (the disk
        /// refused a rename, or a flush after its renames failed): what of it is not known to be on the disk lands
        /// again with the texts it had, under its journal, and is flushed, so that the frame is whole on the disk
        /// before this landing's journal, made from what the slots then hold, replaces it or a file that it names is
        /// renamed. Until that flush succeeds, nothing of this landing reaches the disk.
        /// </summary>
        private void FinishLandingBefore()
        {
            string kept;
            byte[]? unplaced;
            List<(string Path, byte[] Bytes)> rest;
            lock (folder.guard)
            {
                if (folder.keptJournalEnded || folder.keptJournal is not { } unended)
                    return;
                (kept, unplaced, rest) = (unended, folder.unplacedJournal, [.. folder.unfinished]);
            }

            var temporaries = TemporariesOf(rest);
            var journalBytes = unplaced != null && folder.Lands ? unplaced : null;
            List<(string, byte[])> beside = [.. rest.Select((file, index) => (temporaries[index], file.Bytes))];
            if (journalBytes != null)
                beside.Add((kept + TemporarySuffix, journalBytes));
            WriteBeside(beside);
            LandUnderJournal(kept, journalBytes, rest, temporaries, isNew: false);
        }

        private static IEnumerable<string> FoldersOf(IReadOnlyList<(string Path, byte[] Bytes)> files) =>
            files.Select(file => FolderOf(file.Path)).Distinct();

        private void RenameIntoPlace(IReadOnlyList<(string Path, byte[] Bytes)> renamed, string[] temporaries)
        {
            BeganRenaming = true;
            foreach (var (index, (path, bytes)) in renamed.Index())
            {
                if (!folder.Lands)
                    continue;

                disk.Move(temporaries[index], path);
                folder.Note(System.IO.Path.GetFullPath(path), bytes);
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
                        : System.IO.Path.Combine(
                            System.IO.Path.GetDirectoryName(path)!,
                            $"{System.IO.Path.GetFileNameWithoutExtension(path)}.{after}{System.IO.Path.GetExtension(path)}{TemporarySuffix}"
                        );
            }

            return temporaries;
        }

        // The files and the journal are written beside and flushed together, which costs the disk little more than one.
        private void WriteBeside(List<(string Temporary, byte[] Bytes)> beside)
        {
            try
            {
                Parallel.ForEach(beside, folder.atOnce, file => WriteBesideItsPlace(disk, file.Temporary, file.Bytes));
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
