namespace Vorhelm.Game;

/// <summary>The hex-dig minigame.</summary>
[Pending]
public class MinigameController : UIPanel
{
    public void ToggleMinigame() { }

    public void TempCheckTree() { }
}
