namespace Vorhelm.Engine;

/// <summary>Copies of an object share this field's value, or every value of this type, instead of copying it.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;

/// <summary>This field, or every field of this type, starts empty in a copy.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;

/// <summary>The game fills this reference while it runs, so the content check does not expect a scene to set it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SetInPlayAttribute : Attribute;
