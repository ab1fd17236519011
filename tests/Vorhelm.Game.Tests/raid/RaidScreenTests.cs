/*
 * Checks how the raid's screens write scores, pay rewards and gate their buttons. The tests set
 * the record, the rank or the clock directly, open a popup or broadcast an end signal, and then
 * compare the purse and the widgets. Payments are measured against a balance read beforehand. Two
 * tests relaunch to show that a claim is kept in the save and not only in memory.
 */
namespace Vorhelm.Game.Tests;

public sealed class RaidScreenTests : GameTest
{
    private static RaidbossData Record => RaidbossData.Instance;

    private static float Purse(CurrencyType type) => CurrencyManager.Instance.Balance(type);

    /// <summary>
    /// Two decimals at most, without trailing zeros: 1234567 reads 1.23M, but 2500000 reads 2.5M.
    /// Below 1000 there is no suffix.
    /// </summary>
    [Theory]
    [InlineData(999f, "999")]
    [InlineData(1000f, "1K")]
    [InlineData(1234f, "1.23K")]
    [InlineData(1234567f, "1.23M")]
    [InlineData(2500000f, "2.5M")]
    [InlineData(3e9f, "3B")]
    [InlineData(1.5e12f, "1.5T")]
    public void A_score_is_written_in_the_fewest_characters(float score, string shown) =>
        Assert.Equal(shown, RaidbossStageMain.FormatNumber(score));

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_fight_is_paid_once_however_many_end_signals_follow(bool isKillBoss, bool paysPremium)
    {
        Play("launch");
        RaidbossArenaUI fight = null!;
        var (lotus, crystal) = (0f, 0f);
        Do(() =>
        {
            RaidbossManager.Instance.stageIndex = 0;
            // The fight screen is built alone, without an arena, and added to the scene before the
            // signals, since it is what pays on them.
            var canvas = RaidFightScreen.Build(new Kit(), null!);
            fight = canvas.Get<RaidbossArenaUI>();
            Scenes.Add(canvas);
            (lotus, crystal) = (Purse(CurrencyType.Lotus), Purse(CurrencyType.Crystal));
            EventManager.Broadcast(new WinRaidboss(0, isKillBoss));
            // The second signal always reports a kill. In the case without one it must neither pay
            // the premium nor mark the difficulty as cleared.
            EventManager.Broadcast(new WinRaidboss(0, true));
        });

        var first = Record.raidbossDifficultyDatas[0];
        // The raid currency is paid in Lotus however the fight ends, the premium in Crystal only
        // for the kill.
        Assert.Equal(lotus + first.raidCurrency, Purse(CurrencyType.Lotus));
        Assert.Equal(crystal + (paysPremium ? first.vorhelmium : 0), Purse(CurrencyType.Crystal));
        Assert.Equal(isKillBoss, first.isClear);
        Assert.Equal(paysPremium, fight.firstReward.ActiveSelf);
        Assert.True(fight.secondReward.ActiveSelf);
        Play("wait 2.5");
        Assert.True(fight.winGroup!.BlocksInput);
    }

    [Fact]
    public void The_first_fight_on_the_last_difficulty_marks_it_won_and_never_pays_its_premium()
    {
        Play("launch");
        var crystal = 0f;
        Do(() =>
        {
            crystal = Purse(CurrencyType.Crystal);
            // PayOut returns whether the premium was paid. Index 3 is the last difficulty, which
            // is marked as cleared but gets false even for a first kill.
            Assert.False(RaidbossArenaUI.PayOut(3, isKillBoss: true));
        });

        Assert.True(Record.raidbossDifficultyDatas[3].isClear);
        Assert.Equal(crystal, Purse(CurrencyType.Crystal));
    }

    [Fact]
    public void One_claim_takes_every_personal_row_that_is_reached_and_none_twice_across_a_relaunch()
    {
        Play("launch");
        // A function, because the rows have to be put in place again after the relaunch.
        static void Rows() =>
            RaidbossManager.Instance.personalRewardDatas = [
                .. new[] { "1000", "5000", "20000" }.Select(score => new RaidbossPersonalReward
                {
                    scoreRequire = score,
                    rewards = [new RewardItem(CurrencyType.Lotus, 10), new RewardItem(CurrencyType.Coin, 100)],
                }),
            ];
        var lotus = 0f;
        Do(() =>
        {
            Rows();
            // Reaches the rows at 1000 and 5000 but not the one at 20000, so one claim pays 2 × 10
            // Lotus.
            Record.totalScore = 6000;
            // Saved at once, so that the relaunch below starts from this total.
            Record.Save();
            lotus = Purse(CurrencyType.Lotus);
            var popup = UIManager.Instance.raidbossStageMain.raidbossRewardPopup;
            popup.Open();
            Assert.True(popup.claimBttn.ActiveSelf);
            Assert.True(Record.HasClaimableReward());
            popup.GetRW();
            Assert.Same(popup.isClaimedFrame, popup.raidbossRankingRewards[1].frame!.Sprite);
            Assert.Same(popup.normalFrame, popup.raidbossRankingRewards[2].frame!.Sprite);
            Assert.Equal("20,000", popup.raidbossRankingRewards[2].titleTxt!.Value);
            Assert.False(popup.claimBttn.ActiveSelf);
        });

        Assert.Equal([true, true, false], Record.isClaimed.Take(3));
        Assert.Equal(lotus + 20, Purse(CurrencyType.Lotus));
        Play("relaunch");
        Do(() =>
        {
            Rows();
            // Claims again with the same rows and score. Only the saved flags in isClaimed can
            // hold the payment back.
            UIManager.Instance.raidbossStageMain.raidbossRewardPopup.GetRW();
        });
        Assert.Equal(lotus + 20, Purse(CurrencyType.Lotus));
    }

    [Fact]
    public void The_top_rank_is_claimed_once_after_the_end_with_its_pet_which_follows_again_after_a_relaunch()
    {
        Play("launch");
        // Sets the end of the raid and rank 1 of 50 before opening, as the popup decides on
        // opening what can be claimed. It is called again after the relaunch to offer the same
        // claim.
        static RaidbossRankingRewardPopup EndedAtTheTop()
        {
            Timer.Instance.currentGameTime.customSecondsRemaining = 0;
            (LeaderBoardManager.Instance.myRank, LeaderBoardManager.Instance.totalU) = (1, 50);
            var popup = UIManager.Instance.raidbossRankingRewardPopup;
            popup.Open();
            return popup;
        }

        var crystal = 0f;
        Do(() =>
        {
            crystal = Purse(CurrencyType.Crystal);
            var popup = EndedAtTheTop();
            Assert.True(popup.claimBttn.ActiveSelf);
            var top = popup.holder.Children[0].Get<RaidbossRankingReward>();
            Assert.True(top.noticeIcon!.ActiveSelf && top.specialRw!.ActiveSelf);
            Assert.Same(popup.canClaimFrame, top.frame!.Sprite);
            popup.GetRW();
            // The second call must pay nothing, which the balance below shows.
            popup.GetRW();
            Assert.False(popup.claimBttn.ActiveSelf);
        });

        // The expected sum is taken from the reward table itself, so the test holds when its
        // amounts change.
        var paid = RaidbossManager
            .Instance.rankRewardDatas[0]
            .rewards.Where(reward => reward.currency == CurrencyType.Crystal);
        Assert.Equal(crystal + paid.Sum(reward => reward.amount), Purse(CurrencyType.Crystal));
        Assert.True(Record.isClaim && Record.isHavingSpecialReward);
        Assert.Single(Scenes.FindAll<SpecialReward>());

        Play("relaunch");
        // The pet is back from the record alone, before any popup is opened.
        Assert.Single(Scenes.FindAll<SpecialReward>());
        Do(() =>
        {
            var popup = EndedAtTheTop();
            Assert.False(popup.claimBttn.ActiveSelf);
            Assert.False(popup.holder.Children[0].Get<RaidbossRankingReward>().noticeIcon!.ActiveSelf);
            // Called past the hidden button, to show that the claim itself refuses and not just
            // the screen.
            popup.GetRW();
        });
        Assert.Equal(crystal + paid.Sum(reward => reward.amount), Purse(CurrencyType.Crystal));
    }

    [Fact]
    public void An_unranked_player_after_the_end_sees_the_note_and_no_claim()
    {
        Play("launch");
        Do(() =>
        {
            Timer.Instance.currentGameTime.customSecondsRemaining = 0;
            LeaderBoardManager.Instance.myRank = 0;
            var popup = UIManager.Instance.raidbossRankingRewardPopup;
            popup.Open();
            Assert.False(popup.claimBttn.ActiveSelf);
            Assert.True(popup.annouce.ActiveSelf);
            // Rank 0 falls into no reward row, so the popup has none to offer.
            Assert.Null(popup.raidbossRankReward);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_stage_screen_fills_a_fresh_difficulty_to_its_full_health(int stage)
    {
        Play("launch");
        Do(() =>
        {
            // The difficulties before this one are marked as cleared, so that its fight button can
            // be used.
            foreach (var difficulty in Record.raidbossDifficultyDatas.Take(stage))
                difficulty.isClear = true;
            // A low health on the last difficulty. Its screen must still show a full meter, and
            // the stored 5 must stay as it is.
            Record.raidbossDifficultyDatas[3].currentHP = 5;
            Record.isCompleteTutor = true;
            var main = UIManager.Instance.raidbossStageMain;
            main.stageIndex = stage;
            main.Open();
        });
        Play("wait 1.5");

        var screen = UIManager.Instance.raidbossStageMain;
        var difficulty = Record.raidbossDifficultyDatas[stage];
        Assert.Contains(stage == 3 ? "∞" : $"/ {difficulty.maxHP:N0}", screen.bossHPTxt.Value);
        Assert.Equal(1, screen.bossHPMeter.FillAmount, 3);
        Assert.Equal("x" + difficulty.vorhelmium, screen.firstrewatdTxt.Value);
        Assert.False(screen.firstclearOverlay.ActiveSelf);
        // Opening the screen writes the full health into the record for difficulty 1, but leaves
        // that of the last one alone.
        Assert.Equal(stage == 1 ? difficulty.maxHP : 5, difficulty.currentHP);
        Assert.True(screen.fightBttn.Interactable);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_hero_notice_comes_only_while_an_unowned_hero_could_still_fight(bool everyHeroOwned, bool notices)
    {
        Game.StartFrom("early");
        Do(() =>
        {
            // Every hero has fought today; the cases differ only in whether any is left to
            // recruit.
            foreach (var hero in SkinData.Instance.skinID)
                (hero.isBuy, hero.hasUsedToday) = (everyHeroOwned || hero.isBuy, true);
            WeaponManager.Instance.TestWeaponsUsage();
            var main = UIManager.Instance.raidbossStageMain;
            main.CheckValidHeroCount();
            var notice = main.raidbossNoticePopup;
            Assert.True(notice.ActiveSelf);
            // The same popup is up in both cases, and its button's label tells which notice it
            // carries.
            Assert.Equal(notices ? "Recruit" : "Summon", notice.completeBttnTxt.Value);
            if (notices)
            {
                // The weapons are made usable again before cancelling, after which the popup must
                // go and the hero pick must stay closed.
                WeaponManager.Instance.ResetAllWeaponsUsage();
                notice.cancelBttn.OnClick.Invoke();
                Assert.False(notice.ActiveSelf);
                Assert.False(UIManager.Instance.SkinCharacterPanel.ActiveSelf);
            }
        });
    }
}
