/*
 * Looks for the hero along a ray or within a sphere or capsule, and passes what it finds to Hurt.
 * The two overlap shapes share one buffer, which HeroAmong reads and empties straight after each
 * query.
 */
namespace Vorhelm.Game;

/// <summary>The shapes in which enemies and their skills hurt the hero.</summary>
public static class HeroHits
{
    /// <summary>
    /// Holds 16 colliders at most, and its contents are valid only until the next query.
    /// </summary>
    private static readonly Collider[] found = new Collider[16];

    /// <summary>Hurts the hero when it is the first thing on the ray.</summary>
    public static void AlongRay(
        Vector3 origin,
        Vector3 direction,
        float length,
        LayerMask layers,
        float damage,
        SceneObject source
    )
    {
        // Anything else on these layers that stands in front shields the hero.
        if (Physics.Raycast(origin, direction, out var hit, length, layers) && hit.Collider.Tag == Tag.Player)
            Hurt(hit.Collider.Find<Player>(), damage, source);
    }

    /// <returns>Whether the hero was there.</returns>
    public static bool InSphere(Vector3 centre, float radius, LayerMask layers, float damage, SceneObject source) =>
        Hurt(HeroWithin(centre, radius, layers), damage, source);

    public static bool InCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask layers,
        float damage,
        SceneObject source
    ) => Hurt(HeroAmong(Physics.OverlapCapsule(from, to, radius, found, layers)), damage, source);

    public static Player? HeroWithin(Vector3 centre, float radius, LayerMask layers) =>
        HeroAmong(Physics.OverlapSphere(centre, radius, found, layers));

    private static Player? HeroAmong(int count)
    {
        Player? hero = null;
        // Stops looking once the hero is found, so several colliders of one hero still make a
        // single hit.
        for (var i = 0; i < count; i++)
            hero ??= found[i].Tag == Tag.Player ? found[i].Find<Player>() : null;
        // A static array would otherwise keep the found objects in memory.
        Array.Clear(found);
        return hero;
    }

    private static bool Hurt(Player? hero, float damage, SceneObject source)
    {
        hero?.TakeDamage(damage, source, "");
        return hero != null;
    }
}
