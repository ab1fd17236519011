namespace Vorhelm.Game;

/// <summary>Picks a tier and starts a run.</summary>
[Pending]
public class UiPanelStartDungeon : UIPanel
{
    public SceneObject posBtnStart = Dummy.Of<SceneObject>();
}
