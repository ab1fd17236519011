/*
 * Casts nothing unless an enemy is in reach; otherwise it fixes a line at the moment of the cast
 * and staggers the spawns along it.
 */
namespace Vorhelm.Game;

/// <summary>Rains thirty swords on a broad line towards the closest enemy.</summary>
public sealed class Super_CelestialSmite(SkillInfor skillInfor, SkillType skillType, int skillID)
    : CastSkill(skillInfor, skillType, skillID, Prefab)
{
    public const string Prefab = "SkillPrefab/Super_CelestialSmite/Super_CelestialSmite";

    private const float Reach = 8;
    private const int Strikes = 30;
    private const float Stride = 0.5f;
    private const float HalfWidth = 3;

    protected override void Cast(SkillCast cast)
    {
        if (cast.Caster.FindClosestEnemy(Reach) is not { } target)
            return;

        var start = cast.Beside();
        var along = (target.Position - start).Flat.Normalized;
        var across = Vector3.Cross(Vector3.Up, along).Normalized;
        // Each step of the index lands 0.5 further along, up to 3 to either side; a target that
        // moves later does not bend the line.
        cast.Stagger(Strikes, gap: 0.075f, strike =>
            cast.Spawn(start + along * (Stride * strike) + across * Rng.Range(-HalfWidth, HalfWidth))
        );
    }
}
