/*
 * Checks that cargo handed to the courier reaches the wallet exactly once, whether it is delivered
 * in play or the game ends on the way. The tests spawn a courier, fill the cargo to its limit,
 * hand it over with TransferToPet and compare the coins with the limit added.
 */
namespace Vorhelm.Game.Tests;

public sealed class CourierTests : GameTest
{
    private const string HandOver = "call GameplayManager.CurrentPlayer.TransferToPet";

    public CourierTests() => Play("from early");

    /// <summary>
    /// The limit is read when the script text is built, so the game must already be running and
    /// later changes to the limit aren't seen.
    /// </summary>
    private static string FillCargo =>
        $"call CargoManager.AddCurrenciesToCargo 1 {CharacterStatsManager.Instance.GetCargoLimit()}";

    [Theory]
    [InlineData("0,-78")]
    [InlineData("0,-50")]
    public void A_load_is_delivered_after_the_time_is_up_also_from_inside_the_base(string place)
    {
        Play($"teleport {place}\nwait 0.2\ncall CourierManager.SpawnCourier 1\nwait 0.5");
        var expected = Coins + CharacterStatsManager.Instance.GetCargoLimit();

        // The courier spawned for 1 second is already carrying the load when a second spawn asks
        // for 300. Had that call renewed the courier, it would still be there after 7 seconds.
        Play($"{FillCargo}\n{HandOver}\ncall CourierManager.SpawnCourier 300\nwait 7");

        Assert.Equal(expected, Coins);
        Assert.Null(CourierManager.Instance.currentCourier);
    }

    /// <summary>
    /// The endings fall before the delivery, by crash and by quit, and after it. The first two
    /// would lose an unsaved load; the last would pay twice if the delivered load stayed in the
    /// save.
    /// </summary>
    [Theory]
    [InlineData("wait 0.1\ncrash")]
    [InlineData("wait 0.1\nquit")]
    [InlineData("wait 7\ncrash")]
    public void A_load_is_paid_once_whenever_the_game_ends(string ending)
    {
        var expected = Coins + CharacterStatsManager.Instance.GetCargoLimit();

        Play($"teleport 0,-78\nwait 0.2\ncall CourierManager.SpawnCourier 300\nwait 0.5\n{FillCargo}\n{HandOver}");
        Play($"{ending}\nlaunch\nwait 1");

        Assert.Equal(expected, Coins);
        Assert.Empty(CurrencyData.Instance.courierLoad);
        Assert.False(CargoManager.Instance.IsFull);
    }

    // The monkey counts the wallet across two relaunches; a load on the way must not read as money from nowhere.
    [Fact]
    public void A_relaunch_moves_a_load_on_its_way_into_the_wallet_and_changes_nothing_held()
    {
        Play($"teleport 0,-78\nwait 0.2\ncall CourierManager.SpawnCourier 300\nwait 0.5\n{FillCargo}\n{HandOver}");
        // Both are taken while the load is on its way: the coins must grow by the load, while
        // Monkey.Held() must come out equal.
        var (held, coins) = (Monkey.Held(), Coins);

        Play("relaunch");

        Assert.Equal(coins + CharacterStatsManager.Instance.GetCargoLimit(), Coins);
        Assert.Equal(held, Monkey.Held());
    }

    [Fact]
    public void Without_a_base_it_keeps_following()
    {
        // With the base switched off there is nowhere to deliver, so the courier keeps the single
        // load and goes on following.
        Play($"call @Base.SetActive false\ncall CourierManager.SpawnCourier 300\n{FillCargo}\n{HandOver}\nwait 3");

        Assert.True(CourierManager.Instance.currentCourier is { followPlayer: true, newList.Count: 1 });
    }
}
