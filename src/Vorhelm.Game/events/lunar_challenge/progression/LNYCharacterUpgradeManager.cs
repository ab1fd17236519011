namespace Vorhelm.Game;

/// <summary>The lunar challenge's stat upgrades, bought with challenge tokens.</summary>
public class LNYCharacterUpgradeManager : CharacterUpgradeManager
{
    /// <summary>Makes a new one the current upgrade manager; it stays so until the world's start-up replaces it.</summary>
    public static LNYCharacterUpgradeManager Install() => throw new NotImplementedException();
}
