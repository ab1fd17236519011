namespace Vorhelm.Game;

/// <summary>The heroes who give side missions.</summary>
public enum NPC
{
    Rei,
    Leona,
    Nyx,
    Lyra,
    Juno,
}
