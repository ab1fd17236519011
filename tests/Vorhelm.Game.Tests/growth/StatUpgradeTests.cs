/*
 * Checks the character's stat upgrades from the price table through to the panel's rows and the
 * power figure. Tests put in small tables with UseVariant and restart the manager, then change
 * levels or buy and read the result from the manager, the wallet or the row that Row finds. A
 * stat's level is the index of its table row, so level 0 already has a value, and that row also
 * holds the price of the next level.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game.Tests;

public sealed class StatUpgradeTests : GrowthTest
{
    private static CharacterUpgradeManager Upgrades => CharacterUpgradeManager.Instance;

    private static CharacterUpgradePanel Panel => UIManager.Instance.CharacterUpgradePanel;

    [Fact]
    public void An_upgrade_pays_its_own_row_and_an_unaffordable_one_pays_nothing()
    {
        // Row 0 costs 100 coins and 20 runes, and the stat is the sum of the rows reached, 5 + 7 =
        // 12. The 50 coins left would cover row 1's price of 30, so it is the 4 in the fifth
        // column that stops the second upgrade.
        UseHealthTable("5,100,20\n7,30,,,4\n9");
        Hold(CurrencyType.Coin, 150);
        Hold(CurrencyType.Runes, 20);
        var reports = Listen(EventName.Misson_UpgradeStatTimes);

        Do(() => Assert.True(Upgrades.Upgrade(HP)));
        Do(() => Assert.False(Upgrades.Upgrade(HP)));
        Game.Wait(0.5f);

        Assert.Equal((1, 12f), (Upgrades.levelHP, Upgrades.GetHP()));
        Assert.Equal((50f, 0f), (Coins, Balance(CurrencyType.Runes)));
        Assert.Equal([HP], reports);
        // A currency that the row does not ask for gets no spending event.
        Assert.Equal(
            (1, 1, 0),
            (Logged("StatUpgrade_HP"), Logged("Runes_Spent_UpgradeHP"), Logged("Emerald_Spent_UpgradeHP"))
        );
        Assert.Contains("World 2", Panel.canvasGroup_NotEnoughUpgrade.Owner.FindAll<Text>().First().Value);
    }

    [Fact]
    public void A_stat_at_its_top_is_neither_sold_nor_announced()
    {
        Do(() => Upgrades.levelHP = 50);
        Hold(CurrencyType.Coin, 0);
        // Two rows make level 1 the top, so the saved 50 is cut to 1 and shown as level 2 of 2.
        // The top row has no price, so the refusals must come from the end of the table.
        UseHealthTable("5,100\n250000");

        Assert.Equal(1, Upgrades.levelHP);
        Assert.False(Upgrades.CanUpgradeStatCheck());
        Do(() => Assert.False(Upgrades.Upgrade(HP)));
        Assert.Equal(("250K", "Lv.2/2"), (Row(HP).txtBase.Value, Row(HP).txtLevel.Value));
        Assert.False(Row(HP).btnUpgrade.ActiveSelf);
    }

    [Fact]
    public void Rows_unlock_with_the_stats_that_gate_them()
    {
        Assert.Equal([HP, HPRecovery, MoveSpeed, AttackSpeed], Locked());
        Do(() => (Upgrades.levelLimitCargo, Upgrades.levelAtk) = (1, 12));
        Assert.Equal([HPRecovery, MoveSpeed, AttackSpeed], Locked());
        // Attack at 23 still leaves AttackSpeed locked; 24 opens it.
        Do(() => (Upgrades.levelHP, Upgrades.levelAtk) = (1, 23));
        Assert.Equal([AttackSpeed], Locked());
        Do(() => Upgrades.levelAtk = 24);
        Assert.Empty(Locked());

        static IEnumerable<CharacterUpgradeType> Locked() =>
            Panel.listCharacterUpgradeItem.Where(row => !row.btnUpgrade.ActiveSelf).Select(row => row.type);
    }

    [Fact]
    public void A_locked_row_shows_its_lock_where_a_row_at_its_top_shows_MAX()
    {
        UseHealthTable("5,100\n250000");
        Do(() => Upgrades.levelHP = 0);
        Do(UIManager.Instance.OpenCharacterUpgradePanel);
        // Looked at both right after opening and half a second later, so that a later refresh of
        // the rows is covered too.
        Assert.Equal((false, false), (Says(HP, "MAX"), Says(HPRecovery, "MAX")));
        Game.Wait(0.5f);
        Assert.Equal((false, false), (Says(HP, "MAX"), Says(HPRecovery, "MAX")));

        Do(() => (Upgrades.levelLimitCargo, Upgrades.levelHP) = (1, 1));
        Game.Wait(0.1f);
        Assert.Equal((true, false), (Says(HP, "MAX"), Says(HPRecovery, "MAX")));

        // Only texts that are active up to the root count, as a row may hold a hidden MAX.
        static bool Says(CharacterUpgradeType type, string text) =>
            Row(type).Owner.FindAll<Text>().Any(shown => shown.Owner.ActiveInHierarchy && shown.Value == text);
    }

    /// <summary>
    /// The same 0.05 is shown in three ways: as it is, on top of a base of 100%, and with one
    /// decimal.
    /// </summary>
    [Theory]
    [InlineData(CriticalChance, "5%")]
    [InlineData(MoveSpeed, "105%")]
    [InlineData(AttackSpeed, "5.0%")]
    public void Fractions_show_as_percentages(CharacterUpgradeType type, string shown)
    {
        Do(() => Row(type).InitMaxValue(1, 0.05f));

        Assert.Equal(shown, Row(type).txtBase.Value);
    }

    [Fact]
    public void Power_weighs_attack_health_and_recovery_with_the_core_bonuses()
    {
        // Without weapons the power comes from the character's stats and the core alone.
        WeaponData.Instance.weapons.Clear();
        UseVariant(
            Upgrades,
            new()
            {
                csvDataHP = Csv("350"),
                csvDataAtk = Csv("6"),
                csvDataHPRecovery = Csv("8"),
                csvDataCriticalChance = Csv("0.2"),
                csvDataAttackSpeed = Csv("0.5"),
            }
        );
        UseVariant(
            LinearCoreManager.Instance,
            new(Csv("1,0,Weapon DMG,100\n2,0,HP,50\n3,0,HP Recovery,25"), null, null)
        );
        // The level is set before InitData so that all three rows count. Their bonuses are
        // percentages: 25 turns a recovery of 8 into 10.
        LinearCoreData.Instance.level = 3;
        Do(Upgrades.Init);
        Do(LinearCoreManager.Instance.InitData);

        // 3 x 20 attack x 1.5 speed x 1.3 critical, 600 health / 40, 10 recovery / 2.
        Assert.Equal(117 + 15 + 5, CharacterStatsManager.Instance.GetCharacterPower(), 0.01);
    }

    /// <summary>
    /// The panel's list must stay in the order of the enum's values, as the value is used as the
    /// index.
    /// </summary>
    private static UI_CharacterUpgradeItem Row(CharacterUpgradeType type) => Panel.listCharacterUpgradeItem[(int)type];

    private static void UseHealthTable(string rows)
    {
        UseVariant(Upgrades, new() { csvDataHP = Csv(rows) });
        Do(Upgrades.Init);
    }
}
