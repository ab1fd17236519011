namespace Vorhelm.Game;

/// <summary>Picks a challenge mode.</summary>
[Pending]
public class ChallengePopup : UIPanel
{
    public Button loadNightFallTab = Dummy.Of<Button>();
}
