namespace Vorhelm.Game;

/// <summary>The red envelopes.</summary>
[Pending]
public class LunarLixiManager : Manager<LunarLixiManager>
{
    public void Init() { }

    public void CheckEventStatus() { }

    public void OnLunarPackPurchased() { }
}
