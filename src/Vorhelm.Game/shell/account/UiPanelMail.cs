namespace Vorhelm.Game;

/// <summary>The mailbox screen.</summary>
[Pending]
public class UiPanelMail : UIPanel;
