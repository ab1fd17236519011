namespace Vorhelm.Playtest;

/// <summary>In the last world, the dungeons of the other three are cleared.</summary>
internal sealed class DungeonsStage : StagePart
{
    /// <summary>Counts every lower tier as entered and won.</summary>
    public static void ClearBelow(int tier)
    {
        foreach (var entry in Dungeon_Data.Instance.dungeonDataList)
            entry.isCleared = entry.isUnlock = entry.tier < tier;

        Dungeon_Data.Instance.isCompleteDungeonTutor = true;
        Dungeon_Data.Instance.Save();
    }

    /// <summary>Takes an early save to the first dungeon's mission, with the gem that it needs and a skill equipped.</summary>
    public static void ReachFirstGate()
    {
        const int Level = 12;
        BossesStage.BeatUpTo(ContentIds.Gems[BossesGemManager.DungeonGem].Boss);
        MissionsStage.MoveTo("dungeon-0");
        GrowthStage.Reach(Level);
        SkillManager.Instance.UnlockSkill(1, SkillRarityType.Basic);
        SkillManager.Instance.SetSkill(1, SkillRarityType.Basic, 0);
    }

    public override void Late() => ClearBelow(ContentIds.DungeonTierCount - ContentIds.DungeonsPerWorld);
}
