/*
 * Checks that the reward card pays out exactly what it was given, however it is closed or the game
 * is left. The tests load the card through its Init methods, open it, press Collect or break off,
 * and compare wallet balances before and after.
 */
namespace Vorhelm.Game.Tests;

public sealed class RewardPresenterTests : GameTest
{
    public RewardPresenterTests() => Game.StartFrom("beach");

    private static UiRewardPanelShop Rewards => UiRewardPanelShop.Current;

    [Fact]
    public void Every_currency_is_paid_once_whenever_the_shop_opens_or_closes()
    {
        // The four cases share one running game, so the balances are read afresh in each round;
        // every round leaves them 70 higher.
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
        // Opened with no Init call before it, so there is nothing to show.
        Do(Rewards.Open);
        Game.ClickText("Collect");

        Assert.False(Rewards.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void Paid_gems_fly_to_their_counter_only_while_the_hud_shows_it(bool topPutAway, int icons)
    {
        var hud = UIManager.Instance.GameplayPanel;
        var before = CurrencyManager.Instance.Balance(CurrencyType.Crystal);
        Do(() =>
        {
            // As the lunar realm does: its own Exit and help stand where the counters were.
            hud.TurnOffUI(topPutAway);
            Rewards.InitRwVorhelmium(5);
            Rewards.Open();
        });
        Game.ClickText("Collect");

        // Counted straight after the click, while the icons are still flying: five gems give five
        // copies named after the template, or none with the counter put away. The sum is paid
        // either way.
        var flying = hud.Owner.Children.Count(child =>
            child.ActiveSelf && child.Name.StartsWith(hud.CrystalReward_Temp.Name, StringComparison.Ordinal)
        );
        Assert.Equal(icons, flying);
        Game.Wait(2);
        Assert.Equal(before + 5, CurrencyManager.Instance.Balance(CurrencyType.Crystal));
    }

    // Essences are left out: the wallet turns them into coins.
    private static IEnumerable<CurrencyType> Currencies =>
        Enum.GetValues<CurrencyType>().Except([CurrencyType.Essences]);

    private static float[] Balances() => [.. Currencies.Select(CurrencyManager.Instance.Balance)];

    /// <summary>
    /// The card is filled before it opens.
    /// </summary>
    private static void GiveOfEach(int amount)
    {
        foreach (var currency in Currencies)
            Rewards.InitRwCurrency(currency, amount);
        Rewards.Open();
    }
}
