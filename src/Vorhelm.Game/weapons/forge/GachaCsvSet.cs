namespace Vorhelm.Game;

/// <summary>The forge's two tables, for one A/B group.</summary>
public sealed record GachaCsvSet(Table? baseGachaLevel, Table? baseGachaLevelUpgrade);
