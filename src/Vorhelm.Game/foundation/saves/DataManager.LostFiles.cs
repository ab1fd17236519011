using System.Text;

namespace Vorhelm.Game;

// The data folder is the player's: it can be deleted or emptied while the game plays, a sub-folder or the slots removed
// by hand. What the game holds of it is in memory all the same (every slot read or saved, the stand-ins' state, the
// preferences), so once its files are found gone they are written again, whole, and a next launch finds the player's
// progress. The folder is looked at after a refused write, every few seconds on a pool thread, and when the game loses
// focus; no frame waits for the disk to be looked at, nor for what lands again.
public static partial class DataManager
{
    /// <summary>The look that runs on a pool thread every few seconds, made once a launch and used again.</summary>
    private static readonly PerLaunch<LostFiles?> Lookout = new(() => null);

    /// <summary>
    /// After a refused write: when the data folder or the stand-ins' folder has gone away in play (deleted, or its disk
    /// taken away), or the disk says that a file or folder being written has, makes again what is missing and writes
    /// into it what its files held, as <see cref="LandAgain"/> does.
    /// </summary>
    /// <returns>Whether something was gone and has been written again.</returns>
    public static bool MakeLostFolderAgain()
    {
        // A full disk refuses every frame's landing: the two folders are all that it looks at then.
        if (
            RecordsAreStale
            || Directory.Exists(Platform.DataFolder)
                && Directory.Exists(Platform.Services.StandIns.Folder)
                && Platform.Services.Unwritten.Refusal is not (DirectoryNotFoundException or FileNotFoundException)
        )
            return false;

        return LookAndLandAgain();
    }

    /// <summary>
    /// Looks on a pool thread for the files that should be in the data folder and are not, and early in a later frame
    /// lands again what they held. Does nothing while the last look has not come back.
    /// </summary>
    public static void LookForLostFiles()
    {
        if (RecordsAreStale || SynchronizationContext.Current is not { } frames)
            return;

        var lost = Lookout.Value ??= new LostFiles(frames);
        if (lost.IsLooking)
            return;

        WhatShouldBeThere(lost);
        lost.LookAway();
    }

    /// <summary>
    /// As the game loses focus, which waits for the disk: looks for lost files at once and lands again what they held,
    /// and tries every refused write once more, so that nothing that the disk would take now is left behind.
    /// </summary>
    public static void LandLostFilesAgain()
    {
        if (RecordsAreStale)
            return;

        if (!LookAndLandAgain() && Platform.Services.Unwritten.IsWaiting)
        {
            Folder.WaitForLandings();
            Platform.Services.Unwritten.RetryAll();
        }
    }

    // A folder removed again and again as the game quits is not followed for ever.
    private const int MostLooksAtTheQuit = 3;

    /// <summary>
    /// The quit, once the game has lost focus and everything has landed: puts away the journal of the last landing,
    /// then looks once more, since another program may have removed the folder or its files while the last landings
    /// were on their way; whatever is missing is written again, as in play, and waited for, and looked at again.
    /// </summary>
    public static void QuitLookingForLostFiles()
    {
        for (var look = 0; look < MostLooksAtTheQuit; look++)
        {
            Folder.PutAwayJournal();
            // A launch that read and wrote no slot, as the engine started alone, has nothing to write again.
            if (RecordsAreStale || Landed.Value.Count + ReadFromDisk.Value.Count == 0 || !LookAndLandAgain())
                return;
        }
    }

    // Outside a frame, or without focus, this waits until what is landed again is on the disk.
    private static bool LookAndLandAgain()
    {
        var lost = new LostFiles();
        WhatShouldBeThere(lost);
        lost.Look();
        return LandAgain(lost);
    }

    /// <summary>
    /// What this launch knows to be on the disk: each slot that it read or landed with something in it, on its way
    /// again or not (a landing may have reached the disk just before its files were removed, and before the game took
    /// note of it); the stand-ins' state and the preferences that have been read or saved. A slot that has never been
    /// on the disk is not looked for: it is on its way.
    /// </summary>
    private static void WhatShouldBeThere(LostFiles lost)
    {
        var services = Platform.Services;
        lost.Begin(services.Folder, services.StandIns.Folder, services.Preferences.KeptFile);
        // Only the keys, and nothing that grows with what the slots hold: this runs on the game's thread every few
        // seconds. Their paths are made where the look runs, off the game's thread.
        var landed = Landed.Value;
        foreach (var (key, stored) in landed)
        {
            if (stored.Length > 0)
                lost.Slots.Add(key);
        }
        foreach (var (key, read) in ReadFromDisk.Value)
        {
            if (read.Length > 0 && !landed.ContainsKey(key))
                lost.Slots.Add(key);
        }
        services.StandIns.AddKeptFiles(lost.States);
    }

    /// <summary>What the slot's file holds as far as this launch knows: what it last landed there, else what it read.</summary>
    private static string KnownStored(SaveKey key) =>
        Landed.Value.TryGetValue(key, out var landed) ? landed
        : ReadFromDisk.Value.TryGetValue(key, out var read) ? Encoding.UTF8.GetString(read)
        : "";

    /// <summary>
    /// Makes the folders that have gone again and writes into them what the game holds of every file found gone: each
    /// slot in one landing, beside what the frame saves, the stand-ins' state and the preferences behind the game, and
    /// every file that the disk refused meanwhile. In a frame this hands them to the writer and goes on; outside one,
    /// or as the game loses focus, it waits until they have landed, or been refused again.
    /// </summary>
    /// <returns>Whether something was gone and has been written again.</returns>
    private static bool LandAgain(LostFiles lost)
    {
        if (!lost.FoundAny || RecordsAreStale)
            return false;

        var folder = Platform.DataFolder;
        var services = Platform.Services;
        try
        {
            // Before anything is written again into them.
            Directory.CreateDirectory(folder);
            Directory.CreateDirectory(services.StandIns.Folder);
        }
        catch (Exception error) when (UnwrittenFiles.IsRefusal(error))
        {
            return false;
        }

        // With the folder, what landed in it since the look was asked for went too.
        var gone = lost.FolderGone ? Enum.GetValues<SaveKey>() : [.. lost.SlotsGone];
        var again = 0;
        foreach (var key in gone)
        {
            var known = KnownStored(key);
            // The slot holds nothing now, which is what the journal's digests must say of it.
            ReadFromDisk.Value.Remove(key);
            Landed.Value[key] = "";
            if (Pending.Value.ContainsKey(key))
            {
                // It lands with the frame's other saves.
                again++;
            }
            else if (TryGetUnlanded(key, out var text, out _))
            {
                // Handed to the writer, it may have landed before its file was removed: it lands once more.
                Pending.Value[key] = text;
                again++;
            }
            else if (known.Length > 0)
            {
                Pending.Value[key] = Plain(known);
                again++;
            }
        }

        Log.Warning(
            lost.FolderGone
                ? $"[DataManager] The data folder {folder} was gone: it was made again, and {again} slots land in it anew"
                : $"[DataManager] Files of the data folder {folder} were gone{(lost.StandInsGone ? ", with stand-ins/" : "")}: {again} slots land anew"
        );
        // The refused files first, and all at once, as a refused file holds back whatever is handed over after it.
        Folder.HandRefusedBehindAgain();
        if (lost.FolderGone || lost.StatesGone)
            services.StandIns.MakeAgain();
        if (lost.FolderGone || lost.PreferencesGone)
            services.Preferences.Save();

        if (Runtime.IsBusy && Runtime.HasFocus)
        {
            if (Pending.Value.Count > 0)
                AskForCommit();
            return true;
        }

        // Once the writer has ended what it was handed, every file that it found refused waits to be tried again.
        Folder.WaitForLandings();
        services.Unwritten.RetryAll();
        services.Unwritten.Write(SlotsWaiting, Commit);
        return true;
    }

    /// <summary>The files and folders that should be in the data folder, and what of them a look found gone.</summary>
    private sealed class LostFiles
    {
        private readonly SynchronizationContext? frames;
        private readonly Action lookAndTell;
        private readonly SendOrPostCallback told;
        private SaveFolder? files;
        private string folder = "";
        private string standIns = "";
        private string? preferences;

        /// <param name="frames">Where a look made on a pool thread tells what it found, for the game to land it again.</param>
        public LostFiles(SynchronizationContext? frames = null)
        {
            this.frames = frames;
            lookAndTell = LookAndTell;
            told = _ =>
            {
                IsLooking = false;
                LandAgain(this);
            };
        }

        public List<SaveKey> Slots { get; } = [];
        public List<string> States { get; } = [];

        public bool IsLooking { get; private set; }
        public bool FolderGone { get; private set; }
        public bool StandInsGone { get; private set; }
        public List<SaveKey> SlotsGone { get; } = [];
        public bool StatesGone { get; private set; }
        public bool PreferencesGone { get; private set; }

        public bool FoundAny => FolderGone || StandInsGone || SlotsGone.Count > 0 || StatesGone || PreferencesGone;

        // Longer than a program that removes many files at once takes between two of them.
        private static readonly TimeSpan Settling = TimeSpan.FromMilliseconds(50);

        /// <summary>A pass over the slots that should be there; whether it found one gone that the passes before had not.</summary>
        private bool LookForSlots()
        {
            var (found, wasGone) = (SlotsGone.Count, FolderGone);
            FolderGone |= !Directory.Exists(folder);
            var disk = files!.Disk;
            foreach (var key in Slots)
            {
                if (!SlotsGone.Contains(key) && !disk.HasFile(Path.Combine(folder, $"{key}.json")))
                    SlotsGone.Add(key);
            }

            return SlotsGone.Count > found || FolderGone != wasGone;
        }

        /// <summary>Forgets the last look, to be told again what should be there.</summary>
        public void Begin(SaveFolder dataFolder, string standInsFolder, string? preferencesFile)
        {
            (files, folder, standIns, preferences) = (dataFolder, dataFolder.Path, standInsFolder, preferencesFile);
            Slots.Clear();
            States.Clear();
            SlotsGone.Clear();
            FolderGone = StandInsGone = StatesGone = PreferencesGone = false;
        }

        /// <summary>Looks on a pool thread, and tells the game early in a later frame.</summary>
        public void LookAway()
        {
            IsLooking = true;
            Task.Run(lookAndTell);
        }

        private void LookAndTell()
        {
            try
            {
                Look();
            }
            finally
            {
                frames!.Post(told, null);
            }
        }

        private bool SetFolderAside(string path)
        {
            try
            {
                var aside = files!.SetAside(path);
                Log.Warning(
                    $"[DataManager] A folder stood in the place of {Path.GetFileName(path)} and was kept as {Path.GetFileName(aside)}; the slot lands again from play"
                );
                return true;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Moved aside meanwhile by a landing that read the slot, or refused: then its landing stays refused,
                // and the notice names the folder.
                Log.Warning(
                    $"[DataManager] A folder stands in the place of {path} and could not be moved aside: {error.Message}"
                );
                return false;
            }
        }

        /// <summary>
        /// Looks at every file; touches nothing of the game, so that it can run on any thread. Another program that
        /// empties the folder removes one file after another, and a pass beside it finds some gone and the rest not
        /// yet: once a pass finds anything gone, the look passes again after a moment, until a pass finds nothing more,
        /// so that whatever went together lands again in one landing, under one journal.
        /// </summary>
        public void Look()
        {
            while (LookForSlots())
                Thread.Sleep(Settling);
            StandInsGone = !Directory.Exists(standIns);

            // A folder put in a slot's place holds nothing of the game's, and a write of the slot cannot be renamed
            // over it: it is moved aside, and the slot lands again from what the game holds, as it does where a
            // landing of several slots reads the slot first. Its place is looked at whether its write waits or not.
            foreach (var key in Enum.GetValues<SaveKey>())
            {
                var path = Path.Combine(folder, $"{key}.json");
                if (Directory.Exists(path) && SetFolderAside(path) && !SlotsGone.Contains(key))
                    SlotsGone.Add(key);
            }

            // A file on its way to the disk is not gone; one refused waits to be written again.
            StatesGone = StandInsGone || States.Exists(path => !files!.Exists(path));
            PreferencesGone = preferences != null && !files!.Exists(preferences);
        }
    }
}
