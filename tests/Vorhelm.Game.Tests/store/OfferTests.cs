/*
 * Covers the offers that come up by themselves: timed windows, event offers, hero packs tied to
 * bosses, and zone bounties. The timing test replaces the manager's offer list and asks it
 * directly, while the others bring about the event in the running game and follow the popups by
 * script. Several tests depend on sequence, since an offer may wait for a place, for a defeat
 * screen or for the popup ahead of it to close.
 */
namespace Vorhelm.Game.Tests;

public sealed class OfferTests : GameTest
{
    private static LimitOfferManager Offers => LimitOfferManager.Instance;

    [Fact]
    public void A_window_is_open_from_its_start_to_its_end_and_the_first_for_a_product_decides()
    {
        // Each window lasts 48 hours. Started 23.9 hours ago, it has 24.1 left and reads in whole
        // days; at 24.11 hours ago, 23.89 are left, which reads 23h:53m. One that starts in an
        // hour already shows a time left although it cannot be bought yet.
        Play("from early");
        (double HoursAgo, bool IsOpen, string Left)[] cases =
        [
            (-1, false, "2d left"),
            (23.9, true, "1d left"),
            (24.11, true, "00d:23h:53m"),
            (48.01, false, ""),
        ];
        foreach (var (hoursAgo, isOpen, left) in cases)
        {
            // The second window is open in every case, so a closed result shows that the first
            // entry for the product decides and a later one does not rescue it.
            Offers.offerList = [Window(hoursAgo), Window(1)];
            Assert.Equal(isOpen, Offers.CanBuyLimitedOffer("hero_pack_5"));
            Assert.Equal(left, Offers.GetRemainingTimeTextByIapId("hero_pack_5"));
        }

        // A start that cannot be parsed leaves the offer inactive instead of throwing, however
        // long its duration.
        Assert.False(Offers.IsOfferActive(new LimitedOfferData { start = "soon", duration_days = 9 }));

        static LimitedOfferData Window(double hoursAgo) =>
            new()
            {
                start = WorldTimeAPI.ParseString(WorldTimeAPI.Instance.Currentdatetime.AddHours(-hoursAgo)),
                duration_days = 2,
                iap_id = "hero_pack_5",
            };
    }

    [Fact]
    public void An_unreadable_lunar_boss_keeps_the_default_and_unbuilt_events_stay_hidden()
    {
        // The file has to be in place before the script below starts the game, so that start-up
        // meets the bad value.
        File.WriteAllText(
            Path.Combine(Game.DataFolder, LocalRemoteConfig.FileName),
            """{ "LunarEvent_BossID_Start": "soon" }"""
        );
        Play("from late\nwait 3\nexpect Halloween\nexpect-not \"Lunar\"\nexpect-not \"Irsa\"");
        // The raw text still comes through the config lookup; it is the number taken from it that
        // stays at 6.
        Assert.Equal("soon", FirebaseManager.Instance.GetConfigValueRemoteAsync("LunarEvent_BossID_Start").StringValue);
        Assert.Equal(6, GameServiceManager.Instance.LunarEvent_BossID_Start);
    }

    [Fact]
    public void A_boss_offers_its_hero_at_the_base_and_a_crash_in_the_preview_keeps_the_loadout()
    {
        // Boss 5 brings up HeroPack4 and boss 8 brings up HeroPack3. The second is earned away
        // from the base and must survive a relaunch, yet stay hidden until the hero is back there.
        // The crash comes while the preview shows another weapon, so the remembered uniqueId
        // proves that the previewed weapon did not reach the save.
        Play(
            """
            from early
            remember weapon WeaponManager.currentWeaponUsingInGame[0].uniqueId
            call BossMilestones.Reach 5 true
            wait-for HeroPack4 2
            expect-not Next
            click Header/Close
            wait-for "Gunslinger Rei"
            click Continue
            wait 2
            call BossMilestones.Reach 8 true
            teleport 0,-70
            relaunch
            expect-not HeroPack3
            teleport Base
            wait-for "Warlord Leona"
            click Previous
            expect "Ancient Auto Rifle"
            crash
            launch
            expect-value WeaponManager.currentWeaponUsingInGame[0].uniqueId == $weapon
            scroll-to "Hero Pack"
            click "Hero Pack"
            click HeroPack4/Buy
            click StoreSheet/Confirm
            wait 1.5
            click Collect
            expect-value PackSkin3DController.idIconSkinHero == 1
            expect-value GameplayManager.isPause == false
            """
        );
    }

    [Fact]
    public void A_boss_that_kills_the_hero_offers_a_pack_after_the_defeat_screen()
    {
        Play("from early");
        var boss = Scenes.FindAll<EnhancedEnemy>(includeInactive: true).First(enemy => enemy.bossZoneID != 0);
        // Boss 8 is the one whose pack is HeroPack3, which the script below waits for.
        boss.bossDataID = 8;
        // The damage names the boss as its source, and the amount is meant to kill in one hit.
        Do(() => Hero.TakeDamage(1e6f, boss.Owner, "Boss"));
        Play(
            """
            wait-for "DEFEATED"
            click "Continue"
            wait-for HeroPack3 4
            click HeroPack3/Header/Close
            click Continue
            wait-until GameplayManager.isPause == false
            """
        );
    }

    /// <summary>
    /// Rei is bought first, after which her button is gone and Nyx is offered at $6.99. With both
    /// heroes owned the Halloween button itself disappears.
    /// </summary>
    [Fact]
    public void The_second_halloween_hero_is_cheaper_and_ends_the_offer() =>
        Play(
            """
            from late
            click Halloween
            click BuyRei
            click StoreSheet/Confirm
            wait 1.5
            click Collect
            click Halloween
            expect-not BuyRei
            expect "$6.99"
            click BuyNyx
            click StoreSheet/Confirm
            wait 1.5
            click Collect
            expect-value SkinData.skinID[2].isBuy == true
            expect-not Halloween
            """
        );

    [Fact]
    public void Bounties_queue_up_and_one_that_is_bought_is_never_shown_again()
    {
        Play("from early");
        var entrance = Scenes.FindAll<TriggerZoneManager>(includeInactive: true).First(gate => gate.idZone == 3);
        // The gate joins the current world first and is moved onto the hero afterwards, so the
        // change of parent cannot shift it away again.
        Do(() => entrance.Owner.SetParent(GameplayManager.Instance.currentWorld.Owner));
        Do(() => entrance.Owner.Position = Hero.Position);
        // ZoneOffer6, at index 5, is queued while ZoneOffer3 is open. It appears once that one is
        // bought, and the game stays paused in between. Queuing the bought offer again, at index
        // 2, must neither show it nor pause the game.
        Play(
            """
            wait-for ZoneOffer3 3
            call UIPanelQueueManager.Enqueue UIManager.listPopupPackZone[5]
            wait 2
            expect "-50%"
            expect-not ZoneOffer3/Close
            click w1_zone_deal_3/Buy
            click StoreSheet/Confirm
            wait 1.5
            click Collect
            expect-value GameplayManager.isPause == true
            click ZoneOffer6/Close
            call UIPanelQueueManager.Enqueue UIManager.listPopupPackZone[2]
            wait 1
            expect-not ZoneOffer3
            expect-value GameplayManager.isPause == false
            """
        );
    }
}
