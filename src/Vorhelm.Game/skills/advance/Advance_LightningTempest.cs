/*
 * Staggers seven strikes and looks for a random enemy at each one, not once per cast.
 */
namespace Vorhelm.Game;

/// <summary>Calls down seven bolts, each on an enemy of its own choosing.</summary>
public sealed class Advance_LightningTempest(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Advance_LightningTempest/Advance_LightningTempest";

    private const float Reach = 8;
    private const int Strikes = 7;

    protected override void Cast(SkillCast cast) => cast.Stagger(Strikes, gap: (0.2f, 0.3f), _ =>
        {
            // One enemy can be drawn several times; a strike that finds nobody is skipped without
            // ending the rest.
            if (cast.Caster.FindRandomEnemy(Reach) is { } target)
                cast.Spawn(target.Position);
        });
}
