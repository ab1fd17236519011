/*
 * Plays the lunar red envelope event and checks which days can be claimed, what the envelopes pay
 * and what a relaunch keeps. The tests begin from the "from early" state, then move the clock,
 * write saved fields or tap the envelope window. Results are read from the live LunarLixiManager,
 * the save data and the balances, so a day or a claim has to hold both in memory and after a
 * restart.
 */
namespace Vorhelm.Game.Tests;

public sealed class RedEnvelopeTests : GameTest
{
    private static LunarLixiManager Envelopes => LunarLixiManager.Instance;

    private static LunarLixiSaveData Saved => LunarLixiSaveData.Instance;

    [Fact]
    public void An_envelope_day_is_counted_once_a_server_day_up_to_the_third()
    {
        Play("from early");
        Assert.Equal([1], Envelopes.GetClaimableFreeRewardDays());
        Assert.Empty(Envelopes.GetClaimablePaidRewardDays());

        Play("relaunch");
        Assert.Equal(1, Envelopes.currentDay);

        // Three further days are played after day 1, so the count goes 2, 3 and then stays at 3 in
        // both the manager and the save.
        Play("clock +1d\nrelaunch\nclock +1d\nrelaunch\nclock +1d\nrelaunch");
        Assert.Equal((3, 3), (Envelopes.currentDay, Saved.currentDay));
        Assert.Equal([1, 2, 3], Envelopes.GetClaimableFreeRewardDays());
    }

    [Fact]
    public void Days_already_reached_open_when_the_window_is_found_only_after_start_up()
    {
        // Clearing the offer list before Init leaves the manager without a window: it stays
        // inactive at day 0 although the save says 2. InitOffer then supplies the window, and the
        // saved day must come back without another relaunch.
        Play(
            """
            from early
            set LunarLixiSaveData.currentDay 2
            call LunarLixiSaveData.Save
            call LimitOfferManager.offerList.Clear
            set LunarLixiManager.isInitialized false
            set LunarLixiManager.currentDay 0
            call LunarLixiManager.Init
            expect-value LunarLixiManager.isEventActive == false
            expect-value LunarLixiManager.currentDay == 0
            call LimitOfferManager.InitOffer
            wait 0.5
            """
        );
        Assert.Equal((true, 2), (Envelopes.isEventActive, Envelopes.currentDay));
        Assert.Equal([1, 2], Envelopes.GetClaimableFreeRewardDays());
    }

    [Fact]
    public void Without_the_pack_a_tap_opens_the_free_envelopes_and_the_pack_opens_the_paid_ones()
    {
        Play(
            """
            from early
            set LunarLixiSaveData.currentDay 2
            call LunarLixiSaveData.Save
            relaunch
            call UIManager.uiPanelLixi.Open
            expect-not ClaimAllEnvelopes
            """
        );
        var (crystals, souls) = (Balance(CurrencyType.Crystal), Balance(CurrencyType.WeaponSoul));
        // The paid envelope gives nothing without the pack. One tap on the second free envelope
        // claims both open days, so 300 crystals and 50 souls are their sum.
        Play("click PaidEnvelope1\nexpect-not Rewards\nclick FreeEnvelope2\nclick \"Collect\"");
        Assert.Equal((crystals + 300, souls + 50), (Balance(CurrencyType.Crystal), Balance(CurrencyType.WeaponSoul)));
        Assert.True(Saved.hasClaimedFreeDay1 && Saved.hasClaimedFreeDay2 && !Saved.hasClaimedPaidDay1);

        var weapons = Armoury.allWeapons.Count;
        Play(
            "click BuyEnvelopePack\nclick StoreSheet/Confirm\nwait 0.5\nexpect-not BuyEnvelopePack\nclick ClaimAllEnvelopes"
        );
        // Two days reached mean two paid weapons. Skip(weapons) picks out the new ones, which
        // relies on them being added at the end of the list.
        Assert.Equal(weapons + 2, Armoury.allWeapons.Count);
        Assert.All(Armoury.allWeapons.Skip(weapons), weapon => Assert.Equal((int)WeaponRarity.Mythic, weapon.idRarity));
        Play("click \"Collect\"");
        // Still measured from the balance before the free claim: 300 from the free days and 1000
        // since then.
        Assert.Equal(crystals + 1300, Balance(CurrencyType.Crystal));
        Assert.False(Envelopes.HasAnyClaimableReward());
        Assert.False(Ui.uiPanelLixi.claimBtn.ActiveSelf);

        Play("relaunch");
        Assert.Equal(crystals + 1300, Balance(CurrencyType.Crystal));
        Assert.True(Envelopes.HasBoughtLunarPack());
        Assert.Empty(Envelopes.GetClaimableFreeRewardDays());
    }
}
