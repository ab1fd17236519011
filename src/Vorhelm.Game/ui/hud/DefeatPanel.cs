namespace Vorhelm.Game;

/// <summary>The defeat and revive screen.</summary>
[Pending]
public class DefeatPanel : UIPanel
{
    public Action? onClose;
}
