using Xunit.Abstractions;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Another program removes the data folder, or the slot files in it, as the game plays or quits: what the game holds
/// lands again, and no kill while it does loses what the disk or a journal still held.
/// </summary>
public sealed class RemovedFilesTests(ITestOutputHelper output) : GameTest, IDisposable
{
    private const string Pack =
        "call UiPanelPackLunar.Open\nwait 0.5\nclick lunar_pack_3/Buy\nclick StoreSheet/Confirm\nwait 1\ncall UiRewardPanelShop.Close\nwait 0.5";

    /// <summary>What a player would miss: the wallet, the armoury, the main mission and the pack bought.</summary>
    private static (float Crystal, int Weapons, int Mission, int Packs) Progress() =>
        (
            Balance(CurrencyType.Crystal),
            Armoury.allWeapons.Count,
            QuestData.Instance.currentMissionID,
            IAPManager.Instance.GetPurchaseCount("lunar_pack_3")
        );

    /// <summary>Plays the early save with a pack bought, quits, and keeps a copy of the folder to start each row from.</summary>
    private string Arrange()
    {
        Play("from early\n" + Pack);
        LetOrdersClose();
        Game.Quit();
        var arranged = Game.DataFolder + "-arranged";
        CopyFolder(Game.DataFolder, arranged);
        return arranged;
    }

    [Fact]
    public void A_data_folder_removed_at_any_step_of_the_quit_leaves_the_players_progress()
    {
        var arranged = Arrange();
        try
        {
            Game.Launch();
            Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123));
            Play("wait 1");
            var progress = Progress();
            var counting = new RemovingDisk(Game.DataFolder, before: null);
            Game.Disk = counting;
            Game.Quit();
            Game.Disk = null;
            output.WriteLine($"The quit made {counting.Operations} file operations");

            // How many a quit makes depends on how the frames' saves joined; each row goes on until one that ended
            // before its step, so that every step of every quit has been tried.
            for (var step = 0; ; step++)
            {
                CopyFolder(arranged, Game.DataFolder);
                Game.Launch();
                Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123));
                Play("wait 1");
                var removing = new RemovingDisk(Game.DataFolder, before: step);
                Game.Disk = removing;
                try
                {
                    Game.Quit();
                }
                finally
                {
                    Game.Disk = null;
                }

                Game.Launch();
                if (!removing.Removed)
                {
                    Assert.True(step > 10, $"the quit made only {step} file operations");
                    break;
                }
                Assert.True(progress == Progress(), $"removed before step {step}: {Progress()}, not {progress}");
                Game.Quit();
            }
        }
        finally
        {
            Directory.Delete(arranged, recursive: true);
        }
    }

    private const string EverySlot = "every slot";
    private const string EverySlotOneJustLanded = "every slot, the wallet's landing not yet taken note of";
    private const string TheJournalsSlots = "the slots of the last landing of several";

    public static TheoryData<string> Removed => [EverySlot, EverySlotOneJustLanded, TheJournalsSlots];

    /// <summary>
    /// A kill at the removal itself leaves what the disk and the journal still held; a kill at any later write, while
    /// what is gone lands again, must leave that or all of the player's progress, and the end of it all of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Removed))]
    public void A_kill_at_any_write_while_removed_slots_land_again_loses_nothing_that_the_disk_held(string removed) =>
        KillAtItsWrites(removed, killAfter => RemoveAndLandAgain(removed, killAfter), LeavesAllOrWhatTheRemovalLeft);

    /// <summary>All of the player's progress, or what the first kill left, which is what the removal left.</summary>
    private static bool LeavesAllOrWhatTheRemovalLeft(
        (float, int, int, int) relaunched,
        (float, int, int, int) progress,
        (float, int, int, int) atTheRemoval
    ) => relaunched == progress || relaunched == atTheRemoval;

    /// <summary>
    /// Plays the early save, quits and keeps a copy of its folder; plays the row on it to an orderly end, which must
    /// leave all of the player's progress, then again from the copy killed after each write that it made, and after the
    /// last (after each of the first few, every fifth beyond and the last, where <paramref name="stride"/> says so),
    /// before any look or quit that would follow: each relaunch must hold
    /// what <paramref name="holds"/> accepts, given the progress and what the first kill left.
    /// </summary>
    private void KillAtItsWrites(
        string row,
        Func<int?, ((float, int, int, int) Progress, long Writes)> play,
        Func<(float, int, int, int), (float, int, int, int), (float, int, int, int), bool> holds,
        bool stride = false
    )
    {
        Play("from early\nwait 1");
        Game.Quit();
        var arranged = Game.DataFolder + "-arranged";
        CopyFolder(Game.DataFolder, arranged);
        try
        {
            var (progress, writes) = play(null);
            Game.Launch();
            Assert.Equal(progress, Progress());
            Game.Quit();
            output.WriteLine($"{row}: {writes} writes");

            (float, int, int, int)? atTheRemoval = null;
            for (var landed = 0; landed <= writes; landed += stride && landed >= 4 && landed + 5 <= writes ? 5 : 1)
            {
                CopyFolder(arranged, Game.DataFolder);
                play(landed);
                Game.Launch();
                var relaunched = Progress();
                atTheRemoval ??= relaunched;
                Assert.True(
                    holds(relaunched, progress, atTheRemoval.Value),
                    $"{row}, killed after {landed} of {writes} writes: {relaunched}, not {progress} nor {atTheRemoval}"
                );
                Game.Quit();
            }
        }
        finally
        {
            Directory.Delete(arranged, recursive: true);
        }
    }

    /// <summary>
    /// Buys the pack, whose landing of several slots leaves its journal; removes slot files as another program would;
    /// lets a frame save a slot that the journal does not name, then the look land again what is gone; and ends the
    /// game, killed after so many writes from the removal on.
    /// </summary>
    private ((float, int, int, int) Progress, long Writes) RemoveAndLandAgain(string removed, int? killAfter)
    {
        Game.Launch();
        Play(Pack);
        LetOrdersClose();
        if (removed == EverySlotOneJustLanded)
            Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123));
        Do(() => Game.Folder.WaitForLandings());
        var progress = Progress();
        var logged = Game.LogLines.Count;
        var first = Game.Folder.Writes;
        if (killAfter is { } landed)
            Game.Folder.LastWriteToLand = first + landed;
        try
        {
            Do(() =>
            {
                if (removed == TheJournalsSlots)
                {
                    foreach (var key in PackSlots)
                        File.Delete(DataManager.PathOf(key));
                    return;
                }

                RemoveSlotFiles("*.json");
                // The game takes note of a landing early in the next frame; the look may come before.
                if (removed == EverySlotOneJustLanded)
                    DataManager.LookForLostFiles();
            });
            // A slot that the journal does not name lands alone before the look comes.
            if (removed != EverySlotOneJustLanded)
                Do(() =>
                {
                    GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
                    GameData.Instance.Save();
                });
            Play("wait 4");
            WaitForTheLook(logged);
            Do(() => Game.Folder.WaitForLandings());
            return (progress, Game.Folder.Writes - first);
        }
        finally
        {
            Game.Quit(orderly: killAfter == null);
        }
    }

    private const string NamedSlotAlone = "a slot that the journal names, saved alone";
    private const string FrameOfOthers = "a frame of two slots that the journal does not name";

    public static TheoryData<string> WhileMissing => [NamedSlotAlone, FrameOfOthers];

    /// <summary>
    /// The pack's journal stays while the armoury's file, which it names, is gone (another program removed it): it
    /// holds all that the disk has of the armoury. A landing that would let it go, by writing a slot that it names
    /// alone or by putting its own journal in its place, must not leave the armoury to the look that comes later: a
    /// kill at any of its writes leaves the armoury and the pack.
    /// </summary>
    [Theory]
    [MemberData(nameof(WhileMissing))]
    public void A_landing_while_a_slot_of_the_kept_journal_is_missing_keeps_what_it_held(string landing) =>
        KillAtItsWrites(
            landing,
            killAfter => MissTheArmouryAndLand(landing, killAfter),
            (relaunched, progress, _) => (relaunched.Item2, relaunched.Item4) == (progress.Item2, progress.Item4)
        );

    /// <summary>
    /// Buys the pack, removes the armoury's file as another program would, and lands the row's slots before any look
    /// for lost files comes; then ends the game, killed after so many writes from the removal on.
    /// </summary>
    private ((float Crystal, int Weapons, int Mission, int Packs) Progress, long Writes) MissTheArmouryAndLand(
        string landing,
        int? killAfter
    )
    {
        Game.Launch();
        Play(Pack);
        LetOrdersClose();
        Do(() => Game.Folder.WaitForLandings());
        File.Delete(DataManager.PathOf(SaveKey.WeaponData));
        var first = Game.Folder.Writes;
        if (killAfter is { } landed)
            Game.Folder.LastWriteToLand = first + landed;
        var moved = new MovesSeen();
        Game.Disk = moved;
        try
        {
            Do(() =>
            {
                if (landing == NamedSlotAlone)
                {
                    CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123);
                    return;
                }

                GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
                GameData.Instance.Save();
                SettingData.Instance.isHaptic = !SettingData.Instance.isHaptic;
                SettingData.Instance.Save();
            });
            Do(() => Game.Folder.WaitForLandings());
            if (killAfter == null)
                output.WriteLine($"{landing}: renamed {string.Join(", ", moved.Targets)}");
            return (Progress(), Game.Folder.Writes - first);
        }
        finally
        {
            Game.Disk = null;
            Game.Quit(orderly: killAfter == null);
        }
    }

    /// <summary>
    /// The wallet lands alone again while the pack's journal is kept for it (another program removed it), and is
    /// damaged after: the journal's text of the wallet is older than what landed, so the next launch may not write it
    /// back and say that nothing was lost.
    /// </summary>
    [Fact]
    public void A_slot_that_landed_alone_while_its_journal_was_kept_is_not_written_back_older()
    {
        Play("from early\nwait 1");
        Play(Pack);
        LetOrdersClose();
        Do(() => Game.Folder.WaitForLandings());
        File.Delete(DataManager.PathOf(SaveKey.CurrencyData));
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123));
        Do(() => Game.Folder.WaitForLandings());
        var crystal = Balance(CurrencyType.Crystal);
        File.WriteAllText(DataManager.PathOf(SaveKey.CurrencyData), "{ damaged");
        Game.Quit(orderly: false);

        Game.Launch();
        var writtenAgain = DataManager.WrittenAgain.Any(slot => slot.Key == SaveKey.CurrencyData);
        Assert.True(
            !writtenAgain || Balance(CurrencyType.Crystal) == crystal,
            $"the wallet was written again whole with {Balance(CurrencyType.Crystal)} Crystal, not {crystal}"
        );
        Assert.True(
            writtenAgain || DataManager.StartedAfresh.Any(slot => slot.Key == SaveKey.CurrencyData),
            "the damaged wallet was told neither as written again nor as started afresh"
        );
    }

    /// <summary>
    /// Another program empties the folder (<c>rm -f *.json</c>) while the look for lost files runs beside it: the
    /// look finds every slot gone at once, and they land again together, so that a kill at any write of that landing
    /// leaves the player's progress.
    /// </summary>
    [Fact]
    public void A_folder_emptied_while_the_look_runs_lands_again_under_one_journal() =>
        KillAtItsWrites("emptied", EmptyWhileLooking, LeavesAllOrWhatTheRemovalLeft, stride: true);

    private ((float, int, int, int) Progress, long Writes) EmptyWhileLooking(int? killAfter)
    {
        Game.Launch();
        Play(Pack);
        LetOrdersClose();
        Do(() => Game.Folder.WaitForLandings());
        var progress = Progress();
        var slots = SlotFiles();
        var first = Game.Folder.Writes;
        if (killAfter is { } landed)
            Game.Folder.LastWriteToLand = first + landed;
        var emptying = new EmptyingDisk(Game.DataFolder);
        Game.Disk = emptying;
        try
        {
            var logged = Game.LogLines.Count;
            Do(DataManager.LookForLostFiles);
            WaitForTheLook(logged);
            Do(() => Game.Folder.WaitForLandings());
            Assert.Equal(slots.Length, emptying.Removed);
            // Every slot, from this one look; the playtest's own clock is no file of the game's.
            if (killAfter == null)
                Assert.Equal(Slots(slots), Slots(SlotFiles()));
            return (progress, Game.Folder.Writes - first);
        }
        finally
        {
            Game.Disk = null;
            Game.Quit(orderly: killAfter == null);
        }
    }

    /// <summary>
    /// Plays until a look for lost files has found files gone since the log held so many lines: it passes on a pool
    /// thread, in the world's time, and tells the game in a later frame, which lands again what it found.
    /// </summary>
    private void WaitForTheLook(int logged) =>
        Game.WaitUntilInWorldTime(
            () => Game.LogLines.Skip(logged).Any(line => line.Contains("land anew")),
            describe: () => "No look found the files gone."
        );

    private static string[] Slots(string[] files) =>
        [.. files.Where(file => Enum.TryParse<SaveKey>(Path.GetFileNameWithoutExtension(file), out _)).Order()];

    /// <summary>
    /// The real disk, and another program that removes the slot files of the folder one after another, in the order
    /// of their names, while the look for lost files asks after them: faster than it asks (two at each question, the
    /// folder holds more files than the look knows slots), until all are gone.
    /// </summary>
    private sealed class EmptyingDisk(string folder) : Disk
    {
        private readonly Queue<string> left = new(Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal));
        private int removed;

        public int Removed => Volatile.Read(ref removed);

        public override bool HasFile(string path)
        {
            lock (left)
            {
                for (var at = 0; at < 2 && left.TryDequeue(out var next); at++)
                {
                    File.Delete(next);
                    Interlocked.Increment(ref removed);
                }
            }

            return base.HasFile(path);
        }
    }

    /// <summary>The real disk, telling the files renamed into place.</summary>
    private sealed class MovesSeen : Disk
    {
        private readonly List<string> targets = [];

        public IReadOnlyList<string> Targets
        {
            get
            {
                lock (targets)
                    return [.. targets];
            }
        }

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            lock (targets)
                targets.Add(Path.GetFileName(to));
        }
    }

    // What the pack's purchase saves in one landing.
    private static readonly SaveKey[] PackSlots = [SaveKey.CurrencyData, SaveKey.IAPData, SaveKey.WeaponData];

    private void RemoveSlotFiles(string pattern)
    {
        foreach (var file in Directory.GetFiles(Game.DataFolder, pattern))
            File.Delete(file);
    }

    private string[] SlotFiles() =>
        [.. Directory.GetFiles(Game.DataFolder, "*.json").Select(Path.GetFileName).OfType<string>()];

    void IDisposable.Dispose()
    {
        Game.Disk = null;
        Dispose();
    }

    /// <summary>
    /// The real disk, and another program that removes the whole data folder just before the operation numbered
    /// <c>before</c> (from 0), on whichever thread makes it; with none, it only counts them.
    /// </summary>
    private sealed class RemovingDisk(string folder, int? before) : Disk
    {
        private int operations;

        public int Operations => Volatile.Read(ref operations);

        public bool Removed { get; private set; }

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            Step();
            base.Write(path, bytes, flush);
        }

        public override void Move(string from, string to)
        {
            Step();
            base.Move(from, to);
        }

        public override void Delete(string path)
        {
            Step();
            base.Delete(path);
        }

        public override void FlushFolder(string folder)
        {
            Step();
            base.FlushFolder(folder);
        }

        private void Step()
        {
            if (Interlocked.Increment(ref operations) - 1 != before)
                return;

            // As rm -rf does, whatever the game makes in the folder meanwhile.
            for (var tries = 0; Directory.Exists(folder); tries++)
            {
                try
                {
                    Directory.Delete(folder, recursive: true);
                }
                catch (IOException) when (tries < 100) { }
            }
            Removed = true;
        }
    }
}
