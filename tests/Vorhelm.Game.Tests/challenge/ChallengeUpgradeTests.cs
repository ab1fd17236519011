/*
 * Checks the challenge mode's upgrade screen and the rules of purchase behind it, with prices in
 * challenge tokens. The tests set the wallet with Hold, in places swap the HP rows for a short
 * table of their own, and buy through Upgrades.Upgrade or by pressing the buttons. The row at the
 * current level holds both the bonus in force and the price of the next step.
 */
using static Vorhelm.Game.CharacterUpgradeType;

namespace Vorhelm.Game.Tests;

public sealed class ChallengeUpgradeTests : ChallengeHeroTest
{
    private static CharacterUpgradePanel Screen => UIManager.Instance.CharacterUpgradePanel;

    [Fact]
    public void The_screen_sells_four_stats_priced_in_tokens()
    {
        Assert.IsType<LNYCharacterUpgradePanel>(Screen);
        // The comparison covers the order of the rows too, which the tests below rely on when they
        // take row 0 for HP.
        Assert.Equal([HP, Atk, HPRecovery, AttackSpeed], Screen.listCharacterUpgradeItem.Select(row => row.type));
        Assert.All(Screen.listCharacterUpgradeItem, row => Assert.IsType<LNYUI_CharacterUpgradeItem>(row));

        var firstBadge = Screen.listCharacterUpgradeItem[0].listRequirementCurrency[0];
        Assert.Equal(
            FunctionManager.Instance.GetCurrencyIcon(CurrencyType.ChallengeToken),
            firstBadge.iconCurrency.Sprite
        );
        Assert.Equal(
            FunctionManager.Instance.FormatCurrency(Upgrades.infor_HP[0].costCoin),
            firstBadge.txtNumber.Value
        );
    }

    /// <summary>
    /// The 9.9 tokens held count as 9. A price of 9 passes, 9.5 is refused although 9.9 would cover
    /// it, and 0 is refused as a price.
    /// </summary>
    [Theory]
    [InlineData(9f, true)]
    [InlineData(9.5f, false)]
    [InlineData(0f, false)]
    public void Only_whole_tokens_pay_and_a_free_step_is_never_sold(float price, bool affordable)
    {
        Hold(CurrencyType.ChallengeToken, 9.9f);
        Do(() =>
        {
            // Level 0 pays the price in the first row; the second row is there as the level to be
            // reached.
            Upgrades.infor_HP = [new() { bonusStat = 50, costCoin = price }, new() { bonusStat = 10 }];
            Upgrades.levelHP = 0;
        });

        Do(() => Assert.Equal(affordable, Upgrades.Upgrade(HP)));

        Assert.Equal(affordable ? 1 : 0, Upgrades.levelHP);
        // The price comes off the unrounded balance, so 9.9 - 9 leaves 0.9.
        Assert.Equal(affordable ? 9.9f - price : 9.9f, Balance(CurrencyType.ChallengeToken), 3);
    }

    [Fact]
    public void A_badge_counts_the_fraction_that_the_price_rule_ignores()
    {
        Hold(CurrencyType.ChallengeToken, 9.9f);
        Do(() =>
        {
            Upgrades.infor_HP = [new() { bonusStat = 50, costCoin = 9.5f }, new() { bonusStat = 10 }];
            Upgrades.levelHP = 0;
        });

        // The badge compares 9.9 with 9.5 and takes the colour for payable, while CanAffordUpgrade
        // compares 9 with 9.5 and refuses.
        var badge = Screen.listCharacterUpgradeItem[0].listRequirementCurrency[0];
        Assert.Equal(UI_CharacterUpgradeItemCurrency.PriceColor(true), badge.txtNumber.Color);
        Assert.False(Upgrades.CanAffordUpgrade(Upgrades.infor_HP[0]));
    }

    [Fact]
    public void A_bought_step_costs_its_own_row_in_tokens_and_leaves_the_world_alone()
    {
        // Kept as text, so that a change in any written field of the world's record would show.
        var worldLevels = RecordJson.Write(CharacterUpgradeData.Instance);
        Hold(CurrencyType.ChallengeToken, 100);
        // ToList reads the balances before the purchase. Left lazy, the query would run afterwards
        // and compare the new balances with themselves.
        var held = UpgradeCost.CURRENCY_IDS.Select(Balance).ToList();
        var (paid, next) = (Upgrades.infor_HP[0].costCoin, Upgrades.infor_HP[1].costCoin);
        // With two equal prices the test could not tell which row was charged.
        Assert.NotEqual(paid, next);

        Do(() => Assert.True(Upgrades.Upgrade(HP)));

        Assert.Equal(100 - paid, Balance(CurrencyType.ChallengeToken));
        Assert.Equal(held, UpgradeCost.CURRENCY_IDS.Select(Balance));
        Assert.Equal(1, LNYCharacterUpgradeData.Instance.levelHP);
        Assert.Equal(worldLevels, RecordJson.Write(CharacterUpgradeData.Instance));
        Assert.Equal(1, Logged("StatUpgrade_HP"));
        Assert.Equal([$"{(int)paid}"], Reported("Unknown_Spent_UpgradeHP").Select(report => report["amount"]));
        Assert.Equal(Hero.maxHealth, CharacterStatsManager.Instance.GetHP());
    }

    [Fact]
    public void The_notice_looks_only_at_shown_rows()
    {
        Hold(CurrencyType.ChallengeToken, 1000);
        // Shows first that 1000 tokens are enough for a step, so the later refusal can come from
        // the hidden rows alone.
        Assert.True(Upgrades.CanUpgradeStatCheck());

        Do(() =>
        {
            foreach (var row in Screen.listCharacterUpgradeItem)
                row.SetActive(false);
        });

        Assert.False(Upgrades.CanUpgradeStatCheck());
    }

    [Fact]
    public void The_hud_opens_the_screen_over_a_paused_game_and_a_press_buys_a_step()
    {
        Hold(CurrencyType.ChallengeToken, 100);
        Play("click Dock/Upgrade\nwait 0.5");
        Assert.True(Screen.ActiveSelf);
        Assert.False(Screen.btnSoul.ActiveSelf);
        Assert.True(GameplayManager.Instance.isPause);

        // The label counts from 1 and the record from 0, so one purchase reads Lv.2 while levelAtk
        // is 1.
        Play("click StatAtk/Buy\nexpect \"Lv.2/31\"\nclick Header/Close\nwait 0.5");

        Assert.Equal(1, Upgrades.levelAtk);
        Assert.False(Screen.ActiveSelf);
        Assert.False(GameplayManager.Instance.isPause);
        Assert.True(UIManager.Instance.GameplayPanel.ActiveSelf);
    }
}
