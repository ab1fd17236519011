namespace Vorhelm.Engine;

/// <summary>Sun, ambient light, fog and sky. A lit surface shows its colour times the ambient light plus the sun.</summary>
[Shared]
public sealed record Atmosphere
{
    private static readonly PerLaunch<Atmosphere> current = new(() => new Atmosphere());

    public static Atmosphere Daylight { get; } = new();

    /// <summary>Even light from over the viewer's shoulder and no fog, for pictures of models.</summary>
    public static Atmosphere Studio { get; } =
        new()
        {
            SunDirection = new(0.5f, -0.62f, 0.6f),
            SkyLight = new(0.72f, 0.74f, 0.86f),
            GroundLight = new(0.56f, 0.52f, 0.62f),
            FogStart = 10_000,
            FogEnd = 20_000,
        };

    /// <summary>What the main camera's world is lit by.</summary>
    public static Atmosphere Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>The way that the light travels.</summary>
    public Vector3 SunDirection { get; init; } = new(0.52f, -0.76f, 0.39f);

    public Color SunColor { get; init; } = new(0.45f, 0.39f, 0.23f);

    /// <summary>The ambient light on surfaces that face up.</summary>
    public Color SkyLight { get; init; } = new(0.64f, 0.69f, 0.82f);

    /// <summary>The ambient light on surfaces that face down.</summary>
    public Color GroundLight { get; init; } = new(0.5f, 0.47f, 0.56f);

    /// <summary>Also the colour of the sky at the horizon.</summary>
    public Color FogColor { get; init; } = "#c4e6f7";

    public Color SkyColor { get; init; } = "#58aaf0";

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float FogStart { get; init; } = 42;

    public float FogEnd { get; init; } = 150;

    public static Atmosphere Lerp(Atmosphere from, Atmosphere to, float t) =>
        new()
        {
            SunDirection = Vector3.Lerp(from.SunDirection, to.SunDirection, Maths.Clamp01(t)),
            SunColor = Color.Lerp(from.SunColor, to.SunColor, t),
            SkyLight = Color.Lerp(from.SkyLight, to.SkyLight, t),
            GroundLight = Color.Lerp(from.GroundLight, to.GroundLight, t),
            FogColor = Color.Lerp(from.FogColor, to.FogColor, t),
            SkyColor = Color.Lerp(from.SkyColor, to.SkyColor, t),
            FogStart = Maths.Lerp(from.FogStart, to.FogStart, t),
            FogEnd = Maths.Lerp(from.FogEnd, to.FogEnd, t),
        };
}
