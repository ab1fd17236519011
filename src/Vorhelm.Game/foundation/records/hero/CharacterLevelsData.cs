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
        var table = RecordLimits.HeroTable(RecordLimits.HeroLevels, this is LNYCharacterLevelsData);
        var rows = RecordLimits.Rows(table);
        domain.Within(ref level, 0, rows - 1);
        domain.AtMost(levelCharacters, rows);
        domain.Each(levelCharacters, entry =>
        {
            // The level's goal comes from its table at every launch; experience past it would raise levels unearned.
            var row = RecordLimits.LevelRow(table, levelCharacters.IndexOf(entry));
            domain.UpTo(ref entry.max, row?.max ?? float.MaxValue);
            domain.UpTo(ref entry.current, entry.max);
            // What a level adds is read from the table: a saved entry holds 0, or at most the table's own value.
            domain.UpTo(ref entry.bonus_HP, row?.bonus_HP ?? float.MaxValue);
            domain.UpTo(ref entry.bonus_Atk, row?.bonus_Atk ?? float.MaxValue);
        });
    }
}
