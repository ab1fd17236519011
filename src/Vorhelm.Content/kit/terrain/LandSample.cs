namespace Vorhelm.Content;

/// <summary>The land at one point. Distances are signed, so that every outline is the line where one of them is 0.</summary>
/// <param name="Height">The level of walkable ground here, before cliffs rise and banks fall.</param>
/// <param name="Edge">How far outside the walkable ground.</param>
/// <param name="Cliff">How far behind the foot of the cliffs.</param>
/// <param name="Shore">How far from the liquid, inland.</param>
/// <param name="Trail">How far outside the worn earth.</param>
/// <param name="Patch">Light (above 0) and dark (below 0) patches.</param>
/// <param name="Rise">Scales the cliffs' height.</param>
internal readonly record struct LandSample(
    Vector2 Spot,
    float Height,
    float Edge,
    float Cliff,
    float Shore,
    float Trail,
    float Patch,
    float Rise
)
{
    public const float BankWidth = 0.35f;
    public const float BankDepth = 0.6f;
    public const float WallWidth = 0.5f;

    /// <summary>Where each cliff wall starts and how high it is. They step back far enough not to hide the hero.</summary>
    public static readonly (float Start, float Height)[] Terraces = [(0, 1.4f), (3.6f, 1.7f), (8.5f, 1.9f)];

    /// <summary>The point of the visible surface.</summary>
    public Vector3 Surface
    {
        get
        {
            var lift = -BankDepth * Maths.Clamp01(-Shore / BankWidth);
            foreach (var (start, height) in Terraces)
                lift += height * Rise * Maths.Clamp01((Cliff - start) / WallWidth);
            return Spot.OnGround(Height + lift);
        }
    }

    /// <summary>Whether a thing of this radius stands clear of every cliff wall.</summary>
    public bool IsLevel(float radius)
    {
        var cliff = Cliff;
        return Terraces.All(terrace => cliff < terrace.Start - radius || cliff > terrace.Start + WallWidth + radius);
    }

    public static LandSample Lerp(in LandSample a, in LandSample b, float t) =>
        new(
            Vector2.Lerp(a.Spot, b.Spot, t),
            float.Lerp(a.Height, b.Height, t),
            float.Lerp(a.Edge, b.Edge, t),
            float.Lerp(a.Cliff, b.Cliff, t),
            float.Lerp(a.Shore, b.Shore, t),
            float.Lerp(a.Trail, b.Trail, t),
            float.Lerp(a.Patch, b.Patch, t),
            float.Lerp(a.Rise, b.Rise, t)
        );
}
