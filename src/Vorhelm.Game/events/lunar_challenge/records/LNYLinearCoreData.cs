namespace Vorhelm.Game;

/// <summary>The core track of the lunar challenge, in a slot of its own.</summary>
public class LNYLinearCoreData() : LinearCoreData(SaveKey.LNYLinearCoreData);
