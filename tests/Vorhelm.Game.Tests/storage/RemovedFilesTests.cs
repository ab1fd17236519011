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
    public void A_kill_at_any_write_while_removed_slots_land_again_loses_nothing_that_the_disk_held(string removed)
    {
        Play("from early\nwait 1");
        Game.Quit();
        var arranged = Game.DataFolder + "-arranged";
        CopyFolder(Game.DataFolder, arranged);
        try
        {
            var (progress, writes) = RemoveAndLandAgain(removed, killAfter: null);
            Game.Launch();
            Assert.Equal(progress, Progress());
            Game.Quit();
            output.WriteLine($"{removed}: {writes} writes");

            (float, int, int, int)? atTheRemoval = null;
            for (var landed = 0; landed < writes; landed++)
            {
                CopyFolder(arranged, Game.DataFolder);
                RemoveAndLandAgain(removed, killAfter: landed);
                Game.Launch();
                var relaunched = Progress();
                atTheRemoval ??= relaunched;
                Assert.True(
                    relaunched == progress || relaunched == atTheRemoval,
                    $"{removed}, killed after {landed} of {writes} writes: {relaunched}, not {progress} nor {atTheRemoval}"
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
            Do(() => Game.Folder.WaitForLandings());
            return (progress, Game.Folder.Writes - first);
        }
        finally
        {
            Game.Quit(orderly: killAfter == null);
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
