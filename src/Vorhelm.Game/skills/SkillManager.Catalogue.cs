/*
 * Builds the hero's skill objects and loads the effect templates they use. BuildSkills fills one
 * list per rarity from the condition lists, and SkillsOf picks the list for a rarity. Templates go
 * through LoadPrefab, which caches them by path, whether PreloadSkillPrefabs loads them ahead or
 * GetCachedSkillPrefab asks for one on demand.
 */
namespace Vorhelm.Game;

// The skill objects, and the templates of their effects.
public partial class SkillManager
{
    /// <summary>
    /// Holds one path for each of the 10 basic, 8 advanced and 7 super skills, and none for boss
    /// skills. The order carries no meaning; a path left out is still loaded at its first use, only
    /// later.
    /// </summary>
    public static readonly IReadOnlyList<string> SkillPrefabPaths =
    [
        Basic_PiercingArrow.Prefab,
        Basic_QuickDraw.Prefab,
        Basic_ShrapnelBurst.Prefab,
        Basic_FlameCleave.Prefab,
        Basic_BladeDance.Prefab,
        Basic_ShadowThrust.Prefab,
        Basic_EarthShatter.Prefab,
        Basic_OverwatchShot.Prefab,
        Basic_ArrowBarrage.Prefab,
        Basic_LancerFlurry.Prefab,
        Advance_CrushingQuake.Prefab,
        Advance_LightningTempest.Prefab,
        Advance_FanOWind.Prefab,
        Advance_EarthSpear.Prefab,
        Advance_BlazingArrow.Prefab,
        Advance_StarDrop.Prefab,
        Advance_StormShuriken.Prefab,
        Advance_LunarBeam.Prefab,
        Super_StarfallCleave.Prefab,
        Super_Supernova.Prefab,
        Super_CelestialSmite.Prefab,
        Super_EclipseStrike.Prefab,
        Super_BlackHoleCrush.Prefab,
        Super_RadiantWave.Prefab,
        Super_BlizzardStorm.Prefab,
    ];

    private readonly Dictionary<string, SceneObject> _skillPrefabCache = [];

    /// <summary>
    /// Hands back the manager's own list without copying it, so a change to the result changes the
    /// catalogue. BuildSkills assigns new lists, after which one fetched earlier is out of date. An
    /// unknown rarity gives a new empty list.
    /// </summary>
    public List<Skill> SkillsOf(SkillRarityType type) =>
        type switch
        {
            SkillRarityType.Basic => skill_basic,
            SkillRarityType.Advance => skill_advance,
            SkillRarityType.Supper => skill_super,
            SkillRarityType.AdvanceBoss => skill_boss,
            _ => [],
        };

    /// <summary>
    /// A template that cannot be loaded is logged and the loop goes on with the rest.
    /// </summary>
    public void PreloadSkillPrefabs()
    {
        foreach (var path in SkillPrefabPaths)
            LoadPrefab(path, "Cannot preload skill prefab: ");
    }

    /// <summary>
    /// An empty or null path gives null without a log entry; a path that cannot be loaded gives
    /// null and an error.
    /// </summary>
    public SceneObject? GetCachedSkillPrefab(string? path) =>
        string.IsNullOrEmpty(path) ? null : LoadPrefab(path, "Missing skill prefab at path: ");

    private SceneObject? LoadPrefab(string path, string complaint)
    {
        // An entry counts only while its object does not compare equal to null; otherwise the
        // template is loaded again and the entry replaced.
        if (_skillPrefabCache.TryGetValue(path, out var cached) && cached != null)
            return cached;
        // Failures are not cached, so the next request for the path tries again and logs again.
        if (Templates.Load<SceneObject>(path) is { } template)
            return _skillPrefabCache[path] = template;

        Log.Error($"[SkillManager] {complaint}{path}");
        return null;
    }

    /// <summary>
    /// The condition lists must be filled first, with at least 10, 8, 7 and 6 entries; a shorter
    /// one makes the indexing throw.
    /// </summary>
    private void BuildSkills()
    {
        var (basic, advance, super, boss) = (
            skill_basic_condition,
            skill_advance_condition,
            skill_super_condition,
            skill_boss_condition
        );
        // In this list and the next two, a skill's position, its skillID and the index of its
        // condition are the same number and must stay so. For example, Advance_EarthSpear stands
        // at position 3, has skillID 3 and takes advance[3].
        skill_basic =
        [
            new Basic_PiercingArrow(basic[0], SkillType.basic, 0),
            new Basic_QuickDraw(basic[1], SkillType.basic, 1),
            new Basic_ShrapnelBurst(basic[2], SkillType.basic, 2),
            new Basic_FlameCleave(basic[3], SkillType.basic, 3),
            new Basic_BladeDance(basic[4], SkillType.basic, 4),
            new Basic_ShadowThrust(basic[5], SkillType.basic, 5),
            new Basic_EarthShatter(basic[6], SkillType.basic, 6),
            new Basic_OverwatchShot(basic[7], SkillType.basic, 7),
            new Basic_ArrowBarrage(basic[8], SkillType.basic, 8),
            new Basic_LancerFlurry(basic[9], SkillType.basic, 9),
        ];
        skill_advance =
        [
            new Advance_CrushingQuake(advance[0], SkillType.advanced, 0),
            new Advance_LightningTempest(advance[1], SkillType.advanced, 1),
            new Advance_FanOWind(advance[2], SkillType.advanced, 2),
            new Advance_EarthSpear(advance[3], SkillType.advanced, 3),
            new Advance_BlazingArrow(advance[4], SkillType.advanced, 4),
            new Advance_StarDrop(advance[5], SkillType.advanced, 5),
            new Advance_StormShuriken(advance[6], SkillType.advanced, 6),
            new Advance_LunarBeam(advance[7], SkillType.advanced, 7),
        ];
        skill_super =
        [
            new Super_StarfallCleave(super[0], SkillType.super, 0),
            new Super_Supernova(super[1], SkillType.super, 1),
            new Super_CelestialSmite(super[2], SkillType.super, 2),
            new Super_EclipseStrike(super[3], SkillType.super, 3),
            new Super_BlackHoleCrush(super[4], SkillType.super, 4),
            new Super_RadiantWave(super[5], SkillType.super, 5),
            new Super_BlizzardStorm(super[6], SkillType.super, 6),
        ];
        // Boss skills pass only their description: the base class gives each one SkillType.basic
        // and skillID 0. They can be told apart by position in this list, not by type and ID.
        skill_boss =
        [
            new BossSkill_RoyalCyclone(boss[0]),
            new BossSkill_AbyssalMaelstrom(boss[1]),
            new BossSkill_InfernalBurst(boss[2]),
            new BossSkill_TectonicRupture(boss[3]),
            new BossSkill_GlacialImpact(boss[4]),
            new BossSkill_CrimsonExecution(boss[5]),
        ];
    }
}
