using System.Text.Json.Nodes;

namespace Vorhelm.Game.Tests;

public sealed class RecordDomainTests : GameTest
{
    [Theory]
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
    public void A_value_outside_its_domain_goes_back_to_its_default_and_the_slot_is_saved_sane(
        SaveKey key,
        string stored,
        string field,
        double sane
    )
    {
        Game.Launch();
        var path = DataManager.PathOf(key);
        File.WriteAllText(path, StringEncryption.Encrypt(stored));
        Game.ForgetLog();

        Do(() => Load(key));
        AtomicFile.WaitForLandings();

        Assert.Contains(Game.LogLines, line => line.Contains($"[SaveRecord] {key}: {field} "));
        Assert.Equal(sane, ValueAt(JsonNode.Parse(StringEncryption.Decrypt(File.ReadAllText(path)))!, field));
    }

    [Fact]
    public void A_boss_health_above_its_maximum_and_a_date_that_is_none_go_back_to_their_defaults()
    {
        Game.Launch();
        Write(SaveKey.RaidBossData, """{"raidbossDifficultyDatas":[{"maxHP":4000000,"currentHP":2147483648}]}""");
        Write(SaveKey.LunarEnergyData, """{"lastRecoveryTime":"when the moon is full","adsWatchedToday":-1}""");

        Do(() =>
        {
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
        Write(SaveKey.SlotWeaponData, """{"slotsWeapon":[{"level":12},{"level":0}]}""");
        var written = File.GetLastWriteTimeUtc(DataManager.PathOf(SaveKey.SlotWeaponData));
        Game.ForgetLog();

        Do(() => new SlotWeaponData().Load());

        Assert.Equal([12, 0], SlotWeaponData.Instance.slotsWeapon.Select(slot => slot.level));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("[SaveRecord]"));
        Assert.Equal(written, File.GetLastWriteTimeUtc(DataManager.PathOf(SaveKey.SlotWeaponData)));
    }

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
        Assert.Equal(new Dictionary<CurrencyType, int> { [CurrencyType.Coin] = 5 }, CurrencyData.Instance.owed);
        Assert.Equal(
            Enumerable.Range(1, LNYChallengeData.StageCount),
            LNYChallengeData.Instance.levelStatus.Keys.Order()
        );
        Assert.DoesNotContain(LNYChallengeData.Instance.levelCount_FinishStage, entry => entry.Value < 0);
    }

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
    };

    private static void Load(SaveKey key) => Loaders[key]();

    // Follows "name[index].name" through the stored JSON.
    private static double ValueAt(JsonNode node, string field)
    {
        foreach (var part in field.Split('.'))
        {
            var name = part.Split('[')[0];
            node = node[name]!;
            if (part.Contains('['))
                node = node[int.Parse(part.Split('[')[1].TrimEnd(']'))]!;
        }

        return node.GetValue<double>();
    }
}
