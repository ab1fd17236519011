/*
 * Shows what is left to do in one mode and opens that mode when clicked. The popup calls InitTab
 * at each opening, and tabIndex decides which data fills the card and where LoadChallenge leads.
 */
namespace Vorhelm.Game;

/// <summary>One mode's card in the challenge popup.</summary>
public sealed class LoadChallengeModeTab : Component
{
    public const int Dungeon = 0;
    public const int NightFall = 1;

    public required Button loadChallengeButton;

    /// <summary>Dungeon attempts left today, or weekly tiers not yet claimed.</summary>
    public required Text counter;
    public required SceneObject noticeIcon;
    public SceneObject? lockPanel;
    public int tabIndex;

    public void InitTab()
    {
        // The setup methods add a handler each time, so without clearing first, one click after
        // three openings would load the mode three times.
        loadChallengeButton.OnClick.Clear();
        if (tabIndex == Dungeon)
            InitDungeonTab();
        else if (tabIndex == NightFall)
            InitNightFallTab();
    }

    public void LoadChallenge()
    {
        SoundManager.Instance.PlaySFX(SoundTag.btn_click);
        UIManager.Instance.challengePopup.Close();
        // Only NightFall is tested, so any other tabIndex leads to the dungeon.
        if (tabIndex == NightFall)
            UIManager.Instance.nightFallMode.Open();
        else
            GameplayManager.Instance.currentWorld.dungeon.HandleOpenDungeon();
        FirebaseManager.Instance.LogEventWithOneParam(tabIndex == NightFall ? "NightFall_Click" : "DungeonBtn_Click");
    }

    public int GetClaimableRewardCount() => WeeklyRewardData.CountClaimable(NightFallMode.Instance.allrewards);

    /// <summary>
    /// Counts tiers not yet earned as well, so the counter can show a number while the notice,
    /// which needs a claimable reward, stays off.
    /// </summary>
    public int GetUnclaimedRewardCount() =>
        NightFallData.Instance.nightFallWeeklyRewardDatas.Count(tier => !tier.isClaim);

    private void InitDungeonTab()
    {
        var attempts = Dungeon_Data.Instance.dailyAttempt;
        noticeIcon.SetActive(attempts != 0);
        counter.Value = attempts.ToString();
        loadChallengeButton.OnClick.Add(LoadChallenge);
    }

    private void InitNightFallTab()
    {
        counter.Value = GetUnclaimedRewardCount().ToString();
        noticeIcon.SetActive(GetClaimableRewardCount() > 0);
        if (lockPanel is null)
            return;

        // The handler is added only when the mode is earned, so a locked card has nothing to run.
        var isOpen = NightFallMode.IsEarned;
        lockPanel.SetActive(!isOpen);
        loadChallengeButton.Interactable = isOpen;
        if (isOpen)
            loadChallengeButton.OnClick.Add(LoadChallenge);
    }
}
