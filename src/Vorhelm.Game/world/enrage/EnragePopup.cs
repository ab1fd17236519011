namespace Vorhelm.Game;

/// <summary>Offers the enrage mode.</summary>
[Pending]
public class EnragePopup : UIPanel
{
    public Button firstTime = Dummy.Of<Button>();
}
