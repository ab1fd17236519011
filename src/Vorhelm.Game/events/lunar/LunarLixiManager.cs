/*
 * Holds an active flag beside empty start-up, status and purchase hooks that change nothing.
 */
namespace Vorhelm.Game;

/// <summary>The red envelopes.</summary>
[Pending]
public class LunarLixiManager : Manager<LunarLixiManager>
{
    public bool isEventActive;

    public void Init() { }

    public void CheckEventStatus() { }

    public void OnLunarPackPurchased() { }
}
