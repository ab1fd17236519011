namespace Vorhelm.Game;

/// <summary>Lists the ten stages, their locks and rewards, and fights one for energy.</summary>
public class LNYSelectStagePanel : UIPanel
{
    /// <summary>Called once a second by the energy's recovery loop.</summary>
    [Pending]
    public void SetStamina(int current, int maximum) { }

    /// <summary>Called once a second by the energy's recovery loop.</summary>
    [Pending]
    public void SetCountDown(string text) { }
}
