namespace Vorhelm.Game;

/// <summary>The lunar challenge's cargo: it belongs to the run, starts empty and is banked by the stage flow.</summary>
public class LNYCargoManager : CargoManager;
