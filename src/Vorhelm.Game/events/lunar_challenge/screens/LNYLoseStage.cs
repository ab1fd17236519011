namespace Vorhelm.Game;

/// <summary>Offers one revive per stage run, then a retry or giving up.</summary>
public class LNYLoseStage : UIPanel;
