namespace Vorhelm.Game;

/// <summary>Offers a temporary camp.</summary>
[Pending]
public class TempBasePopup : UIPanel
{
    public Button watchAds = Dummy.Of<Button>();
    public Button free = Dummy.Of<Button>();
    public SceneObject DecElement = Dummy.Of<SceneObject>();

    public void StartActiveTempCamp() { }
}
