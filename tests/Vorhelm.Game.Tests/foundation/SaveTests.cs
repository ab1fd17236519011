/*
 * Checks that saved slots survive damage, kills, wipes and a changed cipher key. Most tests save
 * through the running game, quit, alter the files in its data folder, then launch again and
 * compare the loaded records with the files left behind. Content that cannot be read must move to
 * a .bad file beside its slot rather than stop the launch. The game has to be stopped before its
 * files are altered, since records are loaded from them at launch.
 */
using System.Diagnostics;

namespace Vorhelm.Game.Tests;

public sealed class SaveTests : GameTest
{
    [Fact]
    public void Empty_truncated_plain_and_garbage_slots_all_boot()
    {
        Game.Launch();
        var (empty, truncated, plain, garbage) = (
            Slot(SaveKey.QuestData),
            Slot(SaveKey.WeaponData),
            Slot(SaveKey.GameData),
            Slot(SaveKey.SettingData)
        );
        Game.Quit();
        File.WriteAllText(empty, "");
        // Thirty characters of the stored text are too few to decipher into a record, but the file
        // is not empty, so it takes another path than the slot above.
        File.WriteAllText(truncated, File.ReadAllText(truncated)[..30]);
        // Plain JSON is accepted although the game stores its slots enciphered, so the 7 must load
        // and the file is not set aside.
        File.WriteAllText(plain, """{ "countingAdsReward": 7 }""");
        File.WriteAllBytes(garbage, [0, 255, 13, 200, 123]);

        Game.Launch();

        Assert.Equal(7, GameData.Instance.countingAdsReward);
        // Only the two unreadable slots are set aside; the empty and the plain one are not. The
        // list is sorted because GetFiles promises no order, and SettingData sorts before
        // WeaponData.
        Assert.Equal([garbage + ".bad", truncated + ".bad"], Directory.GetFiles(Game.DataFolder, "*.bad").Order());
        Assert.Equal([0, 255, 13, 200, 123], File.ReadAllBytes(garbage + ".bad"));
    }

    [Fact]
    public void A_slot_is_whole_at_every_moment_of_a_process_that_is_killed_while_saving()
    {
        Game.LaunchEmpty();
        var script = Path.Combine(Game.DataFolder, "saving.txt");
        // The 7 is committed before the loop starts and never changes afterwards, so any whole
        // version of the slot must hold it. The loop comes to 500,000 lines, to keep the process
        // saving for as long as the test looks.
        File.WriteAllLines(
            script,
            [
                "set GameData.countingAdsReward 7",
                "call GameData.Save",
                // The save is on the disk once this returns.
                "call DataManager.Commit",
                "print GameData.countingAdsReward",
                // A save of what the slot already holds writes nothing, so each save changes another field.
                .. Enumerable
                    .Repeat(
                        new[]
                        {
                            "set GameData.isRateUs true",
                            "call GameData.Save",
                            "set GameData.isRateUs false",
                            "call GameData.Save",
                        },
                        125_000
                    )
                    .SelectMany(lines => lines),
            ]
        );
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Playthrough).Assembly.Location, "run", script, "--data", Game.DataFolder]
        )
        {
            RedirectStandardOutput = true,
        };

        // The saving process plays on the folder meanwhile, as one copy of the game at a time does; what each look
        // found is read once the game here runs again.
        var slot = Slot(SaveKey.GameData);
        // A set counts only differing texts, so 300 entries mean that the slot was seen in 300
        // different states, not one state read 300 times.
        HashSet<string> versions = [];
        Game.LendFolder(() =>
        {
            using var saver = Process.Start(start)!;
            try
            {
                // This blocks until the script prints, which it does after the commit. Without the
                // wait, the first looks could find a slot that is missing or does not hold 7 yet.
                Assert.Contains("7", saver.StandardOutput.ReadLine());
                while (versions.Count < 300)
                {
                    // If the saver ended early, no new versions would appear and the loop would
                    // spin forever.
                    Assert.False(saver.HasExited);
                    // The read throws if the file is missing, so this also checks that the slot
                    // exists at each look.
                    versions.Add(File.ReadAllText(slot));
                }
            }
            finally
            {
                saver.Kill();
                // Kill only requests the end; waiting for it keeps the saver from still writing
                // when the game here takes the folder back.
                saver.WaitForExit();
            }
        });

        Game.Launch();
        // A half-written text would fail to decipher or parse here, or lose its 7.
        Assert.All(versions, stored =>
            Assert.Equal(7, RecordJson.Read<GameData>(StringEncryption.Decrypt(stored))!.countingAdsReward)
        );
        Assert.Equal(7, GameData.Instance.countingAdsReward);
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.bad"));
    }

    [Fact]
    public void A_record_that_loads_only_once_reads_its_slot_again_after_a_wipe()
    {
        Game.Launch();
        // Shows that the record was loaded before the wipe. The save after it must then leave the
        // slot blank, and not write the old values back from memory.
        Assert.True(ShopDailyData.Instance.isLoaded);

        DataManager.BlankAllSlots();
        ShopDailyData.Instance.Save();

        Assert.Equal("", DataManager.LoadData(SaveKey.ShopDailyData, decipher: true));
    }

    [Fact]
    public void A_changed_cipher_key_sets_the_old_slots_aside()
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save");
        var slot = Slot(SaveKey.GameData);
        Game.Quit();
        // Read after the quit, so that this is the final text under the old key, which the .bad
        // file must match exactly.
        var stored = File.ReadAllText(slot);

        Game.Configure("saveCipherKey", new string('1', 32));
        Game.Launch();

        Assert.Equal(0, GameData.Instance.countingAdsReward);
        Assert.Equal(stored, File.ReadAllText(slot + ".bad"));
    }

    [Fact]
    public void A_journal_left_by_a_launch_that_was_killed_is_finished_before_the_records_load()
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save\ncall CurrencyManager.AddCurrency Crystal 123");
        var crystals = Balance(CurrencyType.Crystal);
        // Saves land on the writer's own thread, so reading the slots sooner could copy older
        // texts into the journal.
        Game.Folder.WaitForLandings();
        var slots = new[] { SaveKey.GameData, SaveKey.CurrencyData }.ToDictionary(
            key => key.ToString(),
            key => File.ReadAllText(Slot(key))
        );
        Game.Quit();

        // The game was killed after the journal landed and before the second slot was replaced.
        var journal = Path.Combine(Game.DataFolder, "saves.journal");
        // The journal maps each slot's name to its stored text, still enciphered. GameData already
        // holds its text and CurrencyData is emptied below, yet the log counts both: 2 slots.
        File.WriteAllText(journal, System.Text.Json.JsonSerializer.Serialize(slots));
        File.WriteAllText(Path.Combine(Game.DataFolder, "CurrencyData.json"), "");
        Play("launch");

        Assert.Equal((7, crystals), (GameData.Instance.countingAdsReward, Balance(CurrencyType.Crystal)));
        Assert.False(File.Exists(journal));
        Assert.Contains(Game.LogLines, line => line.Contains("Finished the saves of an interrupted frame: 2 slots"));

        // What a frame saves is read back before it lands, and lands with the frame.
        Do(() =>
        {
            GameData.Instance.countingAdsReward = 9;
            GameData.Instance.Save();
            Assert.Contains("\"countingAdsReward\": 9", DataManager.LoadData(SaveKey.GameData, decipher: true));
            Assert.Contains(
                "\"countingAdsReward\": 7",
                StringEncryption.Decrypt(File.ReadAllText(Slot(SaveKey.GameData)))
            );
        });
        Game.Folder.WaitForLandings();
        Assert.Contains("\"countingAdsReward\": 9", StringEncryption.Decrypt(File.ReadAllText(Slot(SaveKey.GameData))));
    }

    /// <summary>
    /// The cases are broken JSON, a null text, a number for a text, and a sound entry ahead of a
    /// null one. In the last, landing entry by entry would blank the wallet before the null was
    /// met, so the unchanged crystals show that nothing lands unless the whole journal reads.
    /// </summary>
    [Theory]
    [InlineData("{ not a journal")]
    [InlineData("""{"GameData": null}""")]
    [InlineData("""{"CurrencyData": "", "GameData": null}""")]
    [InlineData("""{"GameData": 5}""")]
    public void An_unreadable_journal_is_set_aside_and_the_slots_load_as_they_are(string text)
    {
        Play("set GameData.countingAdsReward 7\ncall GameData.Save\ncall CurrencyManager.AddCurrency Crystal 123");
        var crystals = Balance(CurrencyType.Crystal);
        Game.Quit();
        var journal = Path.Combine(Game.DataFolder, "saves.journal");
        File.WriteAllText(journal, text);

        Play("launch");

        Assert.Equal((7, crystals), (GameData.Instance.countingAdsReward, Balance(CurrencyType.Crystal)));
        Assert.Equal(text, File.ReadAllText(journal + ".bad"));
        Assert.False(File.Exists(journal));
    }

    private static string Slot(SaveKey key) => DataManager.PathOf(key);
}
