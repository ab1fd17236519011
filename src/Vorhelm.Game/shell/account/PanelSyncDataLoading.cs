namespace Vorhelm.Game;

/// <summary>Marks the object of a sync screen.</summary>
public sealed class PanelSyncDataLoading : Component;
