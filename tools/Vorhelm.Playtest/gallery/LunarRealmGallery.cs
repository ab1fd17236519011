/*
 * Shows the lunar event's props as models and its screens through scripts run from the late save.
 * Most scripts contain Enter, which opens the intro and presses Start, and then go on to the
 * tutorial, a walk, a teleport or a raid. Those that are not about the tutorial set
 * isCompleteLunarTutor before entering.
 */
namespace Vorhelm.Playtest;

/// <summary>The lunar event's intro and tutorial, the realm's pavilions, and each of its zones.</summary>
internal sealed class LunarRealmGallery : IGallery
{
    /// <summary>
    /// Carries no line break at its end, so scripts that go on must add one.
    /// </summary>
    private const string Enter = "call UiPanelIntroLunarEvent.Open\nwait 1\nclick LunarIntro/Start\nwait 4";

    /// <summary>
    /// Three presses of Next stop on the tutorial's last step and a fourth goes past it to the
    /// arrival. The flag is set ahead of Enter so that it already holds when the realm opens. The
    /// zone list pairs a name with teleport coordinates: "shop" becomes "zone-shop" at -873,-905.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Model("moon-gate", LunarRealmProps.MoonGate),
            Exhibit.Model("lantern-tree", LunarRealmProps.LanternTree),
            Exhibit.Model("calendar-tower", LunarRealmProps.CalendarTower),
            Exhibit.Model("stall", LunarRealmProps.Stall),
            Exhibit.Model("war-drum", LunarRealmProps.WarDrum),
            Exhibit.Model("moon-mirror", LunarRealmProps.MoonMirror),
            Exhibit.Screen("intro", "call UiPanelIntroLunarEvent.Open\nwait 1.5", "late"),
            Exhibit.Screen("tutorial", Enter, "late"),
            Exhibit.Screen("tutorial-last", $"{Enter}\nrepeat 3: click LunarTutor/Next; wait 0.8", "late"),
            Exhibit.Screen("arrival", $"{Enter}\nrepeat 4: click LunarTutor/Next; wait 0.8\nwait 1", "late"),
            Exhibit.Screen(
                "toward-challenge",
                $"set SettingData.isCompleteLunarTutor true\n{Enter}\nwalk-to -885,-877",
                "late"
            ),
            Exhibit.Screen(
                "square",
                $"set SettingData.isCompleteLunarTutor true\n{Enter}\nteleport -900,-900\nwait 0.5",
                "late"
            ),
            Exhibit.Screen(
                "back-from-raid",
                $"set SettingData.isCompleteLunarTutor true\n{Enter}\nset RaidbossManager.stageIndex 0\ncall LunarRealmManager.StartRaid\nwait 4\n"
                    + "call LunarRealmManager.UnloadBossArenaLoose\nwait 4",
                "late"
            ),
            .. new[]
            {
                ("calendar", "-927,-905"),
                ("shop", "-873,-905"),
                ("raid", "-915,-879"),
                ("challenge", "-885,-879"),
            }.Select(zone =>
                Exhibit.Screen(
                    $"zone-{zone.Item1}",
                    $"set SettingData.isCompleteLunarTutor true\n{Enter}\nteleport {zone.Item2}\nwait 0.5",
                    "late"
                )
            ),
        ];
}
