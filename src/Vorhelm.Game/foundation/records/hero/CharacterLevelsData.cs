namespace Vorhelm.Game;

/// <summary>The hero's level and the experience gathered at each level.</summary>
public class CharacterLevelsData : SwappableRecord<CharacterLevelsData>
{
    public int level;
    public List<CharacterLevels> levelCharacters = [];

    public CharacterLevelsData()
        : this(SaveKey.CharacterLevelsData) { }

    protected CharacterLevelsData(SaveKey key)
        : base(key) { }
}
