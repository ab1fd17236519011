namespace Vorhelm.Game;

/// <summary>A weapon's blow before the dice: its damage, its chance in percent to be critical, and the factor then.</summary>
public readonly record struct HeroDamage(float Amount, float CritChance, float CritMultiplier)
{
    /// <summary>A swing rolls a whole number, once for all that it hits.</summary>
    public (float Damage, bool IsCrit) RollSwing() => Outcome(Rng.Range(0, 100));

    public (float Damage, bool IsCrit) RollShot() => Outcome(Rng.Range(0f, 100f));

    private (float, bool) Outcome(float roll) => roll < CritChance ? (Amount * CritMultiplier, true) : (Amount, false);
}
