using System.Text.Json;

namespace Vorhelm.Game.Tests;

/// <summary>A journal left in the data folder lands only when it is whole and was written for the slots as they are.</summary>
public sealed class JournalTests : GameTest
{
    private const float CrystalsHeld = 52_500;
    private const float CoinsHeld = 5_000_000;

    private const string StorePack = "lunar_pack_3";
    private const string BuyThePack =
        "call UiPanelPackLunar.Open\nwait 0.5\nclick lunar_pack_3/Buy\nclick StoreSheet/Confirm\nwait 1\ncall UiRewardPanelShop.Close\nwait 0.5";

    private const string ClaimLunarDay =
        "call UIManager.uiPanelLunarLogin.Open\nclick LunarDay{0}\nclick \"Collect\"\nwait 1";

    private string JournalPath => Path.Combine(Game.DataFolder, "saves.journal");

    [Theory]
    [InlineData("", false)]
    [InlineData("bm90IGEgd2FsbGV0", false)]
    [InlineData("not even Base64", false)]
    [InlineData("""{ "currencies": [""", true)]
    [InlineData("[52500, 5000000]", true)]
    public void A_journal_whose_wallet_does_not_read_as_one_lands_nothing(string wallet, bool enciphered)
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save");
        Do(() =>
        {
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, CrystalsHeld - Balance(CurrencyType.Crystal));
            CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, CoinsHeld - Coins, overlimit: true);
        });
        var gameData = Enciphered("""{ "countingAdsReward": 9 }""");
        var stored = enciphered ? Enciphered(wallet) : wallet;
        Game.Quit();
        var journal = JsonSerializer.Serialize(
            new Dictionary<string, string> { ["GameData"] = gameData, ["CurrencyData"] = stored }
        );
        File.WriteAllText(JournalPath, journal);

        Play("launch");

        Assert.Equal((CrystalsHeld, CoinsHeld), (Balance(CurrencyType.Crystal), Coins));
        Assert.Equal(7, GameData.Instance.countingAdsReward);
        Assert.Equal(journal, File.ReadAllText(JournalPath + ".bad"));
        Assert.False(File.Exists(JournalPath));
        Assert.Contains(Game.LogLines, line =>
            line.Contains("The journal was not finished") && line.Contains("CurrencyData")
        );
    }

    [Theory]
    [InlineData("junk", false)]
    [InlineData("""{ "purchases": """, true)]
    public void Junk_in_the_store_record_of_a_journal_grants_no_pack_twice(string junk, bool enciphered)
    {
        Play("from early");
        var before = Purchases();
        var copy = FolderAtJournal(SaveKey.IAPData, () => Play(BuyThePack));
        var after = Purchases();
        var stored = enciphered ? Enciphered(junk) : junk;
        Assert.NotEqual(before, after);

        // The game was killed just after the journal landed, and its store record then turned to junk.
        QuitInto(copy);
        WriteJournalWith(SaveKey.IAPData, stored);

        // The store delivers again what the game never told it had landed.
        Play("launch\nwait 2");

        Assert.Equal(after, Purchases());
        Assert.True(File.Exists(JournalPath + ".bad"));
    }

    // A kill between the slots of a pack's landing, the wallet replaced and the store record not yet, and then.
    [Theory]
    [InlineData("the journal's store record damaged")]
    [InlineData("the store record a folder")]
    [InlineData("the store record gone")]
    public void A_pack_cut_short_between_its_slots_is_granted_once_whatever_became_of_a_slot_that_it_had_not_reached(
        string became
    )
    {
        var (after, copy) = PackCutShortBetweenItsSlots();
        var store = Path.Combine(Game.DataFolder, "IAPData.json");
        var junk = Enciphered("{ \"purchases\": ");
        QuitInto(copy);

        if (became.Contains("damaged"))
        {
            WriteJournalWith(SaveKey.IAPData, junk);
        }
        else
        {
            File.Delete(store);
            if (became.Contains("folder"))
                Directory.CreateDirectory(Path.Combine(store, "inside"));
        }

        // The store delivers again what the game never told it had landed.
        Play("launch\nwait 2");

        Assert.Equal(after, Purchases());
        Assert.True(File.Exists(JournalPath + ".bad") || !File.Exists(JournalPath));
        Game.Quit();
        Play("launch\nwait 2");
        Assert.Equal(after, Purchases());
    }

    [Fact]
    public void A_sound_line_that_names_no_slot_is_left_out_and_the_frame_lands_from_the_others()
    {
        var (after, copy) = PackCutShortBetweenItsSlots();
        QuitInto(copy);
        var lines = File.ReadAllText(JournalPath).Split('\n').ToList();
        var stranger = """{"slot":"Vault","text":"","before":"","was":""}""";
        lines.Insert(1, $"{SaveJournal.Digest(stranger)} {stranger}");
        File.WriteAllText(JournalPath, string.Join('\n', lines));

        Play("launch\nwait 2");

        Assert.Equal(after, Purchases());
        Assert.True(File.Exists(JournalPath + ".bad"));
        Assert.Contains(Game.LogLines, line => line.Contains("Vault") && line.Contains("which is no slot"));
    }

    // Buys a pack from an early save and catches the folder as a kill between the pack's slots would leave it: the
    // wallet replaced and the store record not yet. Returns the purchases once it had landed, and where the folder is.
    private (string After, string Copy) PackCutShortBetweenItsSlots()
    {
        Play("from early");
        var copy = Game.DataFolder + "-between-the-slots";
        var wallet = Path.Combine(Game.DataFolder, "CurrencyData.json");
        var store = Path.Combine(Game.DataFolder, "IAPData.json");
        var catcher = new BetweenSlots(JournalPath, wallet, store, Game.DataFolder, copy);
        On(catcher, () => Play(BuyThePack));
        Assert.True(catcher.Caught);
        var after = Purchases();
        return (after, copy);
    }

    [Fact]
    public void A_journal_copied_in_from_an_older_folder_does_not_take_back_a_claimed_day()
    {
        Play("from early");
        var old = FolderAtJournal(SaveKey.LunarLoginEvent, () => Play(string.Format(ClaimLunarDay, 1)));
        Play($"clock +1d\nrelaunch\nwait 1\n{string.Format(ClaimLunarDay, 2)}");
        var claimed = Calendar();
        Game.Quit();
        Assert.Equal("2", claimed.Day);

        File.Copy(Path.Combine(old, "saves.journal"), JournalPath);
        Directory.Delete(old, recursive: true);
        Play("launch\nwait 1");

        Assert.Equal(claimed, Calendar());
        Assert.True(File.Exists(JournalPath + ".bad"));
        Assert.Contains(Game.LogLines, line => line.Contains("has changed since the journal was written"));
    }

    [Fact]
    public void A_journal_whose_removal_was_lost_does_not_undo_the_saves_after_it()
    {
        Play("from early");
        On(new JournalCatcher(JournalPath, SaveKey.LunarLoginEvent) { LosesRemovals = true }, () =>
            Play(string.Format(ClaimLunarDay, 1))
        );
        Assert.True(File.Exists(JournalPath));

        // The wallet moves on alone, with no journal of its own to replace the one left behind.
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 1000));
        var crystals = Balance(CurrencyType.Crystal);
        Game.Quit(orderly: false);
        Play("launch");

        Assert.Equal(crystals, Balance(CurrencyType.Crystal));
        Assert.Equal(1, LunarLoginSaveData.Instance.claimedDay);
        Assert.False(File.Exists(JournalPath));
        Assert.True(File.Exists(JournalPath + ".bad"));
    }

    [Fact]
    public void A_journal_cut_short_by_a_kill_still_lands_whole()
    {
        Play("from early");
        var copy = FolderAtJournal(SaveKey.LunarLoginEvent, () => Play(string.Format(ClaimLunarDay, 1)));
        var claimed = Calendar();
        QuitInto(copy);

        Play("launch\nwait 1");

        Assert.Equal(claimed, Calendar());
        Assert.False(File.Exists(JournalPath));
        Assert.False(File.Exists(JournalPath + ".bad"));
    }

    // A wipe blanks every slot of the bundle in one frame; a restore rewrites them from the bundle's texts.
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 7)]
    public void The_journals_that_the_game_writes_over_all_slots_land_after_a_kill(bool restore, int countingAdsReward)
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save\ncall DataManager.SaveAllDataToCloud\nwait 1");
        var bundle = DataManager.AllData;
        Play("set GameData.countingAdsReward 9\ncall GameData.Save");
        // A restore writes only the slots whose text it changes.
        var slots = restore
            ? CloudBundle.Unpack(bundle).Count(slot => slot.Text != DataManager.LoadData(slot.Key, decipher: true))
            : DataManager.keyList.Count;
        var copy = FolderAtJournal(SaveKey.GameData, () => Do(() =>
            {
                if (restore)
                    DataManager.RestoreBundle(bundle).Wait();
                else
                    DataManager.BlankAllSlots();
            }));
        QuitInto(copy);

        Play("launch");

        Assert.Equal(countingAdsReward, GameData.Instance.countingAdsReward);
        Assert.False(File.Exists(JournalPath + ".bad"));
        Assert.Contains($"[DataManager] Finished the saves of an interrupted frame: {slots} slots", Game.LogLines);
    }

    [Fact]
    public void A_disk_that_refuses_a_slot_of_the_journal_plays_on_the_whole_frame_and_lands_it_when_it_can()
    {
        Play("from early");
        var copy = FolderAtJournal(SaveKey.LunarLoginEvent, () => Play(string.Format(ClaimLunarDay, 1)));
        var claimed = Calendar();
        QuitInto(copy);

        var full = new RefusingDisk(Path.Combine(Game.DataFolder, "CurrencyData.json.tmp"), times: int.MaxValue);
        On(full, () =>
        {
            Play("launch\nwait 1\nexpect \"Your progress is not being saved\"");
            Assert.True(GameplayManager.Instance.isInit);
            Assert.Equal(claimed, Calendar());
            Assert.True(File.Exists(JournalPath));
            Assert.False(File.Exists(JournalPath + ".bad"));
        });

        // Once the disk takes writes again, the frame lands whole without another launch.
        Play("wait 5\nexpect-not \"Your progress is not being saved\"");
        Game.Quit(orderly: false);
        Play("launch\nwait 1");
        Assert.Equal(claimed, Calendar());
        Assert.False(File.Exists(JournalPath + ".bad"));
        // The journal that a killed process leaves after its last landing finds its slots landed already.
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("an interrupted frame"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_slot_that_is_a_folder_boots_to_its_defaults_at_every_launch(bool journalNamesIt)
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save\ncall CurrencyManager.AddCurrency Crystal 123");
        var crystals = Balance(CurrencyType.Crystal);
        var gameData = Enciphered("""{ "countingAdsReward": 9 }""");
        Game.Quit();
        var slot = Path.Combine(Game.DataFolder, "GameData.json");
        File.Delete(slot);
        Directory.CreateDirectory(Path.Combine(slot, "inside"));
        if (journalNamesIt)
            File.WriteAllText(
                JournalPath,
                JsonSerializer.Serialize(new Dictionary<string, string> { ["GameData"] = gameData })
            );

        for (var launch = 0; launch < 2; launch++)
        {
            Play("launch\nwait 1\nexpect-not \"could not load your data\"");

            Assert.Equal(journalNamesIt ? 9 : 0, GameData.Instance.countingAdsReward);
            Assert.Equal(crystals, Balance(CurrencyType.Crystal));
            Assert.True(File.Exists(slot));
            Assert.True(Directory.Exists(slot + ".bad"));
            Assert.False(File.Exists(JournalPath));
            Game.Quit();
        }
    }

    /// <summary>Plays the action and keeps a copy of the folder as a kill just after its journal landed leaves it.</summary>
    private string FolderAtJournal(SaveKey slot, Action act)
    {
        var copy = Game.DataFolder + "-at-the-journal";
        var catcher = new JournalCatcher(JournalPath, slot, Game.DataFolder, copy);
        On(catcher, act);
        Assert.True(catcher.Caught);
        return copy;
    }

    /// <summary>Ends the game with no goodbye and leaves its folder as the copy holds it.</summary>
    private void QuitInto(string copy)
    {
        Game.Quit(orderly: false);
        CopyFolder(copy, Game.DataFolder);
        Directory.Delete(copy, recursive: true);
    }

    private void On(Disk disk, Action action)
    {
        Game.Disk = disk;
        try
        {
            action();
            // What was handed to the file writer lands on the disk of its moment, on the writer's own thread.
            Game.Folder.WaitForLandings();
        }
        finally
        {
            Game.Disk = null;
        }
    }

    private static string Purchases() =>
        $"crystals {Balance(CurrencyType.Crystal)}, packs {IAPManager.Instance.GetPurchaseCount(StorePack)}, weapons {Armoury.allWeapons.Count}";

    private static (string Day, float Crystals) Calendar() =>
        ($"{LunarLoginSaveData.Instance.claimedDay}", Balance(CurrencyType.Crystal));

    /// <summary>Writes the journal in the folder again as the game would have with another text for one slot.</summary>
    private void WriteJournalWith(SaveKey slot, string text)
    {
        var journal = SaveJournal.Read(File.ReadAllText(JournalPath));
        Assert.Null(journal.Damage);
        var entries = journal.Slots!.Select(named => journal.Entries[named.Key]);
        File.WriteAllBytes(
            JournalPath,
            SaveJournal.Write(
                entries.Select(entry => (entry.Key, entry.Key == slot ? text : entry.Text, (entry.Before!, entry.Was!)))
            )
        );
    }

    private static string Enciphered(string text) => StringEncryption.Encrypt(text);

    /// <summary>Refuses the first writes of one file, as a disk that has just filled up does.</summary>
    private sealed class RefusingDisk(string refused, int times = 1) : Disk
    {
        private int refusals;

        public override void Write(string path, ReadOnlySpan<byte> bytes, bool flush)
        {
            if (path == refused && refusals < times)
            {
                refusals++;
                throw new IOException("No space left on device");
            }

            base.Write(path, bytes, flush);
        }
    }

    /// <summary>Copies the whole folder once a landing with a journal has replaced one slot and not yet another.</summary>
    private sealed class BetweenSlots(string journal, string replaced, string notYet, string folder, string copy) : Disk
    {
        public bool Caught { get; private set; }

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            if (Caught || to != replaced || !File.Exists(journal) || !File.Exists(notYet + ".tmp"))
                return;

            Caught = true;
            CopyFolder(folder, copy);
        }
    }

    /// <summary>
    /// Copies the whole folder at the moment a journal that names the slot has landed, before any slot is replaced: what
    /// a kill at that moment leaves. It can also lose the journal's removals, as a disk that never took them.
    /// </summary>
    private sealed class JournalCatcher(string journal, SaveKey slot, string? folder = null, string? copy = null) : Disk
    {
        public bool Caught { get; private set; }

        public bool LosesRemovals { get; init; }

        public override void Move(string from, string to)
        {
            base.Move(from, to);
            if (Caught || to != journal || !File.ReadAllText(to).Contains($"\"{slot}\""))
                return;

            Caught = true;
            if (folder is not null && copy is not null)
                CopyFolder(folder, copy);
        }

        public override void Delete(string path)
        {
            if (!LosesRemovals || path != journal)
                base.Delete(path);
        }
    }
}
