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

    protected override void StateDomains(RecordDomain domain)
    {
        var rows = RecordLimits.Rows(RecordLimits.HeroTable(RecordLimits.HeroLevels, this is LNYCharacterLevelsData));
        domain.Within(ref level, 0, rows - 1);
        domain.AtMost(levelCharacters, rows);
        domain.Each(levelCharacters, entry =>
        {
            domain.NotNegative(ref entry.current);
            domain.NotNegative(ref entry.max);
        });
    }
}
