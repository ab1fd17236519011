namespace Vorhelm.Game;

/// <summary>The HUD of the lunar challenge mode.</summary>
[Pending]
public class LNYGameplayPanel : GameplayPanel;
