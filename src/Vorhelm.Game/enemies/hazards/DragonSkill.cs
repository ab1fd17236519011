namespace Vorhelm.Game;

/// <summary>A cone that hits once as it appears, and may leave the ground burning.</summary>
public sealed class DragonSkill : Hazard
{
    private const float EffectSeconds = 2;

    public float coneLength = 10;
    public float startRadius = 0.5f;
    public float endRadius = 3;

    /// <summary>The cone is a row of spheres, one more than this.</summary>
    public int steps = 10;
    public DragonBurnZone? burnZonePrefab;
    public Vector3 burnZoneOffset;

    protected override IEnumerator<Wait> LifetimeRoutine()
    {
        DetectConeOverlap();
        SpawnBurnZone();
        yield return Wait.Seconds(EffectSeconds);
    }

    private void DetectConeOverlap()
    {
        Player? hero = null;
        for (var i = 0; i <= steps; i++)
            hero ??= HeroHits.HeroWithin(CentreAt(i), RadiusAt(i), layerMask);
        hero?.TakeDamage(damage, Owner, "");
    }

    private void SpawnBurnZone()
    {
        for (var i = 0; i <= steps; i++)
            burnZonePrefab?.Place(CentreAt(i) + Rotation * burnZoneOffset, Forward, burnZonePrefab.damage, RadiusAt(i));
    }

    private Vector3 CentreAt(int step) => Position + Forward * (coneLength * step / steps);

    private float RadiusAt(int step) => Maths.Lerp(startRadius, endRadius, (float)step / steps);
}
