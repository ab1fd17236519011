/*
 * Pauses the game while open, except during a raid, and offers a way out of the mode being played.
 * Unstuck asks for confirmation when a side mode is active, and UnstuckYes then leaves it through
 * that mode's own manager. The mode checks read Present, so a manager that does not exist counts
 * as not running.
 */
namespace Vorhelm.Game;

/// <summary>The short settings of the side modes, with the way out of the running one.</summary>
public sealed class PauseDungeonPopup : SettingsPopup
{
    public required Button endrun;

    protected override string PlatformId => Platform.Services.Online.PlayerId;

    private static bool IsInDungeon => DungeonManager.Present is { isInDungeon: true };

    private static bool IsInNightFall => NightFallMode.Present is { isInNightFall: true };

    private static bool IsInRaid => RaidbossManager.Present is { isInRaidboss: true };

    public override void Open()
    {
        base.Open();

        // The raid is a race against the clock and goes on behind the popup.
        GameplayManager.Instance.isPause = !IsInRaid;
        // Without a challenge the button keeps the visibility it had.
        if (LNYChallengeManager.Present is { } challenge)
            endrun.SetActive(!challenge.inBase);
    }

    public override void Close()
    {
        if (IsInRaid)
            RaidbossManager.Instance.ResumeRaid();
        base.Close();
    }

    public void Unstuck()
    {
        if (IsInDungeon || IsInNightFall || IsInRaid || LNYChallengeManager.Present != null)
            OpenUnstuckNotice();
    }

    public void UnstuckYes()
    {
        CloseUnstuckNotice();
        // The modes are checked one by one, not as alternatives, so each that is active gets its
        // own exit. Close comes last and checks for a raid once more, resuming it if it still
        // counts as running.
        if (IsInDungeon)
            DungeonManager.Instance.HandleExitDungeon(DungeonManager.Instance.dungeonReward?.tier ?? 0, "Escape");
        if (IsInNightFall)
            NightFallMode.Instance.nightFall_GameplayUI?.nightFall_SummarizePopup.InitPopup(
                NightFall_SummarizePopup.Defeat,
                0,
                true
            );
        if (IsInRaid)
            LunarRealmManager.Instance.UnloadBossArenaLoose();
        LNYChallengeManager.Present?.Return();
        Close();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        endrun.OnClick.Add(Unstuck);
    }
}
