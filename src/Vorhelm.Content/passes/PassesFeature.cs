namespace Vorhelm.Content;

/// <summary>Adds passes, the growth path and stat boosts to a scene.</summary>
[Pending]
public static class PassesFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new MonthlyPassManager());
        scene.Ui.uiPanelMonthlyPass = scene.Popup(new UiPanelMonthlyPass());
        scene.Ui.uiPanelMonthlyPassUpdate = scene.Popup(new UiPanelMonthlyPass());
        scene.Ui.uiPanelRwMonthlyPass = scene.Popup(new UiPanelRwMonthlyPass());
        scene.Manager(new BossPassManager());
        scene.Ui.uiPanelBossPass = scene.Screen(new UiPanelBossPass());
        scene.Manager(new GrowthPathManager());
        scene.Ui.uiPanelGrowthPathPopup = scene.Screen(new GrowthPathUI());
        scene.Manager(new StatBoostGiftManager());
    }
}
