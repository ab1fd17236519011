namespace Vorhelm.Game;

/// <summary>The player's settings, and the unstuck cooldown.</summary>
[Pending]
public class SettingManager : Manager<SettingManager>
{
    public float currentTime;

    public bool isSound => SettingData.Instance.isSound;

    public bool isBGM => SettingData.Instance.isBGM;

    public void Init() { }
}
