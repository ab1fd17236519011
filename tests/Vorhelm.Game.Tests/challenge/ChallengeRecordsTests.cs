/*
 * Drives a scripted game into the challenge mode and back, and checks that the mode keeps its
 * progression in save slots of its own. The tests read the slots as text, take a snapshot before
 * the mode is entered and compare it after the mode has written, been left, crashed or quit.
 * Singletons such as WeaponData.Instance and SkillData.Instance stand for the mode's record inside
 * the mode and for the world's outside it, so the moment of a read decides which record is meant.
 * Enter and Leave carry their own waits, which lets a test read the singletons straight after
 * Play.
 */
namespace Vorhelm.Game.Tests;

public sealed class ChallengeRecordsTests : GameTest
{
    /// <summary>
    /// The wait belongs to the step, because the switch of scenes takes time. The tests that end
    /// the game during a switch wait 0.4 instead.
    /// </summary>
    private const string Enter = "call LunarEnergyManager.Instance.GoToChallengeMode\nwait 8";
    private const string Leave = "call LunarEnergyManager.Instance.BackToMainMenu\nwait 10";

    // The world's progression that the mode has copies of.
    private static readonly SaveKey[] WorldProgression =
    [
        SaveKey.WeaponData,
        SaveKey.SkillData,
        SaveKey.SlotWeaponData,
        SaveKey.CharacterLevelsData,
        SaveKey.LinearCoreData,
        SaveKey.WeaponAscendData,
        SaveKey.CharacterUpgradeData,
    ];

    /// <summary>
    /// These are the same kinds of record as in WorldProgression but in another order, so the two
    /// lists must not be paired by index.
    /// </summary>
    private static readonly SaveKey[] ModeRecords =
    [
        SaveKey.LNYWeaponData,
        SaveKey.LNYCharacterUpgradeData,
        SaveKey.LNYSlotWeaponData,
        SaveKey.LNYSkillData,
        SaveKey.LNYLinearCoreData,
        SaveKey.LNYCharacterLevelsData,
        SaveKey.LNYWeaponAscendData,
    ];

    // The files are enciphered afresh at every write, so their texts are compared.
    private static string Slot(SaveKey key) => DataManager.CheckDataLocal(key) ? DataManager.LoadData(key, true) : "";

    /// <summary>
    /// A slot without a save counts as an empty text, so a slot that appears or vanishes also shows
    /// as a change.
    /// </summary>
    private static Dictionary<SaveKey, string> Snapshot() => WorldProgression.ToDictionary(key => key, Slot);

    // A quit in the world also stores the hero's health, so only the place is compared.
    private static (Vector3, int) WorldPlace =>
        (
            SpawnPositionData.Instance.spawnPositionID.lastPosition,
            SpawnPositionData.Instance.spawnPositionID.lastBaseID
        );

    /// <summary>
    /// Compares slot by slot instead of the two dictionaries at once, so that a failure names the
    /// key and prints both texts.
    /// </summary>
    private static void AssertUnchanged(Dictionary<SaveKey, string> before)
    {
        foreach (var (key, text) in Snapshot())
            Assert.True(before[key] == text, $"{key} changed from\n{before[key]}\nto\n{text}");
    }

    [Fact]
    public void The_first_entry_gives_energy_five_empty_slots_and_a_common_sword_and_the_next_gives_nothing_again()
    {
        Play("from late\nwait 2");
        // Without this check the rest could pass on a save that had already visited the mode, and
        // would say nothing about a first entry.
        Assert.All(ModeRecords, key => Assert.Equal("", Slot(key)));
        var energy = LunarEnergyManager.Instance;
        Play(Enter);

        // The energy outlives the world's scene; the event managers that keep the first are the mode's own now.
        Assert.Same(energy, LunarEnergyManager.Instance);
        // The scene of the owner is compared because a manager left over from the world would also
        // give a non-null Instance.
        Assert.All(
            new Component[]
            {
                LunarLoginManager.Instance,
                ShopDailyManager.Instance,
                CargoManager.Instance,
                BossDataManager.Instance,
            },
            manager => Assert.Equal("Challenge", manager.Owner.Scene!.Name)
        );
        Assert.True(LNYChallengeManager.Instance.isInit);
        Assert.True(GameplayManager.Instance.isInit);
        Assert.Equal(25, LunarEnergyManager.Instance.GetCurrentEnergy());
        Assert.False(LNYChallengeData.Instance.isFistTime);
        Assert.IsType<LNYWeaponData>(WeaponData.Instance);
        var sword = Assert.Single(WeaponData.Instance.weapons);
        Assert.Equal((6, 0, 0), (sword.idType, sword.idRarity, sword.slotID));
        Assert.Equal(5, SlotWeaponData.Instance.slotsWeapon.Count);
        Assert.Equal(5, WeaponManager.Instance.maxUnlockAvailable);
        // The entry has to write its records as well as hold them in memory.
        Assert.All(ModeRecords, key => Assert.NotEqual("", Slot(key)));
        Assert.Equal(1, Logged("Ft_Lunar_Challenge_Enter"));

        // The spend lies between the two entries so that a second gift would show: 25 - 18 leaves
        // 7, and a refill at the next entry would change that number.
        Do(() => LunarEnergyManager.Instance.ConsumeEnergy(18));
        Play(Leave + "\n" + Enter);
        Assert.Equal(7, LunarEnergyManager.Instance.GetCurrentEnergy());
        Assert.Single(WeaponData.Instance.weapons);
        Assert.Equal(5, SlotWeaponData.Instance.slotsWeapon.Count);
    }

    /// <summary>
    /// Follows both sets of slots through a visit, the return, saves in the world and a second
    /// visit. The steps build on each other: the values set in the first visit are the ones
    /// expected in the last.
    /// </summary>
    [Fact]
    public void What_the_mode_changes_stays_in_its_own_slots_and_the_world_gets_its_records_back_byte_for_byte()
    {
        Play("from late\nwait 2");
        var world = Snapshot();
        var worldWeapons = Armoury.allWeapons.Count;
        var place = WorldPlace;
        Play(Enter);
        // The wallet is shared with the world, unlike the records, so the 50 gems spent in the
        // mode must still be missing after the return.
        var gems = Balance(CurrencyType.Crystal);
        Do(() =>
        {
            // The changes go through the singletons that the world uses too, and in the mode they
            // have to land in the mode's slots.
            var armoury = WeaponManager.Instance;
            var weapon = armoury.InitWeapon(5, 3, true, 0);
            // The digits are unusual enough to be found again as text in the saved slot.
            weapon.damage = 1.2345f;
            armoury.AddAllWeapon(weapon);
            SkillData.Instance.skill_basic.Add(new SkillStatus { level = 4, status = SkillLockStatus.Unlocked });
            SkillData.Instance.Save();
            SlotWeaponData.Instance.slotsWeapon[0].level = 3;
            SlotWeaponData.Instance.Save();
            CharacterLevelsData.Instance.level = 9;
            CharacterLevelsData.Instance.Save();
            LinearCoreData.Instance.level = 4;
            LinearCoreData.Instance.Save();
            // No Save follows this call, yet the entry is expected in the slot below.
            WeaponAscendData.Instance.GetOrCreateProgress("not-owned");
            LNYCharacterUpgradeData.Instance.levelHP = 2;
            LNYCharacterUpgradeData.Instance.Save();
            CurrencyManager.Instance.SubCurrency(CurrencyType.Crystal, 50);
        });

        // The mode's weapons are written as they are, and its ascend record keeps an entry without a weapon.
        Assert.Contains("1.2345", Slot(SaveKey.LNYWeaponData));
        Assert.Contains("not-owned", Slot(SaveKey.LNYWeaponAscendData));
        Assert.Contains("\"levelHP\": 2", Slot(SaveKey.LNYCharacterUpgradeData));
        AssertUnchanged(world);

        Play(Leave);
        Assert.Null(LNYChallengeManager.Present);
        Assert.IsNotType<LNYWeaponData>(WeaponData.Instance);
        // Compared a second time because the way back could write to the world's slots as well.
        AssertUnchanged(world);
        Assert.Equal(worldWeapons, Armoury.allWeapons.Count);
        Assert.Equal(place, WorldPlace);
        // The stored place and the hero's real position are separate values, so the hero must also
        // stand within 1 unit of it.
        Assert.True(Vector3.Distance(place.Item1, Hero.Position) < 1, $"The hero is at {Hero.Position}.");
        Assert.Equal(gems - 50, Balance(CurrencyType.Crystal));

        // The world's own saves leave the mode's slots alone, although they go through the same code.
        var mode = ModeRecords.ToDictionary(key => key, Slot);
        Do(() =>
        {
            WeaponManager.Instance.AddAllWeapon(WeaponManager.Instance.InitWeapon(6, 1, true, 0));
            SkillData.Instance.Save();
            SlotWeaponData.Instance.Save();
            CharacterLevelsData.Instance.Save();
            LinearCoreData.Instance.Save();
            WeaponAscendData.Instance.Save();
        });
        Assert.Equal(mode, ModeRecords.ToDictionary(key => key, Slot));

        // The next entry finds what the mode kept.
        Play(Enter);
        // The 2 weapons are the starting sword and the one added in the first visit; 9, 4 and 3
        // are the levels set there.
        Assert.Equal(
            (2, 9, 4, 3),
            (
                WeaponData.Instance.weapons.Count,
                CharacterLevelsData.Instance.level,
                LinearCoreData.Instance.level,
                SlotWeaponData.Instance.slotsWeapon[0].level
            )
        );
        // The skill was appended in the first visit, so it is the last in the list.
        Assert.Equal(4, SkillData.Instance.skill_basic[^1].level);
    }

    /// <summary>
    /// Marks weapons as used in the world and in the mode, runs the daily reset inside the mode,
    /// and expects the marks gone from both.
    /// </summary>
    [Fact]
    public void A_new_day_inside_the_mode_also_clears_the_world_s_daily_use_marks()
    {
        Play("from late\nwait 2");
        Do(() =>
        {
            WeaponManager.Instance.TestWeaponsUsage();
            SkillData.Instance.skill_basic.ForEach(skill => skill.hasUsedToday = true);
            SkillData.Instance.Save();
        });
        var weapons = Slot(SaveKey.WeaponData);
        // Guards the test itself: with no mark set, the Replace below would change nothing and the
        // comparison would prove nothing.
        Assert.Contains("\"hasUsedToday\":true", weapons);
        Play(Enter);
        Do(() =>
        {
            WeaponManager.Instance.TestWeaponsUsage();
            Timer.Instance.ResetDailyData();
        });
        Assert.All(WeaponData.Instance.weapons, weapon => Assert.False(weapon.hasUsedToday));
        Assert.IsType<LNYWeaponData>(WeaponData.Instance);
        Assert.IsType<LNYSkillData>(SkillData.Instance);
        // Comparing the whole text shows that the reset changed the marks and left the rest of the
        // weapon record alone.
        Assert.Equal(weapons.Replace("\"hasUsedToday\":true", "\"hasUsedToday\":false"), Slot(SaveKey.WeaponData));

        Play(Leave);
        // After the return the records in memory must agree with the cleared slot.
        Assert.All(Armoury.allWeapons, weapon => Assert.False(weapon.hasUsedToday));
        Assert.All(SkillData.Instance.skill_basic, skill => Assert.False(skill.hasUsedToday));
    }

    /// <summary>
    /// The four moments are the hub, a running stage, and 0.4 into the switch in either direction.
    /// </summary>
    [Theory]
    [InlineData("hub", Enter)]
    [InlineData(
        "stage",
        Enter
            + "\ncall LNYChallengeManager.Instance.StartLevel 1\nwait 3\nexpect-value LNYChallengeManager.Instance.currentLevel == 1"
    )]
    [InlineData("switch", "call LunarEnergyManager.Instance.GoToChallengeMode\nwait 0.4")]
    [InlineData("switch back", Enter + "\ncall LunarEnergyManager.Instance.BackToMainMenu\nwait 0.4")]
    public void Ending_the_game_in_the_mode_launches_the_world_with_nothing_of_it_lost_and_nothing_of_the_mode_doubled(
        string moment,
        string reach
    )
    {
        Play("from late\nwait 2");
        var world = Snapshot();
        var place = WorldPlace;
        // ToList copies the numbers now, before the rounds below can change them.
        var wallet = CurrencyData.Instance.Currency.Select(entry => entry.num).ToList();
        // Both endings run on the same save, so the quit round starts from what the crash round
        // left behind.
        foreach (var end in new[] { "crash", "quit" })
        {
            Play(reach + "\n" + end + "\nlaunch");
            Assert.Null(LNYChallengeManager.Present);
            Assert.True(GameplayManager.Instance.isInit, moment);
            Assert.IsNotType<LNYWeaponData>(WeaponData.Instance);
            AssertUnchanged(world);
            Assert.Equal(place, WorldPlace);

            // Only the mode's own currencies may have moved.
            var now = CurrencyData.Instance.Currency.Select(entry => entry.num).ToList();
            // ElementAtOrDefault reads a missing index as 0, so a wallet list that has grown since
            // is compared by its values and not by its length.
            foreach (
                var type in Enum.GetValues<CurrencyType>().Except([CurrencyType.Energy, CurrencyType.ChallengeToken])
            )
                Assert.Equal(wallet.ElementAtOrDefault((int)type), now.ElementAtOrDefault((int)type));
        }

        Play(Enter);
        Assert.Single(WeaponData.Instance.weapons);
        // The first entry gives 25, so a larger number would mean that the gift was counted twice.
        Assert.InRange(LunarEnergyManager.Instance.GetCurrentEnergy(), 0, 25);
    }
}
