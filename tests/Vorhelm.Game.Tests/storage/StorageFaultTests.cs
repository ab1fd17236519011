/*
 * Drives a running game through disk failures and checks three things: what the player is told,
 * what still lands on the disk, and what a later launch reads back. A failure is made either by a
 * substitute disk whose writes throw, or by changing the real data folder: files deleted, folders
 * put in the way, a file made immutable. The usual path is to play from an early save, cause the
 * failure, change the wallet or buy a pack so that something must be written, and read the notice.
 * The cause is then removed, and the test waits for the notice to go and compares balances, orders
 * or file names with those taken earlier. The values to compare must therefore be read before the
 * step that could lose them.
 */
namespace Vorhelm.Game.Tests;

/// <summary>A disk that is full or read-only loses no progress that had landed, stops no launch and no handler, and is named.</summary>
public sealed class StorageFaultTests : GameTest, IDisposable
{
    private const string Full = "full";
    private const string ReadOnlyFolder = "read-only folder";
    private const string ReadOnlyDisk = "read-only disk";

    /// <summary>
    /// A new one for each test case, since xUnit constructs the class anew for each. It refuses
    /// nothing until a test calls Refuse.
    /// </summary>
    private readonly RefusingDisk disk = new();

    public StorageFaultTests()
    {
        // Set before any launch, so that a test can refuse the very first write of the start-up.
        Game.Disk = disk;
        // The platform's saved game and the backend's copy live on this disk too, and say that they failed.
        Game.ExpectError("Error while saving to cloud");
        Game.ExpectError("POST AllData error");
    }

    /// <summary>
    /// Pairs each way of failing with the reason shown for it. The two read-only kinds throw
    /// different exception types, yet must lead to the same reason.
    /// </summary>
    public static TheoryData<string, string> Refusals =>
        new()
        {
            { Full, UnsavedProgressNotice.DiskFull },
            { ReadOnlyFolder, UnsavedProgressNotice.ReadOnly },
            { ReadOnlyDisk, UnsavedProgressNotice.ReadOnly },
        };

    /// <summary>
    /// Looked up at each use, so it still finds the right object after a relaunch. Single throws
    /// unless exactly one notice exists.
    /// </summary>
    private static UnsavedProgressNotice Notice => Scenes.FindAll<UnsavedProgressNotice>().Single();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_disk_that_refuses_every_write_at_launch_lets_the_game_start_and_says_why_without_a_restore(
        string refusal,
        string reason
    )
    {
        disk.Refuse(refusal, _ => true);

        Game.Launch();
        Game.Wait(1);

        Assert.True(GameplayManager.Instance.isInit);
        // A refused write must not be taken for a damaged save: the loading-error panel stays
        // closed even though nothing could be written.
        Assert.False(NoticeLoadingErrorData.Instance.ActiveInHierarchy);
        Assert.True(Notice.IsShowing);
        Assert.Equal(reason, Notice.reason.Value);
        // With every path refused, the folder is named and not whichever file happened to fail
        // first.
        Assert.Equal(Game.DataFolder, Notice.detail.Value);
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("Init failed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_in_the_stand_ins_folders_place_is_named_as_such_and_saving_goes_on_once_it_is_gone(bool atLaunch)
    {
        var standIns = Path.Combine(Game.DataFolder, "stand-ins");
        if (atLaunch)
        {
            // WriteAllText makes no folders, so this relies on the data folder existing before the
            // first launch.
            File.WriteAllText(standIns, "in the way");
            Game.Launch();
        }
        else
        {
            Play("from early\ncall DataManager.Commit");
            // The folder has to go first, because a file cannot take the name of a folder that is
            // still there.
            Directory.Delete(standIns, recursive: true);
            File.WriteAllText(standIns, "in the way");
        }
        Play("call IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 2");

        Assert.True(GameplayManager.Instance.isInit);
        Assert.True(Notice.IsShowing);
        Assert.Equal(UnsavedProgressNotice.FileInFolderPlace, Notice.reason.Value);
        Assert.Equal(standIns, Notice.detail.Value);

        File.Delete(standIns);
        LetOrdersClose();
        Game.Wait(4);
        Assert.False(Notice.IsShowing);
        Assert.True(Directory.Exists(standIns));
    }

    [Fact]
    public void A_folder_at_a_slots_file_beside_its_place_is_named_and_not_told_as_a_read_only_data_folder()
    {
        Play("from early\nwait 1");
        var beside = DataManager.PathOf(SaveKey.CurrencyData) + ".tmp";
        // Takes the place of the constructor's disk for the rest of this test, so that a folder at
        // the temporary name refuses the write.
        Game.Disk = new CreatingDisk();
        Directory.CreateDirectory(beside);
        Play("call CurrencyManager.AddCurrency Coin 1\nwait 1");

        Assert.True(Notice.IsShowing);
        Assert.Equal(UnsavedProgressNotice.CannotWrite, Notice.reason.Value);
        Assert.Contains(beside, Notice.detail.Value);

        // A plain delete is enough only because the folder is empty; the tests that put "inside"
        // into theirs must delete recursively.
        Directory.Delete(beside);
        Game.Wait(4);
        LetLandingsEnd();
        Assert.False(Notice.IsShowing);
    }

    [Fact]
    public void A_disk_that_fills_in_play_is_told_once_retried_on_a_timer_and_finishes_a_waiting_order_when_freed()
    {
        Play(
            """
            from early
            remember gems CurrencyManager.Balance(Crystal)
            """
        );
        var gems = Balance(CurrencyType.Crystal);
        // Refused only now, after the early save has been played, so that the failure begins in
        // the middle of a game.
        disk.Refuse(Full, _ => true);
        Play(
            """
            call IAPManager.Buy "vorhelmium_pack_2"
            click StoreSheet/Confirm
            wait 2
            """
        );
        var order = Platform.Services.LocalStore.Orders.Single(order => order.ProductId == "vorhelmium_pack_2");
        // The pack's 660 crystals are given in memory at once, but the order stays open while they
        // are unsaved. Finishing it here would lose a paid pack if the game were killed.
        Assert.Equal(gems + 660, Balance(CurrencyType.Crystal));
        Assert.False(order.IsFinished);
        Assert.True(Notice.IsShowing);

        // The hero stands still and nothing else saves: only the timer tries again.
        var refused = disk.Refused;
        Game.Wait(10);
        // The count is of refused writes since the snapshot. At least 3 shows that the retries go
        // on with nothing else saving; at most 40 shows that they are spaced out.
        Assert.InRange(disk.Refused - refused, 3, 40);
        // However many retries fail, each of the two messages is logged once.
        Assert.Single(Game.LogLines, line => line.StartsWith("[Saving] Progress is not being saved"));
        Assert.Single(Game.LogLines, line => line.StartsWith("[DataManager] The saves could not be written"));
        Assert.False(order.IsFinished);

        // A null kind clears the exception, so writes pass again whatever the predicate says.
        disk.Refuse(null, _ => false);
        Game.Wait(4);
        LetLandingsEnd();

        Assert.True(order.IsFinished);
        Assert.False(Notice.IsShowing);
        Assert.Equal(UnsavedProgressNotice.SavingAgain, Platform.Toasts.Latest);
        // Still gems + 660 and one purchase after the kill: the pack was neither lost nor given a
        // second time when the waiting order was finished.
        Assert.Equal(gems + 660, BalanceAfterAKill(CurrencyType.Crystal));
        Assert.Equal(1, IAPManager.Instance.GetPurchaseCount("vorhelmium_pack_2"));
    }

    [Fact]
    public void Minimising_with_a_preferences_file_that_cannot_be_written_still_saves_the_game_and_plans_reminders()
    {
        Game.Launch();
        var announced = 0;
        Do(() =>
        {
            // Emptied so that a filled value in the saved slot can only come from the loss of
            // focus below.
            GameData.Instance.lastout_time = "";
            Observer.Instance.AddObserver(EventName.TempCapOffline, _ => announced++);
        });
        // Only paths containing this name are refused, temporary names built on it included; the
        // slots go on being written.
        disk.Refuse(Full, path => path.Contains("preferences.json"));

        Runtime.SetFocus(false);

        var saved = System.Text.Json.JsonDocument.Parse(DataManager.LoadData(SaveKey.GameData, decipher: true));
        Assert.NotEqual("", saved.RootElement.GetProperty("lastout_time").GetString());
        Assert.Equal(1, announced);
        Assert.NotEmpty(((LocalNotifications)Platform.Services.Notifications).Scheduled);
        // The failed preferences are not dropped: their path stays queued to be written later.
        Assert.True(Platform.Services.Unwritten.IsWaitingFor(Path.Combine(Game.DataFolder, "preferences.json")));
        Runtime.SetFocus(true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_data_folder_deleted_in_play_is_made_again_and_every_record_lands_in_it(bool waitsBeforeQuitting)
    {
        Play("from early\nwait 1");
        var slots = SlotFiles();
        var weapons = Armoury.allWeapons.Count;
        Do(() =>
        {
            // Landings under way are let finish first, so that none of them puts a file back after
            // the delete. Only the wallet is changed afterwards, so the other slots must return
            // without a change of their own.
            Game.Folder.WaitForLandings();
            Directory.Delete(Game.DataFolder, recursive: true);
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123);
        });
        var crystals = Balance(CurrencyType.Crystal);
        // Without the wait, the quit itself has to make the folder again and write every record.
        if (waitsBeforeQuitting)
        {
            // Everything lands again behind the game: no frame waits for the disk.
            var waited = Game.DiskWaited;
            Game.Wait(1);
            Assert.Equal(waited, Game.DiskWaited);
            Game.Wait(3);
            Assert.True(Directory.Exists(Path.Combine(Game.DataFolder, "stand-ins")));
            Assert.False(Notice.IsShowing);
        }

        Game.Quit();
        // Except leaves the names that were there before and are missing now; new files do not
        // fail the check.
        Assert.Empty(slots.Except(SlotFiles()));
        Game.Launch();
        Assert.Equal(crystals, Balance(CurrencyType.Crystal));
        Assert.Equal(weapons, Armoury.allWeapons.Count);
    }

    private const string EverythingInside = "everything in the folder";
    private const string StandInsFolder = "the stand-ins' folder";
    private const string SlotFilesAlone = "the slot files";

    public static TheoryData<string, bool> DeletedInPlay =>
        new()
        {
            { EverythingInside, true },
            { EverythingInside, false },
            { StandInsFolder, true },
            { StandInsFolder, false },
            { SlotFilesAlone, true },
            { SlotFilesAlone, false },
        };

    [Theory]
    [MemberData(nameof(DeletedInPlay))]
    public void Files_deleted_in_play_with_the_folder_kept_land_again_whole(string deleted, bool waitsBeforeKilled)
    {
        Play("from early\nwait 1");
        // The lists below are only complete once the pending writes have landed.
        Do(DataManager.Folder.WaitForLandings);
        var slots = SlotFiles();
        var states = StandInsFiles();
        var weapons = Armoury.allWeapons.Count;
        var mission = QuestData.Instance.currentMissionID;
        Do(() =>
        {
            Game.Folder.WaitForLandings();
            var folder = Game.DataFolder;
            var standIns = Path.Combine(folder, "stand-ins");
            if (deleted != SlotFilesAlone)
                Directory.Delete(standIns, recursive: true);
            if (deleted != StandInsFolder)
            {
                foreach (var file in Directory.GetFiles(folder, deleted == SlotFilesAlone ? "*.json" : "*"))
                    File.Delete(file);
            }
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123);
        });
        // The store's ledger is a stand-in's file. What lands again goes behind the game: no frame waits for the disk.
        var waited = Game.DiskWaited;
        Play("call IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 1");
        Assert.Equal(waited, Game.DiskWaited);
        var crystals = Balance(CurrencyType.Crystal);
        if (waitsBeforeKilled)
        {
            Game.Wait(4);
            // The look passes on a pool thread, and once it finds files gone it looks again a moment later, in the
            // world's time, however fast the frames are played here.
            bool IsSlot(string file) => Enum.TryParse<SaveKey>(Path.GetFileNameWithoutExtension(file), out _);
            Game.WaitUntilInWorldTime(
                () => !slots.Except(SlotFiles()).Any(IsSlot) && !states.Except(StandInsFiles()).Any(),
                describe: () => $"{string.Join(", ", slots.Except(SlotFiles()))} did not land again."
            );
            Assert.False(Notice.IsShowing);
        }

        // After the wait the game is killed, so the files must have landed by themselves. Without
        // the wait it quits in order, and that quit must write them.
        Game.Quit(orderly: !waitsBeforeKilled);
        Assert.Empty(slots.Except(SlotFiles()));
        Assert.Empty(states.Except(StandInsFiles()));
        Game.Launch();
        Assert.Equal(crystals, Balance(CurrencyType.Crystal));
        Assert.Equal(weapons, Armoury.allWeapons.Count);
        Assert.Equal(mission, QuestData.Instance.currentMissionID);
        Assert.Equal(1, IAPManager.Instance.GetPurchaseCount("vorhelmium_pack_2"));
        Assert.True(
            Platform.Services.LocalStore.Orders.Single(order => order.ProductId == "vorhelmium_pack_2").IsFinished
        );
    }

    [Fact]
    public void A_folder_in_a_slots_temporary_place_is_told_as_such_and_saving_goes_on_once_it_is_gone()
    {
        Play("from early\nwait 1");
        var temporary = Path.Combine(Game.DataFolder, "CurrencyData.json.tmp");
        // The inner folder keeps the temporary place from being empty, so a plain delete could not
        // clear it.
        Directory.CreateDirectory(Path.Combine(temporary, "inside"));
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123));
        var crystals = Balance(CurrencyType.Crystal);
        Game.Wait(1);

        Assert.True(Notice.IsShowing);
        Assert.Equal(UnsavedProgressNotice.CannotWrite, Notice.reason.Value);
        Assert.Contains("CurrencyData.json.tmp' is a folder", Notice.detail.Value);

        Directory.Delete(temporary, recursive: true);
        Game.Wait(4);
        Assert.False(Notice.IsShowing);
        Assert.Equal(crystals, BalanceAfterAKill(CurrencyType.Crystal));
    }

    [Fact]
    public void A_slot_that_may_not_be_replaced_is_named_and_not_its_folder_and_lands_once_it_may()
    {
        Play("from early\nwait 1");
        var wallet = Path.Combine(Game.DataFolder, "CurrencyData.json");
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 123));
        var crystals = Balance(CurrencyType.Crystal);
        // Lets the first 123 land, so that a good wallet is on the disk before it is locked.
        Game.Wait(1);
        SetImmutable(wallet, true);
        try
        {
            Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 7));
            Game.Wait(1);

            Assert.True(Notice.IsShowing);
            Assert.Equal(UnsavedProgressNotice.FileRefused, Notice.reason.Value);
            Assert.Equal(wallet, Notice.detail.Value);
            // Held back behind the refusal, the landings that follow say the same.
            Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 7));
            Game.Wait(4);
            Assert.Equal(UnsavedProgressNotice.FileRefused, Notice.reason.Value);
        }
        finally
        {
            // Undone even when an assertion fails, as an immutable file would also block the
            // removal of its folder.
            SetImmutable(wallet, false);
        }

        Game.Wait(4);
        Assert.False(Notice.IsShowing);
        // Both sums of 7 were added while the file was locked, hence 14: the refused one and the
        // one held back behind it must both land.
        Assert.Equal(crystals + 14, BalanceAfterAKill(CurrencyType.Crystal));
    }

    // As chattr sets it: the file may be neither replaced nor removed, whoever asks.
    private static void SetImmutable(string path, bool immutable)
    {
        const int immutableFlag = 0x10;
        // Opened for reading, which is all that ioctl needs here; an immutable file could not be
        // opened for writing.
        var handle = open(path, 0);
        Assert.True(handle >= 0, $"{path} could not be opened");
        try
        {
            var flags = 0;
            Assert.Equal(0, ioctl(handle, GetFlags, ref flags));
            // Changes one bit and keeps the others: 0x80000 becomes 0x80010 when set, and 0x80000
            // again when cleared. Setting it needs a Linux file system that supports the flag and
            // the privilege to use it, or the assertion below fails.
            flags = immutable ? flags | immutableFlag : flags & ~immutableFlag;
            Assert.Equal(0, ioctl(handle, SetFlags, ref flags));
        }
        finally
        {
            close(handle);
        }
    }

    /// <summary>
    /// Linux's request codes for reading and setting a file's flags on a 64-bit system. They are
    /// nuint because the native parameter is an unsigned long, and this one would not fit in an
    /// int.
    /// </summary>
    private const nuint GetFlags = 0x80086601;
    private const nuint SetFlags = 0x40086602;

    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    /// <summary>
    /// The flags go by reference: the kernel fills them in for GetFlags and reads them for
    /// SetFlags.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true)]
    private static extern int ioctl(int handle, nuint request, ref int flags);

    [System.Runtime.InteropServices.DllImport("libc")]
    private static extern int close(int handle);

    private const string TemporaryFolders = "folders at the temporary names";
    private const string DamagedCopyFolder = "a folder at a damaged slot's copy";

    public static TheoryData<string> LeftBesideSlots => [TemporaryFolders, DamagedCopyFolder];

    [Theory]
    [MemberData(nameof(LeftBesideSlots))]
    public void Nothing_left_beside_a_slot_at_launch_keeps_the_game_from_saving(string left)
    {
        Play("from early\nwait 1");
        Game.Quit();
        var wallet = Path.Combine(Game.DataFolder, "CurrencyData.json");
        string[] temporaries = ["CurrencyData.json.tmp", "saves.journal.tmp", "stand-ins/store-ledger.json.tmp"];
        if (left == TemporaryFolders)
        {
            foreach (var temporary in temporaries)
                Directory.CreateDirectory(Path.Combine(Game.DataFolder, temporary, "inside"));
        }
        else
        {
            // The wallet is unreadable and its first backup name is taken, so the damaged text has
            // to be set aside under the next one, ".2.bad".
            File.WriteAllText(wallet, "not a wallet");
            Directory.CreateDirectory(Path.Combine(wallet + ".bad", "inside"));
        }

        Game.Launch();
        Play(
            "call CurrencyManager.AddCurrency Crystal 123\ncall IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 4"
        );
        LetLandingsEnd();
        var crystals = Balance(CurrencyType.Crystal);

        Assert.False(Notice.IsShowing);
        Assert.True(
            Platform.Services.LocalStore.Orders.Single(order => order.ProductId == "vorhelmium_pack_2").IsFinished
        );
        // Folders found at temporary names at launch are gone by now, contents and all, unlike one
        // that appears in play, which is reported and left alone.
        if (left == TemporaryFolders)
            Assert.All(temporaries, temporary =>
                Assert.False(Directory.Exists(Path.Combine(Game.DataFolder, temporary)))
            );
        else
        {
            // The folder may be what was set aside before: it is kept, and the damaged wallet beside it.
            Assert.True(Directory.Exists(Path.Combine(wallet + ".bad", "inside")));
            Assert.Equal("not a wallet", File.ReadAllText(wallet + ".2.bad"));
        }
        Assert.Equal(crystals, BalanceAfterAKill(CurrencyType.Crystal));
    }

    /// <summary>
    /// Names only, so a comparison shows which files exist and not what they hold. It takes every
    /// .json directly in the data folder, whether or not a SaveKey has that name.
    /// </summary>
    private string[] SlotFiles() =>
        [.. Directory.GetFiles(Game.DataFolder, "*.json").Select(Path.GetFileName).OfType<string>()];

    // The services' state, which they hold in memory; their logs and the copies kept for the game are not held.
    private string[] StandInsFiles() =>
        [
            .. Directory
                .GetFiles(Path.Combine(Game.DataFolder, "stand-ins"), "*.json")
                .Select(Path.GetFileName)
                .OfType<string>(),
        ];

    void IDisposable.Dispose()
    {
        // The refusing disk is taken away before the inherited Dispose runs, so that the teardown
        // does not meet its refusals. The call below is to the inherited method: an explicit
        // implementation cannot be reached by its simple name.
        Game.Disk = null;
        Dispose();
    }

    /// <summary>
    /// The real disk, but that a file is opened to be written as a plain create opens it, following what holds its
    /// name: a folder there refuses it as the system does, with "is a directory", which reaches the game as a refused
    /// access.
    /// </summary>
    private sealed class CreatingDisk : Disk
    {
        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            // Opening a folder as a file throws, so the real write is not reached; with no folder
            // there, this step does nothing.
            if (Directory.Exists(path))
                File.Open(path, FileMode.Create, FileAccess.Write).Dispose();
            base.Write(path, bytes, flush);
        }
    }

    /// <summary>Refuses the writes that it is told to, as a full or read-only disk does, and counts them.</summary>
    private sealed class RefusingDisk : Disk
    {
        private Exception? refusal;
        private Func<string, bool> refuses = _ => false;

        /// <summary>
        /// Grows over the whole test, as Refuse does not reset it; compare two readings to count a
        /// span.
        /// </summary>
        public int Refused { get; private set; }

        public void Refuse(string? kind, Func<string, bool> paths)
        {
            // The number becomes the exception's HResult, where .NET on Unix carries the system's
            // error: 28 for no space left, 30 for a read-only file system. That lets two
            // IOExceptions be told apart. Any other kind, null included, ends the refusal.
            refusal = kind switch
            {
                Full => new IOException("No space left on device", 28),
                ReadOnlyFolder => new UnauthorizedAccessException("Access to the path is denied."),
                ReadOnlyDisk => new IOException("Read-only file system", 30),
                _ => null,
            };
            refuses = paths;
        }

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            // Throws before anything is written, so a refused write leaves the earlier file as it
            // was.
            if (refusal != null && refuses(path))
            {
                Refused++;
                throw refusal;
            }

            base.Write(path, bytes, flush);
        }
    }
}
