namespace Vorhelm.Playtest;

/// <summary>The raid's arena: the boss's opening look, and the ring once the fight is on.</summary>
internal sealed class RaidArenaGallery : IGallery
{
    private const string Enter =
        "set SettingData.isCompleteLunarTutor true\ncall LunarRealmManager.LoadLunarRealm\nwait 3\n"
        + "set RaidbossManager.stageIndex 0\nset RaidbossData.raidbossDifficultyDatas[0].currentHP 150000\n"
        + "call LunarRealmManager.StartRaid\n";

    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("raid-arena-look", Enter + "wait 3", "late"),
            Exhibit.Screen("raid-arena", Enter + "wait 9", "late"),
        ];
}
