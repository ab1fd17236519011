namespace Vorhelm.Game;

/// <summary>A trap that a wave brings along.</summary>
public abstract class Dungeon_Prop : Trap
{
    public float knockbackForce;
}
