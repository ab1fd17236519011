/*
 * Checks what nightfall keeps from one session to the next and what its screens show of it. The
 * tests write scores, claims or kill counts straight into the saved data, then run Init again,
 * relaunch at a later time, or walk and click through the screens. A change must be saved before
 * the script quits, or the next launch will not see it.
 */
namespace Vorhelm.Game.Tests;

public sealed class NightFallScreenTests : NightFallTest
{
    private static LoadChallengeModeTab Tab => UIManager.Instance.challengePopup.loadNightFallTab;

    [Fact]
    public void Start_up_fits_the_record_to_the_tables()
    {
        // One record more than there are stages: Init has to drop it, so its 70 does not reach the
        // weekly points, which come to 5. The two claim entries grow to four, with the claim kept
        // in its place.
        Saved.nightFallStageData.Add(new() { score = 70 });
        Saved.nightFallStageData[0].score = 5;
        Saved.nightFallWeeklyRewardDatas = [new(), new() { isClaim = true }];
        Do(Mode.Init);

        Assert.Equal((5, 5), (Saved.nightFallStageData.Count, Mode.currentWeeklyPoint));
        Assert.Equal([false, true, false, false], Saved.nightFallWeeklyRewardDatas.Select(tier => tier.isClaim));
    }

    [Fact]
    public void Scores_and_claims_last_until_monday_and_stars_beyond()
    {
        // Exactly the second tier's score, so two tiers are reached. With the first claimed, one
        // of the four can be claimed and three are unclaimed.
        Mode.currentWeeklyPoint = Saved.nightFallStageData[0].score = WeeklyRewardData
            .ParseCSV(Mode.allrewards)[1]
            .score;
        Saved.nightFallWeeklyRewardDatas[0].isClaim = true;
        Do(Saved.Save);
        var stars = Saved.GetTotalStars();
        Play("quit\nclock +1d\nlaunch\nwait 2");
        Assert.Equal((1, 3), (Tab.GetClaimableRewardCount(), Tab.GetUnclaimedRewardCount()));

        // One day and six more make seven, which cross a Monday whatever the day of the start.
        Play("quit\nclock +6d\nlaunch\nwait 2");
        Assert.Equal((0, 4), (Tab.GetClaimableRewardCount(), Tab.GetUnclaimedRewardCount()));
        Assert.Equal((0, stars), (Mode.currentWeeklyPoint, Saved.GetTotalStars()));

        // The week has turned already, so a further day must leave this score alone.
        Saved.nightFallStageData[0].score = 9;
        Do(Saved.Save);
        Play("quit\nclock +1d\nlaunch\nwait 2");
        Assert.Equal(9, Mode.currentWeeklyPoint);
    }

    [Fact]
    public void The_mirror_opens_once_per_stay_and_nightfall_waits_for_its_boss()
    {
        BossesData.Instance.bossesInfos[39].killCount = 0;
        // Closing the popup while standing on the step must not bring it back; the hero has to
        // step off and on again.
        Play(
            """
            walk-to MirrorStep 0.6
            wait-for NightFallTab/Locked
            expect-value ChallengePopup.loadNightFallTab.loadChallengeButton.Interactable == false
            click ChallengeModes/Close
            wait 1
            expect-not NightFallTab
            stick 1 1 0.3
            walk-to MirrorStep 0.6
            wait-for NightFallTab
            """
        );
    }

    [Fact]
    public void The_first_star_shows_the_longest_time()
    {
        Play("click Challenge\nclick NightFallTab\nclick EnterWorld\nwait 1\nclick Stage1");
        Assert.Equal(
            ((float[])[300, 180, 60]).Select(NightFall_SummarizePopup.FormatCondition),
            UIManager.Instance.nightFallMode.nightFallMode_StageInfo.nightFallMode_StageStarConditionUIs.Select(row =>
                row.condition.Value
            )
        );
    }
}
