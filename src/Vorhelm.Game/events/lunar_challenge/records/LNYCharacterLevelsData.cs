namespace Vorhelm.Game;

/// <summary>The hero level of the lunar challenge, in a slot of its own.</summary>
public class LNYCharacterLevelsData() : CharacterLevelsData(SaveKey.LNYCharacterLevelsData);
