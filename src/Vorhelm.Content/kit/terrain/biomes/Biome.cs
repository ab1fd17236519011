namespace Vorhelm.Content;

/// <summary>The look of a stretch of land: its colours, its light and what grows on it.</summary>
public sealed class Biome : Asset
{
    public required Palette Palette { get; init; }
    public required Climate Climate { get; init; }

    /// <summary>Trees and spires. An entry listed twice is twice as common.</summary>
    public required Mesh[] Tall { get; init; }

    /// <summary>Bushes and boulders, about waist high.</summary>
    public required Mesh[] Low { get; init; }

    /// <summary>Small things that the hero walks through.</summary>
    public required Mesh[] Litter { get; init; }

    public Mesh[] Afloat { get; init; } = [];

    /// <summary>The share of the heights that tall props cover.</summary>
    public float Density { get; init; } = 0.7f;

    /// <summary>The share of the land outside the areas that lies under liquid.</summary>
    public float Wetness { get; init; }

    /// <summary>Up to 1.3; higher cliffs would hide the hero.</summary>
    public float CliffScale { get; init; } = 1;

    internal Mesh Gravel => field ??= Props.Pebbles(Palette.Trail * Color.Lerp(Palette.Trail, Color.White, 0.6f));
}

/// <summary>The colours of a biome's ground. <paramref name="Upland"/> tops the cliffs.</summary>
public sealed record Palette(Color Ground, Color Patch, Color Trail, Color Upland, Color Cliff, Color Shore)
{
    public Color Shallows { get; init; } = "#5fdbe0";
    public Color Deep { get; init; } = "#2487d0";
    public Color Foam { get; init; } = "#effdff";

    /// <summary>1 for a liquid that shines by itself.</summary>
    public float LiquidGlow { get; init; }
    public Color Stone { get; init; } = "#d6d0c2";
    public Color Timber { get; init; } = "#b9834f";
}

/// <summary>The light of a biome, as tints of daylight.</summary>
public sealed record Climate(Color Sun, Color Ambient, Color Fog)
{
    public Atmosphere Atmosphere { get; } =
        new()
        {
            SunColor = Sun * new Color(0.42f, 0.38f, 0.29f),
            SkyLight = Color.Lerp(Atmosphere.Daylight.SkyLight, Ambient, 0.4f),
            FogColor = Fog,
            SkyColor = Fog.Darker(0.2f),
            FogStart = 32,
            FogEnd = 125,
        };
}
