namespace Vorhelm.Game;

/// <summary>The hero's level and the experience gathered at each level.</summary>
public class CharacterLevelsData : SwappableRecord<CharacterLevelsData>
{
    public int level;

    [Positional]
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
            // The level's goal comes from its table at every launch. Play raises a level the moment its goal is met:
            // the levels passed and the last one keep full bars, and more than a goal in the level being played would
            // raise levels unearned, so it counts as none.
            var index = levelCharacters.IndexOf(entry);
            var row = RecordLimits.LevelRow(table, index);
            domain.UpTo(ref entry.max, row?.max ?? float.MaxValue);
            var isFull = index < level || index == rows - 1;
            domain.Between(ref entry.current, 0, entry.max, 0, isFull ? entry.max : 0);
            // What a level adds is read from the table: a saved entry holds 0, or at most the table's own value.
            domain.UpTo(ref entry.bonus_HP, row?.bonus_HP ?? float.MaxValue);
            domain.UpTo(ref entry.bonus_Atk, row?.bonus_Atk ?? float.MaxValue);
        });
    }
}
