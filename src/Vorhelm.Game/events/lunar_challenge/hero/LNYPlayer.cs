using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>The hero of the lunar challenge mode: its numbers come from the mode, and its deaths lead to the lose screen.</summary>
public class LNYPlayer : Player
{
    [SetsRequiredMembers]
    public LNYPlayer() { }

    /// <summary>Revives where the hero died, with that share of its health and a short invincibility.</summary>
    public void Revive(float healthPercentage) { }

    /// <summary>Revives at once with full health and no invincibility.</summary>
    public void ReviveImmediately() { }
}
