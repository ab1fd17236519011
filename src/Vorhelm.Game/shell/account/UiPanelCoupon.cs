namespace Vorhelm.Game;

/// <summary>The gift-code entry.</summary>
[Pending]
public class UiPanelCoupon : UIPanel;
