namespace Vorhelm.Game;

/// <summary>The banner of a change in hero power.</summary>
[Pending]
public class PowerChangePopup : UIPanel
{
    public float currentPower;

    public void PowerChange() { }
}
