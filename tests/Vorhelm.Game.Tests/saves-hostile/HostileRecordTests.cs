using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorhelm.Game.Tests;

/// <summary>
/// Every slot of a save that has been in every feature is filled with absurd values of one kind, and the game is
/// played on it from the launch through the world, the store, the passes, the dig, the realm, the raid and the lunar
/// challenge's hub, shop and a stage, in a process of its own with a bounded heap and a time limit.
/// </summary>
public sealed class HostileRecordTests : GameTest, IClassFixture<HostileRecordTests.PlayedSave>
{
    // Only against a hang: the run takes a quarter of a minute, several times that on a busy machine.
    private const int SecondsAllowed = 600;

    // Far above the 200 MB that the run takes, far below what an unbounded list reaches.
    private const string HeapLimit = "0x40000000";

    private readonly PlayedSave played;

    public HostileRecordTests(PlayedSave played) => this.played = played;

    public static TheoryData<Hostility> EveryHostility =>
        [Hostility.Huge, Hostility.Negative, Hostility.WronglyTyped, Hostility.NotADate, Hostility.EmptyEntries];

    [Theory]
    [MemberData(nameof(EveryHostility))]
    public void A_save_of_absurd_values_plays_every_feature_and_keeps_none_of_them(Hostility hostility)
    {
        var folder = Path.Combine(played.Root, hostility.ToString());
        played.CopyTo(folder);
        Game.Launch();
        List<SaveKey> damaged = [];
        Do(() => damaged = Damage(folder, hostility));
        Assert.NotEmpty(damaged);

        var (ok, output) = PlayIn(folder);
        Assert.True(ok, output);

        // The game has read every record and written each back sane: nothing absurd is left in any slot.
        List<string> left = [];
        Do(() => left = [.. SlotsOf(folder).SelectMany(slot => OutOfDomain(folder, slot.Key, slot.Value))]);
        Assert.True(left.Count == 0, string.Join("\n", left));
    }

    [Fact]
    public void Every_record_of_the_save_is_in_the_played_folder()
    {
        Game.Launch();
        List<SaveKey> missing = [];
        Do(() =>
        {
            var keys = SlotsOf(played.Folder).Keys.ToHashSet();
            missing = [.. RecordTypes.Keys.Where(key => !keys.Contains(key) && !LeftOut.Contains(key))];
        });
        Assert.Empty(missing);
    }

    /// <summary>The kinds of absurd value that a slot is filled with.</summary>
    public enum Hostility
    {
        Huge,
        Negative,
        WronglyTyped,
        NotADate,
        EmptyEntries,
    }

    // Records that the played features never write: the player's mail travels with the backend, the verification
    // and play-time records with the one store country.
    private static readonly HashSet<SaveKey> LeftOut =
    [
        SaveKey.MailData,
        SaveKey.AgePlayTimeData,
        SaveKey.KavoVerifyData,
    ];

    // Made while the game runs, as records read the clock when they are made.
    internal static Dictionary<SaveKey, Type> RecordTypes =>
        field ??= typeof(DataManager)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, IsGenericTypeDefinition: false } && IsRecord(type))
            .Select(type => (Key: KeyOf(type), Type: type))
            .ToDictionary(record => record.Key, record => record.Type);

    private static (bool Ok, string Output) PlayIn(string folder)
    {
        var script = Path.Combine(folder, "..", "features.txt");
        File.WriteAllText(script, Features);
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Playthrough).Assembly.Location, "run", script, "--data", folder]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_GCHeapHardLimit"] = HeapLimit },
        };

        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(TimeSpan.FromSeconds(SecondsAllowed)))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            return (false, $"No end after {SecondsAllowed} s:\n{Tail(output.Result)}");
        }

        return (game.ExitCode == 0, $"Exit {game.ExitCode}:\n{Tail(output.Result)}\n{Tail(errors.Result)}");
    }

    private static string Tail(string text) => text.Length > 6000 ? text[^6000..] : text;

    // Fills every value of the slots with one kind of absurdity and returns the slots changed.
    internal static List<SaveKey> Damage(string folder, Hostility hostility)
    {
        List<SaveKey> damaged = [];
        foreach (var (key, text) in SlotsOf(folder))
        {
            var json = JsonNode.Parse(text)!;
            var changed = Damage(json, hostility);
            if (changed is null)
                continue;

            File.WriteAllText(Path.Combine(folder, $"{key}.json"), StringEncryption.Encrypt(changed.ToJsonString()));
            damaged.Add(key);
        }

        return damaged;
    }

    internal static JsonNode? Damage(JsonNode? node, Hostility hostility)
    {
        switch (node)
        {
            case JsonObject members:
                var anyObject = false;
                foreach (var (name, value) in members.ToList())
                {
                    if (Damage(value, hostility) is { } changed)
                    {
                        members[name] = ReferenceEquals(changed, value) ? value : changed;
                        anyObject = true;
                    }
                }
                return anyObject ? members : null;
            case JsonArray entries:
                var anyEntry = false;
                for (var index = 0; index < entries.Count; index++)
                {
                    var entry = entries[index];
                    if (hostility == Hostility.EmptyEntries && entry is JsonObject)
                    {
                        entries[index] = null;
                        anyEntry = true;
                    }
                    else if (Damage(entry, hostility) is { } changed)
                    {
                        if (!ReferenceEquals(changed, entry))
                            entries[index] = changed;
                        anyEntry = true;
                    }
                }
                return anyEntry ? entries : null;
            case JsonValue value:
                return Damage(value, hostility);
            default:
                return null;
        }
    }

    private static JsonNode? Damage(JsonValue value, Hostility hostility)
    {
        var isNumber = value.TryGetValue<double>(out var number);
        var isWhole = isNumber && number == Math.Floor(number) && !value.ToJsonString().Contains('.');
        var text = value.TryGetValue<string>(out var stored) ? stored : null;
        return hostility switch
        {
            Hostility.Huge when isNumber => isWhole ? JsonValue.Create(int.MaxValue) : JsonValue.Create(3e38),
            Hostility.Negative when isNumber => isWhole ? JsonValue.Create(int.MinValue) : JsonValue.Create(-3e38),
            Hostility.WronglyTyped when isNumber => JsonValue.Create($"{number}"),
            Hostility.WronglyTyped when text is not null => JsonValue.Create(7),
            Hostility.WronglyTyped when value.TryGetValue<bool>(out var flag) => JsonValue.Create(flag ? "yes" : "no"),
            Hostility.NotADate when text is not null && ReadsAsTime(text) => JsonValue.Create("not a date"),
            _ => null,
        };
    }

    private static bool ReadsAsTime(string text) =>
        WorldTimeAPI.TryParseDateTime(text, out _)
        || WorldTimeAPI.ParseDateTimeTT(text) != DateTime.MinValue
        || (text.Length > 15 && long.TryParse(text, out _));

    /// <summary>The slots on the disk, once what the game has handed to the file writer is there.</summary>
    internal static Dictionary<SaveKey, string> SlotsOf(string folder)
    {
        // A launch that has ended waited for its landings as its folder was disposed of.
        if (Runtime.IsRunning)
            DataManager.Folder.WaitForLandings();
        return RecordTypes
            .Keys.Select(key => (Key: key, File: Path.Combine(folder, $"{key}.json")))
            .Where(slot => File.Exists(slot.File) && new FileInfo(slot.File).Length > 0)
            .ToDictionary(slot => slot.Key, slot => Decipher(File.ReadAllText(slot.File)));
    }

    private static string Decipher(string stored)
    {
        try
        {
            return StringEncryption.Decrypt(stored);
        }
        catch (Exception)
        {
            return stored;
        }
    }

    // What a slot still holds outside its record's domains, as the record would name it when read. A slot that does
    // not read as its record at all loads as defaults, with a copy kept beside it.
    private static IEnumerable<string> OutOfDomain(string folder, SaveKey key, string text)
    {
        var type = RecordTypes[key];
        object record;
        try
        {
            record =
                type == typeof(SideMissionData) ? new SideMissionData { Data = Read<SideMission_ConvertData>(text) }
                : type == typeof(SubMissionData)
                    ? new SubMissionData { MissionStatus = Read<Dictionary<string, SubMissionProgress>>(text) }
                : RecordJson.Read(text, type)!;
        }
        catch (JsonException)
        {
            return File.Exists(Path.Combine(folder, $"{key}.json.bad"))
                ? []
                : [$"{key}: unreadable, and not kept aside"];
        }

        var mended = (IReadOnlyList<string>)type.GetMethod(nameof(GameData.Mend))!.Invoke(record, null)!;
        return mended.Select(field => $"{key}: {field}");
    }

    private static T Read<T>(string text) => RecordJson.Read<T>(text)!;

    private static SaveKey KeyOf(Type record) =>
        (SaveKey)record.GetField("key")!.GetValue(Activator.CreateInstance(record))!;

    private static bool IsRecord(Type? type)
    {
        for (; type != null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SaveRecord<>))
                return true;
        }
        return false;
    }

    // Opens each screen of UIManager's and closes it again half a second later.
    private static string Glance(params string[] screens) =>
        string.Join(
            "\n",
            screens.Select(screen =>
                $"call UIManager.Instance.{screen}.Open\nwait 0.5\ncall UIManager.Instance.{screen}.Close"
            )
        );

    private static readonly string Features = $$"""
        # The world: the hero walks, and the screens that read the hero's records open.
        wait 2
        stick 0 1 1.5
        {{Glance("CharacterUpgradePanel", "SelectWeaponPanel", "SelectSkillPanel", "uiDailyMissionPanel")}}
        # The store and the passes.
        call UIManager.Instance.uiPanelShop.Open
        wait 1
        call UIManager.Instance.uiPanelShop.Close
        {{Glance("uiPanelGrowthPathPopup", "uiPanelBossPass", "uiPanelMonthlyPass", "uiXmasPassPanel")}}
        # The dig.
        call MinigameController.ToggleMinigame
        wait 3
        set MinigameController.critChance 0
        call CurrencyManager.Instance.AddCurrency PickAxe 5
        call MinigameController.TileClicked MinigameController.tiles[0]
        wait 1
        call MinigameController.ToggleMinigame
        wait 1
        # The realm and a raid fight.
        call LunarRealmManager.Instance.LoadLunarRealm
        wait 5
        expect-value LunarRealmManager.Instance.isInLunarRealm == true
        set RaidbossManager.stageIndex 0
        call LunarRealmManager.LoadBossArena
        wait 1
        call LunarRealmManager.StartRaid
        wait 4
        expect-value RaidbossManager.isInRaidboss == true
        stick 0 1 1.2
        wait 3
        set RaidbossManager.currentTime 1
        wait 2
        call LunarRealmManager.UnloadBossArenaLoose
        wait 3
        expect-value RaidbossManager.isInRaidboss == false
        call LunarRealmManager.ExitLunarRealm
        wait 4
        # The challenge's hub, its shop and a stage.
        call LunarEnergyManager.Instance.GoToChallengeMode
        wait 10
        expect-value LNYChallengeManager.Instance.isInit == true
        walk-to ChallengeShop
        wait 2
        expect "Challenge Shop"
        call UIManager.Instance.uiPanelShopChallenge.Close
        call CurrencyManager.Instance.AddCurrency Energy 5
        call LNYChallengeManager.Instance.StartLevel 1
        wait 5
        expect-value LNYChallengeManager.Instance.inBase == false
        call LunarEnergyManager.Instance.BackToMainMenu
        wait 10
        expect-value LNYChallengeManager.Present == null
        relaunch
        wait 2
        """;

    /// <summary>A save of the events' season that has been through every feature once, with nothing damaged.</summary>
    public sealed class PlayedSave : IDisposable
    {
        public string Root { get; } = Directory.CreateTempSubdirectory("hostile-records-").FullName;

        public string Folder => Path.Combine(Root, "played");

        public PlayedSave()
        {
            Run(["--from", "events", "--data", Folder, "--prepare"]);
            var (ok, output) = PlayIn(Folder);
            Assert.True(ok, output);
        }

        public void CopyTo(string folder)
        {
            foreach (var file in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(folder, Path.GetRelativePath(Folder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        public void Dispose() => Directory.Delete(Root, recursive: true);

        private static void Run(string[] arguments)
        {
            using var tool = Process.Start(
                new ProcessStartInfo("dotnet", [typeof(Playthrough).Assembly.Location, .. arguments])
                {
                    RedirectStandardOutput = true,
                }
            )!;
            var output = tool.StandardOutput.ReadToEnd();
            tool.WaitForExit();
            Assert.True(tool.ExitCode == 0, output);
        }
    }
}
