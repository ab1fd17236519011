/*
 * Checks that a record loaded from a save slot has each value outside its domain replaced, while
 * values that play can produce stay as they are. A test launches the game, overwrites a slot's
 * encrypted file with a small JSON text, and loads a fresh record of the slot's class inside Do.
 * The outcome is then read from the "[SaveRecord]" log lines, from the record's Instance or from
 * the file. Order matters: the slot is overwritten after the launch, and a log that is to be
 * searched for what the load said is emptied before the load. The last test instead damages a text
 * inside a record and goes through a whole relaunch.
 */
using System.Numerics;
using System.Text.Json.Nodes;

namespace Vorhelm.Game.Tests;

public sealed class RecordDomainTests : GameTest
{
    /// <summary>
    /// A row holds the slot, its stored JSON, the field's path as the log spells it, and the number
    /// expected in the file afterwards. That number depends on the case: a finish count of
    /// 2147483647 is cut to 1e9, but one of -2 becomes 0. Experience past a goal of 50 becomes 0
    /// when the record names no level, and 50 when it is at level 1. In "owed" the stored key "0"
    /// comes back as "Crystal", so the path uses the name.
    /// </summary>
    [Theory]
    // The next finish of a stage would overflow its count.
    [InlineData(
        SaveKey.LNYChallengeData,
        """{"levelCount_FinishStage":{"3":2147483647}}""",
        "levelCount_FinishStage[3]",
        1e9
    )]
    [InlineData(SaveKey.LNYChallengeData, """{"levelCount_FinishStage":{"4":-2}}""", "levelCount_FinishStage[4]", 0)]
    // Adding the next reward would overflow what is owed.
    [InlineData(SaveKey.CurrencyData, """{"owed":{"0":2147483647}}""", "owed[Crystal]", 1e9)]
    [InlineData(SaveKey.LunarShopData, """{"lct":2147483647}""", "lct", 0)]
    // 2147483647 milliseconds is a day of January 1970, which no clock of play shows.
    [InlineData(
        SaveKey.GachaSkillData,
        """{"limit_banner_start_unix_ms":2147483647}""",
        "limit_banner_start_unix_ms",
        0
    )]
    [InlineData(SaveKey.ChallengeShopData, """{"itm":[{"pc":2147483647,"p":50}]}""", "itm[0].pc", 0)]
    [InlineData(SaveKey.ChallengeShopData, """{"itm":[{"pc":-1,"p":50}]}""", "itm[0].pc", 0)]
    [InlineData(SaveKey.ChallengeShopData, """{"itm":[{"p":-50}],"hs":99}""", "itm[0].p", 0)]
    [InlineData(SaveKey.LNYSlotWeaponData, """{"slotsWeapon":[{"level":2147483647}]}""", "slotsWeapon[0].level", 0)]
    [InlineData(SaveKey.LNYCharacterLevelsData, """{"level":-4}""", "level", 0)]
    [InlineData(SaveKey.LNYCharacterLevelsData, """{"level":2147483647}""", "level", 0)]
    [InlineData(SaveKey.LNYCharacterUpgradeData, """{"levelHP":-3,"levelAtk":5}""", "levelHP", 0)]
    [InlineData(SaveKey.RaidBossData, """{"dailyAttempt":-2147483648}""", "dailyAttempt", 3)]
    [InlineData(SaveKey.RaidBossData, """{"highestScore":-9}""", "highestScore", 0)]
    [InlineData(SaveKey.LunarLoginEvent, """{"currentDay":2147483647}""", "currentDay", 0)]
    [InlineData(SaveKey.CurrencyData, """{"Currency":[{"num":"NaN","value":-5}]}""", "Currency[0].num", 0)]
    // Experience past the level's goal would raise the hero through every level at the next launch.
    [InlineData(
        SaveKey.CharacterLevelsData,
        """{"levelCharacters":[{"current":2147483647,"max":50}]}""",
        "levelCharacters[0].current",
        0
    )]
    [InlineData(
        SaveKey.CharacterLevelsData,
        """{"level":1,"levelCharacters":[{"current":2147483647,"max":50},{"current":3,"max":150}]}""",
        "levelCharacters[0].current",
        50
    )]
    [InlineData(
        SaveKey.UnlockzoneData,
        """{"unlockZoneProgresses":[{"currentAmount":2147483647}]}""",
        "unlockZoneProgresses[0].currentAmount",
        10
    )]
    [InlineData(
        SaveKey.UnlockzoneData,
        """{"unlockZoneProgresses":[{"currentAmount":4,"Progress":2147483647}]}""",
        "unlockZoneProgresses[0].Progress",
        0.6
    )]
    [InlineData(
        SaveKey.QuestData,
        """{"NPC_Rescue":[{"NPC_ID":"wanderer","currentAmount":2147483647}]}""",
        "NPC_Rescue[0].currentAmount",
        360
    )]
    [InlineData(
        SaveKey.WeeklyMissionData,
        """{"missionProgresses":[{"id":"wm_fuse_1","progress":2147483647}]}""",
        "missionProgresses[0].progress",
        10
    )]
    [InlineData(
        SaveKey.NightFallData,
        """{"nightFallStageData":[{"bestTime":2147483647}]}""",
        "nightFallStageData[0].bestTime",
        300
    )]
    [InlineData(
        SaveKey.RaidBossData,
        """{"raidbossDifficultyDatas":[{"score":2147483647}]}""",
        "raidbossDifficultyDatas[0].score",
        1e9
    )]
    // A boss or a chest whose countdown lasts 63 years never comes back.
    [InlineData(
        SaveKey.BossesData,
        """{"bossesInfos":[{"killCount":1,"respawnTime":2147483647}]}""",
        "bossesInfos[0].respawnTime",
        420
    )]
    [InlineData(
        SaveKey.MimicData,
        """{"mimicInfos":[{"mimicName":"chest","timeLeft":2147483647}]}""",
        "mimicInfos[0].timeLeft",
        1800
    )]
    [InlineData(SaveKey.BaseData, """{"baseInfos":[{"cdTime":-2147483648}]}""", "baseInfos[0].cdTime", 0)]
    [InlineData(SaveKey.SpawnPosition, """{"spawnPositionID":{"lastHP":2147483647}}""", "spawnPositionID.lastHP", 1e9)]
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"idType":3,"idRarity":0,"power":24}]}""", "weapons[0].power", 10)]
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"idType":3,"idRarity":0,"level":-1}]}""", "weapons[0].level", 1)]
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"level":2147483647}]}""", "weapons[0].level", 1)]
    public void A_value_outside_its_domain_goes_back_to_its_default_and_the_slot_is_saved_sane(
        SaveKey key,
        string stored,
        string field,
        double sane
    )
    {
        // Launching before the slot is overwritten means that the start-up does not read the bad
        // value; the Load below is what meets it.
        Game.Launch();
        var path = DataManager.PathOf(key);
        File.WriteAllText(path, StringEncryption.Encrypt(stored));
        // Without this, a repair logged during the launch could satisfy the search below.
        Game.ForgetLog();

        // Only Load is called, with no Save after it, so the repaired file checked below has to
        // come from the load itself.
        Do(() => Load(key));
        // Saves reach the disk through a writer that the game does not wait for; reading the file
        // sooner could still find the bad text.
        Game.Folder.WaitForLandings();

        // The space after the field ends the name, so a line about "levelHP" cannot pass for one
        // about "level".
        Assert.Contains(Game.LogLines, line => line.Contains($"[SaveRecord] {key}: {field} "));
        Assert.Equal(sane, ValueAt(JsonNode.Parse(StringEncryption.Decrypt(File.ReadAllText(path)))!, field));
    }

    /// <summary>
    /// These two defaults are not plain zeros: the boss's health falls back to the maximum stored
    /// beside it, here 4,000,000, and the unreadable date to an empty text.
    /// </summary>
    [Fact]
    public void A_boss_health_above_its_maximum_and_a_date_that_is_none_go_back_to_their_defaults()
    {
        Game.Launch();
        // 2147483648 is one more than an int can hold, so the load must cope with a number of that
        // size before it can compare it with maxHP.
        Write(SaveKey.RaidBossData, """{"raidbossDifficultyDatas":[{"maxHP":4000000,"currentHP":2147483648}]}""");
        // Two bad fields share this record, and both are checked below: repairing the date must
        // not end the repair early.
        Write(SaveKey.LunarEnergyData, """{"lastRecoveryTime":"when the moon is full","adsWatchedToday":-1}""");

        Do(() =>
        {
            // The new objects are not kept. The assertions read Instance, so Load has to leave its
            // result there.
            new RaidbossData().Load();
            new LunarEnergyData().Load();
        });

        Assert.Equal(4_000_000, RaidbossData.Instance.raidbossDifficultyDatas[0].currentHP);
        Assert.Equal("", LunarEnergyData.Instance.lastRecoveryTime);
        Assert.Equal(0, LunarEnergyData.Instance.adsWatchedToday);
        Assert.Contains(Game.LogLines, line => line.Contains("[SaveRecord] LunarEnergyData: lastRecoveryTime "));
    }

    [Fact]
    public void Sound_values_are_left_alone_and_nothing_is_written_or_said()
    {
        Game.Launch();
        // Level 0 is in range for a slot and must survive beside the 12; it is not taken for a
        // missing value.
        Write(SaveKey.SlotWeaponData, """{"slotsWeapon":[{"level":12},{"level":0}]}""");
        // Noted after the test's own write, because even a rewrite with equal content would move
        // this time.
        var written = File.GetLastWriteTimeUtc(DataManager.PathOf(SaveKey.SlotWeaponData));
        Game.ForgetLog();

        Do(() => new SlotWeaponData().Load());

        Assert.Equal([12, 0], SlotWeaponData.Instance.slotsWeapon.Select(slot => slot.level));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("[SaveRecord]"));
        Assert.Equal(written, File.GetLastWriteTimeUtc(DataManager.PathOf(SaveKey.SlotWeaponData)));
    }

    /// <summary>
    /// These rows sit close to the limits of the theory above, so a rule made too strict fails
    /// here. A weapon of type 3 and rarity 0 keeps a power of 23, where 24 falls back to 10.
    /// Experience of 50 out of 50 stays at level 1. A currency's "num" may be 2147483647, though
    /// the same figure in "owed" is cut, and raid scores of 2500000000 exceed the range of an int.
    /// </summary>
    [Theory]
    [InlineData(SaveKey.GachaSkillData, """{"limit_banner_start_unix_ms":1767052800000}""")]
    [InlineData(SaveKey.LNYChallengeData, """{"levelCount_FinishStage":{"1":3,"2":0}}""")]
    [InlineData(SaveKey.WeeklyMissionData, """{"totalXP":900,"claimedMilestones":[0,4]}""")]
    [InlineData(SaveKey.GrowthPathData, """{"claimStates":[{"level":2,"freeClaimed":true},{"level":100}]}""")]
    [InlineData(SaveKey.CurrencyData, """{"owed":{"0":500,"1":25000000}}""")]
    [InlineData(
        SaveKey.CharacterLevelsData,
        """{"level":1,"levelCharacters":[{"current":50,"max":50},{"current":80,"max":150}]}"""
    )]
    [InlineData(SaveKey.QuestData, """{"NPC_Rescue":[{"NPC_ID":"wanderer","isComplete":true,"currentAmount":360}]}""")]
    [InlineData(SaveKey.UnlockzoneData, """{"unlockZoneProgresses":[{"currentAmount":4,"Progress":0.6}]}""")]
    [InlineData(SaveKey.WeeklyMissionData, """{"missionProgresses":[{"id":"wm_fuse_1","progress":10}]}""")]
    [InlineData(SaveKey.RaidBossData, """{"todaytotalScore":2500000000,"highestScore":2500000000,"totalScore":9e9}""")]
    [InlineData(SaveKey.NightFallData, """{"nightFallStageData":[{"score":25000,"stars":3,"bestTime":41.5}]}""")]
    // A countdown runs on past zero by the time the game was away: a day's absence.
    [InlineData(SaveKey.BossesData, """{"bossesInfos":[{"killCount":3,"respawnTime":-86400}]}""")]
    [InlineData(SaveKey.SettingData, """{"timeLeft":-86400,"currentdayintenday":1}""")]
    [InlineData(SaveKey.CurrencyData, """{"Currency":[{"num":2147483647}]}""")]
    // The forge's lessons give a pull the power 6 or 23 whatever rarity it rolled; a stored weapon level stays.
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"idType":3,"idRarity":0,"power":23,"finalPower":23}]}""")]
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"idType":3,"idRarity":1,"power":23,"finalPower":23}]}""")]
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"idType":5,"idRarity":2,"power":6,"finalPower":6}]}""")]
    [InlineData(SaveKey.WeaponData, """{"weapons":[{"idType":5,"idRarity":2,"power":25,"level":5}]}""")]
    public void A_value_that_play_makes_is_left_alone(SaveKey key, string stored)
    {
        Game.Launch();
        Write(key, stored);
        Game.ForgetLog();

        Do(() => Load(key));

        // Each repair in the first theory must log such a line, so silence here stands for a
        // record left alone.
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("[SaveRecord]"));
    }

    /// <summary>
    /// One bad coordinate discards the whole place: x = 3 and y = -4 are sound, yet with z =
    /// -2147483647 all three become 0. Keeping the sound ones would put the player or the gem
    /// somewhere that was never saved.
    /// </summary>
    [Fact]
    public void A_place_outside_every_world_goes_back_to_the_origin_which_reads_as_no_place_saved()
    {
        Game.Launch();
        Write(
            SaveKey.BossesGemData,
            """{"bossesGemInfo":[{"isObtain":true,"lastPosition":{"x":3,"y":-4,"z":-2147483647}}]}"""
        );
        // 3e38 still fits in a float, whose largest value is about 3.4e38, so a check for infinity
        // or NaN alone would let it through.
        Write(SaveKey.SpawnPosition, """{"spawnPositionID":{"lastPosition":{"x":3e38,"y":-4,"z":-108}}}""");

        Do(() =>
        {
            new BossesGemData().Load();
            new SpawnPositionData().Load();
        });

        Assert.Equal(Vector3.Zero, BossesGemData.Instance.bossesGemInfo[0].lastPosition);
        // The repair is confined to the place: the flag in the same entry keeps its stored value.
        Assert.True(BossesGemData.Instance.bossesGemInfo[0].isObtain);
        Assert.Equal(Vector3.Zero, SpawnPositionData.Instance.spawnPositionID.lastPosition);
        Assert.Contains(Game.LogLines, line =>
            line.Contains("[SaveRecord] BossesGemData: bossesGemInfo[0].lastPosition ")
        );
    }

    /// <summary>
    /// Unlike a single field, an entry of a collection can be removed. Of the three cargo entries,
    /// the null and the one with id 99 go, and id 1 with number 4 remains.
    /// </summary>
    [Fact]
    public void Empty_entries_and_names_of_nothing_are_dropped_from_lists_and_dictionaries()
    {
        Game.Launch();
        Write(
            SaveKey.CurrencyData,
            """{"CargoInfo":[null,{"id":99,"number":3},{"id":1,"number":4}],"owed":{"1":5,"0":-7}}"""
        );
        Write(SaveKey.LNYChallengeData, """{"levelStatus":{"1":1,"40":1},"levelCount_FinishStage":{"2":-3}}""");

        Do(() =>
        {
            new CurrencyData().Load();
            new LNYChallengeData().Load();
        });

        var cargo = Assert.Single(CurrencyData.Instance.CargoInfo);
        Assert.Equal((1, 4f), (cargo.id, cargo.number));
        // Comparing the whole dictionary shows that the debt of -7 under key 0 is removed with its
        // key, not kept as a zero.
        Assert.Equal(new Dictionary<CurrencyType, int> { [CurrencyType.Coin] = 5 }, CurrencyData.Instance.owed);
        // Only stages 1 and 40 were stored. The loaded keys must be exactly 1 to StageCount, so
        // stages that were missing are filled in and a key beyond the last stage is dropped. Order
        // is needed because a dictionary promises no order of its keys.
        Assert.Equal(
            Enumerable.Range(1, LNYChallengeData.StageCount),
            LNYChallengeData.Instance.levelStatus.Keys.Order()
        );
        Assert.DoesNotContain(LNYChallengeData.Instance.levelCount_FinishStage, entry => entry.Value < 0);
    }

    // The progress of every mission, a JSON text inside the record, damaged in every way that a disk or a hand can.
    public static TheoryData<string> DamagedMissionLists =>
        ["not JSON", "a list", "an entry that is no mission", "null", "nested past every depth", "huge", "extremes"];

    /// <summary>
    /// Each kind of damage is saved into a running game's quest record, and the game is ended and
    /// launched again. The player must be back on the same mission with usable progress, although
    /// texts such as "null" tell nothing about it: the mission has to be found without the list's
    /// help.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedMissionLists))]
    public void A_damaged_list_of_mission_progress_relaunches_on_the_mission_that_was_played(string damage)
    {
        Play("from late");
        var (mission, id) = (MissionManager.Instance.MissionID, MissionManager.Instance.MissionID_string);
        Do(() =>
        {
            // Only the text inside the record is damaged. The record around it is saved as valid
            // JSON, so the next launch gets past the outer text and meets the damage when it reads
            // the list.
            var saved = QuestData.Instance;
            // The names match DamagedMissionLists, and "extremes" takes the last arm. In the third
            // arm the current mission's id leads to the number 5 instead of an object. The nested
            // text is 100,000 brackets deep, where System.Text.Json stops at 64 by default. The
            // huge one has 200,000 entries, more than the 64,000 characters allowed below, so it
            // cannot pass unless it is replaced.
            saved.listMissions = damage switch
            {
                "not JSON" => saved.listMissions[..(saved.listMissions.Length / 2)],
                "a list" => "[1,2,3]",
                "an entry that is no mission" => $$"""{"{{id}}":5}""",
                "null" => "null",
                "nested past every depth" => new string('[', 100_000) + new string(']', 100_000),
                "huge" => RecordJson.WriteCompact(
                    Enumerable
                        .Range(0, 200_000)
                        .ToDictionary(index => $"m{index}", _ => new Mission { current = 1, max = 1 })
                ),
                _ => HostileRecordTests
                    .Damage(JsonNode.Parse(saved.listMissions), HostileRecordTests.Hostility.Huge)!
                    .ToJsonString(),
            };
            saved.Save();
        });
        Game.Quit(orderly: false);
        // Emptied after the quit, so that the line sought at the end can only come from the
        // relaunch.
        Game.ForgetLog();

        Play("launch\nwait 2");

        var missions = MissionManager.Instance;
        Assert.Equal((mission, id), (missions.MissionID, missions.MissionID_string));
        Assert.True(Ui.GameplayPanel.missionMain.ActiveInHierarchy, "The mission tracker is hidden.");
        // The goal is compared with the marker's Max, not with anything in the list, so a damaged
        // "max" that survived the load would show here, as would a count below zero or past the
        // goal.
        var progress = missions.currentMissionProgress;
        Assert.InRange(progress.current, 0, progress.max);
        Assert.Equal(missions.CurrentMarker!.Max, progress.max);
        // What the record holds now is a list that a launch reads as it is.
        Assert.InRange(QuestData.Instance.listMissions.Length, 1, 64_000);
        // Parsing it again rules out a text that is merely short enough: "null" and "[1,2,3]"
        // would pass the length check but hold no missions.
        Assert.NotEmpty(RecordJson.Read<Dictionary<string, Mission>>(QuestData.Instance.listMissions)!);
        Assert.Contains(Game.LogLines, line => line.Contains("[SaveRecord] QuestData: listMissions"));
    }

    /// <summary>
    /// Replaces the slot's whole file directly, without the game's file writer, so fields left out
    /// of the text are absent from the slot. The text is encrypted because that is how a slot is
    /// stored.
    /// </summary>
    private static void Write(SaveKey key, string stored) =>
        File.WriteAllText(DataManager.PathOf(key), StringEncryption.Encrypt(stored));

    // A fresh record of the slot's class loads it, as the game's start-up or the mode's does.
    private static readonly Dictionary<SaveKey, Action> Loaders = new()
    {
        [SaveKey.ChallengeShopData] = () => new ChallengeShopData().Load(),
        [SaveKey.LNYSlotWeaponData] = () => new LNYSlotWeaponData().Load(),
        [SaveKey.LNYCharacterLevelsData] = () => new LNYCharacterLevelsData().Load(),
        [SaveKey.LNYCharacterUpgradeData] = () => new LNYCharacterUpgradeData().Load(),
        [SaveKey.RaidBossData] = () => new RaidbossData().Load(),
        [SaveKey.LunarLoginEvent] = () => new LunarLoginSaveData().Load(),
        [SaveKey.CurrencyData] = () => new CurrencyData().Load(),
        [SaveKey.WeaponData] = () => new WeaponData().Load(),
        [SaveKey.CharacterLevelsData] = () => new CharacterLevelsData().Load(),
        [SaveKey.UnlockzoneData] = () => new UnlockZoneData().Load(),
        [SaveKey.QuestData] = () => new QuestData().Load(),
        [SaveKey.WeeklyMissionData] = () => new WeeklyMissionData().Load(),
        [SaveKey.NightFallData] = () => new NightFallData().Load(),
        [SaveKey.BossesData] = () => new BossesData().Load(),
        [SaveKey.MimicData] = () => new MimicData().Load(),
        [SaveKey.BaseData] = () => new TempBaseData().Load(),
        [SaveKey.SpawnPosition] = () => new SpawnPositionData().Load(),
        [SaveKey.BossesGemData] = () => new BossesGemData().Load(),
        [SaveKey.SettingData] = () => new SettingData().Load(),
        [SaveKey.LNYChallengeData] = () => new LNYChallengeData().Load(),
        [SaveKey.LunarShopData] = () => new LunarShopData().Load(),
        [SaveKey.GachaSkillData] = () => new GachaSkillData().Load(),
        [SaveKey.GrowthPathData] = () => new GrowthPathSaveData().Load(),
    };

    /// <summary>
    /// A slot missing from Loaders throws KeyNotFoundException, so a new row in either theory may
    /// need an entry there first.
    /// </summary>
    private static void Load(SaveKey key) => Loaders[key]();

    // Follows "name[index].name" through the stored JSON; the index of a dictionary is its key.
    private static double ValueAt(JsonNode node, string field)
    {
        // For "itm[0].pc" the first part gives the name "itm" and the index "0]", trimmed to 0,
        // and the second part then reads "pc" from that entry.
        foreach (var part in field.Split('.'))
        {
            var name = part.Split('[')[0];
            // A field absent from the file gives null here, and the next use of the node throws:
            // the test fails instead of taking a missing field for 0.
            node = node[name]!;
            // The pattern matches only a part with exactly one bracket, so a plain "level" skips
            // this step. The node decides what the index means: in "levelCount_FinishStage[3]" it
            // is an object and "3" is a key, while in an array it is a position.
            if (part.Split('[') is [_, var index])
                node = node is JsonObject ? node[index.TrimEnd(']')]! : node[int.Parse(index.TrimEnd(']'))]!;
        }

        // Throws if the value is still a text, so the "NaN" stored for a currency must have become
        // a real number in the file.
        return node.GetValue<double>();
    }
}
