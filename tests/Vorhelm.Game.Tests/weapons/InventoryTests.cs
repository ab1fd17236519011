/*
 * Tests the weapon manager: slots by hero level, weapons rolled and named from tables, equipping,
 * and what a relaunch keeps. Equipping takes two calls in order, StartEquipWeapon to choose the
 * weapon and FinishEquipWeapon with the item of the slot it goes to. SetCurrentWeapon fills a slot
 * directly.
 */
using static Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class InventoryTests : GameTest
{
    /// <summary>
    /// Both ends of each range are tried, so a limit that is off by one fails: level 12 still has 2
    /// slots, level 13 has 3. Levels 0 and -1 give one slot.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 0)]
    [InlineData(2, 1, 12)]
    [InlineData(3, 13, 18)]
    [InlineData(4, 19, 28)]
    [InlineData(5, 29, 200)]
    public void Slots_open_with_the_hero_level(int slots, int from, int to) =>
        Assert.Equal((slots, slots), (WeaponManager.SlotsAtLevel(from), WeaponManager.SlotsAtLevel(to)));

    [Fact]
    public void Weapons_are_rolled_and_named_from_the_tables_of_the_variant()
    {
        Play("from beach");
        (Armoury._useAbTestBaseData, Armoury._baseDataAbTestVariantRemoteKey) = (true, "");
        // The variant and its tables must be in place before ReadCSV, which builds the base data
        // from them.
        Armoury._baseDataAbTestVariant = AbTestVariant.VariantA;
        Armoury._baseDataVariantA = new WeaponManagerCsvSet(
            new Table("kinds", Armoury.csvData.Text + "\n\n"),
            new Table("rarities", "header\nx,100,101,9,0.1234,0.1234\nx,5,6,0,0,0"),
            null
        );
        Armoury.ReadCSV();

        var shotgun = Armoury.InitWeapon(Shotgun, 0, true, 2);
        Assert.Equal((100, false, HeavyType.Heavy), (shotgun.power, shotgun.canAscend, shotgun.heavyType));
        // Both bonus limits in the row are 0.1234, so the roll is fixed, and it comes out rounded
        // to three decimals.
        Assert.All(shotgun.list_weapon_stat_bonus, bonus => Assert.Equal(0.123f, bonus.bonusStat));
        // The bonus kinds depend on the weapon: Shotgun gets 5 and 7 where Daggers get 4 and 6.
        // There are none when random stats are off, or for rarity 1, whose row ends in zeros.
        Assert.Equal([0, 1, 2, 3, 5, 7], BonusKinds(shotgun));
        Assert.Equal([0, 1, 2, 3, 4, 6], BonusKinds(Armoury.InitWeapon(Daggers, 0, true, 0)));
        Assert.Empty(BonusKinds(Armoury.InitWeapon(Daggers, 0, false, 0)));
        Assert.Empty(BonusKinds(Armoury.InitWeapon(Daggers, 1, true, 0)));

        // Covers 12 kinds by 8 rarities, so cell 17 is kind 2, rarity 1. OfType drops nulls, so a
        // count of 96 proves that no name is missing or doubled.
        var names = Enumerable.Range(0, 96).Select(cell => Armoury.GetWeaponName(cell / 8, cell % 8));
        Assert.Equal(96, names.OfType<string>().Distinct().Count());
        Assert.Null(Armoury.GetWeaponName(3, 9));
        Assert.Equal(("Legendary", null), (Armoury.GetWeaponRarityName(7), Armoury.GetWeaponRarityName(8)));

        static IEnumerable<int> BonusKinds(Weapon weapon) =>
            weapon.list_weapon_stat_bonus.Select(bonus => (int)bonus.type).Order();
    }

    [Fact]
    public void Equipping_fills_swaps_and_replaces_and_never_pulls_a_weapon_out_of_another_slot()
    {
        Play("from beach");
        Do(() =>
        {
            // Works on a copy of the list, as removing weapons while walking allWeapons itself
            // would break the loop.
            Armoury.allWeapons.ToList().ForEach(weapon => Armoury.RemoveAllWeapon(weapon));
            Armoury.maxUnlockAvailable = 3;
            var (a, b, c) = (
                Armoury.GetNewWeapon(Sword, 7),
                Armoury.GetNewWeapon(Bow, 0),
                Armoury.GetNewWeapon(Axe, 0)
            );
            var announced = new List<object?>();
            Observer.Instance.AddObserver(EventName.Misson_NewFeature, announced.Add);

            Equip(a, 0, expect: [a, null, null]);
            Equip(b, 1, expect: [a, b, null]);
            Assert.Equal(["EquipNewWeapon", "EquipNewWeapon", "EquipSupportWeapon"], announced);
            // A weapon that is already equipped trades places with the one in the target slot; one
            // from outside, like c below, replaces it.
            Equip(a, 1, expect: [b, a, null]);
            Equip(c, 0, expect: [c, a, null]);

            // Puts a into slot 2 while slot 1 still holds it. When b then takes slot 1, the
            // outgoing a must keep its new place.
            Armoury.SetCurrentWeapon(a, 2);
            Assert.Equal(a.GetPowerBaseStat(), a.finalPower);
            Equip(b, 1, expect: [c, b, a]);

            // Taking away the third slot must also unequip the weapon in it.
            Armoury.maxUnlockAvailable = 2;
            Assert.Equal([c, b], Armoury.currentWeaponUsingInGame);
            Assert.False(a.IsEquipped);
        });

        static void Equip(Weapon weapon, int slot, Weapon?[] expect)
        {
            Armoury.StartEquipWeapon(weapon);
            Armoury.FinishEquipWeapon(UIManager.Instance.SelectWeaponPanel.SelectedItems[slot]);
            Assert.Equal(expect, Armoury.currentWeaponUsingInGame);
        }
    }

    [Fact]
    public void The_inventory_survives_a_relaunch_with_its_items_in_step()
    {
        Play("from late");
        Assert.Equal(
            [Greatsword, Bow, Axe, Rifle, Daggers],
            Armoury.currentWeaponUsingInGame.Select(weapon => weapon!.idType)
        );
        Do(() =>
        {
            var spare = Armoury.allWeapons.First(weapon => weapon is { idRarity: 7, IsEquipped: false });
            // Creates a record for the spare, so that the removal has something to clean up with
            // it.
            WeaponAscendData.Instance.GetOrCreateProgress(spare).currentStage = 1;
            Armoury.RemoveAllWeapon(spare);
            Assert.False(WeaponAscendData.Instance.HasProgress(spare.uniqueId));

            // An altered range must not last: after the relaunch it has to equal the base data
            // again.
            Armoury.GetNewWeapon(Crossbow, 0).range = 1;
            Armoury.SetWeaponUsage();
        });
        var owned = Armoury.allWeapons.ConvertAll(weapon => weapon.uniqueId);

        // Init runs once more on a loaded game and must not double the items: both item lists
        // still match the weapons one for one, in order.
        Play("relaunch\ncall WeaponManager.Init");

        Assert.Equal(owned, Armoury.ui_ItemWeapon.Select(item => item.weapon.uniqueId));
        Assert.Equal(owned, Armoury.itemWeaponMerge.Select(item => item.weapon.uniqueId));
        Assert.Equal(Armoury.baseData[Crossbow].range, Armoury.allWeapons[^1].range);
        Assert.All(Armoury.allWeapons, weapon => Assert.Equal(weapon.IsEquipped, weapon.hasUsedToday));
        Assert.False(Armoury.AreAllWeaponsUsed());
    }
}
