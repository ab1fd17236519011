namespace Vorhelm.Game;

/// <summary>Which set of base tables a player gets.</summary>
public enum AbTestVariant
{
Default,
VariantA,
VariantB,
}
