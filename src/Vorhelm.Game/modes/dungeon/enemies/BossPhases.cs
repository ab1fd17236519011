namespace Vorhelm.Game;

/// <summary>The shares of its health at which a boss moves on to its next phase.</summary>
public readonly record struct BossPhases(float Upper, double Lower)
{
    /// <param name="hasTurned">Whether the move of the second phase has been made; it is set when that is chosen.</param>
    public BossPhase At(float healthLeft, ref bool hasTurned)
    {
        if (healthLeft > Upper)
            return BossPhase.Phase1;
        if (hasTurned)
            return healthLeft > Lower ? BossPhase.Phase3 : BossPhase.Phase4;
        hasTurned = true;
        return BossPhase.Phase2;
    }
}
