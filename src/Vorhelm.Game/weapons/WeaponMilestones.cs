/*
 * Turns one collected weapon into mission progress: each mission in the table whose rarity the
 * weapon meets or exceeds gets a broadcast of its own.
 */
namespace Vorhelm.Game;

/// <summary>The seven-day missions that count weapons of a rarity or better.</summary>
public static class WeaponMilestones
{
    private static readonly (WeaponRarity From, WeeklyMissionId Mission)[] Collections =
    [
        (WeaponRarity.Rare, WeeklyMissionId.wm_collect_rarewp),
        (WeaponRarity.Epic, WeeklyMissionId.wm_collect_epicwp),
        (WeaponRarity.Heroic, WeeklyMissionId.wm_collect_heroicwp),
        (WeaponRarity.Mythic, WeeklyMissionId.wm_collect_mythicwp),
    ];

    public static void ReportCollected(Weapon weapon)
    {
        // An Epic weapon (3) passes the Rare (2) and Epic entries and sends two events; an
        // Uncommon one sends none.
        foreach (var (_, mission) in Collections.Where(collection => weapon.idRarity >= (int)collection.From))
            EventManager.Broadcast(new MissionProgressEvent(mission, 1, isPrecalculated: true));
    }
}
