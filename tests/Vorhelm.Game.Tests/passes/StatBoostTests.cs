/*
 * Checks the timed stat boosts, from the offers that are built to their effect on the hero. Claim
 * applies a boost directly through StatBoostGiftManager, without popup or ad, and the tests
 * compare the hero's stats before and after, expecting a factor of 1.2. The offer test needs no
 * save and works on its own config, while the gift test goes through the popup and a relaunch.
 */
namespace Vorhelm.Game.Tests;

public sealed class StatBoostTests : GameTest
{
    [Fact]
    public void A_health_boost_keeps_the_share_does_not_stack_and_raises_no_fallen_hero()
    {
        Play("from early");
        var plain = Hero.maxHealth;
        // From 50 of 100, the boost gives 60 of 120. If the second claim stacked, it would be 72
        // of 144.
        Hero.currentHealth = plain / 2;
        Claim(StatBoostType.MaxHp);
        Claim(StatBoostType.MaxHp);
        Assert.Equal(plain * 1.2, Hero.maxHealth, 0.01);
        Assert.Equal(plain * 0.6, Hero.currentHealth, 0.01);

        Do(Hero.KillPlayer);
        Game.Wait(2.5f);
        Assert.Equal(0, Hero.currentHealth);
    }

    [Fact]
    public void A_boost_does_not_slow_an_enraged_hero_and_keeps_its_aura_afterwards()
    {
        Play("from early\ncall GameplayManager.CurrentPlayer.EnrageMode 60\nwait 2");
        // Read while enraged, so the boost must multiply the raised speed and not replace it with
        // 1.2 times the plain one.
        var enraged = Hero.attackSpeed;
        Claim(StatBoostType.AttackSpeed);
        Game.Wait(2.5f);
        Assert.Equal(enraged * 1.2, Hero.attackSpeed, 0.01);

        Do(Hero.StopEnrageMode);
        Game.Wait(3);
        // The boost shares this effect with the rage, so the end of the rage must not switch it
        // off.
        Assert.True(Hero.vfx_enrage.IsPlaying);
    }

    [Fact]
    public void A_critical_damage_boost_makes_critical_hits_harder()
    {
        Play("from early");
        // Taken from a strike of the held weapon, so the test covers the way from the boost to the
        // hit.
        var plain = Hero.HeldWeapon!.Strike().CritMultiplier;
        Claim(StatBoostType.CritDamage);
        Assert.Equal(plain * 1.2, Hero.HeldWeapon.Strike().CritMultiplier, 0.001);
    }

    [Fact]
    public void Offers_lead_with_a_fixed_entry_repeat_no_stat_and_cost_only_ads()
    {
        Game.LaunchEmpty();
        var config = new StatBoostOfferConfig
        {
            slotCount = 4,
            offers =
            [
                new() { statType = StatBoostType.MaxHp },
                new() { statType = StatBoostType.Attack },
                new() { statType = StatBoostType.CritChance, costType = StatBoostCostType.Vorhelmium },
                new() { statType = StatBoostType.Attack, isFixedStat = true },
            ],
        };

        // The fixed attack entry comes first, the other attack entry repeats its stat, and the
        // critical chance costs currency and not an ad. Two offers are left for four slots.
        Assert.Equal([config.offers[3], config.offers[0]], config.BuildOffers());
        // Even with no slots, one offer is still made.
        config.slotCount = 0;
        Assert.Single(config.BuildOffers());
    }

    /// <summary>
    /// The failed ad must leave the claim button usable. Of the 300 seconds, 292 pass while the
    /// game is down, so the gift is missing right after the launch and comes within the next 6.
    /// </summary>
    [Fact]
    public void A_gift_left_unclaimed_comes_back_after_five_minutes() =>
        Play(
            """
            from early
            call Platform.SetFault Ads Fail
            relaunch
            teleport GiftSpot
            click Boost1/ClaimAd
            wait-for "Ads not available"
            expect-value StatBoostOfferPopup._slotViews[1]._btnClaimAds.Interactable == true
            wait 3.2
            call StatBoostOfferPopup.Close
            teleport 0,-56
            quit
            clock +292s
            launch
            expect-not BoostGift
            wait-for BoostGift 6
            """
        );

    /// <summary>
    /// A new offer object each time, so a second claim of a stat is matched by its type.
    /// </summary>
    private static void Claim(StatBoostType stat) =>
        Do(() => StatBoostGiftManager.Instance.ApplyOrRefreshBoost(new() { statType = stat }));
}
