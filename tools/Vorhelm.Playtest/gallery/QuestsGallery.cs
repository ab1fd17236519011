/*
 * Builds scripts that put the login calendar, the daily missions and the weekly missions into
 * chosen states and show them. Progress comes either from notifying the observer, as play would,
 * or from setting the data directly. Data set after a panel has opened is followed by a refresh or
 * a second opening, so that the panel is drawn from the new values.
 */
namespace Vorhelm.Playtest;

/// <summary>The daily and weekly screens.</summary>
internal sealed class QuestsGallery : IGallery
{
    /// <summary>
    /// Has no line break at its end, unlike the prefixes of other galleries, so whatever follows
    /// must bring its own.
    /// </summary>
    private const string OpenWeekly = "call UIManager.GameplayPanel.OpenWeeklyMissionPopup\nwait 1";

    /// <summary>
    /// The weekly-days script is put together by a loop: three commands set the day and open the
    /// popup, then four for each of seven days, 31 in all.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("login", Calendar(isLaterWeek: false)),
            Exhibit.Screen("login-later", Calendar(isLaterWeek: true)),
            Exhibit.Screen(
                "daily",
                """
                call Observer.Notify Daily_KillBoss 2
                call Observer.Notify Daily_ClearDungeon 1
                call Observer.Notify Daily_DefeatEnemy 37
                call UIManager.uiDailyMissionPanel.Open
                click DailyMissions/Claim
                wait 2
                set DailyMissionData.chests[0] true
                call Observer.Notify Daily_MergeAnyWeapon 1
                call UIManager.uiDailyMissionPanel.UpdateUi
                call UIManager.uiDailyMissionPanel.listItemChest[0].UpdateUi
                """
            ),
            Exhibit.Screen(
                "weekly",
                $"""
                {OpenWeekly}
                set WeeklyMissionData.totalXP 350
                set WeeklyMissionData.missionProgresses[0].progress 1
                set WeeklyMissionData.missionProgresses[1].progress 4
                set WeeklyMissionData.missionProgresses[2].progress 3
                set WeeklyMissionData.missionProgresses[2].isClaim true
                call WeeklyMissionManager.ClaimMilestoneReward 0
                {OpenWeekly}
                click Milestone4
                """
            ),
            Exhibit.Screen("grand-prize", $"{OpenWeekly}\nclick \"Grand Prize\""),
            // The last day of the week, so that every day's missions can be shown in turn.
            Exhibit.Screen(
                "weekly-days",
                $"set SettingData.currentdayintenday 7\n{OpenWeekly}\n"
                    + string.Join(
                        "\n",
                        Enumerable.Range(1, 7).Select(day => $"click Day{day}\nwait 0.5\nscroll-to Mission5\nwait 0.5")
                    )
            ),
        ];

    /// <summary>
    /// The data is set before the panel opens, with day 3 current and claimDay at 1. The flag is
    /// written as True or False with a capital, as C# formats a bool, and the indentation up to the
    /// closing quotes is stripped from the script.
    /// </summary>
    private static string Calendar(bool isLaterWeek) =>
        $"""
            set LoginData.isRewardLogin7 {isLaterWeek}
            set LoginData.loginRewardData.currentDay 3
            set LoginData.loginRewardData.claimDay 1
            call UIManager.uiDailyLogin.Open
            """;
}
