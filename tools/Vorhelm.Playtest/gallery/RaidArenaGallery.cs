namespace Vorhelm.Playtest;

/// <summary>The raid's arena: the boss's opening look, and the ring once the fight is on.</summary>
internal sealed class RaidArenaGallery : IGallery
{
    private const string Enter =
        "set SettingData.isCompleteLunarTutor true\ncall LunarRealmManager.LoadLunarRealm\nwait 3\n"
        + "set RaidbossManager.stageIndex {0}\nset RaidbossData.raidbossDifficultyDatas[{0}].currentHP {1}\n"
        + "call LunarRealmManager.StartRaid\n";

    // The late hero fells the first difficulty in a blow or two: the fight itself is shown on the last, which lasts.
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Screen("raid-arena-look", string.Format(Enter, 0, 150000) + "wait 3", "late"),
            Exhibit.Screen(
                "raid-arena",
                string.Format(Enter, RaidBossGallery.LastDifficulty, 1_000_000_000) + "wait 9",
                "late"
            ),
        ];
}
