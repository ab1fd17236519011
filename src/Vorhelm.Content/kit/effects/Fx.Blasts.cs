/*
 * Builds the one-time parts of blasts and strikes as arrays of emitters, which callers spread,
 * move and retime. Most words take a preset such as Puffs, Spike, GroundGlow or Rising and
 * override what differs through with, so a change to a preset reaches them all. Layers go from
 * wide and dark to small and bright: Fireball's puffs shrink from 0.85 to 0.65 of the radius, and
 * the inner ones die sooner, so the ball seems to cool from within. Size is a full width for flat
 * shapes but a radius for columns, hence the doubling in one place and not the other.
 */
namespace Vorhelm.Content;

// The words for explosions, eruptions and strikes from the sky.
internal static partial class Fx
{
    /// <summary>A cloud that billows out and shrinks away.</summary>
    public static Emitter[] Smoke(Color color, float radius = 1.2f, int count = 9) =>
        [
            Puffs(color, radius * 0.9f, count) with
            {
                Scatter = Scatter.Dome,
                Travel = (radius * 0.5f, radius),
                Lift = (0.4f, 1.4f),
            },
        ];

    /// <summary>Puffs that roll outward along the ground.</summary>
    public static Emitter[] DustRing(Color color, float radius = 2, int count = 12) =>
        [
            Puffs(color, 0.45f + radius * 0.22f, count) with
            {
                Scatter = Scatter.Spokes,
                Offset = new(0, 0.25f, 0),
                Radius = radius * 0.25f,
                Travel = (radius * 0.6f, radius * 0.8f),
                Lift = (0, 0.5f),
            },
        ];

    /// <summary>A ball of fire, or of whatever the hue says, that cools as it rises.</summary>
    public static Emitter[] Fireball(Hue hue, float radius = 2) =>
        [
            Puffs(hue.Body, radius * 0.85f, 12) with
            {
                Scatter = Scatter.Dome,
                Travel = (radius * 0.55f, radius * 0.85f),
                Lift = (0.5f, 2),
                Life = (0.4f, 0.6f),
                Color = Color.Lerp(hue.Body, hue.Edge, 0.5f),
                EndColor = hue.Edge.Darker(0.2f),
            },
            Puffs(hue.Body, radius * 0.75f, 9) with
            {
                Scatter = Scatter.Dome,
                Travel = (radius * 0.3f, radius * 0.6f),
                Lift = (1, 2),
                Life = (0.38f, 0.55f),
                EndColor = Color.Lerp(hue.Body, hue.Edge, 0.4f),
            },
            Puffs(hue.Core, radius * 0.65f, 5) with
            {
                Scatter = Scatter.Dome,
                Travel = (0, radius * 0.3f),
                Lift = (1, 2),
                Life = (0.32f, 0.45f),
                EndColor = hue.Body,
            },
        ];

    /// <summary>Solid chunks that are thrown up, land and dwindle.</summary>
    public static Emitter[] Debris(Color color, float radius = 3, int count = 9) =>
        [
            new()
            {
                // The numbers are tuned so that a chunk comes down before it ends. The fastest,
                // with a Lift of 11 against a Gravity of 30, is back at its starting height after
                // 2 * 11 / 30, about 0.73 seconds, and the shortest Life is 0.8. Raising Lift or
                // lowering Gravity without a longer Life would make chunks vanish in the air.
                // EndScale 0 lets them dwindle on the ground instead of popping out.
                Form = ParticleForm.Mesh,
                Mesh = EffectMeshes.Chunk,
                Count = count,
                Scatter = Scatter.Fan,
                Radius = radius * 0.15f,
                Travel = (radius * 0.3f, radius),
                Drag = 2,
                Lift = (6, 11),
                Gravity = 30,
                Lands = true,
                Size = (0.25f, 0.55f),
                Life = (0.8f, 1.1f),
                Roll = AnyAngle,
                Spin = (-300, 300),
                Peak = 0.6f,
                EndScale = 0,
                Color = color,
            },
        ];

    /// <summary>Crystals or thorns that shoot out of the ground and sink back.</summary>
    public static Emitter[] Spikes(Color color, float radius = 1.2f, float height = 2.6f, int count = 5) =>
        [
            .. Scorch(color.Darker(0.35f), radius * 1.3f),
            Spike(color, height),
            Spike(color.Lighter(0.2f), height) with
            {
                Count = count,
                Scatter = Scatter.Spokes,
                Radius = (radius * 0.4f, radius * 0.7f),
                Size = (height * 0.45f, height * 0.75f),
            },
        ];

    /// <summary>A stain that is left on the ground for a while.</summary>
    public static Emitter[] Scorch(Color color, float radius = 2) =>
        [
            new()
            {
                // Size is a width, so the radius is doubled. Peak and FadeOut are shares of Life,
                // which is why Slower leaves them alone: the stain spreads from 0.4 to full size
                // in the first 0.11 seconds and spends the last 0.77 fading. WithAlpha sets the
                // strength here, so the alpha of the colour passed in has no effect. Spikes,
                // Explosion and Slam lay it under their other parts.
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Shadow,
                Offset = AboveGround,
                Size = radius * 2,
                Life = 1.1f,
                StartScale = 0.4f,
                Peak = 0.1f,
                Color = color.WithAlpha(0.45f),
                FadeOut = 0.7f,
            },
        ];

    /// <summary>A shaft of light from the ground up.</summary>
    public static Emitter[] Pillar(Hue hue, float radius = 1, float height = 7) =>
        [
            GroundGlow(hue, radius * 2.2f) with
            {
                Life = 0.8f,
            },
            new()
            {
                Form = ParticleForm.Column,
                Size = radius,
                Length = height,
                Life = 0.8f,
                StartScale = 0.2f,
                EndScale = 0.3f,
                Spin = 400,
                Color = hue.Body.WithAlpha(0.75f),
                EndColor = hue.Edge,
            },
            new()
            {
                Form = ParticleForm.Column,
                Size = radius * 0.5f,
                Length = height * 0.8f,
                Life = 0.65f,
                StartScale = 0.2f,
                EndScale = 0,
                Spin = -500,
                Color = hue.Core.WithAlpha(0.35f),
                Additive = true,
            },
            Rising(hue, radius * 1.3f, height) with
            {
                Count = 16,
                Over = 0.5f,
            },
        ];

    /// <summary>A bolt from the sky to the origin.</summary>
    public static Emitter[] Lightning(Hue hue, float height = 10) =>
        [
            .. Bolt(hue, new Vector3(0.8f, height, 0.5f), 0.9f),
            .. Bolt(hue, new Vector3(-1.6f, height * 0.6f, 0), 0.4f).After(0.04f),
            GroundGlow(hue, 2.2f),
            .. Flash(hue, 2.6f).Raised(0.3f),
        ];

    /// <summary>A crackling arc from the origin to a point.</summary>
    public static Emitter[] Bolt(Hue hue, Vector3 to, float width = 0.6f) =>
        [
            new()
            {
                // A bolt is two layers along the same Line, a wide one in the edge colour and a
                // core 0.3 times as wide: a width of 0.6 gives a core of 0.18. Both have the same
                // Life and FadeOut so that they go out together; change them as a pair. The point
                // is relative to the emitter's own origin, so Lightning passes a point high above
                // to join sky and ground.
                Form = ParticleForm.Bolt,
                Shape = ParticleShape.Beam,
                Line = to,
                Size = width,
                Life = 0.32f,
                Color = hue.Edge,
                FadeOut = 0.3f,
            },
            new()
            {
                Form = ParticleForm.Bolt,
                Shape = ParticleShape.Band,
                Line = to,
                Size = width * 0.3f,
                Life = 0.32f,
                EndScale = 0.4f,
                Color = hue.Core,
                FadeOut = 0.3f,
            },
        ];
}
