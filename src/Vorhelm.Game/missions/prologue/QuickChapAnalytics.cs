/*
 * Builds the names and parameters of the events for failed starts, deaths, kills and unlocks, and
 * hands them to FirebaseManager. Deaths and kills share one cleaning step, so an enemy is spelled
 * alike in both. EnemyBehind traces an attack source to its enemy, and the chapter's death
 * handling uses the same lookup to recognise the dragon. No state is kept here: the cohort and
 * flags are read from the game's managers at the moment of the call.
 */
namespace Vorhelm.Game;

/// <summary>The chapter's analytics events, and the names in them. Zones are numbered from 1.</summary>
public static class QuickChapAnalytics
{
    public const string EnemyPrefix = "Quick Chap_";
    private const string CopyMark = "(Clone)";

    public static void LogQuickChapNoLoadFirebase(QuickChapNoLoadReason reason)
    {
        var parameters = new Dictionary<string, object>
        {
            ["Reason"] = reason.ToString(),
            ["PlayerCohort"] = ResolveQuickChapNoLoadPlayerCohort(reason),
            ["MissionID"] = MissionManager.Instance.MissionID.ToString(),
            ["ShouldTriggerSession"] = Digit(GameServiceManager.Instance.ShouldTriggerQuickChapIntroSession),
            ["HasStarted"] = Digit(TutorialData.Instance.hasStartedQuickChapWorldIntro),
            ["IsCompleted"] = Digit(TutorialData.Instance.isCompletedQuickChapWorldIntro),
        };
        FirebaseManager.Instance.LogEventWithParameter("Ft_QC_NoLoad", parameters).Forget();
    }

    /// <summary>Zone 0 is anywhere between the zones.</summary>
    public static void LogQuickChapPlayerDeathFirebase(int zone, SceneObject? killer)
    {
        var name = ResolveQuickChapDeathKillerName(killer);
        // If Checker leaves the name as it is, a killer "Bat" gives Ft_QC_zone_2_death_Bat in zone
        // 2 and Ft_QC_death_Bat in zone 0.
        Send(zone > 0 ? $"Ft_QC_zone_{zone}_death_{name}" : "Ft_QC_death_" + name);
    }

    public static void LogKill(int zone, EnhancedEnemy enemy) =>
        Send($"Ft_QC_zone_{zone}_kill_{ResolveQuickChapEnemyKillName(enemy.Owner)}");

    public static void LogUnlock(int zone) => Send($"Ft_QC_Unlock_Zone{zone}");

    /// <summary>The enemy that an attack source is, is a part of, or is the lightning of.</summary>
    public static EnhancedEnemy? EnemyBehind(SceneObject? killer) =>
        killer?.FindInParents<EnhancedEnemy>()
        ?? killer?.Find<DemonBee_Lightning>()?.QuickChapDamageOwner?.Find<EnhancedEnemy>();

    /// <summary>
    /// The first arm that fits wins, so the two reasons for a returning player outrank both flags.
    /// </summary>
    private static string ResolveQuickChapNoLoadPlayerCohort(QuickChapNoLoadReason reason) =>
        reason switch
        {
            QuickChapNoLoadReason.AlreadyCompleted or QuickChapNoLoadReason.Returning_MissionInProgress =>
                "ReturningPlayer",
            _ when GameServiceManager.Instance.ShouldTriggerQuickChapIntroSession => "NewPlayer",
            _ when TutorialData.Instance.hasStartedQuickChapWorldIntro => "ReEntryQuickChap",
            _ => "ReturningPlayer",
        };

    /// <summary>
    /// A killer with no enemy behind it is reported under its own object name.
    /// </summary>
    private static string ResolveQuickChapDeathKillerName(SceneObject? killer) =>
        killer is null ? "Unknown" : ResolveQuickChapEnemyKillName(EnemyBehind(killer)?.Owner ?? killer);

    private static string ResolveQuickChapEnemyKillName(SceneObject enemy)
    {
        // "Quick Chap_Bat(Clone)" loses its mark here and its prefix below, so Checker receives
        // "Bat".
        var name = enemy.Name.Replace(CopyMark, "").Trim();
        return FirebaseManager.Checker(
            name.StartsWith(EnemyPrefix, StringComparison.Ordinal) ? name[EnemyPrefix.Length..] : name
        );
    }

    private static string Digit(bool flag) => flag ? "1" : "0";

    private static void Send(string eventName) => FirebaseManager.Instance.LogEventWithOneParam(eventName);
}
