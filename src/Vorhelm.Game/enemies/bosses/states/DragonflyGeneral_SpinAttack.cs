namespace Vorhelm.Game;

/// <summary>A short, fierce spin.</summary>
public sealed class DragonflyGeneral_SpinAttack(DragonflyGeneral dragonflyGeneral)
    : SpinAttack(dragonflyGeneral, seconds: 2, damageShare: 0.5f);
