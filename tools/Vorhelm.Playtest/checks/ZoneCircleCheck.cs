namespace Vorhelm.Playtest;

/// <summary>
/// A circle drawn on the ground for the hero to step into is the place where stepping in counts: the trigger under it
/// reaches as far as the circle, not further than the hero's own body beyond it, and a round of flagstones laid around
/// it is that same circle, not a wider one that a player would take for it. A small circle off to the side of a paved
/// square, a portal's, is a thing on the square and no round of its own.
/// </summary>
internal sealed class ZoneCircleCheck : IContentCheck
{
    /// <summary>How far short of the drawn rim a hero's centre may stop counting, and how far apart two rims may lie.</summary>
    private const float Slack = 0.3f;

    public IEnumerable<string> Problems(ContentSurvey content)
    {
        var hero = HeroRadius();
        var zones = content.All<SphereCollider>().Where(IsZone).Select(Zone).OfType<DrawnZone>().ToList();
        foreach (var zone in zones)
        {
            var reach = zone.Trigger + hero;
            if (reach < zone.Drawn - Slack || reach > zone.Drawn + hero + Slack)
                yield return $"{zone.Owner.Path}: its circle has a radius of {zone.Drawn:0.##}, but the hero counts as in "
                    + $"within {reach:0.##} of its middle";
        }

        foreach (var map in content.All<MapPlan>().Distinct())
        foreach (var area in map.Areas.Where(area => area.Paved > 0))
        foreach (var zone in zones.Where(zone => Vector2.Distance(zone.Middle, area.Shape.Center) < area.Paved / 2))
        {
            var isSame =
                Vector2.Distance(zone.Middle, area.Shape.Center) <= Slack
                && MathF.Abs(zone.Drawn - area.Paved) <= Slack * 2;
            if (!isSame)
                yield return $"{map.Name}: the paving of {area.Name} (a radius of {area.Paved:0.##}) is another circle "
                    + $"around {zone.Owner.Path} (a radius of {zone.Drawn:0.##})";
        }
    }

    private static float HeroRadius() =>
        GameplayManager.Instance.CurrentPlayer.coll is CapsuleCollider capsule
            ? capsule.Radius
            : throw new PlaytestException("The hero's body is no capsule.");

    private static bool IsZone(SphereCollider collider) =>
        collider is { IsTrigger: true, Enabled: true, Owner: not null };

    /// <summary>The circles drawn on the trigger's own object and on the objects under it that have no trigger of their own.</summary>
    private static DrawnZone? Zone(SphereCollider trigger)
    {
        var owner = trigger.Owner;
        var decals = Drawn(owner).Where(decal => decal.Shape is DecalShape.Ring or DecalShape.Circle).ToList();
        if (decals.Count == 0)
            return null;
        var scale = MathF.Abs(owner.Scale.X);
        var drawn = decals.Max(decal => decal.Size * MathF.Abs(decal.Owner.Scale.Z));
        return new DrawnZone(owner, owner.Position.XZ, drawn, trigger.Radius * scale);
    }

    private static IEnumerable<GroundDecal> Drawn(SceneObject owner)
    {
        foreach (var decal in owner.Components.OfType<GroundDecal>())
            yield return decal;
        foreach (var child in owner.Children)
        {
            if (child.Components.Any(component => component is SphereCollider { IsTrigger: true }))
                continue;
            foreach (var decal in Drawn(child))
                yield return decal;
        }
    }

    private sealed record DrawnZone(SceneObject Owner, Vector2 Middle, float Drawn, float Trigger);
}
