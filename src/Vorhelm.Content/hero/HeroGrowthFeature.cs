namespace Vorhelm.Content;

/// <summary>Adds levels, stats, the core track, slot upgrades and their screens to a scene.</summary>
public static class HeroGrowthFeature
{
    public static void Build(SceneBuilder scene)
    {
        // The mode's scene holds one level manager, its own, so that a kill's experience counts once.
        var prefix = scene.IsChallenge ? "challenge_" : "";
        var levels = Table.Load(prefix + "hero_levels");
        scene.Manager(
            scene.IsChallenge
                ? new LNYCharacterLevelsManager { csvData = levels }
                : new CharacterLevelsManager { csvData = levels }
        );
        scene.Manager(new CharacterStatsManager());

        // The mode's start-up takes these tables over into its own upgrade manager.
        scene.Manager(
            new CharacterUpgradeManager
            {
                csvDataHP = Table.Load(prefix + "stat_health"),
                csvDataAtk = Table.Load(prefix + "stat_attack"),
                csvDataLimitCargo = Table.Load(prefix + "stat_cargo"),
                csvDataHPRecovery = Table.Load(prefix + "stat_recovery"),
                csvDataCriticalChance = Table.Load(prefix + "stat_critical"),
                csvDataMoveSpeed = Table.Load(prefix + "stat_move_speed"),
                csvDataAttackSpeed = Table.Load(prefix + "stat_attack_speed"),
                csvDataDoubleAttackChane = Table.Load(prefix + "stat_double_attack"),
                csvDataTrippleAttackChane = Table.Load(prefix + "stat_triple_attack"),
            }
        );
        scene.Manager(
            new LinearCoreManager
            {
                csvLinearCoreData1 = Table.Load("core_orb1"),
                csvLinearCoreData2 = Table.Load("core_orb2"),
                csvLinearCoreData3 = Table.Load("core_orb3"),
            }
        );
        scene.Manager(new SlotUpgradeManager { csvUpgradeData = Table.Load("slot_upgrades") });

        var kit = new Kit();
        scene.Ui.CharacterUpgradePanel = scene.Screen(
            scene.IsChallenge ? StatScreen.BuildChallenge(kit) : StatScreen.Build(kit)
        );
        scene.Ui.uiSoulUpgradePanel = scene.Screen(CoreScreen.Build(kit));
    }
}
