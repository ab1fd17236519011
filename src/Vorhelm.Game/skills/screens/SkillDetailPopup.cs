namespace Vorhelm.Game;

/// <summary>The details of one skill.</summary>
[Pending]
public class SkillDetailPopup : UIPanel
{
    public Button btnEquip = Dummy.Of<Button>();

    public void Open(int skillId, SkillRarityType type) { }
}
