/*
 * Finds one target, then staggers four swings at it from a row centred behind the caster.
 */
namespace Vorhelm.Game;

/// <summary>Lines up four lances behind the hero, which thrust at the closest enemy.</summary>
public sealed class Basic_LancerFlurry(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Basic_LancerFlurry/Basic_LancerFlurry";

    private const float Reach = 6;
    private const int Lances = 4;
    private const float Spacing = 5;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is not { } target)
            return;

        cast.Stagger(Lances, gap: (0.075f, 0.15f), lance =>
        {
            // Gives -7.5, -2.5, 2.5 and 7.5 to the right. The 2f matters: whole-number division
            // would make the middle 1 and push the row off centre.
            var place = cast.Beside(ahead: -3, up: 1, right: Spacing * (lance - (Lances - 1) / 2f));
            cast.Swing(place, target, length: 10, angle: 10, knockback: 20);
        });
    }
}
