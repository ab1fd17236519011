namespace Vorhelm.Game;

/// <summary>The HUD of a NightFall run.</summary>
[Pending]
public class NightFall_GameplayUI : Manager<NightFall_GameplayUI>
{
    public NightFall_SummarizePopup nightFall_SummarizePopup = Dummy.Of<NightFall_SummarizePopup>();

    public void HideUI() { }

    public void ShowUI() { }
}
