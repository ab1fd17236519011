namespace Vorhelm.Game;

/// <summary>The name entry screen.</summary>
[Pending]
public class UsernamePopup : UIPanel;
