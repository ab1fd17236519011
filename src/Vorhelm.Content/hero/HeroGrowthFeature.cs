namespace Vorhelm.Content;

/// <summary>Adds levels, stats, the core track, slot upgrades and their screens to a scene.</summary>
public static class HeroGrowthFeature
{
    public static void Build(SceneBuilder scene)
    {
        // The mode's scene holds one level manager, its own, so that a kill's experience counts once.
        Table Hero(string table) => Table.Load(RecordLimits.HeroTable(table, scene.IsChallenge));
        var levels = Hero(RecordLimits.HeroLevels);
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
                csvDataHP = Hero(RecordLimits.StatTables[0]),
                csvDataAtk = Hero(RecordLimits.StatTables[1]),
                csvDataLimitCargo = Hero(RecordLimits.StatTables[2]),
                csvDataHPRecovery = Hero(RecordLimits.StatTables[3]),
                csvDataCriticalChance = Hero(RecordLimits.StatTables[4]),
                csvDataMoveSpeed = Hero(RecordLimits.StatTables[5]),
                csvDataAttackSpeed = Hero(RecordLimits.StatTables[6]),
                csvDataDoubleAttackChane = Hero(RecordLimits.StatTables[7]),
                csvDataTrippleAttackChane = Hero(RecordLimits.StatTables[8]),
            }
        );
        scene.Manager(
            new LinearCoreManager
            {
                csvLinearCoreData1 = Table.Load(RecordLimits.CoreOrbs[0]),
                csvLinearCoreData2 = Table.Load(RecordLimits.CoreOrbs[1]),
                csvLinearCoreData3 = Table.Load(RecordLimits.CoreOrbs[2]),
            }
        );
        scene.Manager(new SlotUpgradeManager { csvUpgradeData = Table.Load(RecordLimits.SlotUpgrades) });

        var kit = new Kit();
        scene.Ui.CharacterUpgradePanel = scene.Screen(
            scene.IsChallenge ? StatScreen.BuildChallenge(kit) : StatScreen.Build(kit)
        );
        scene.Ui.uiSoulUpgradePanel = scene.Screen(CoreScreen.Build(kit));
    }
}
