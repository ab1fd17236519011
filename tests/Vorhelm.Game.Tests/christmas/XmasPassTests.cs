/*
 * Checks the Christmas pass from an early save: how cleared stages open milestones and earn extra
 * gifts, how rewards are claimed and paid, and how the table of gifts and the time window are
 * read. XmasPassManager does the work and XmasPassData holds what is saved, so most tests act on
 * Pass and then look at Saved. Calls that change the game run inside Do, and rewards shown in the
 * panel are checked after it closes where they are paid only then.
 */
namespace Vorhelm.Game.Tests;

public sealed class XmasPassTests : GameTest
{
    public XmasPassTests()
    {
        Game.StartFrom("early");
        Game.Wait(1);
    }

    private static XmasPassManager Pass => XmasPassManager.Instance;

    private static XmasPassData Saved => XmasPassData.Instance;

    /// <summary>
    /// Two stages open one of 15 milestones, so the last opens at 30. Beyond that, two stages earn
    /// one pending gift and an odd one is kept as progress: 35 is 5 past the last, which gives 2
    /// gifts and 1 stage of progress.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1, 0, 0, 0)]
    [InlineData(2, 1, 0, 0)]
    [InlineData(29, 14, 0, 0)]
    [InlineData(30, 15, 0, 0)]
    [InlineData(31, 15, 0, 1)]
    [InlineData(32, 15, 1, 0)]
    [InlineData(35, 15, 2, 1)]
    public void Every_two_stages_open_a_milestone_and_beyond_the_last_they_earn_gifts(
        int stages,
        int unlocked,
        int pending,
        int progress
    )
    {
        // Goes through the event that a won stage sends rather than calling the pass, so the
        // subscription is tested too.
        Do(() => Observer.Instance.Notify(EventName.Stage_Noel_Cleared, stages));

        Assert.Equal(stages, Saved.stagesCleared);
        Assert.Equal(unlocked, Saved.milestones.Count(row => row.isUnlocked));
        Assert.Equal((pending, progress), (Saved.overMaxPendingRewards, Saved.overMaxProgressStages));
    }

    [Fact]
    public void A_milestone_opens_by_its_place_stays_open_when_the_count_falls_and_pays_each_side_once()
    {
        // Four stages open the first two milestones although the first now asks for 7: the place
        // in the list decides, not stageRequired.
        Pass.milestones[0].stageRequired = 7;
        Do(() => Pass.UpdateStagesCleared(4));
        // The saved count follows the lower number, but a milestone once opened is not locked
        // again.
        Do(() => Pass.UpdateStagesCleared(1));
        Assert.Equal(1, Saved.stagesCleared);
        Assert.True(Saved.milestones[1].isUnlocked);

        var coins = Coins;
        // The third milestone would need six stages, so it is still locked.
        Assert.False(Pass.ClaimNormalReward(2));
        Assert.True(Pass.ClaimNormalReward(0));
        Assert.False(Pass.ClaimNormalReward(0));
        Do(UiRewardPanelShop.Current.Close);
        Assert.Equal(coins + Pass.milestones[0].normalReward.amount, Coins);
        Assert.Equal(1, Logged("Ft_Xmas_Pass_Free_RewardId_0"));

        // The premium side is refused until the pass is bought. After that, milestones opened
        // earlier can be claimed too.
        Assert.False(Pass.ClaimPremiumReward(0));
        Do(Pass.PurchasePremiumPass);
        Assert.True(Pass.ClaimPremiumReward(0));
        Assert.True(Pass.ClaimPremiumReward(1));
        Assert.False(Pass.ClaimPremiumReward(1));
        // An index outside the list is refused with false and does not throw.
        Assert.False(Pass.ClaimNormalReward(-1));
    }

    [Fact]
    public void Pending_gifts_are_drawn_once_and_stay_pending_without_a_table()
    {
        // 40 stages are 10 beyond the last milestone, which makes 5 gifts.
        Do(() => Pass.UpdateStagesCleared(40));
        var table = Pass.overMaxRewardTable;
        Pass.overMaxRewardTable = [];
        // With nothing to draw from, the claim must leave the gifts pending, or the player would
        // lose them.
        Do(Pass.ClaimAllOverMaxRewards);
        Assert.Equal(5, Saved.overMaxPendingRewards);

        Pass.overMaxRewardTable = table;
        Do(Pass.ClaimAllOverMaxRewards);
        Do(UiRewardPanelShop.Current.Close);
        Assert.Equal((0, 5), (Saved.overMaxPendingRewards, Saved.overMaxRewardsGivenCount));
        // Pending gifts are those earned less those given. Reporting 40 again makes 5 - 5 = 0, and
        // 42 makes 6 - 5 = 1, so a repeated count pays nothing twice.
        Do(() => Pass.UpdateStagesCleared(40));
        Assert.Equal(0, Saved.overMaxPendingRewards);
        Do(() => Pass.UpdateStagesCleared(42));
        Assert.Equal(1, Saved.overMaxPendingRewards);
    }

    [Fact]
    public void The_table_of_gifts_reads_ranges_fixed_amounts_and_the_last_row_for_later_worlds()
    {
        // The row for world 1 holds one case per column: a range, a range written backwards, a
        // negative number, a zero, a word, a quoted number, an empty cell and a column that is no
        // reward. Only coin, Soul and Emerald give a usable amount.
        Pass.rewardOverMaxCSV = new Table(
            "test.csv",
            "world,coin,Soul,Ticket,Runes,Opal,Emerald,Sapphire,Colour\n0,1,1,1,1,1,1,1,red\n1,10-50,50-10,-5,0,abc,\"7\",,blue\n"
        );
        // The table ends at world 1, so world 3 takes that last row, while the log message still
        // names world 3.
        GameplayManager.Instance.currentWorld.ID = 3;
        Do(Pass.LoadOverMaxRewardsFromColumns);

        (XmasRewardType, XmasPassManager.AmountRange)[] expected =
        [
            (XmasRewardType.Coin, new(10, 50)),
            (XmasRewardType.Soul, new(10, 50)),
            (XmasRewardType.Emerald, new(7, 7)),
        ];
        Assert.Equal(expected, Pass.overMaxRewardTable.Select(kind => (kind.Key, Assert.Single(kind.Value))));
        Assert.Contains(Game.LogLines, line =>
            line.Contains("Cannot parse cell 'abc' in column 'Opal' for worldId 3. Expected 'min-max' or integer.")
        );
        // The draw is random, so 200 of them are taken to let all three kinds turn up.
        var draws = Enumerable.Range(0, 200).Select(_ => Pass.ChooseRandomOverMaxRewardFromTable()!).ToList();
        Assert.All(draws, draw => Assert.InRange(draw.amount, draw.rewardType == XmasRewardType.Emerald ? 7 : 10, 50));
        Assert.Equal(3, draws.Select(draw => draw.rewardType).Distinct().Count());
    }

    /// <summary>
    /// Spaces are ignored and reversed ends are swapped. "-5" has no number before its dash, so it
    /// is no range, and a failed parse leaves both results at 0, even for "2-x" where the first
    /// half reads.
    /// </summary>
    [Theory]
    [InlineData(" 3 - 9 ", true, 3, 9)]
    [InlineData("9-3", true, 3, 9)]
    [InlineData("-5", false, 0, 0)]
    [InlineData("2-x", false, 0, 0)]
    [InlineData("", false, 0, 0)]
    public void A_range_is_two_whole_numbers_about_a_dash(string cell, bool isRange, int min, int max)
    {
        Assert.Equal(isRange, XmasPassManager.TryParseRange(cell, out var low, out var high));
        Assert.Equal((min, max), (low, high));
    }

    [Fact]
    public void A_hero_is_shown_as_Lumi_rubies_are_paid_at_once_and_the_event_weapons_are_shown()
    {
        // The skin must not be owned beforehand, or the check below would pass without the reward.
        SkinData.Instance.skinID[7].isBuy = false;
        // The weapons are copied, since the live list grows with the rewards and could not show
        // which ones are new.
        var (rubies, weapons) = (Balance(CurrencyType.Ruby), Armoury.allWeapons.ToList());
        Do(() =>
        {
            // For a character the amount is the index of the skin and not a quantity. For the
            // weapon below it is a quantity, and 2 gives two weapons.
            Pass.GiveReward(new XmasRewardItem { rewardType = XmasRewardType.Character, amount = 7 });
            Pass.GiveReward(new XmasRewardItem { rewardType = XmasRewardType.Ruby, amount = 40 });
            Pass.GiveReward(new XmasRewardItem { rewardType = XmasRewardType.ReindeerWrathMythic, amount = 2 });
            Pass.GiveReward(new XmasRewardItem { rewardType = (XmasRewardType)17, amount = 2 });
            Pass.GiveReward(null);
            UiRewardPanelShop.Current.Open();
        });

        Assert.True(SkinData.Instance.skinID[7].isBuy);
        Assert.Equal("Lumi", UiRewardPanelShop.Current.txtHeroname.Value);
        // The panel is still open here, so the rubies cannot have waited for it to close.
        Assert.Equal(rubies + 40, Balance(CurrencyType.Ruby));
        Assert.Equal(
            [(5, 1), (5, 1)],
            Armoury.allWeapons.Except(weapons).Select(weapon => (weapon.idRarity, weapon.eventType))
        );
        Assert.Equal(4, UiRewardPanelShop.Current.listRw.Count);
    }

    [Fact]
    public void The_window_comes_with_the_offer_list_and_its_countdown_needs_no_restart()
    {
        var offers = LimitOfferManager.Instance.offerList;
        var window = offers.Find(offer => offer.id == "xmas_event")!;
        // The pass keeps what it read at launch, so that is cleared along with the offer.
        // Otherwise it could answer from the old window.
        offers.Remove(window);
        (Pass.xmasEventConfig, Pass.hasLoadedTimeConfig, Pass.baseTimeRemaining) = (null, false, TimeSpan.Zero);
        Assert.Equal("Event Ended", Pass.GetTimeRemainingString());
        Assert.False(Pass.IsPassActive());

        offers.Add(window);
        // Nothing is reloaded by hand: the next question has to find the offer that has just come
        // back.
        Assert.True(Pass.IsPassActive());
        // The doubled d is two digits and then the letter, as in 45d:03h:07m.
        Assert.Matches(@"^\d\dd:\d\dh:\d\dm$", Pass.GetTimeRemainingString());
        Assert.True(Pass.GetTimeRemaining() > TimeSpan.FromDays(40));
    }

    [Fact]
    public void Pickaxes_come_from_mail_daily_chests_and_the_growth_path()
    {
        var before = Balance(CurrencyType.PickAxe);
        // The mail adds 7 pickaxes, the chest 15 and the growth path 5, so the balance rises to 7,
        // 22 and 27 above the start.
        Platform.Services.LocalPostOffice.Send(
            GameServiceManager.Instance.userid,
            "Gift",
            """{"rewards":[{"idType":"0_5_18","amount":7}]}"""
        );
        Play("call MailManager.InitMailData\nwait 0.2");
        Do(() => MailManager.Instance.ClaimReward(MailManager.Instance.mails[0].Id));
        Game.Wait(1);
        Do(UiRewardPanelShop.Current.Close);
        Assert.Equal(before + 7, Balance(CurrencyType.PickAxe));

        Do(() => Ui.uiDailyMissionPanel.listItemChest[0].ShowReward(1));
        Game.Wait(1);
        Assert.Equal(before + 22, Balance(CurrencyType.PickAxe));

        var growth = GrowthPathManager.Instance;
        Assert.Contains(growth.Levels, level => level.freeReward.type == GrowthPathRewardType.PickAxe);
        // Looks for a level whose free reward can be claimed now and swaps that reward for 5
        // pickaxes, so the amount does not depend on the real table.
        var row = growth.Levels.ToList().FindIndex(level => growth.CanClaim(GrowthTrack.Free, level.level));
        ((List<GrowthPathLevelConfig>)growth.Levels)[row] = growth.Levels[row] with
        {
            freeReward = new GrowthPathReward(GrowthPathRewardType.PickAxe, 5),
        };
        Do(() => growth.Claim(GrowthTrack.Free, growth.Levels[row].level));
        Game.Wait(1);
        Assert.Equal(before + 27, Balance(CurrencyType.PickAxe));
    }
}
