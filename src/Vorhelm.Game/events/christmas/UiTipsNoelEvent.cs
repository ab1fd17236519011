namespace Vorhelm.Game;

/// <summary>Explains a mode in four pictures.</summary>
[Pending]
public class UiTipsNoelEvent : UIPanel
{
    public bool isOpenByMinigame;
}
