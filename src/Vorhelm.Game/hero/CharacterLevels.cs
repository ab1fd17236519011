namespace Vorhelm.Game;

/// <summary>One hero level: experience gathered and needed, and what reaching it adds.</summary>
public sealed class CharacterLevels
{
    public float current;
    public float max;
    public float bonus_HP;
    public float bonus_Atk;
}
