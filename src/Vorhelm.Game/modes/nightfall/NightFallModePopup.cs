namespace Vorhelm.Game;

/// <summary>The NightFall screen.</summary>
[Pending]
public class NightFallModePopup : UIPanel
{
    public Button gotoMapButton = Dummy.Of<Button>();
    public List<Component> nightFallMode_StageSelects = [];
    public NightFallMode_StageInfo nightFallMode_StageInfo = Dummy.Of<NightFallMode_StageInfo>();
}
