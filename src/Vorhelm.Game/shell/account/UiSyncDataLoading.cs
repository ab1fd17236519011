namespace Vorhelm.Game;

/// <summary>Shows the progress of a backup restore.</summary>
[Pending]
public class UiSyncDataLoading : UIPanel;
