namespace Vorhelm.Content;

/// <summary>A map as it stands in a scene: its ground, its scenery and the things that have a builder.</summary>
public sealed class MapSite
{
    private readonly Dictionary<Placement, SceneObject> built = [];

    /// <summary>Lays out the land. The root stays at the origin, because a plan's places are in world space.</summary>
    public MapSite(MapPlan plan)
    {
        Plan = plan;
        Root = new SceneObject(plan.Name).With(
            new WalkableArea { Grid = plan.Land.Walkable },
            new Scenery(plan),
            new BiomeLight(plan)
        );
    }

    /// <summary>Raised for each thing once it stands on its spot.</summary>
    public event Action<Placement, SceneObject>? Placed;

    public MapPlan Plan { get; }

    public SceneObject Root { get; }

    /// <summary>Builds the things of every kind in <see cref="ThingBuilders"/>, kind by kind in the order of that list.</summary>
    public void Furnish(SceneBuilder scene)
    {
        foreach (var _ in Furnishing(scene)) { }
    }

    /// <summary>The same, a kind a step, each naming the kind that it has built.</summary>
    public IEnumerable<string> Furnishing(SceneBuilder scene)
    {
        foreach (var (kind, build) in ThingBuilders.All)
        {
            Place(kind, thing => build(thing, this, scene));
            yield return kind;
        }
    }

    /// <summary>Builds every thing of one kind and stands it on its spot, under the root.</summary>
    public void Place(string kind, Func<Placement, SceneObject> build)
    {
        foreach (var thing in Plan.All(kind))
        {
            var made = built[thing] = build(thing);
            if (made.Parent is null)
                Root.AddChild(made);
            made.SetPose(thing.Position, Quaternion.Euler(0, thing.Yaw, 0));
            Placed?.Invoke(thing, made);
        }
    }

    /// <summary>What has been built so far of one kind, in the order of the file.</summary>
    public IEnumerable<(Placement Thing, SceneObject Object)> Built(string kind) =>
        Plan.All(kind).Where(built.ContainsKey).Select(thing => (thing, built[thing]));
}
