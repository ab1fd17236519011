namespace Vorhelm.Engine;

/// <summary>Data that any number of objects refer to; copies of them share it.</summary>
[Shared]
public abstract class Asset;
