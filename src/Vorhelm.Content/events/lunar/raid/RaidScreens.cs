namespace Vorhelm.Content;

/// <summary>Adds the raid's menus, reward screens and name entry to a scene.</summary>
internal static class RaidScreens
{
    public static void Build(SceneBuilder scene, Kit kit)
    {
        var personal = RaidRewardScreens.Personal(kit, Table.Load("raid/personal_rewards"));
        var popup = scene.Ui.raidbossPopup = scene.Popup(RaidMenuScreens.Build(kit, personal));
        scene.Ui.raidbossStageMain = popup.raidbossStageMain;
        var ranking = scene.Ui.raidbossRankingRewardPopup = scene.Popup(
            RaidRewardScreens.Ranking(kit, Table.Load("raid/rank_rewards"))
        );
        var board = scene.Ui.raidbossLeaderboard = scene.Screen(new RaidbossLeaderboard());
        popup.raidbossStageMain.raidbossLeaderboard = ranking.raidbossLeaderboard = board;
        scene.Ui.usernamePopup = scene.Overlay(NameScreen.Build(kit));
    }
}
