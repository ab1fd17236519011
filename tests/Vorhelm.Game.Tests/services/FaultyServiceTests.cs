/*
 * Breaks platform services on purpose and checks that the game still starts, or offers a Retry
 * that works once the fault is lifted. The other tests cover a cloud save that cannot be read at
 * boot and a backend that refuses an expired token. Faults and launches are ordered with care,
 * since a fault has to be set before the boot or call that is to meet it.
 */
namespace Vorhelm.Game.Tests;

public sealed class FaultyServiceTests : GameTest
{
    private static bool HasStarted => GameplayManager.Present is { isInit: true };

    [Theory]
    [MemberData(nameof(EveryFault))]
    public void A_first_boot_goes_on_or_offers_a_retry_that_works(Fault fault)
    {
        Game.ExpectError("");
        Service[] services =
        [
            Service.Network,
            Service.Time,
            Service.Backend,
            Service.OnlineServices,
            Service.SignIn,
            Service.SavedGames,
            Service.Analytics,
            Service.RemoteConfig,
        ];
        foreach (var service in services)
        {
            // Slots are deleted in each round, so that a save from the previous service's round
            // cannot turn this first boot into a later one.
            Game.DeleteSlots();
            Game.LaunchEmpty();
            Platform.SetFault(service, fault);

            Game.Launch(waitForStartUp: false);
            // Both outcomes are accepted here. Waiting for the start-up alone would time out on a
            // service whose fault stops the boot at the Retry button.
            Game.WaitUntil(
                () => HasStarted || Game.ShowsText("Retry"),
                90,
                () => $"{service}: {Game.DescribeScreen()}"
            );
            // Lifted before the click, so that the retried start-up meets a working service.
            Platform.SetFault(service, Fault.None);
            if (!HasStarted)
                Game.ClickText("Retry");

            Game.WaitUntil(() => HasStarted, 30, () => $"{service}: {Game.DescribeScreen()}");
        }
    }

    [Fact]
    public void A_saved_game_that_cannot_be_read_is_not_replaced_by_a_new_game()
    {
        Play(
            "set GameData.countingAdsReward 7\ncall GameData.Save\ncall DataManager.SaveAllDataToCloud\nwait 1\ncall Platform.SetFault SavedGames Fail"
        );
        // With the local slots gone, the 7 asserted at the end has to come from the cloud copy; a
        // new game started in its place would lose it.
        Game.DeleteSlots();

        Play("launch boot\nwait-for \"Retry\"\ncall Platform.SetFault SavedGames None\nclick \"Retry\"");

        Game.WaitUntil(() => HasStarted);
        Assert.Equal(7, GameData.Instance.countingAdsReward);
    }

    [Fact]
    public void A_copy_that_the_backend_refused_is_not_reported_as_saved_and_renews_the_token()
    {
        Game.Launch();
        Game.Wait(2);
        Game.ExpectError("401");
        Platform.Services.LocalBackend.ExpireTokens();

        Play("call DataManager.SaveAllDataToCloud_BackUp\nwait 0.5");
        Assert.Equal("Save to rollback data failed", Platform.Toasts.Latest);

        // The same call now succeeds with no sign-in in between, which shows that the refused
        // upload led to a new token.
        Play("call DataManager.SaveAllDataToCloud_BackUp\nwait 0.5");
        Assert.Equal("Save to rollback data success", Platform.Toasts.Latest);
    }
}
