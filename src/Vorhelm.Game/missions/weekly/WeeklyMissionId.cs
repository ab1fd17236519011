/*
 * Lists the kinds of progress a weekly mission can count; the mission table's first column is
 * checked against these names and reports are matched by the same text, so renaming a member
 * breaks that match.
 */
namespace Vorhelm.Game;

/// <summary>What a seven-day mission counts. Senders pass the name as text.</summary>
public enum WeeklyMissionId
{
    None,
    wm_boss_queenbee,
    wm_fuse,
    wm_gachaskill,
    wm_boss,
    wm_enemy,
    wm_boss_nightmare,
    wm_mergewp,
    wm_clear_dungeon,
    wm_upgrade_soulcore,
    wm_collect_rarewp,
    wm_boss_infernodragon,
    wm_collect_epicwp,
    wm_recruit_rei,
    wm_clear_dungeon_t3,
    wm_collect_superskill,
    wm_boss_sandworm,
    wm_upgrade_weapon_slot,
    wm_collect_heroicwp,
    wm_boss_werewolf,
    wm_clear_dungeon_t4,
    wm_recruit_leona,
    wm_boss_queenofthorns,
    wm_clear_dungeon_t5,
    wm_collect_mythicwp,
}
