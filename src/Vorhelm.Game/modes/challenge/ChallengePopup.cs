/*
 * Offers the dungeon and NightFall cards side by side, each with the time until its reset. Every
 * opening sets both cards up again, so their counters and locks follow the current data, while the
 * countdowns run as routines started on enabling.
 */
namespace Vorhelm.Game;

/// <summary>The common entrance to the dungeons and NightFall.</summary>
public sealed class ChallengePopup : UIPanel
{
    public required Button closeButton;
    public required LoadChallengeModeTab loadDungeonTab;
    public required LoadChallengeModeTab loadNightFallTab;
    public required Text countdownText_dungeon;
    public required Text countdownText_nightFall;

    public override void Open()
    {
        SetActive(true);
        InitPopup();
    }

    public override void Close() => SetActive(false);

    public void InitPopup()
    {
        loadDungeonTab.InitTab();
        loadNightFallTab.InitTab();
        TutorialManager.Instance.SolveChallengeMode_NightFall(0);
    }

    protected override void OnStarted() => closeButton.OnClick.Add(Close);

    protected override void OnEnabled()
    {
        // The two labels follow different resets: dungeon attempts go by the day, NightFall tiers
        // by the week.
        StartRoutine(ResetCountdown.Daily(countdownText_dungeon));
        StartRoutine(ResetCountdown.Weekly(countdownText_nightFall));
    }
}
