namespace Vorhelm.Content;

/// <summary>Holds the realm under its night sky for as long as it stands, so that its lanterns carry the light.</summary>
internal sealed class LunarNight : Component
{
    private const float MoonPitch = 40;

    private static readonly Atmosphere Night = Moonlit();

    protected override void LateTick() => Atmosphere.Current = Night;

    private static Atmosphere Moonlit()
    {
        var (rise, run) = MathF.SinCos(MoonPitch * Maths.ToRadians);
        Color sky = "#6f63b8";
        return new()
        {
            SunDirection = Atmosphere.Daylight.SunDirection.Flat.Normalized * run - Vector3.Up * rise,
            SunColor = new(0.5f, 0.5f, 0.68f),
            SkyLight = sky,
            GroundLight = sky.Darker(0.35f),
            FogColor = "#120f3a",
            SkyColor = "#0c0a2e",
            FogStart = 34,
            FogEnd = 120,
        };
    }
}
