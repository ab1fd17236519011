namespace Vorhelm.Game;

/// <summary>The weapon tables of one A/B variant. A table that it lacks stays as it is.</summary>
public sealed record WeaponManagerCsvSet(Table? csvData, Table? baseData_RandomStatRarity, Table? baseData_WeaponName);
