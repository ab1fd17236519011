namespace Vorhelm.Game.Tests;

public sealed class RewardPresenterTests : GameTest
{
    public RewardPresenterTests() => Game.StartFrom("beach");

    private static UiRewardPanelShop Rewards => UiRewardPanelShop.Current;

    [Fact]
    public void Every_currency_is_paid_once_whenever_the_shop_opens_or_closes()
    {
        foreach (
            var (shopAtFirst, shopAtClose) in ((bool, bool)[])
                [(false, false), (false, true), (true, false), (true, true)]
        )
        {
            var before = Balances();
            Do(() =>
            {
                UIManager.Instance.uiPanelShop.SetActive(shopAtFirst);
                GiveOfEach(70);
                UIManager.Instance.uiPanelShop.SetActive(shopAtClose);
            });
            Game.ClickText("Collect");

            Assert.Equal(before.Select(amount => amount + 70), Balances());
        }
    }

    [Theory]
    [InlineData("relaunch")]
    [InlineData("crash\nlaunch\ncrash\nlaunch")]
    [InlineData("click \"Collect\"\ncrash\nlaunch")]
    [InlineData("minimise 1\nminimise 1\nclick \"Collect\"\nrelaunch")]
    public void Leaving_with_the_card_open_loses_and_doubles_nothing(string leaving)
    {
        var before = Balances();
        Do(() => GiveOfEach(70));

        Play(leaving);

        Assert.Equal(before.Select(amount => amount + 70), Balances());
    }

    [Fact]
    public void A_card_without_tiles_can_be_closed()
    {
        Do(Rewards.Open);
        Game.ClickText("Collect");

        Assert.False(Rewards.ActiveSelf);
    }

    // Essences are left out: the wallet turns them into coins.
    private static IEnumerable<CurrencyType> Currencies =>
        Enum.GetValues<CurrencyType>().Except([CurrencyType.Essences]);

    private static float[] Balances() => [.. Currencies.Select(CurrencyManager.Instance.Balance)];

    private static void GiveOfEach(int amount)
    {
        foreach (var currency in Currencies)
            Rewards.InitRwCurrency(currency, amount);
        Rewards.Open();
    }
}
