/*
 * Builds the raid's screens in the order they depend on each other and registers them with the
 * scene's UI. Personal rewards go into the menu popup, and its stage and the rank popup then go
 * into the leaderboard. Tips is separate and only supplies text and colour to a shared panel.
 */
namespace Vorhelm.Content;

/// <summary>Adds the raid's menus, reward screens and name entry to a scene.</summary>
internal static class RaidScreens
{
    public static void Build(SceneBuilder scene, Kit kit)
    {
        var personal = RaidRewardScreens.Personal(kit, Table.Load("raid/personal_rewards"));
        var popup = scene.Ui.raidbossPopup = scene.Popup(RaidMenuScreens.Build(kit, personal));
        scene.Ui.raidbossStageMain = popup.raidbossStageMain;
        // Must exist before the leaderboard, which takes it as an argument.
        var ranking = scene.Ui.raidbossRankingRewardPopup = scene.Popup(
            RaidRewardScreens.Ranking(kit, Table.Load("raid/rank_rewards"))
        );
        var board = scene.Ui.raidbossLeaderboard = scene.Screen(
            RaidLeaderboardScreen.Build(kit, popup.raidbossStageMain, ranking)
        );
        // The stage and the rank popup refer to the leaderboard and it is built from them, so
        // these two links can only be set once all three exist.
        popup.raidbossStageMain.raidbossLeaderboard = ranking.raidbossLeaderboard = board;
        scene.Ui.usernamePopup = scene.Overlay(NameScreen.Build(kit));
    }

    /// <summary>The raid's tips, on the same four-step panel as the Christmas event's.</summary>
    public static UiTipsNoelEvent Tips(Kit kit) =>
        TipsScreen.Build(
            kit with
            {
                Accent = Tone.Red,
            },
            "RaidTips",
            "How to Raid",
            Theme.Red,
            [
                new("boss", "Difficulty", "Win a difficulty to open the next. On I to III the boss keeps her wounds."),
                new("hero", "Your team", "Each hero, weapon and skill can fight once a day. Three attempts a day."),
                new("clock", "Five minutes", "All the damage you deal before the clock runs out is your score."),
                new(
                    "trophy",
                    "Ranking",
                    "Your best day's total goes on the leaderboard. Rank rewards come when the raid ends."
                ),
            ]
        );
}
