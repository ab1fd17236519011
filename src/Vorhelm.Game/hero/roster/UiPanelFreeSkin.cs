namespace Vorhelm.Game;

/// <summary>The screen of the heroes won by quests.</summary>
[Pending]
public class UiPanelFreeSkin : UIPanel
{
    public bool isComboReview;
}
