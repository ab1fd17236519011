namespace Vorhelm.Game;

/// <summary>The result of a NightFall run.</summary>
[Pending]
public class NightFall_SummarizePopup : UIPanel
{
    public void InitPopup(int type, float clearTime, bool outOfTime) { }
}
