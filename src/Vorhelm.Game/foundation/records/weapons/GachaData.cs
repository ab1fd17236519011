namespace Vorhelm.Game;

/// <summary>The weapon forge: its level, and the forges made at that level and in all.</summary>
public sealed class GachaData() : SaveRecord<GachaData>(SaveKey.GachaData)
{
    public int level;
    public int gachaUsed;
    public int gachaTotal;

    protected override void StateDomains(RecordDomain domain)
    {
        domain.Within(ref level, 0, RecordLimits.Rows(RecordLimits.ForgeLevels));
        domain.Count(ref gachaUsed);
        domain.Count(ref gachaTotal);
    }
}
