namespace Vorhelm.Game;

/// <summary>The hub's stage-select trigger.</summary>
public class LNYSelectStage : Component;
