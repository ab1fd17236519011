namespace Vorhelm.Game;

/// <summary>The results of a batch merge.</summary>
[Pending]
public class MergeAllResultPanel : UIPanel
{
    public List<Weapon> listWpMerge = [];
}
