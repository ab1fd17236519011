namespace Vorhelm.Game;

/// <summary>The figures in which bosses lay their hazards.</summary>
public static class StrikePatterns
{
    public const int ConeCount = 6;

    /// <summary>How far from the boss a ring of cones begins.</summary>
    public const float ConeDistance = 4;

    private const int StrikesInClosingRing = 6;
    private const float ClosingRingDelay = 0.25f;

    private static readonly float[] ClosingRadii = [6, 4, 1];

    /// <summary>A level step in any direction, at least one unit long.</summary>
    public static Vector3 RandomOffset(float farthest) =>
        Rng.InsideCircle.Normalized.OnGround() * Rng.Range(1, farthest);

    extension(Hazard template)
    {
        /// <summary>One after another at random points around a boss, wherever it is by then.</summary>
        public IEnumerator<Wait> Scatter(SceneObject boss, int count, float radius, float interval, float damage)
        {
            for (var i = 0; i < count; i++)
            {
                var offset = RandomOffset(radius);
                template.Place(boss.Position + offset, offset, damage);
                yield return Wait.Seconds(interval);
            }
        }

        public void Ring(Vector3 centre, float radius, int count, float damage, bool facesIn)
        {
            for (var i = 0; i < count; i++)
            {
                var outward = Vector3.Heading(90 - 360f * i / count);
                template.Place(centre + outward * radius, facesIn ? -outward : outward, damage);
            }
        }

        /// <summary>Three rings that close in on a boss's target and follow it as it runs.</summary>
        public IEnumerator<Wait> ClosingRings(EnhancedEnemy boss)
        {
            foreach (var radius in ClosingRadii)
            {
                yield return Wait.Seconds(ClosingRingDelay);
                if (boss.Target is not { } target)
                    yield break;
                template.Ring(target.Position, radius, StrikesInClosingRing, boss.AttackDamage, facesIn: true);
            }
        }

        /// <summary>Outward along six headings of the world, however the boss stands.</summary>
        public void Star(Vector3 centre, float damage)
        {
            for (var i = 0; i < ConeCount; i++)
            {
                var outward = Vector3.Heading(360f * i / ConeCount);
                template.Place(centre + outward * ConeDistance, outward, damage);
            }
        }
    }
}
