namespace Vorhelm.Content;

/// <summary>One entry of an area's "things". Its own values read as <c>thing["price"].Number</c>.</summary>
public sealed class Placement
{
    public required MapPlan Map { get; init; }
    public required AreaPlan Area { get; init; }
    public required string Kind { get; init; }
    public required DataNode Values { get; init; }

    /// <summary>Its world x and z.</summary>
    public required Vector2 Spot { get; init; }

    /// <summary>180 faces the camera. A thing across a path faces along it, into its own area.</summary>
    public required float Yaw { get; init; }

    /// <summary>The room it takes; scenery keeps out of it.</summary>
    public required float Radius { get; init; }

    /// <summary>The unlock key it belongs to: its area's, unless it names another.</summary>
    public required string Region { get; init; }

    /// <summary>The path that it stands across or at the mouth of.</summary>
    public PathPlan? Path { get; init; }

    public string Name => Find("name")?.Text ?? $"{Area.Name}_{Kind}";

    public Vector3 Position => Map.Land.OnGround(Spot);

    /// <summary>How wide a barrier must be, along its own x axis, to seal the path with a margin on both sides.</summary>
    public float Span => Radius * 2;

    public DataNode this[string key] => Values[key];

    public DataNode? Find(string key) => Values.Find(key);
}
