namespace Vorhelm.Game;

/// <summary>Introduces the lunar event.</summary>
[Pending]
public class UiPanelIntroLunarEvent : UIPanel;
