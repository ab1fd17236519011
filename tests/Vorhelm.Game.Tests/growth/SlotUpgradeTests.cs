/*
 * Buys levels for weapon slot 1 from a small price table until first the rubies and then the rows
 * run out, checking levels, balances and mission reports after each stage.
 */
namespace Vorhelm.Game.Tests;

public sealed class SlotUpgradeTests : GrowthTest
{
    private static SlotUpgradeManager Slots => SlotUpgradeManager.Instance;

    private static IEnumerable<int> Levels => SlotWeaponData.Instance.slotsWeapon.Select(slot => slot.level);

    [Fact]
    public void Slots_buy_only_the_levels_that_exist_and_are_covered_in_every_currency()
    {
        Slots.slotUpgradeDataList.Clear();
        // The malformed line is skipped. The third column is the price in coins and the last one
        // in rubies.
        Slots.LoadUpgradeDataFromCSV(Csv("1,2,10,0,0,0,0,0\nshort,line\n2,3,20,0,0,0,0,0\n3,5,30,0,0,0,0,1"));
        var reports = Listen(EventName.Mission_UpgradeWeaponSlotToLevel);
        Hold(CurrencyType.Coin, 100);
        Hold(CurrencyType.Ruby, 0.9f);

        // Stops at level 2 for 10 + 20 coins, as 0.9 ruby does not cover the 1 that level 3 costs.
        Do(() => Slots.AutoUpgradeSlotToMax(1));
        Do(() => Slots.UpgradeSlot(1));
        Assert.Equal([0, 2, 0, 0, 0], Levels);
        Assert.Equal((70, 2), (Coins, reports.Count));

        Hold(CurrencyType.Ruby, 5);
        Do(() => Slots.UpgradeSlot(1));
        Do(() => Slots.UpgradeSlot(1));
        Assert.Equal([0, 3, 0, 0, 0], Levels);
        Assert.Equal((40, 4, 3), (Coins, Balance(CurrencyType.Ruby), reports.Count));
        // The second column adds up as percentages: 2 + 3 + 5 gives 1.1. Levels past the table
        // keep that total.
        Assert.Equal(1.1f, Slots.GetPowerMultiplier(3), 0.0001f);
        Assert.Equal(1.1f, Slots.GetPowerMultiplier(9), 0.0001f);
    }
}
