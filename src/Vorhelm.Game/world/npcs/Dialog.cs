namespace Vorhelm.Game;

/// <summary>One speaker's lines, shown in order.</summary>
public sealed record Dialog(CharacterName characterName, IReadOnlyList<string> context);

/// <summary>Who speaks a dialog. The hunter is the player's hero.</summary>
public enum CharacterName
{
    hunter,
    lyra,
    none,
    rei,
    leona,
    nyx,
    nun,
    juno,
}
