/*
 * Follows a temporary camp from its offer through opening, closing and cooling down, including a
 * hero who walks off and a game that is minimised or crashes. The constructor brings the hero to
 * the spot and waits for the offer, so each test starts with the popup open.
 */
namespace Vorhelm.Game.Tests;

public sealed class CampTests : GameTest
{
    public CampTests() => Play("from early\nteleport CampSpot\nwait-for \"Temporary Camp\"");

    private static OpenTempCampZone Spot => BaseManager.Instance.openTempCampZones[0];

    [Fact]
    public void A_chosen_camp_opens_although_the_hero_has_left()
    {
        Play("click \"FREE TRY\"\nteleport 0,-56\nwait 0.5");

        Assert.True(Spot.ActiveCamp is { isActive: true, ActiveSelf: true });
        Assert.Same(Spot.ActiveCamp, BaseManager.Instance.FindClosestActiveBase(Spot.Position));
    }

    [Fact]
    public void Walking_away_closes_the_offer_and_a_late_reward_opens_nothing()
    {
        // Leaving closes the popup first; the direct call then stands for a reward that arrives
        // afterwards. It must neither open a camp nor leave the game paused.
        Play(
            "teleport 0,-56\nwait 0.2\nexpect-not \"Temporary Camp\"\ncall TempBasePopup.StartActiveTempCamp\nwait 0.5"
        );

        Assert.DoesNotContain(BaseManager.Instance.tempBase, camp => camp.isActive);
        Assert.False(GameplayManager.Instance.isPause);
    }

    [Fact]
    public void Buying_the_no_ads_pass_ends_a_cool_down_for_good()
    {
        Play("click \"FREE TRY\"\nwait 0.5\nteleport 0,-56\nminimise 400\nwait 0.2");
        Assert.False(Spot.isFinish);

        // The crash directly after the purchase means the finished spot must already be saved by
        // then.
        Play("call IAPManager.Buy \"monthly_pass_3\"\nclick StoreSheet/Confirm\nwait 0.2\ncrash\nlaunch");

        Assert.True(Spot.isFinish);
    }

    [Fact]
    public void A_camp_that_ends_while_away_cools_down_and_then_opens_for_an_ad()
    {
        Play("click \"FREE TRY\"\nwait 0.5\nminimise 400\nwait 0.2");
        Assert.False(Spot.ActiveCamp.ActiveSelf);
        // The 400 away and the 1400 left make 1800, so time spent away counts towards the
        // cool-down.
        Assert.Equal(1400, Spot.cooldownTime, tolerance: 2);

        // An ad closed early pays nothing, so the camp stays shut. The next one is watched for 5.2
        // seconds and claimed.
        Play("teleport 0,-56\nminimise 1400\nwait 0.2\nteleport CampSpot\nclick \"FREE\"\nclick Ad/Close\nwait 0.5");
        Assert.False(Spot.ActiveCamp.isActive);

        Play("click \"FREE\"\nwait 5.2\nclick \"Claim reward\"\nwait 0.5\nexpect-not \"Temporary Camp\"");
        Assert.True(Spot.ActiveCamp.isActive);
        Assert.False(GameplayManager.Instance.isPause);
    }
}
