using System.Diagnostics;

namespace Vorhelm.Playtest;

/// <summary>What saving costs with a late save: a slot is written at every pick-up, the cloud at every delivery.</summary>
internal sealed class SavesBench : IBenchmark
{
    private const int FramesOfACloudSave = 4;

    public IEnumerable<Figure> Measure(Playthrough game)
    {
        game.StartFrom("late");
        game.Wait(3);
        // Saved as the game saves, within a frame, which hands the slot to the file writer as it ends. A frame takes
        // longer than a landing, so the frame before has landed by then.
        yield return new("slotMs", Paced(SaveWallet), 1);

        // An action that saves the wallet, its record and its mark together goes through the journal.
        yield return new("threeSlotsMs", Paced(SaveThree));

        // The frame hands its slots to the file writer; this is how long they take to be on the disk, flushed.
        yield return new("slotOnDiskMs", FrameCost.Of(() => Runtime.Invoke(() => Commit(SaveWallet))).Median);
        yield return new("threeSlotsOnDiskMs", FrameCost.Of(() => Runtime.Invoke(() => Commit(SaveThree))).Median);

        // The saved game is written two frames after the call, so all of that is counted together: the sum of its frames.
        var cloudSave = FrameCost.Of(
            () =>
            {
                Runtime.Invoke(SaveWithCloud);
                game.Wait(FramesOfACloudSave * Runtime.FrameTime);
            },
            repeats: 100
        );
        yield return new("cloudSaveWithItsFramesMs", cloudSave.Median);

        // What a player feels is the longest of those frames, beside the longest of as many frames without a save.
        yield return new("cloudSaveLongestFrameMs", Median(() => LongestFrame(game, withCloudSave: true)), 8);
        yield return new("longestFrameWithoutSaveMs", Median(() => LongestFrame(game, withCloudSave: false)));

        // On a disk whose flushes take longer, frame after frame saves while a landing is on its way.
        foreach (var figure in SlowDisk.AtEachFlushTime(game.Options, disk => OnASlowDisk(game, disk)))
            yield return figure;
    }

    private static List<Figure> OnASlowDisk(Playthrough game, SlowDisk disk)
    {
        // Frames as hauling plays them: the wallet saved in each, and three slots together in every fifth.
        var realDisk = game.Disk;
        game.Folder.WaitForLandings();
        game.Disk = disk;
        try
        {
            return OnThe(game, disk);
        }
        finally
        {
            game.Disk = realDisk;
        }
    }

    private static List<Figure> OnThe(Playthrough game, SlowDisk disk)
    {
        var (waited, frame) = (game.DiskWaited, 0);
        var frames = FrameCost.Of(
            () =>
            {
                Runtime.Invoke(frame++ % 5 == 0 ? SaveThree : SaveWallet);
                game.Step();
            },
            repeats: 300,
            warmUp: false
        );
        var waitedMs = (game.DiskWaited - waited).TotalMilliseconds;
        game.Folder.WaitForLandings();

        // A late save launched and quit, as a player does: the launch's saves, and the focus loss that waits for them.
        var (launches, quits, flushes) = (new List<double>(), new List<double>(), disk.Flushes);
        for (var round = 0; round < 3; round++)
        {
            var began = Stopwatch.GetTimestamp();
            game.Launch();
            launches.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            began = Stopwatch.GetTimestamp();
            game.Quit();
            quits.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        game.Launch();
        return
        [
            new("savingFrameMeanMs", frames.Mean),
            new("savingFrame99thMs", frames.Percentile99),
            new("waitedMsAFrame", waitedMs / 300),
            new("lateLaunchMs", launches.Order().ElementAt(1)),
            new("lateQuitMs", quits.Order().ElementAt(1)),
            new("flushesALaunchAndQuit", (disk.Flushes - flushes) / 3.0),
        ];
    }

    // A save of what a slot already holds writes nothing, so each save changes a flag that nothing reads here.
    private static void SaveWallet()
    {
        CurrencyData.Instance.firstTimeOpal = !CurrencyData.Instance.firstTimeOpal;
        CurrencyData.Instance.Save();
    }

    // A delivery saves a slot and the saved game within the game's work, as a handler does: a save outside it would be
    // written at once, which no frame of the game does.
    private static void SaveWithCloud()
    {
        SaveWallet();
        DataManager.SaveAllDataToCloud(true).Forget();
    }

    private static void SaveThree()
    {
        SaveWallet();
        IAPData.Instance.isShowMonthSub = !IAPData.Instance.isShowMonthSub;
        IAPData.Instance.Save();
        GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
        GameData.Instance.Save();
    }

    private static double Paced(Action save, int repeats = 600)
    {
        FrameCost.Of(() => Runtime.Invoke(save), repeats: 60);
        var times = new double[repeats];
        for (var i = 0; i < repeats; i++)
        {
            DataManager.Folder.WaitForLandings();
            var began = Stopwatch.GetTimestamp();
            Runtime.Invoke(save);
            times[i] = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[repeats / 2];
    }

    private static void Commit(Action save)
    {
        save();
        DataManager.Commit();
    }

    private static double LongestFrame(Playthrough game, bool withCloudSave)
    {
        var longest = 0.0;
        for (var frame = 0; frame < FramesOfACloudSave; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            if (frame == 0 && withCloudSave)
                Runtime.Invoke(SaveWithCloud);

            game.Step();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        }

        return longest;
    }

    private static double Median(Func<double> measure)
    {
        var values = Enumerable.Range(0, 100).Select(_ => measure()).Order().ToArray();
        return values[values.Length / 2];
    }
}
