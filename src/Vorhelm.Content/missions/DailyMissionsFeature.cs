/*
 * Loads the daily goals table once and reads it twice: GoalOf turns its rows into the manager's
 * missions, and a second pass takes the icons for the daily mission screen. The weekly tables go
 * to their manager unread. The finished popups are stored in the UI's fields, one of them on the
 * gameplay panel.
 */
namespace Vorhelm.Content;

/// <summary>Adds daily login and the daily and weekly missions to a scene.</summary>
public static class DailyMissionsFeature
{
    public static void Build(SceneBuilder scene)
    {
        var (kit, presenter) = (new Kit(), scene.Ui.uiPanelShop.uiRewardPanelShop);
        var goals = Table.Load("daily_missions");
        scene.Manager(new DailyMissionManager { DailyMissionBase = goals.Read(GoalOf) });
        scene.Manager(new LoginManager());
        scene.Manager(
            new WeeklyMissionManager
            {
                config = Table.Load("weekly_missions"),
                configReward = Table.Load("weekly_milestones"),
            }
        );

        scene.Ui.uiDailyLogin = scene.Popup(DailyLoginScreen.Build(kit, presenter));
        scene.Ui.uiDailyMissionPanel = scene.Popup(
            DailyMissionScreen.Build(kit, presenter, goals.Read(row => Icons.Of(row.Text(4))))
        );
        scene.Ui.GameplayPanel.weeklyMissionPopup = scene.Popup(WeeklyMissionScreen.Build(kit));
    }

    /// <summary>
    /// Columns are read by position, and Build takes column 4 of the same rows for the icon, so
    /// moving a column in the table means changing both places.
    /// </summary>
    private static DailyMissionBase GoalOf(TableRow row) =>
        new()
        {
            id = row.Int(0),
            description = row.Text(1),
            target = row.Int(2),
            rewardPoint = row.Int(3),
        };
}
