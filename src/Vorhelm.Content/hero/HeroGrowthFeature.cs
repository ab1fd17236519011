namespace Vorhelm.Content;

/// <summary>Adds levels, stats, the core track, slot upgrades and their screens to a scene.</summary>
public static class HeroGrowthFeature
{
    public static void Build(SceneBuilder scene)
    {
        scene.Manager(new CharacterLevelsManager { csvData = Table.Load("hero_levels") });
        scene.Manager(new CharacterStatsManager());
        scene.Manager(
            new CharacterUpgradeManager
            {
                csvDataHP = Table.Load("stat_health"),
                csvDataAtk = Table.Load("stat_attack"),
                csvDataLimitCargo = Table.Load("stat_cargo"),
                csvDataHPRecovery = Table.Load("stat_recovery"),
                csvDataCriticalChance = Table.Load("stat_critical"),
                csvDataMoveSpeed = Table.Load("stat_move_speed"),
                csvDataAttackSpeed = Table.Load("stat_attack_speed"),
                csvDataDoubleAttackChane = Table.Load("stat_double_attack"),
                csvDataTrippleAttackChane = Table.Load("stat_triple_attack"),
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
        scene.Ui.CharacterUpgradePanel = scene.Screen(StatScreen.Build(kit));
        scene.Ui.uiSoulUpgradePanel = scene.Screen(CoreScreen.Build(kit));
    }
}
