namespace Vorhelm.Game;

/// <summary>The game's layers, and which of them meet.</summary>
public static class Layers
{
    /// <summary>Scenery, walls, and every trigger that waits for the hero or the courier to walk in.</summary>
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The hero's one body collider.</summary>
    public const int Player = 6;

    /// <summary>An enemy's one damageable collider.</summary>
    public const int Enemy = 7;

    /// <summary>The hero's pick-up range.</summary>
    public const int PlayerRange = 8;
    public const int Pickup = 9;

    /// <summary>The hero's shots and skill areas.</summary>
    public const int PlayerAttack = 10;

    /// <summary>Enemies' shots and hazards.</summary>
    public const int EnemyAttack = 11;

    /// <summary>The trigger that an enemy is sent home for leaving.</summary>
    public const int EnemyBound = 12;
    public const int EnemyVision = 13;

    /// <summary>The courier and other walkers that set off triggers but are in nobody's way.</summary>
    public const int Npc = 14;

    public static LayerMask PlayerMask => LayerMask.Of(Player);
    public static LayerMask EnemyMask => LayerMask.Of(Enemy);

    /// <summary>For <see cref="Physics.Matrix"/>.</summary>
    public static LayerMatrix Matrix() =>
        new LayerMatrix()
            .Meet(Default, Default, Player, Enemy, PlayerRange, Npc)
            .Meet(Player, Enemy, EnemyAttack, EnemyVision, EnemyBound, Pickup)
            .Meet(Enemy, PlayerAttack, EnemyBound)
            .Meet(Pickup, PlayerRange);

    /// <summary>The layer of a name, or -1 when there is none.</summary>
    public static int Named(string name) =>
        typeof(Layers).GetField(name)?.GetRawConstantValue() is int layer ? layer : -1;
}
