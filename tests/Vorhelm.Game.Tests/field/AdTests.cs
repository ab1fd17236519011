/*
 * Covers rewarded ads from loading to payout: retries after failed loads, revenue events, the
 * weighted roll behind the ad bubble, the bubble's timing, and the refusal to offer ads when saves
 * can't be read. Faults are set on the fake platform, and outcomes are read from AdManager, the
 * balances and the recorded analytics. Roll and ValuesOf turn a reward table and the event log
 * into plain lists to compare.
 */
using System.Globalization;

namespace Vorhelm.Game.Tests;

public sealed class AdTests : GameTest
{
    private static AdManager Bubble => AdManager.Instance;

    private static LocalAnalytics Analytics => (LocalAnalytics)Platform.Services.Analytics;

    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly()
    {
        // Loads fail for 7 seconds and then may succeed. Nothing is ready 6 seconds later, which a
        // short fixed retry delay would have managed, but an ad is there after 1.5 seconds more.
        // The failed request must not leave a courier behind either.
        Play(
            "wait 0.2\ncall Platform.SetFault Ads Fail\ncall AdManager.GetAdsCourierPet\nwait 7\ncall Platform.SetFault Ads None\nwait 6"
        );
        Assert.False(AdsManager.Instance.IsRewardAvailable());

        Game.Wait(1.5f);
        Assert.True(AdsManager.Instance.IsRewardAvailable());
        Assert.Null(CourierManager.Instance.currentCourier);
    }

    [Fact]
    public void Revenue_is_reported_at_its_milestones()
    {
        Play("wait 0.2");
        var network = new MediationAdNetwork(Platform.Services.Ads);
        // The first three impressions add up to 0.012, and that sum is what the first milestone
        // reports. The null impression carries no revenue, and the later 0.15 is reported on its
        // own, not as 0.162. Five impressions with one lacking revenue don't reach
        // watch_ad_5_times.
        foreach (var revenue in new double?[] { 0.004, 0.004, 0.004, null, 0.15 })
            Do(() => network.ImpressionDataReadyEvent(new("", "", "", "", "", "", "", revenue)));
        Game.Wait(0.2f);

        Assert.Equal([0.012], ValuesOf("Total_Ads_Revenue_001"));
        Assert.Equal([0.15], ValuesOf("Total_Ads_Revenue_01"));
        Assert.Equal([0.012, 0.15], ValuesOf("watch_ad_3_times"));
        Assert.Empty(ValuesOf("watch_ad_5_times"));
        Assert.Single(Analytics.Recent, logged => logged.Name.StartsWith("Crash_Analys"));
    }

    [Fact]
    public void The_roll_follows_the_weights_and_falls_back_to_coins()
    {
        Game.Launch();
        Bubble._useAbTestBaseData = true;
        Bubble._baseDataAbTestVariantRemoteKey = "";
        Bubble._baseDataAbTestVariant = AbTestVariant.VariantA;

        // After the first column the line holds pairs of amount and weight: 100 coins at 50, 20
        // souls at 50, and 7 of a third kind at 0, which must not turn up. Amounts may vary from
        // 0.9 to 1.2 times the base, so coins land between 90 and 120 and souls between 18 and 24.
        var rolls = Roll("1,100,50,20,50,7,0");
        Assert.Equal([CurrencyType.Coin, CurrencyType.WeaponSoul], rolls.Select(roll => roll.Type).Distinct().Order());
        Assert.All(rolls, roll =>
            Assert.InRange(roll.Amount / (roll.Type == CurrencyType.Coin ? 100f : 20f), 0.9f, 1.2f)
        );
        // One weight is zero and the other can't be read, so no entry can win and the roll has to
        // settle on coins.
        Assert.All(Roll("1,100,0,20,junk"), roll => Assert.Equal(CurrencyType.Coin, roll.Type));
    }

    [Fact]
    public void Remote_times_set_the_rhythm_and_a_claim_shortens_only_the_next_bubble()
    {
        Play("from early\nset TutorialData.showBtRewardAds true\nset TutorialData.hasClaimedFirstRewardAds false");
        Bubble.TryParseRemoteAdTimes(" 1 , 3.5 , 2");
        // None of these values is usable, so the times from the line before must stay in force;
        // the 3.5 checked at the end proves it.
        Bubble.TryParseRemoteAdTimes("0,-4,soon");

        // After the claim the next bubble is up within 1.2 seconds and runs on the shorter time of
        // 2, already counting down. Once it has gone, timeShowAds is back at 3.5.
        Play("call AdManager.TestForceSpawnRewardAdsForTutorial\nclick AdOffer\nwait 1.2\nexpect AdOffer");
        Assert.InRange(Bubble.timeShowAds, 1.5f, 2);

        Play("wait 2\nexpect-not AdOffer\nset TutorialData.showBtRewardAds false\nwait 2\nexpect-not AdOffer");
        Assert.Equal(3.5f, Bubble.timeShowAds);
    }

    // A launch that may not read a save file keeps nothing: an ad watched then would pay what the next launch lacks, and
    // a ticket spent on it would be spent for nothing. Neither is offered, and the player is told why as a buy is.
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void While_nothing_can_be_kept_no_ad_plays_and_no_ticket_is_offered(int tickets)
    {
        // The commit puts the ticket count on disk before the game quits, so the launch below
        // starts from it.
        Play($"from early\ncall CurrencyManager.SetNumberCurrency 24 {tickets}\ncall DataManager.Commit");
        var skins = DataManager.PathOf(SaveKey.SkinData);
        Game.Quit();
        // The mode is changed between quitting and launching, so the new launch meets the
        // unreadable file from its start. Root isn't held back by file modes, which is why the
        // play runs inside AsAnyPlayer.
        File.SetUnixFileMode(skins, UnixFileMode.None);
        try
        {
            ReadPermissions.AsAnyPlayer(() =>
            {
                Game.Launch();
                Play(
                    "wait-until AdsManager.IsRewardAvailable() == true\nset TutorialData.hasClaimedFirstRewardAds true\n"
                        + "set TutorialData.showBtRewardAds true\ncall AdManager.TestForceSpawnRewardAdsForTutorial\nwait 0.5"
                );
                // Read after the bubble has spawned, since its currency is only known then, and
                // before the tap, so that any payout would show.
                var (currency, paid) = (Bubble.currenyCurrencyType, Balance(Bubble.currenyCurrencyType));
                Play(
                    "click AdOffer\nwait 0.3\nexpect-not Ad\n"
                        + "expect \"The game may not read a save file, so it keeps nothing\"\nwait 7\nexpect-not Ad"
                );
                Assert.False(Ui.uiPopupSkipAdsTicket.ActiveSelf);
                Assert.Equal(paid, Balance(currency));
                Assert.Equal(tickets, Balance(CurrencyType.SkipAdsTicket));
            });
        }
        finally
        {
            // Runs even when an assertion fails, so the skin file doesn't stay unreadable for
            // whatever uses the folder next.
            File.SetUnixFileMode(skins, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        }
    }

    /// <summary>
    /// Values are parsed with the invariant culture, so a device with decimal commas reads them
    /// alike, and rounded to four places because a sum such as 0.004 + 0.004 + 0.004 need not be
    /// exactly 0.012.
    /// </summary>
    private static double[] ValuesOf(string name) =>
        [
            .. Analytics
                .Recent.Where(logged => logged.Name == name)
                .Select(logged =>
                    Math.Round(double.Parse(logged.Parameters["value"], CultureInfo.InvariantCulture), 4)
                ),
        ];

    /// <summary>
    /// Replaces variant A's table with a header and one line, then rolls 40 times. With two equal
    /// weights, the chance that one of them never shows is negligible. The caller must have
    /// selected variant A first.
    /// </summary>
    private static List<(CurrencyType Type, int Amount)> Roll(string line)
    {
        Bubble._baseDataVariantA = new Table("rewards", $"header\n{line}");
        List<(CurrencyType, int)> rolls = [];
        for (var roll = 0; roll < 40; roll++)
        {
            Do(Bubble.SetReward);
            rolls.Add((Bubble.currenyCurrencyType, Bubble.amountCurrency));
        }

        return rolls;
    }
}
