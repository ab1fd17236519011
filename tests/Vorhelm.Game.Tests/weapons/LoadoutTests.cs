/*
 * Tests the order of the weapon lists, the equip-best button, the level bonus of slots and the
 * detail popup. The constructor loads an early game and clears its armoury, so the weapons made by
 * Give are the only ones. Give switches random stats off and sets the power by hand, which makes
 * orders and sums exact.
 */
using Kinds = Vorhelm.Game.ContentIds.WeaponKinds;

namespace Vorhelm.Game.Tests;

public sealed class LoadoutTests : GameTest
{
    public LoadoutTests()
    {
        Play("from early");
        Do(() => Armoury.allWeapons.ToList().ForEach(weapon => Armoury.RemoveAllWeapon(weapon)));
    }

    private static SelectWeaponPanel Panel => UIManager.Instance.SelectWeaponPanel;

    [Fact]
    public void The_inventory_goes_by_rarity_and_the_merge_list_puts_triples_first()
    {
        Weapon[] triple = [Give(Kinds.Axe, 2, 30), Give(Kinds.Axe, 2, 20), Give(Kinds.Axe, 2, 10)];
        var sword = Give(Kinds.Sword, 3, 5000);
        var crossbow = Give(Kinds.Crossbow, 3, 5000);
        var mythic = Give(Kinds.Bow, 5, 900);

        // SiblingIndex is the order on screen. Rarity comes before power, so mythic leads with 900
        // against 5000; crossbow and sword tie in both and crossbow goes first. In the merge list
        // below, the triple leads despite having the lowest rarity.
        Assert.Equal(
            [mythic, crossbow, sword, .. triple],
            Armoury.ui_ItemWeapon.OrderBy(cell => cell.Owner.SiblingIndex).Select(cell => cell.weapon)
        );
        Assert.Equal(
            [.. triple, mythic, crossbow, sword],
            Armoury.itemWeaponMerge.OrderBy(cell => cell.Owner.SiblingIndex).Select(cell => cell.weapon)
        );
    }

    [Fact]
    public void Equip_best_takes_the_strongest_then_the_lighter_and_puts_out_the_notices()
    {
        // The rarest weapon is the weakest, so choosing by rarity would fail here. The other two
        // tie at 100 power, and the lighter one takes the first slot.
        var rare = Give(Kinds.Bow, 5, 10);
        var heavy = Give(Kinds.Axe, 1, 100);
        var light = Give(Kinds.Spear, 1, 100);
        Assert.True(Panel.noticeBtnEquipBest.ActiveSelf);

        Do(Panel.EquipBest);

        Assert.Equal([light, heavy], Armoury.currentWeaponUsingInGame);
        Assert.False(rare.IsEquipped);
        Assert.False(Panel.noticeBtnEquipBest.ActiveSelf);
        // The highest rarity counts weapons that are not equipped.
        Assert.Equal(5, Armoury.GetHighestRarity());
    }

    [Fact]
    public void An_emptied_slot_leaves_alone_a_weapon_that_moved_to_another()
    {
        // Only the second slot gets level 5, so its multiplier shows which slot's bonus the weapon
        // carries.
        SlotWeaponData.Instance.slotsWeapon[1].level = 5;
        var weapon = Give(Kinds.Sword, 1, 1000);
        var multiplier = SlotUpgradeManager.Instance.GetPowerMultiplier(5);

        Do(() =>
        {
            Armoury.SetCurrentWeapon(weapon, 0);
            Armoury.SetCurrentWeapon(weapon, 1);
            // Recreates a first slot that still points to the weapon after its move. Emptying that
            // slot and applying its bonus must not take away the bonus of the second.
            Panel.SelectedItems[0].weapon = weapon;
            Panel.SelectedItems[0].DeActive();
            Panel.SelectedItems[0].ApplyLevelBonus(0);
        });
        Assert.Equal(MathF.Round(1000 * multiplier), weapon.finalPower);

        Do(Panel.Close);
        Assert.Equal(Armoury.GetWeaponTotalPower(weapon) * multiplier, Armoury.GetStrongestPower());
    }

    [Fact]
    public void The_details_offer_the_slot_upgrade_only_with_the_fourth_gem_and_colour_its_price()
    {
        var popup = UIManager.Instance.WeaponDetailPopup;
        var weapon = Give(Kinds.Sword, 1, 1000);
        var price = SlotUpgradeManager.Instance.GetUpgradeData(1)!.coinRequired;
        Do(() => Armoury.SetCurrentWeapon(weapon, 0));
        Do(() => popup.Open(weapon));
        Assert.False(popup.btnUpgrade.ActiveSelf || popup.matHolder.ActiveSelf);

        // Index 3 is the fourth gem; until it is active, both the upgrade button and the material
        // holder stay hidden.
        BossesGemData.Instance.bossesGemInfo[3].isActivated = true;
        // A multiplier of 1.2 on 1000 power is shown as the base plus a separate gain of 200.
        weapon.externalPowerMultiplier = 1.2f;
        // One coin short colours the price red, and the exact price further down colours it green,
        // so the limit is inclusive.
        Play($"call CurrencyManager.SetNumberCurrency 1 {price - 1}\ncall WeaponDetailPopup.UpdateUi");
        Assert.StartsWith("<color=red>", popup.txtCoinRequired.Value);
        Assert.Equal("(1000+<color=#228B22>200</color>)", popup.txtPowerBonus.Value);

        Play($"call CurrencyManager.SetNumberCurrency 1 {price}\ncall WeaponDetailPopup.UpdateUi");
        Assert.StartsWith("<color=#228B22>", popup.txtCoinRequired.Value);

        // At the last level in the table there is nothing left to buy, and the max mark takes the
        // button's place.
        SlotWeaponData.Instance.slotsWeapon[0].level = SlotUpgradeManager.Instance.slotUpgradeDataList[^1].level;
        Do(popup.UpdateUi);
        Assert.True(popup.max.ActiveSelf);
        Assert.False(popup.btnUpgrade.ActiveSelf);
    }

    private static Weapon Give(int kind, int rarity, float power)
    {
        var weapon = Armoury.InitWeapon(kind, rarity, canRandomStat: false, eventType: 0);
        // Replaces the rolled power before the weapon is added, so the armoury does not get to see
        // the random value.
        weapon.power = power;
        Do(() => Armoury.AddAllWeapon(weapon));
        return weapon;
    }
}
