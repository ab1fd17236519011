namespace Vorhelm.Game.Tests;

/// <summary>
/// Another program removes slot files and the game is killed before it writes them again: what the journal and the
/// platform's saved game still hold comes back, the journal's newer frame over the saved game, and the player is told
/// what came back from where.
/// </summary>
public sealed class EmptiedFolderTests : GameTest
{
    private const string Pack =
        "call UiPanelPackLunar.Open\nwait 0.5\nclick lunar_pack_3/Buy\nclick StoreSheet/Confirm\nwait 1\ncall UiRewardPanelShop.Close\nwait 0.5";

    private const string EverySlot = "every slot";
    private const string EverySlotOneSavedAgain = "every slot, one saved alone again before the kill";
    private const string EverySlotAndTheSavedGame = "every slot and the saved game";
    private const string TheJournalsSlots = "the journal's slots";
    private const string EverySlotAndTheJournal = "every slot and the journal";

    // The frame of two slots that lands last, under its journal.
    private static readonly SaveKey[] FrameSlots = [SaveKey.CurrencyData, SaveKey.GameData];

    private static StartedAfreshNotice Notice => Scenes.FindAll<StartedAfreshNotice>().Single();

    private static (float Crystal, float Coins, int Weapons, int Mission, int Packs) Progress() =>
        (
            Balance(CurrencyType.Crystal),
            Coins,
            Armoury.allWeapons.Count,
            QuestData.Instance.currentMissionID,
            IAPManager.Instance.GetPurchaseCount("lunar_pack_3")
        );

    private const string All = "all";
    private const string TheSavedGame = "the saved game";
    private const string TheFrame = "the last frame";

    /// <summary>What was removed; what is told, or null for nothing; what of the progress comes back.</summary>
    public static TheoryData<string, string?, string> Removals =>
        new()
        {
            { EverySlot, StartedAfreshNotice.CameBackWithSavedGame, All },
            // A slot that the journal does not name, saved before the look lands the rest again, holds no save of the
            // device's either.
            { EverySlotOneSavedAgain, StartedAfreshNotice.CameBackWithSavedGame, All },
            { TheJournalsSlots, StartedAfreshNotice.CameBackWhole, All },
            { EverySlotAndTheSavedGame, StartedAfreshNotice.CameBackAlone, TheFrame },
            // Nothing tells a folder so emptied from a new device: the saved game comes back, as at a reinstall, but
            // for the frame that only the journal held.
            { EverySlotAndTheJournal, null, TheSavedGame },
        };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Slot_files_removed_before_a_kill_come_back_from_the_journal_and_the_saved_game_and_the_player_is_told(
        string removed,
        string? told,
        string comesBack
    )
    {
        // The pack's purchase writes the saved game; the frame after it lands only on the disk, under its journal.
        Play("from early\n" + Pack);
        LetOrdersClose();
        Do(() =>
        {
            CurrencyManager.Instance.AddCurrency(CurrencyType.Coin, 7);
            GameData.Instance.isRateUs = !GameData.Instance.isRateUs;
            GameData.Instance.Save();
        });
        Game.Step();
        Do(() => Game.Folder.WaitForLandings());
        var progress = Progress();
        Assert.True(File.Exists(DataManager.JournalPath), "the frame of two slots left no journal");

        Do(() =>
        {
            var files =
                removed == TheJournalsSlots
                    ? FrameSlots.Select(DataManager.PathOf)
                    : Directory.GetFiles(Game.DataFolder, "*.json");
            foreach (var file in files)
                File.Delete(file);
            if (removed == EverySlotAndTheJournal)
                File.Delete(DataManager.JournalPath);
            if (removed == EverySlotAndTheSavedGame)
                File.Delete(Path.Combine(Game.DataFolder, "stand-ins", "saved-game-AllData.txt"));
        });
        if (removed == EverySlotOneSavedAgain)
        {
            Do(() =>
            {
                SettingData.Instance.isHaptic = !SettingData.Instance.isHaptic;
                SettingData.Instance.Save();
            });
            Game.Step();
            Do(() => Game.Folder.WaitForLandings());
            Assert.True(File.Exists(DataManager.PathOf(SaveKey.SettingData)));
        }
        Game.Quit(orderly: false);
        Game.Launch();
        Play("wait 1");

        var relaunched = Progress();
        var expected = comesBack switch
        {
            All => progress,
            TheSavedGame => progress with { Coins = progress.Coins - 7 },
            _ => (progress.Crystal, progress.Coins, 0, 0, 0),
        };
        Assert.Equal(expected, relaunched);
        Assert.Equal(told is not null, Notice.IsShowing);
        if (told is null)
            return;

        Assert.Equal(StartedAfreshNotice.MissingTitle, Notice.heading.Value);
        Assert.Equal(told, Notice.cameBack.told.Value);
        Assert.Equal("CurrencyData.json, GameData.json", Notice.cameBack.copies.Value);
        Assert.False(Notice.afresh.IsShowing || Notice.mended.IsShowing || Notice.writtenAgain.IsShowing);

        // Told once: the next launch finds every file.
        Game.Quit();
        Game.Launch();
        Play("wait 1");
        Assert.False(Notice.IsShowing);
        Assert.Equal(relaunched, Progress());
    }
}
