using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Only a slot that reads and is not its record is damage. One that the system will not let the game read is left as
/// it is and named on screen; one that holds another record's text is set aside like any damage; one member of the
/// wrong type goes back to its default alone; and whatever is set aside is told to the player once, with where it is.
/// </summary>
public sealed class SlotReadErrorTests : GameTest
{
    private static string Slot(SaveKey key) => DataManager.PathOf(key);

    private static UnsavedProgressNotice Unsaved => Scenes.FindAll<UnsavedProgressNotice>().Single();
    private static StartedAfreshNotice Afresh => Scenes.FindAll<StartedAfreshNotice>().Single();

    [Theory]
    [InlineData("mode 000")]
    [InlineData("another owner's, mode 600")]
    public void A_slot_that_may_not_be_read_is_named_on_screen_nothing_lands_over_it_and_mended_it_is_back(
        string permission
    )
    {
        Play("from early\ncall DataManager.Commit");
        var crystals = Balance(CurrencyType.Crystal);
        Assert.True(crystals > 0);
        var wallet = Slot(SaveKey.CurrencyData);
        Do(() => DataManager.SaveAllDataToCloud(saveToMarlo_HardSave: true).Forget());
        Play("wait 2");
        Game.Quit();
        var before = SlotFiles();
        var copies = CopiesOfTheSave();
        Assert.Equal(2, copies.Count);
        if (permission.StartsWith("another", StringComparison.Ordinal))
        {
            File.SetUnixFileMode(wallet, UnixFileMode.UserRead | UnixFileMode.UserWrite);
            Chown(wallet, Nobody);
        }
        else
        {
            File.SetUnixFileMode(wallet, UnixFileMode.None);
        }

        var saved = false;
        ReadPermissions.AsAnyPlayer(() =>
        {
            Game.Launch();
            Play("wait 1");
            // What play saves beside the wallet (a pack's order beside its grant) would split the action: nothing lands,
            // and what waits for a landing, as the store's delivery does, waits for the next launch.
            Do(() =>
            {
                CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 500);
                GameData.Instance.countingAdsReward += 3;
                GameData.Instance.Save();
                DataManager.WhenSaved(() => saved = true);
            });
            Play("wait 4");

            Assert.False(saved);
            Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.bad"));
            Assert.True(Unsaved.IsShowing);
            Assert.Equal(UnsavedProgressNotice.NotAllowedToRead, Unsaved.reason.Value);
            Assert.Equal(wallet, Unsaved.detail.Value);
            Assert.False(Afresh.IsShowing);
            // The game's own words, in the player's language, then the file: not what the system says, in English.
            Do(() => LocalizeManager.Instance.SetLanguage("vi"));
            Play("wait 0.1");
            Assert.StartsWith("Trò chơi không được phép đọc", Unsaved.reason.PlainText);
            Assert.Equal(wallet, Unsaved.detail.PlainText);
            Do(() => LocalizeManager.Instance.SetLanguage("en"));
            // A copy of the whole save made now would lack the wallet and hold what play never landed.
            Do(() =>
            {
                DataManager.SaveAllDataToCloud(saveToMarlo_HardSave: true).Forget();
                DataManager.SaveAllDataToCloud_BackUp().Forget();
            });
            Play("wait 2");
            Game.Quit();
        });

        File.SetUnixFileMode(wallet, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal(before, SlotFiles());
        Assert.Equal(copies, CopiesOfTheSave());
        Game.Launch();
        Assert.Equal(crystals, Balance(CurrencyType.Crystal));
        Play("wait 1");
        Assert.False(Unsaved.IsShowing);
    }

    [Fact]
    public void A_restore_over_a_slot_that_may_not_be_read_keeps_it_aside_and_lands()
    {
        Play("from early\ncall DataManager.Commit");
        var wallet = Slot(SaveKey.CurrencyData);
        Game.Quit();
        var held = File.ReadAllBytes(wallet);
        File.SetUnixFileMode(wallet, UnixFileMode.None);

        ReadPermissions.AsAnyPlayer(() =>
        {
            Game.Launch();
            Do(() => DataManager.SaveDataToLocalAsync(SaveKey.CurrencyData, "").Wait());
            Play("wait 1\ncall DataManager.Commit");
            Assert.Empty(DataManager.UnreadSlots);
            Game.Quit();
        });

        Assert.Equal(held, File.ReadAllBytes(wallet + ".bad"));
        Assert.True(new FileInfo(wallet) is { Exists: true, Length: > 0 });
    }

    // Every slot's file, by name, as it is on the disk.
    private Dictionary<string, string> SlotFiles() =>
        Directory
            .GetFiles(Game.DataFolder, "*.json")
            .Where(path => Enum.TryParse<SaveKey>(Path.GetFileNameWithoutExtension(path), out _))
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));

    // The platform's saved game and the backend's copies, which the stand-ins keep beside the slots.
    private Dictionary<string, string> CopiesOfTheSave() =>
        Directory
            .GetFiles(Path.Combine(Game.DataFolder, "stand-ins"), "*.txt")
            .Where(path =>
                Path.GetFileName(path) is var name && (name.StartsWith("saved-game-") || name.StartsWith("copy-"))
            )
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToBase64String(File.ReadAllBytes(path)));

    public static TheoryData<string, Func<string, string>> Damage =>
        new()
        {
            { "bytes that are no text", _ => "\u0001\u00ff{" },
            { "a JSON array", _ => "[1, 2]" },
            { "the store's record", _ => StringEncryption.Decrypt(File.ReadAllText(Slot(SaveKey.IAPData))) },
            {
                "another record's object that shares no member",
                _ => """{ "countingAdsReward": 7, "isRateUs": true }"""
            },
        };

    [Theory]
    [MemberData(nameof(Damage))]
    public void What_is_not_its_record_is_set_aside_and_the_player_told_once_where_it_is_kept(
        string damage,
        Func<string, string> text
    )
    {
        Play("from early\ncall DataManager.Commit");
        var wallet = Slot(SaveKey.CurrencyData);
        var stored = text(wallet);
        Game.Quit();
        File.WriteAllText(wallet, stored);

        Game.Launch();
        Play("wait 1");

        Assert.True(File.Exists(wallet + ".bad"), $"{damage} was not set aside");
        Assert.Equal(stored, File.ReadAllText(wallet + ".bad"));
        Assert.Equal(0, Balance(CurrencyType.Crystal));
        Assert.True(Afresh.IsShowing);
        Assert.Equal("The Crystal and coins started afresh", Afresh.heading.Value);
        Assert.Equal(StartedAfreshNotice.ItWasKept, Afresh.afresh.told.Value);
        Assert.Equal(wallet + ".bad", Afresh.afresh.copies.Value);
        Assert.False(Afresh.mended.IsShowing || Afresh.writtenAgain.IsShowing);
        Play($"wait {StartedAfreshNotice.ShownSeconds + 1}");
        Assert.False(Afresh.IsShowing);

        Game.Quit();
        Game.Launch();
        Play("wait 1");
        Assert.False(Afresh.IsShowing);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_folder_in_a_slots_place_is_told_only_where_its_record_started_afresh(bool inPlay)
    {
        Play("from early\ncall DataManager.Commit");
        var wallet = Slot(SaveKey.CurrencyData);
        var crystals = Balance(CurrencyType.Crystal);
        if (!inPlay)
            Game.Quit();
        File.Delete(wallet);
        Directory.CreateDirectory(wallet);

        // A pack lands the wallet together with the store's record.
        Play("call IAPManager.Buy \"vorhelmium_pack_2\"\nclick StoreSheet/Confirm\nwait 2");
        LetOrdersClose();
        var held = Balance(CurrencyType.Crystal);

        Assert.True(Directory.Exists(wallet + ".bad"));
        Assert.Equal(!inPlay, Afresh.IsShowing);
        // In play the wallet lands from what the game holds, the pack's grant on top.
        if (inPlay)
            Assert.True(held > crystals);
        Assert.Equal(held, BalanceAfterAKill(CurrencyType.Crystal));
    }

    [Fact]
    public void A_folder_put_in_a_slots_place_in_play_is_moved_aside_and_the_slot_lands_alone_again()
    {
        Play("from early\ncall DataManager.Commit");
        var wallet = Slot(SaveKey.CurrencyData);
        File.Delete(wallet);
        Directory.CreateDirectory(wallet);

        // Only the wallet saves, so it lands alone: no landing of several slots reads its place first.
        Do(() => CurrencyManager.Instance.AddCurrency(CurrencyType.Crystal, 500));
        var held = Balance(CurrencyType.Crystal);
        Play("wait 8");

        Assert.True(File.Exists(wallet));
        Assert.True(Directory.Exists(wallet + ".bad"));
        Assert.False(Unsaved.IsShowing);
        Assert.False(Afresh.IsShowing);
        Assert.Equal(held, BalanceAfterAKill(CurrencyType.Crystal));
    }

    // What each mend did is told as it was: a value of the wrong type, or out of its range, went back to its default;
    // an entry of a list of the wrong type, or a member that this build does not know, was taken out. Either way what
    // the slot held is kept first, also where a value brought into its domain was all of the missions' progress.
    public static TheoryData<string, string, Func<JsonObject, JsonNode>, string> WrongMembers =>
        new()
        {
            { "listMissions", "listMissions", _ => 7, StartedAfreshNotice.MendedTold },
            { "a text as a number", "currentMissionID_String", _ => 12, StartedAfreshNotice.MendedTold },
            {
                "an entry of a list",
                "reachedObject",
                _ => new JsonArray(3, "not a marker", 5),
                StartedAfreshNotice.MendedRemovedTold
            },
            {
                "a nested record's member",
                "mission",
                _ => new JsonObject { ["current"] = "half", ["max"] = 4 },
                StartedAfreshNotice.MendedTold
            },
            {
                "a member that this build does not know",
                "fromALaterBuild",
                _ => new JsonObject { ["level"] = 3 },
                StartedAfreshNotice.MendedRemovedTold
            },
            {
                "missions' progress that is no JSON",
                "listMissions",
                _ => "{ not progress",
                StartedAfreshNotice.MendedTold
            },
            {
                "missions' progress cut short",
                "listMissions",
                json => json["listMissions"]!.GetValue<string>() is var all ? all[..(all.Length / 2)] : "",
                StartedAfreshNotice.MendedTold
            },
            {
                "missions' progress of the wrong type inside",
                "listMissions",
                _ => """{"1":{"current":"half","max":4}}""",
                StartedAfreshNotice.MendedTold
            },
            {
                "missions' progress nested too deep",
                "listMissions",
                _ => string.Concat(Enumerable.Repeat("""{"x":""", 80)) + "0" + new string('}', 80),
                StartedAfreshNotice.MendedTold
            },
        };

    [Theory]
    [MemberData(nameof(WrongMembers))]
    public void A_member_of_another_shape_goes_back_to_its_default_and_the_rest_of_the_record_reads_what_it_held_kept(
        string what,
        string member,
        Func<JsonObject, JsonNode> value,
        string told
    )
    {
        Play("from late\ncall DataManager.Commit");
        var mission = QuestData.Instance.currentMissionID;
        var quests = Slot(SaveKey.QuestData);
        var json = JsonNode.Parse(StringEncryption.Decrypt(File.ReadAllText(quests)))!.AsObject();
        Assert.True(json["listMissions"]!.GetValue<string>().Length > 100, "the late save holds no missions' progress");
        json[member] = value(json);
        var stored = json.ToJsonString();
        Game.Quit();
        File.WriteAllText(quests, stored);

        Game.Launch();
        Play("wait 1");

        Assert.True(mission > 0);
        Assert.Equal(mission, QuestData.Instance.currentMissionID);
        Assert.Contains(Game.LogLines, line => line.Contains($"[SaveRecord] QuestData: {member}"));
        // What another build may have written is kept as it was before the mended record is saved over it, and the
        // player is told that the save was mended, not that it started afresh.
        Assert.True(File.Exists(quests + ".bad"), $"{what}: what the slot held is kept nowhere");
        Assert.Equal(stored, File.ReadAllText(quests + ".bad"));
        Assert.True(Afresh.IsShowing, $"{what}: the player is not told");
        Assert.Equal(StartedAfreshNotice.MendedTitle, Afresh.heading.Value);
        Assert.Equal(told, Afresh.mended.told.Value);
        Assert.Equal(quests + ".bad", Afresh.mended.copies.Value);
        Assert.False(Afresh.afresh.IsShowing || Afresh.writtenAgain.IsShowing);
        // What was mended is saved at once, and reads as the record.
        Play("call DataManager.Commit");
        var saved = StringEncryption.Decrypt(File.ReadAllText(quests));
        Assert.Equal(mission, RecordJson.Read<QuestData>(saved)!.currentMissionID);
    }

    [Fact]
    public void A_launch_that_mends_one_slot_and_starts_another_afresh_tells_both_at_once()
    {
        Play("from late\ncall DataManager.Commit");
        var quests = Slot(SaveKey.QuestData);
        var forge = Slot(SaveKey.GachaData);
        var json = JsonNode.Parse(StringEncryption.Decrypt(File.ReadAllText(quests)))!.AsObject();
        json["currentMissionID_String"] = 12;
        Game.Quit();
        File.WriteAllText(quests, json.ToJsonString());
        File.WriteAllText(forge, """{ "countingAdsReward": 7 }""");

        Game.Launch();
        Play("wait 1");

        // Each is told with what became of it: the forge started afresh, the missions were mended.
        Assert.True(Afresh.IsShowing);
        Assert.Equal("The forge started afresh", Afresh.heading.Value);
        Assert.Equal(StartedAfreshNotice.ItWasKept, Afresh.afresh.told.Value);
        Assert.Equal(forge + ".bad", Afresh.afresh.copies.Value);
        Assert.Equal(StartedAfreshNotice.MendedBeside, Afresh.mended.told.Value);
        Assert.Equal("QuestData.json.bad", Afresh.mended.copies.Value);
        Assert.False(Afresh.writtenAgain.IsShowing);
        var parts = Afresh
            .notice.FindAll<Text>()
            .Where(text => text.ActiveInHierarchy)
            .Select(text => text.Value)
            .ToList();
        Assert.True(
            parts.IndexOf(forge + ".bad") < parts.IndexOf(StartedAfreshNotice.MendedBeside),
            "the forge's copy is not shown under what became of it"
        );
    }

    [Fact]
    public void A_list_entry_of_the_wrong_type_leaves_the_list_and_the_others_stay()
    {
        var mended = new List<string>();
        var record = (QuestData)
            RecordJson.ReadMending(
                """{ "currentMissionID": 9, "reachedObject": [3, "no", 5], "mission": { "current": "half", "max": 4 } }""",
                typeof(QuestData),
                mended
            )!;

        Assert.Equal([3, 5], record.reachedObject);
        Assert.Equal(4, record.mission.max);
        Assert.Equal(["reachedObject[1] \"no\" -> left out", "mission.current \"half\" -> default"], mended);
    }

    // A data folder in a home folder, as players have, with a hyphen in a folder's name.
    [Fact]
    public void Copies_in_a_folder_of_ordinary_length_read_as_large_as_the_notice_and_wrap_only_between_folders()
    {
        var home = Directory.CreateTempSubdirectory("vorhelm-");
        var folder = Path.Combine(home.FullName, "home", "some-one", ".local", "share", "VorhelmZoduve");
        try
        {
            using var game = new Playthrough(new PlayOptions { DataFolder = folder }) { SkipsPrologue = true };
            new Script(game, TextWriter.Null).Play("from early\ncall DataManager.Commit");
            game.Quit();
            foreach (var slot in new[] { "CurrencyData.json", "QuestData.json" })
                File.WriteAllText(Path.Combine(folder, slot), "[1, 2]");
            game.Launch();
            new Script(game, TextWriter.Null).Play("wait 1");

            Assert.True(Afresh.IsShowing);
            var copies = Afresh.afresh.copies;
            var told = Afresh.afresh.told;
            Assert.Contains(Path.Combine(folder, "QuestData.json.bad"), copies.Value);
            Assert.Equal(copies.FontSize, copies.FittedFontSize);
            Assert.True(
                copies.FittedFontSize >= told.FittedFontSize * 0.75f,
                $"{copies.FittedFontSize} beside {told.FittedFontSize}"
            );
            Assert.False(copies.Overflows);
            var plate = ((Widget)Afresh.notice).ScreenRect;
            Assert.Equal(copies.Widget.ScreenRect, plate.Intersect(copies.Widget.ScreenRect));
            var lines = Enumerable
                .Range(0, copies.GlyphCount)
                .Select(copies.GlyphAt)
                .GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character)
                .Select(line => string.Concat(line).TrimEnd())
                .ToList();
            Assert.True(lines.Count > 2, string.Join(" | ", lines));
            Assert.All(lines, line =>
                Assert.True(line.EndsWith('/') || line.EndsWith(".bad"), string.Join(" | ", lines))
            );
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static string Listed<T>(IEnumerable<T> entries) => string.Join(",", entries);

    public static TheoryData<string, Type, Func<object, string>, string> PositionalLists =>
        new()
        {
            // Each currency's balance lies at its kind's index: the Crystal is not paid what the next currency holds.
            {
                """{ "Currency": [{ "num": 100 }, { "num": 0 }, "bad", { "num": 9 }] }""",
                typeof(CurrencyData),
                record => Listed(((CurrencyData)record).Currency.Select(entry => entry.num)),
                "100,0,0,9"
            },
            {
                """{ "Currency": [{ "num": 100 }, null, { "num": 9 }] }""",
                typeof(CurrencyData),
                record => Listed(((CurrencyData)record).Currency.Select(entry => entry.num)),
                "100,0,9"
            },
            {
                """{ "bossesInfos": [{ "killCount": 1 }, 7, { "killCount": 3 }] }""",
                typeof(BossesData),
                record => Listed(((BossesData)record).bossesInfos.Select(boss => boss.killCount)),
                "1,0,3"
            },
            // A chest never opened does not read as opened.
            {
                """{ "chests": [false, "x", false, true] }""",
                typeof(DailyMissionData),
                record => Listed(((DailyMissionData)record).chests),
                "False,False,False,True"
            },
            // An empty skill slot stays empty in its place, and the next slot keeps its skill.
            {
                """
                    { "skill_basic": [{}, {}, {}], "skill_advance": [{}, {}], "currentSkill": [{ "id": 2 }, "bad", { "id": 1, "type": 1 }] }
                    """,
                typeof(SkillData),
                record => Listed(((SkillData)record).currentSkill.Select(slot => slot?.id)),
                "2,-1,1"
            },
        };

    [Theory]
    [MemberData(nameof(PositionalLists))]
    public void An_unreadable_entry_of_a_list_told_by_places_goes_back_to_its_default_where_it_stands(
        string text,
        Type type,
        Func<object, string> listed,
        string expected
    )
    {
        var record = RecordJson.ReadMending(text, type, [])!;
        // The sweep that every record shares, as a launch runs it on what it read.
        ((dynamic)record).Mend();

        Assert.Equal(expected, listed(record));
    }

    public static TheoryData<string, Type> NothingOfTheRecord =>
        new()
        {
            // Every member of the wrong type: taken out, nothing would be left.
            { """{ "currentMissionID": "nine", "reachedObject": 3 }""", typeof(QuestData) },
            // A payload of entries, every one of which is the wrong shape, as the wallet's text in the side missions' slot.
            { """{ "wallet": [1, 2], "cargo": 5 }""", typeof(Dictionary<string, SubMissionProgress>) },
            // Only a member that the record writes for others and never reads.
            { """{ "key": 20 }""", typeof(SkillData) },
        };

    [Theory]
    [MemberData(nameof(NothingOfTheRecord))]
    public void A_text_that_leaves_nothing_of_the_record_is_damage_however_it_parses(string text, Type type)
    {
        var mended = new List<string>();
        Assert.ThrowsAny<JsonException>(() => RecordJson.ReadMending(text, type, mended));
        Assert.Empty(mended);
    }

    private const int Nobody = 65534;

    private static void Chown(string path, int owner) => Assert.Equal(0, chown(path, owner, owner));

    [DllImport("libc", SetLastError = true)]
    private static extern int chown(string path, int owner, int group);
}
