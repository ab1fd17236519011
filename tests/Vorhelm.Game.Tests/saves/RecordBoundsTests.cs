using System.Reflection;
using System.Text.Json.Nodes;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Every number of every record of a save that has been in every feature is set to an extreme, and what the record
/// holds once it is read must be a value that play can reach: no level, id, count or amount stays at the extreme.
/// </summary>
public sealed class RecordBoundsTests : GameTest
{
    public static TheoryData<HostileRecordTests.Hostility> Extremes =>
        [HostileRecordTests.Hostility.Huge, HostileRecordTests.Hostility.Negative];

    public static TheoryData<HostileRecordTests.Hostility, bool> ExtremesWithIdsDamagedOrKept =>
        new()
        {
            { HostileRecordTests.Hostility.Huge, false },
            { HostileRecordTests.Hostility.Negative, false },
            { HostileRecordTests.Hostility.Huge, true },
            { HostileRecordTests.Hostility.Negative, true },
        };

    // With the ids of what an entry is and where it is equipped left sound, the entry is kept where it was, and every
    // other number of it must be brought in.
    private static readonly string[] Identities = ["idType", "idRarity", "slotID"];

    [Theory]
    [MemberData(nameof(ExtremesWithIdsDamagedOrKept))]
    public void No_number_of_any_record_keeps_an_extreme_once_it_is_read(
        HostileRecordTests.Hostility extreme,
        bool idsKept
    )
    {
        Play("from events");
        List<string> kept = [];
        Do(HoldEveryWeaponNumber);
        Do(() =>
        {
            // A record that the save never wrote is damaged as its defaults, and every list or dictionary that it
            // leaves empty is given an entry: every number of every record is reached, not only those of the features
            // that the save has been in.
            var slots = HostileRecordTests.SlotsOf(Game.DataFolder);
            foreach (var (key, type) in HostileRecordTests.RecordTypes)
            {
                var stored = slots.TryGetValue(key, out var saved) ? Read(key, saved) : Activator.CreateInstance(type)!;
                var text = Written(WithEveryEntry(stored));
                var damaged = HostileRecordTests.Damage(JsonNode.Parse(text), extreme);
                if (damaged is null)
                    continue;
                if (idsKept)
                    KeepMembers(JsonNode.Parse(text), damaged, Identities);

                var record = Read(key, damaged.ToJsonString());
                record.GetType().GetMethod(nameof(GameData.Mend))!.Invoke(record, null);
                kept.AddRange(
                    ExtremesIn(JsonNode.Parse(Written(record)), key.ToString()).Where(path => !MayBeExtreme(path))
                );
            }
        });

        Assert.True(kept.Count == 0, $"{kept.Count} values kept:\n{string.Join("\n", kept)}");
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void A_late_save_of_extremes_relaunches_on_its_mission_with_its_loadout_and_levels_in_their_tables(
        HostileRecordTests.Hostility extreme
    )
    {
        Play("from late");
        var (mission, skills) = (MissionManager.Instance.MissionID, EquippedSkills());
        Assert.NotEmpty(skills);
        Do(() =>
        {
            // What names the equipped skills is left: with it gone, nothing could say what they were.
            var slots = HostileRecordTests.SlotsOf(Game.DataFolder);
            Assert.NotEmpty(HostileRecordTests.Damage(Game.DataFolder, extreme));
            foreach (var (key, names) in Equipping)
            {
                var damaged = HostileRecordTests.Damage(JsonNode.Parse(slots[key]), extreme)!;
                KeepMembers(JsonNode.Parse(slots[key]), damaged, names);
                File.WriteAllText(DataManager.PathOf(key), StringEncryption.Encrypt(damaged.ToJsonString()));
            }
        });
        Game.Quit(orderly: false);

        Play("launch\nwait 2");

        Assert.Equal(mission, MissionManager.Instance.MissionID);
        Assert.True(Ui.GameplayPanel.missionMain.ActiveInHierarchy, "The mission tracker is hidden.");
        Assert.Equal(skills, EquippedSkills());
        Assert.All(SkillData.Instance.skill_basic.Concat(SkillData.Instance.skill_super), skill =>
            Assert.InRange(skill.level, 0, GachaSkillManager.TopSkillLevel)
        );
        Assert.InRange(CharacterLevelsData.Instance.level, 0, RecordLimits.Rows(RecordLimits.HeroLevels) - 1);
        Assert.All(Enum.GetValues<CurrencyType>(), currency => Assert.True(Balance(currency) >= 0, $"{currency}"));
    }

    // Numbers that the save leaves at their defaults: a legendary at its last stage, with a stat and a modifier that
    // ascending gave it, and a collection reward claimed. Its fractions are damaged to 3e38: a whole 2147483647 in a
    // single-precision field is written back as 2147483600.
    private static void HoldEveryWeaponNumber()
    {
        var legendary = WeaponData.Instance.weapons.First(weapon =>
            weapon.idRarity == WeaponAscendData.AscendableRarity
        );
        var progress = WeaponAscendData.Instance.GetOrCreateProgress(legendary);
        (progress.cs, progress.up, progress.s1pb, progress.cpb) = (ContentIds.AscendStageCount, 50.5f, 9000.5f, 0.3f);
        (progress.tuc, progress.lwc, progress.umi, progress.mrc) = (12, 10, 1, 1);
        progress.asb.Add(new AscendStatBonus(RandomStatType.Range, 0.2f, 2));
        legendary.externalPowerAdditive = 12;
        WeaponAscendData.Instance.Save();
        WeaponData.Instance.Save();
        WeaponCollectionData.Instance.rewardWeaponCollections.Add(new RewardWeaponCollection(0, 2));
        WeaponCollectionData.Instance.Save();
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void A_late_save_whose_weapons_hold_extremes_relaunches_with_every_weapon_at_a_power_that_play_can_reach(
        HostileRecordTests.Hostility extreme
    )
    {
        Play("from late");
        var weapons = WeaponData.Instance.weapons.Count;
        var equipped = WeaponData.Instance.weapons.Count(weapon => weapon.IsEquipped);
        var power = CharacterStatsManager.Instance.GetCharacterPower();
        Assert.True(equipped > 1, "The late save equips a held weapon and supports.");
        Do(() =>
        {
            foreach (var key in (SaveKey[])[SaveKey.WeaponData, SaveKey.WeaponAscendData])
            {
                var text = HostileRecordTests.SlotsOf(Game.DataFolder)[key];
                var damaged = HostileRecordTests.Damage(JsonNode.Parse(text), extreme)!;
                KeepMembers(JsonNode.Parse(text), damaged, Identities);
                File.WriteAllText(DataManager.PathOf(key), StringEncryption.Encrypt(damaged.ToJsonString()));
            }
        });
        Game.Quit(orderly: false);

        Play("launch\nwait 2");

        Assert.Equal(weapons, WeaponData.Instance.weapons.Count);
        Assert.Equal(equipped, WeaponData.Instance.weapons.Count(weapon => weapon.IsEquipped));
        var tables = WeaponManager.Instance;
        Assert.All(WeaponData.Instance.weapons, weapon =>
        {
            var bound = tables.baseData_RandomStatRarity.Rows[weapon.idRarity].Int(2);
            Assert.InRange(weapon.power, 0, Math.Max(bound, GachaManager.HighestLessonPower));
            Assert.Equal(tables.baseData[weapon.idType].damage, weapon.damage);
        });
        Assert.InRange(CharacterStatsManager.Instance.GetCharacterPower(), 1, power * 10);
    }

    private static readonly Dictionary<SaveKey, string[]> Equipping = new()
    {
        [SaveKey.SkillData] = ["currentSkill", "status"],
    };

    // Puts the members of these names back as the original held them, wherever they are.
    private static void KeepMembers(JsonNode? original, JsonNode? damaged, string[] names)
    {
        switch (original, damaged)
        {
            case (JsonObject members, JsonObject changed):
                foreach (var (name, value) in members)
                {
                    if (names.Contains(name))
                        changed[name] = value?.DeepClone();
                    else
                        KeepMembers(value, changed[name], names);
                }
                break;
            case (JsonArray entries, JsonArray changed):
                foreach (var (index, entry) in entries.Index())
                    KeepMembers(entry, changed.ElementAtOrDefault(index), names);
                break;
        }
    }

    private static List<(SkillRarityType, int)> EquippedSkills() =>
        [
            .. SkillData
                .Instance.currentSkill.OfType<SkillSaveID>()
                .Where(slot => slot.id >= 0)
                .Select(slot => (slot.type, slot.id)),
        ];

    [Fact]
    public void Every_record_that_holds_a_number_states_its_domains_or_says_why_it_needs_none()
    {
        Game.Launch();
        List<string> silent = [];
        Do(() =>
            silent = [
                .. HostileRecordTests
                    .RecordTypes.Values.Where(type => HoldsNumbers(type, []) && !StatesDomains(type))
                    .Select(type => type.Name)
                    .Where(name => !NeedNoDomains.ContainsKey(name)),
            ]
        );

        Assert.True(silent.Count == 0, $"Records without domains: {string.Join(", ", silent)}");
    }

    // Records that hold numbers whose every value the game reads safely, with the reason.
    private static readonly Dictionary<string, string> NeedNoDomains = new()
    {
        [nameof(MailData)] =
            "only the backend's mail ids, which the claim looks up in the mailbox that the backend sends",
    };

    private static bool StatesDomains(Type record) =>
        record.GetMethod("StateDomains", Hidden)!.DeclaringType is { IsGenericType: false };

    private static bool HoldsNumbers(Type type, HashSet<Type> seen)
    {
        if (!seen.Add(type))
            return false;
        if (type.IsPrimitive && type != typeof(bool) && type != typeof(char) || type == typeof(decimal))
            return true;
        if (type.IsEnum || type == typeof(string) || type.IsPrimitive)
            return false;
        if (type.IsArray)
            return HoldsNumbers(type.GetElementType()!, seen);
        if (type.IsGenericType)
            return type.GetGenericArguments().Any(argument => HoldsNumbers(argument, seen))
                || type.GetFields(BindingFlags.Instance | BindingFlags.Public)
                    .Any(field => HoldsNumbers(field.FieldType, seen));
        return type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.GetCustomAttribute<System.Text.Json.Serialization.JsonIgnoreAttribute>() is null)
            .Any(field => HoldsNumbers(field.FieldType, seen));
    }

    private const BindingFlags Hidden = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public;

    // Fields whose every value is one that play can make or that the game reads safely, with the reason.
    private static readonly (string Path, string Reason)[] Unbounded =
    [
        .. new[] { "LunarShopData.eet", "LunarShopData.st[].lact", "LunarShopData.st[].lrd" }.Select(path =>
            (path, "a moment in Unix seconds: the extreme is 19 January 2038, a day that a clock can show")
        ),
        ("CurrencyData.Currency[].num", "a balance, which play grows without a cap"),
        (
            "MailData.claiming[]",
            "the backend's mail ids, which the claim looks up in the mailbox that the backend sends"
        ),
        (
            "XmasMapData.tiles[]",
            "a saved dig stage, which the board judges whole: one whose cell, cover or treasure does not fit is made anew"
        ),
        .. new[] { "RaidBossData.totalScore", "RaidBossData.todaytotalScore", "RaidBossData.highestScore" }.Select(
            path => (path, "a day of three attempts on the hardest raid boss scores up to three times 1e9")
        ),
    ];

    // Gives each empty list and dictionary that a record holds, however deep, one fresh entry.
    private static object WithEveryEntry(object record)
    {
        Fill(record, 0);
        return record;
    }

    private static void Fill(object? owner, int depth)
    {
        if (owner is null || depth > 8 || owner is string || owner.GetType().IsPrimitive || owner.GetType().IsEnum)
            return;

        switch (owner)
        {
            case System.Collections.IDictionary entries:
                var types = entries.GetType().GetGenericArguments();
                if (entries.Count == 0 && FreshOf(types[0]) is { } key && FreshOf(types[1]) is { } value)
                    entries[key] = value;
                foreach (var entry in entries.Values)
                    Fill(entry, depth + 1);
                return;
            case System.Collections.IList list:
                var item = list.GetType().GetGenericArguments().FirstOrDefault();
                if (list.Count == 0 && item is not null && FreshOf(item) is { } fresh)
                    list.Add(fresh);
                foreach (var entry in list)
                    Fill(entry, depth + 1);
                return;
        }

        if (owner.GetType().Assembly != typeof(RecordDomain).Assembly)
            return;
        foreach (var field in owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (
                !field.IsInitOnly
                && field.GetCustomAttribute<System.Text.Json.Serialization.JsonIgnoreAttribute>() is null
            )
                Fill(field.GetValue(owner), depth + 1);
        }
    }

    // A key or an entry as a fresh one holds it; none for a type that cannot be made without arguments.
    private static object? FreshOf(Type type) =>
        type == typeof(string) ? "1"
        : type.IsValueType ? Activator.CreateInstance(type)
        : type.GetConstructor(Type.EmptyTypes) is { } make ? make.Invoke(null)
        : null;

    private static string Written(object record) =>
        (string)record.GetType().GetMethod("ToJson", Hidden)!.Invoke(record, null)!;

    private static bool MayBeExtreme(string path) =>
        Array.Exists(Unbounded, field => path.StartsWith(field.Path, StringComparison.Ordinal));

    private static object Read(SaveKey key, string text)
    {
        var type = HostileRecordTests.RecordTypes[key];
        return type == typeof(SideMissionData)
                ? new SideMissionData { Data = RecordJson.Read<SideMission_ConvertData>(text)! }
            : type == typeof(SubMissionData)
                ? new SubMissionData { MissionStatus = RecordJson.Read<Dictionary<string, SubMissionProgress>>(text)! }
            : RecordJson.Read(text, type)!;
    }

    // The largest 32-bit magnitude as a single-precision field writes it back: 2147483647 is held as 2^31 and written
    // as its shortest text, 2147483600. Below it, the nearest single-precision number is written as 2147483500.
    private const double ExtremeMagnitude = 2.1474836e9;

    // The paths of the numbers at or beyond the largest 32-bit magnitude, which play never reaches.
    private static IEnumerable<string> ExtremesIn(JsonNode? node, string path) =>
        node switch
        {
            JsonObject members => members.SelectMany(member => ExtremesIn(member.Value, $"{path}.{member.Key}")),
            JsonArray entries => entries.SelectMany((entry, index) => ExtremesIn(entry, $"{path}[{index}]")),
            JsonValue value when value.TryGetValue<double>(out var number) && Math.Abs(number) >= ExtremeMagnitude =>
            [
                $"{Unindexed(path)} = {number}",
            ],
            _ => [],
        };

    private static string Unindexed(string path) =>
        System.Text.RegularExpressions.Regex.Replace(path, @"\[\d+\]", "[]");
}
