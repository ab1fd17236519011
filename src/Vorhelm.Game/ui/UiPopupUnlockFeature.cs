namespace Vorhelm.Game;

/// <summary>Announces a feature that has just been unlocked.</summary>
[Pending]
public class UiPopupUnlockFeature : UIPanel
{
    public bool showDailyLogin;

    public void UnlockFeature(Image? image, string name) { }

    public void UnlockFunctionInMenu(Image? image, string name) { }

    public void UnlockCoreFeature() { }

    public void UnlockWeeklyMission() { }

    public void UnlockAscendWeapon() { }
}
