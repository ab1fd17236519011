namespace Vorhelm.Game;

/// <summary>Shows and pays what a finished stage grants.</summary>
public class LNYWinStage : UIPanel;
