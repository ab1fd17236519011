namespace Vorhelm.Game.Tests;

/// <summary>
/// A journal is judged by what its slots hold on the disk: a frame that some of its slots reached and others did not
/// is finished whole or taken back whole, whatever another slot holds; a slot's line lands only with the text that the
/// journal's lists name; and a journal over a slot that the launch may not read waits for a launch that may.
/// </summary>
public sealed class JournalJudgementTests : GameTest
{
    private static readonly SaveKey[] FrameSlots = [SaveKey.CurrencyData, SaveKey.GameData, SaveKey.SettingData];

    private string JournalPath => Path.Combine(Game.DataFolder, "saves.journal");

    private string SlotPath(SaveKey key) => Path.Combine(Game.DataFolder, $"{key}.json");

    // What each slot holds as the launch begins: the frame's earlier text, its new text, or a third that play reached
    // later. What the launch must leave: the frame landed, taken back, or every slot as it was.
    [Theory]
    [InlineData("third", "new", "earlier", "", "new")]
    [InlineData("earlier", "new", "third", "", "new")]
    [InlineData("third", "new", "earlier", "the SettingData line damaged", "earlier")]
    [InlineData("earlier", "earlier", "earlier", "every line from another journal", "earlier")]
    [InlineData("earlier", "new", "earlier", "the CurrencyData line from another journal", "earlier")]
    [InlineData("new", "new", "third", "", "as it was")]
    // An editor may leave a journal's lines ending in CRLF: read as with LF, not as damage with both its lists.
    [InlineData("new", "earlier", "earlier", "line ends turned to CRLF", "new")]
    [InlineData("earlier", "new", "earlier", "line ends turned to CRLF, the SettingData line damaged", "earlier")]
    public void A_frame_cut_between_its_slots_lands_whole_or_goes_back_whole(
        string wallet,
        string ads,
        string settings,
        string spoiled,
        string lands
    )
    {
        var frame = MakeFrame();
        var held = new Dictionary<SaveKey, string>
        {
            [SaveKey.CurrencyData] = wallet,
            [SaveKey.GameData] = ads,
            [SaveKey.SettingData] = settings,
        };
        foreach (var (key, state) in held)
            File.WriteAllText(SlotPath(key), frame[key].Stored[state]);
        File.WriteAllText(JournalPath, Spoiled(frame, spoiled));

        Play("launch\nwait 1");

        foreach (var (key, state) in held)
        {
            var expected = lands switch
            {
                "new" => "new",
                "earlier" when state == "new" => "earlier",
                _ => state,
            };
            Assert.True(
                frame[key].Reads[expected] == Reads(key),
                $"{key} reads {Reads(key)}, where the {expected} text reads {frame[key].Reads[expected]}"
            );
            // A slot that had moved on is written over only with what it held kept beside it.
            if (state == "third" && expected != "third")
                Assert.Equal(frame[key].Stored["third"], File.ReadAllText(SlotPath(key) + ".bad"));
        }
        var damaged = spoiled.Replace("line ends turned to CRLF", "").TrimStart(',', ' ');
        Assert.Equal(lands != "new" || damaged != "", File.Exists(JournalPath + ".bad"));
        Assert.False(File.Exists(JournalPath));
    }

    // A slot that a journal finds damaged (garbage, or a folder in its place) is set aside and written again whole from
    // the journal, or with what it held before when the frame goes back: nothing was lost, and the player is told so,
    // not that progress started afresh, and is not shown the damaged copy as a save. Only where the journal writes it
    // nowhere (a slot of the frame has moved on since, so the journal is stale) did the wallet start afresh.
    [Theory]
    [InlineData("garbage", "earlier", "", "new")]
    [InlineData("a folder", "earlier", "", "new")]
    [InlineData("garbage", "earlier", "the SettingData line damaged", "earlier")]
    [InlineData("garbage", "third", "", "afresh")]
    public void A_slot_that_a_journal_finds_damaged_is_told_as_written_again_where_the_journal_writes_it(
        string damage,
        string settings,
        string spoiled,
        string lands
    )
    {
        var frame = MakeFrame();
        var wallet = SlotPath(SaveKey.CurrencyData);
        File.Delete(wallet);
        if (damage == "a folder")
            Directory.CreateDirectory(wallet);
        else
            File.WriteAllText(wallet, "\u0001\u00ff{");
        File.WriteAllText(SlotPath(SaveKey.GameData), frame[SaveKey.GameData].Stored["new"]);
        File.WriteAllText(SlotPath(SaveKey.SettingData), frame[SaveKey.SettingData].Stored[settings]);
        File.WriteAllText(JournalPath, Spoiled(frame, spoiled));

        Play("launch\nwait 1");

        var afresh = lands == "afresh";
        Assert.Equal(afresh ? "0 Crystal" : frame[SaveKey.CurrencyData].Reads[lands], Reads(SaveKey.CurrencyData));
        Assert.True(Path.Exists(wallet + ".bad"), $"{damage} is kept nowhere");
        Assert.Equal(afresh, DataManager.StartedAfresh.Any(slot => slot.Key == SaveKey.CurrencyData));
        Assert.Equal(!afresh, DataManager.WrittenAgain.Any(slot => slot.Key == SaveKey.CurrencyData));
        var notice = Scenes.FindAll<StartedAfreshNotice>().Single();
        Assert.True(notice.IsShowing);
        Assert.Equal(
            afresh ? "The Crystal and coins started afresh" : StartedAfreshNotice.WrittenAgainTitle,
            notice.heading.Value
        );
        var told = afresh ? notice.afresh : notice.writtenAgain;
        Assert.Equal(afresh ? StartedAfreshNotice.ItWasKept : StartedAfreshNotice.WrittenAgainTold, told.told.Value);
        Assert.Equal(wallet + ".bad", told.copies.Value);
        Assert.False((afresh ? notice.writtenAgain : notice.afresh).IsShowing || notice.mended.IsShowing);
    }

    [Theory]
    [InlineData("earlier")]
    [InlineData("new")]
    public void A_journal_over_a_slot_that_may_not_be_read_waits_for_a_launch_that_may(string wallet)
    {
        var frame = MakeFrame();
        var walletPath = SlotPath(SaveKey.CurrencyData);
        File.WriteAllText(walletPath, frame[SaveKey.CurrencyData].Stored[wallet]);
        File.WriteAllText(SlotPath(SaveKey.GameData), frame[SaveKey.GameData].Stored["new"]);
        File.WriteAllText(SlotPath(SaveKey.SettingData), frame[SaveKey.SettingData].Stored["earlier"]);
        File.WriteAllText(JournalPath, Spoiled(frame, ""));
        var folder = FilesIn(Game.DataFolder);
        File.SetUnixFileMode(walletPath, UnixFileMode.None);

        ReadPermissions.AsAnyPlayer(() =>
        {
            Game.Launch();
            Play("wait 1");
            Assert.Contains(SaveKey.CurrencyData, DataManager.UnreadSlots.Keys);
            Game.Quit();
        });

        Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(walletPath));
        File.SetUnixFileMode(walletPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(folder, FilesIn(Game.DataFolder));

        // Let read, the next launch finishes the frame as it would have.
        Play("launch\nwait 1");
        foreach (var key in FrameSlots)
            Assert.Equal(frame[key].Reads["new"], Reads(key));
        Assert.False(File.Exists(JournalPath));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.bad"));
    }

    /// <summary>What a slot's stored texts are, and what the game reads of each.</summary>
    private sealed record Slot(Dictionary<string, string> Stored, Dictionary<string, string> Reads);

    /// <summary>
    /// Plays three states of the frame's slots and quits: the frame's earlier texts, its new ones (500 Crystal, ads
    /// counted 9 times, the Discord gift taken), and a third that play reached after it.
    /// </summary>
    private Dictionary<SaveKey, Slot> MakeFrame()
    {
        var frame = FrameSlots.ToDictionary(key => key, _ => new Slot([], []));
        void Note(string state)
        {
            Play("call DataManager.Commit");
            foreach (var key in FrameSlots)
            {
                frame[key].Stored[state] = File.ReadAllText(SlotPath(key));
                frame[key].Reads[state] = Reads(key);
            }
        }

        Play("set GameData.countingAdsReward 7\ncall GameData.Save");
        Note("earlier");
        Change(crystals: 500, ads: 9, discord: true, facebook: false);
        Note("new");
        Change(crystals: 12345, ads: 11, discord: false, facebook: true);
        Note("third");
        Game.Quit();
        return frame;
    }

    private static void Change(float crystals, int ads, bool discord, bool facebook) =>
        Do(() =>
        {
            CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, crystals);
            GameData.Instance.countingAdsReward = ads;
            GameData.Instance.Save();
            SettingData.Instance.isTakeGiftDiscord = discord;
            SettingData.Instance.isTakeGiftFacebook = facebook;
            SettingData.Instance.Save();
        });

    private static string Reads(SaveKey key) =>
        key switch
        {
            SaveKey.CurrencyData => $"{Balance(CurrencyType.Crystal)} Crystal",
            SaveKey.GameData => $"ads counted {GameData.Instance.countingAdsReward}",
            _ => $"gifts {SettingData.Instance.isTakeGiftDiscord} {SettingData.Instance.isTakeGiftFacebook}",
        };

    /// <summary>
    /// The journal of the frame from its earlier texts to its new ones, as the game writes it, with the lines of the
    /// spoiling named damaged or taken from the journal of the frame after it.
    /// </summary>
    private static string Spoiled(Dictionary<SaveKey, Slot> frame, string spoiling)
    {
        string Journal(string from, string to) =>
            System.Text.Encoding.UTF8.GetString(
                SaveJournal.Write(
                    FrameSlots.Select(key =>
                        (
                            key,
                            frame[key].Stored[to],
                            (SaveJournal.Digest(frame[key].Stored[from]), frame[key].Stored[from])
                        )
                    )
                )
            );

        var lines = Journal("earlier", "new").Split('\n');
        var another = Journal("new", "third").Split('\n');
        // The frame's list comes first and last; between them a line for each slot, in the frame's order.
        for (var slot = 0; slot < FrameSlots.Length; slot++)
        {
            var line = slot + 1;
            var named = spoiling.Contains("every line") || spoiling.Contains($"{FrameSlots[slot]} line");
            if (named && spoiling.EndsWith("from another journal"))
                lines[line] = another[line];
            else if (named && spoiling.EndsWith("damaged"))
                lines[line] = (lines[line][0] == '0' ? "1" : "0") + lines[line][1..];
        }

        return string.Join(spoiling.Contains("CRLF") ? "\r\n" : "\n", lines);
    }

    // The slots, the journal and the copies set aside in the folder, by name, with their bytes.
    private static Dictionary<string, string> FilesIn(string folder) =>
        Directory
            .GetFiles(folder)
            .Where(path =>
                Path.GetFileName(path) is var name
                && (
                    Enum.TryParse<SaveKey>(Path.GetFileNameWithoutExtension(name), out _)
                    || name.StartsWith("saves.journal", StringComparison.Ordinal)
                    || name.EndsWith(".bad", StringComparison.Ordinal)
                )
            )
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));
}
