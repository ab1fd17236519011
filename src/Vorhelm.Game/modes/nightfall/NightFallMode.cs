/*
 * Keeps the mode's stage and weekly data in step with its configuration and unlocks its entrance.
 * Init fits the saved lists to the configured sizes and reads the weekly score. CheckTutorial
 * leads to the reveal only when the last world is the right one, and HandleTutorial plays it once
 * by way of a saved flag.
 */
namespace Vorhelm.Game;

/// <summary>The timed wave mode. This part has its tables, its record and its reveal.</summary>
public sealed partial class NightFallMode : Manager<NightFallMode>
{
    public const int WeeklyTiers = 4;

    private const int BossThatEarnsIt = 39;
    private const int RevealWorld = 3;
    private const float RevealSeconds = 2;
    private const float RevealZoom = -20;
    private const float AnnouncementSeconds = 4;

    /// <summary>The weekly tiers.</summary>
    public required Table allrewards;
    public List<NightFallStageConfig> nightFallStageConfig = [];

    /// <summary>The top of the weekly bars.</summary>
    public float MaxWeeklyPoint;
    public float currentWeeklyPoint;

    /// <summary>
    /// The index counts from 0, so this is the 40th boss. A shorter list gives false instead of
    /// throwing.
    /// </summary>
    public static bool IsEarned =>
        BossesData.Instance.bossesInfos.ElementAtOrDefault(BossThatEarnsIt) is { killCount: > 0 };

    protected override bool KeepsFirst => true;

    private static GameplayManager Game => GameplayManager.Instance;

    private static UIManager Ui => UIManager.Instance;

    public void Init()
    {
        var saved = NightFallData.Instance;
        // Gives each configured stage a saved entry at its own index.
        Resize(saved.nightFallStageData, nightFallStageConfig.Count);
        Resize(saved.nightFallWeeklyRewardDatas, WeeklyTiers);
        saved.Save();
        currentWeeklyPoint = saved.GetTotalScore();
    }

    public void CheckTutorial()
    {
        if (SettingData.Instance.lastWorldMap == RevealWorld)
            HandleTutorial();
    }

    /// <summary>Reveals the mirror, once.</summary>
    public void HandleTutorial()
    {
        var saved = NightFallData.Instance;
        if (saved.isCompleteNightFallTutor)
            return;

        // Saved before the camera moves, so closing the game during the reveal does not bring it
        // back.
        saved.isCompleteNightFallTutor = true;
        saved.Save();
        FirebaseManager.Instance.LogEventWithOneParam("Ft_Nightfall_Tutorial_Start");
        var (hero, mirror) = (Game.CurrentPlayer.Owner, Game.currentWorld.challengeModeMirror);
        mirror.SetActive(true);
        // When Lookat returns false, the announcement is made directly instead of being left to
        // the callback.
        if (!CameraController.Instance.Lookat(hero, mirror, RevealSeconds, RevealZoom, Vector3.Zero, Announce, false))
            Announce();

        static void Announce() =>
            Ui.announcementPopup.ShowWorldAnnouncement("A hidden door is now unlocked !", AnnouncementSeconds);
    }

    private static void Resize<T>(List<T> entries, int count)
        where T : new()
    {
        // Only one of the two steps has an effect. Going from 2 entries to 4 adds two and removes
        // none, while going from 6 to 4 drops the last two and keeps the first four.
        while (entries.Count < count)
            entries.Add(new T());
        entries.RemoveRange(count, entries.Count - count);
    }
}
