namespace Vorhelm.Playtest;

/// <summary>The forge at the pace of docs/balance.md: a level for every four of the hero's.</summary>
internal sealed class ForgeStage : StagePart
{
    public override void Early() => Keep(level: 1, fuses: 4, pulls: 5);

    public override void Late() => Keep(level: 18, fuses: 20, pulls: 540);

    private static void Keep(int level, int fuses, int pulls)
    {
        var forge = GachaData.Instance;
        (forge.level, forge.gachaUsed, forge.gachaTotal) = (level, fuses, pulls);
        forge.Save();
    }
}
