namespace Vorhelm.Game;

/// <summary>Marks a placeholder: it has its real name and signature and a neutral result, but no behaviour yet.</summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class PendingAttribute : Attribute;
