namespace Vorhelm.Game;

/// <summary>The label over an enemy that carries something precious.</summary>
public class EnemySpecialCurrenciesDisplay : CameraFacing;
