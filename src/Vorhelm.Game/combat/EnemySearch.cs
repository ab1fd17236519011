namespace Vorhelm.Game;

/// <summary>Finds enemies around a point and picks one, without allocating. The first found wins a tie.</summary>
public static class EnemySearch
{
    public static ReadOnlySpan<Collider> Around(Vector3 center, float radius, Collider[] buffer, LayerMask layers) =>
        buffer.AsSpan(0, Physics.OverlapSphere(center, radius, buffer, layers));

    public static SceneObject? Closest(ReadOnlySpan<Collider> found, Vector3 point) =>
        Best(found, point, sign: -1, toBeat: float.NegativeInfinity);

    /// <summary>One that stands exactly on the point is never the farthest.</summary>
    public static SceneObject? Farthest(ReadOnlySpan<Collider> found, Vector3 point) =>
        Best(found, point, sign: 1, toBeat: 0);

    private static SceneObject? Best(ReadOnlySpan<Collider> found, Vector3 point, float sign, float toBeat)
    {
        SceneObject? best = null;
        foreach (var collider in found)
        {
            var score = sign * Vector3.DistanceSquared(collider.Position, point);
            if (score > toBeat)
                (best, toBeat) = (collider.Owner, score);
        }
        return best;
    }
}
