namespace Vorhelm.Game;

/// <summary>The hero's numbers in the lunar challenge, from the mode's own stat upgrades alone.</summary>
public class LNYCharacterStatsManager : CharacterStatsManager
{
    /// <summary>Makes a new one the current stats manager; it stays so until the world's start-up replaces it.</summary>
    public static LNYCharacterStatsManager Install()
    {
        var manager = new LNYCharacterStatsManager();
        Instance = manager;
        return manager;
    }
}
