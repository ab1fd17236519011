namespace Vorhelm.Game;

/// <summary>Lists the ten stages, their locks and rewards, and fights one for energy.</summary>
public class LNYSelectStagePanel : UIPanel;
