/*
 * Gives the bosses up to a chosen one a single kill, saves that, then has the gems checked.
 */
namespace Vorhelm.Playtest;

/// <summary>The beaten bosses. Start-up then counts their gems as placed.</summary>
internal sealed class BossesStage : StagePart
{
    public override void Early() => BeatUpTo(ContentIds.Bosses.Bee);

    public override void Late()
    {
        BossesData.Instance.isTriggerTeleport = true;
        BeatUpTo(ContentIds.Worlds[^2].LastBoss);
    }

    public static void BeatUpTo(int lastBoss)
    {
        // The id serves as a position and is included: 2 marks entries 0, 1 and 2.
        foreach (var boss in BossesData.Instance.bossesInfos.Take(lastBoss + 1))
            boss.killCount = 1;
        BossesData.Instance.Save();
        BossesGemManager.Instance.CheckNewGem();
    }
}
