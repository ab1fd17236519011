namespace Vorhelm.Game;

/// <summary>Previews a skill.</summary>
[Pending]
public class UiPopupShowVideo : UIPanel
{
    public int idSkill;
}
