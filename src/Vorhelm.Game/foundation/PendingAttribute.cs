namespace Vorhelm.Game;

/// <summary>Marks a class of a seasonal event that the game already calls, but that has no behaviour yet.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class PendingAttribute : Attribute;
