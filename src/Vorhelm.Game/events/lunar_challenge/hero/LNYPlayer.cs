using System.Diagnostics.CodeAnalysis;

namespace Vorhelm.Game;

/// <summary>The hero of the lunar challenge mode: its numbers come from the mode, and its deaths lead to the lose screen.</summary>
public class LNYPlayer : Player
{
    [SetsRequiredMembers]
    public LNYPlayer() { }
}
