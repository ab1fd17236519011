/*
 * Gives the pack screen two empty methods that change nothing.
 */
namespace Vorhelm.Game;

/// <summary>The lunar packs.</summary>
[Pending]
public class UiPanelPackLunar : UIPanel
{
    public void BuyPackLunar3() { }

    public void UpdatePackLunarUI() { }
}
