namespace Vorhelm.Game;

/// <summary>The world's settings popup.</summary>
[Pending]
public class PausePopup : UIPanel
{
    public Button btnRestore = Dummy.Of<Button>();
}
