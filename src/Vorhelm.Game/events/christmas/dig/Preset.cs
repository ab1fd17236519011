namespace Vorhelm.Game;

/// <summary>The cells of the board that make up one stage.</summary>
public sealed class Preset
{
    public string name = "";
    public List<HexCell> tiles = [];
}
