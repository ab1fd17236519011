namespace Vorhelm.Game;

/// <summary>
/// Marks a stored list whose entries are told apart by their place: a balance at its currency's index, a boss's kills
/// at the boss's, a chest's flag at the chest's. An entry that cannot be read goes back to a fresh entry where it
/// stands, so that no later entry moves into another's place. Lists of independent items (weapons, ids, orders) are not
/// marked, and lose such an entry.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PositionalAttribute : Attribute
{
    /// <summary>A fresh entry of the list, as play would add it; null for a kind that cannot be made without arguments.</summary>
    internal static object? FreshEntry(Type entry) =>
        entry.IsValueType ? Activator.CreateInstance(entry)
        : entry.GetConstructor(Type.EmptyTypes) is { } make ? make.Invoke(null)
        : null;
}
