namespace Vorhelm.Content;

/// <summary>The festival's furniture that the lunar challenge's maps name by kind: lanterns, garlands and pavilions.</summary>
internal static class FestivalProps
{
    public static void Place(MapSite site)
    {
        site.Place("lanternPost", _ => LunarRealmProps.LanternPost());
        site.Place("garland", LunarRealmMap.Garland);
        site.Place("lanternTree", _ => LunarRealmProps.LanternTree());
        site.Place("moonGate", _ => LunarRealmProps.MoonGate());
        site.Place("calendarTower", _ => LunarRealmProps.CalendarTower());
        site.Place("stall", _ => LunarRealmProps.Stall());
        site.Place("warDrum", _ => LunarRealmProps.WarDrum());
        site.Place("moonMirror", _ => LunarRealmProps.MoonMirror());
    }
}
