namespace Vorhelm.Content;

/// <summary>
/// The vocabulary of effects. Each word gives emitters for <see cref="Effect"/> to combine. Colour is painted and only
/// the heart adds light, since light alone washes out on bright ground. This file has the words that happen once.
/// </summary>
internal static partial class Fx
{
    private static readonly Between AnyAngle = (0, 360);
    private static readonly Vector3 AboveGround = new(0, 0.05f, 0);

    /// <summary>A blink of light with a glint in it.</summary>
    public static Emitter[] Flash(Hue hue, float size = 2) =>
        [
            new()
            {
                Shape = ParticleShape.Glow,
                Size = size * 1.5f,
                Life = 0.25f,
                Color = hue.Body.WithAlpha(0.8f),
                EndColor = hue.Edge,
                StartScale = 0.6f,
                FadeOut = 0.9f,
            },
            new()
            {
                Shape = ParticleShape.Spark,
                Size = size * 1.3f,
                Life = 0.2f,
                Color = hue.Core,
                Additive = true,
                Roll = (-25, 25),
                StartScale = 0.5f,
                EndScale = 0,
            },
        ];

    /// <summary>Rays that fly out of a point.</summary>
    public static Emitter[] Burst(Hue hue, float radius = 1.5f, int count = 9) =>
        [
            new()
            {
                Form = ParticleForm.Streak,
                Shape = ParticleShape.Leaf,
                Count = count,
                Radius = radius * 0.25f,
                Travel = (radius * 0.5f, radius * 0.9f),
                Size = radius * 0.28f,
                Length = radius * 0.7f,
                Life = (0.22f, 0.34f),
                EndScale = 0,
                Color = hue.Core,
                EndColor = hue.Body,
                FadeOut = 0.1f,
            },
        ];

    /// <summary>Hot specks that arc through the air; with an arc below 360, ahead only.</summary>
    public static Emitter[] Sparks(Hue hue, float radius = 2.5f, int count = 12, float arc = 360) =>
        [
            new()
            {
                Form = ParticleForm.Streak,
                Shape = ParticleShape.Leaf,
                Count = count,
                Scatter = arc < 360 ? Scatter.Cone : Scatter.Dome,
                Arc = arc,
                Travel = (radius * 0.4f, radius),
                Lift = (1, 4),
                Gravity = 12,
                Size = (0.22f, 0.36f),
                Length = 0.75f,
                Life = (0.35f, 0.7f),
                EndScale = 0.2f,
                Color = hue.Body.Lighter(0.5f),
                EndColor = hue.Edge,
                FadeOut = 0.2f,
            },
        ];

    /// <summary>Stars, leaves, snowflakes or shards that scatter and drift.</summary>
    public static Emitter[] Confetti(Hue hue, ParticleShape shape, float radius = 2, int count = 10) =>
        [
            new()
            {
                Shape = shape,
                Count = count,
                Scatter = Scatter.Dome,
                Travel = (radius * 0.5f, radius),
                Lift = (1, 2.5f),
                Gravity = 4,
                Size = (0.4f, 0.7f),
                Life = (0.55f, 0.9f),
                Roll = AnyAngle,
                Spin = (-240, 240),
                StartScale = 0.3f,
                EndScale = 0,
                Color = hue.Body.Lighter(0.5f),
                EndColor = hue.Body,
                FadeOut = 0.1f,
            },
        ];

    /// <summary>A ring that races out over the ground.</summary>
    public static Emitter[] Shockwave(Hue hue, float radius = 3) =>
        [
            new()
            {
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Ring,
                Offset = AboveGround,
                Size = radius * 2,
                Life = 0.5f,
                StartScale = 0.15f,
                Peak = 1,
                Color = hue.Body,
                EndColor = hue.Edge,
                FadeOut = 0.6f,
            },
            new()
            {
                Form = ParticleForm.Column,
                Offset = AboveGround,
                Size = radius * 0.94f,
                Length = 0.3f + radius * 0.15f,
                Flare = 1.08f,
                Life = 0.45f,
                StartScale = 0.15f,
                Peak = 1,
                Color = hue.Core,
                EndColor = hue.Body,
                FadeOut = 0.7f,
            },
        ];

    /// <summary>A ring that opens in the air, facing the camera.</summary>
    public static Emitter[] Ripple(Hue hue, float radius = 1) =>
        [
            new()
            {
                Shape = ParticleShape.Ring,
                Size = radius * 2,
                Life = 0.3f,
                StartScale = 0.2f,
                Peak = 1,
                Color = hue.Core,
                EndColor = hue.Body,
                FadeOut = 0.7f,
            },
        ];

    /// <summary>A blade's sweep round the origin, left to right, or back with a negative arc. A tilt of 90 is an upright cut.</summary>
    public static Emitter[] Slash(Hue hue, float radius = 2.5f, float arc = 170, float tilt = 0) =>
        [
            Swipe(radius * 1.03f, radius * 0.5f, arc, tilt) with
            {
                Color = hue.Edge,
            },
            Swipe(radius, radius * 0.34f, arc, tilt) with
            {
                Color = hue.Body,
            },
            Swipe(radius * 0.98f, radius * 0.15f, arc, tilt) with
            {
                Color = hue.Core,
            },
            Swipe(radius * 1.14f, radius * 0.04f, arc * 0.85f, tilt) with
            {
                Color = hue.Core,
                Delay = 0.02f,
            },
        ];

    /// <summary>A stab straight ahead.</summary>
    public static Emitter[] Thrust(Hue hue, float length = 4) =>
        [
            Dart(length, 1.7f) with
            {
                Color = hue.Body,
                EndColor = hue.Edge,
            },
            Dart(length, 0.75f) with
            {
                Color = hue.Core,
            },
            Dart(length * 0.7f, 0.16f) with
            {
                Count = 5,
                Arc = 36,
                Color = hue.Core,
                EndColor = hue.Body,
            },
        ];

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

    /// <summary>Power drawn in to a point: the wind-up of a spell.</summary>
    public static Emitter[] Gather(Hue hue, float radius = 2, float seconds = 0.8f) =>
        [
            new()
            {
                Shape = ParticleShape.Glow,
                Size = radius * 1.5f,
                Life = seconds,
                StartScale = 0.1f,
                Peak = 1,
                Color = hue.Body,
                FadeOut = 0.1f,
            },
            new()
            {
                Form = ParticleForm.Streak,
                Shape = ParticleShape.Leaf,
                Count = (int)(seconds * 55),
                Over = seconds * 0.7f,
                Radius = radius,
                Travel = -radius,
                Drag = 1,
                Size = (0.2f, 0.34f),
                Length = radius * 0.4f,
                Life = seconds * 0.3f,
                Color = hue.Body,
                EndColor = hue.Core,
                FadeIn = 0.3f,
                FadeOut = 0.2f,
            },
            new()
            {
                Shape = ParticleShape.Spark,
                Size = radius * 0.9f,
                Life = seconds,
                StartScale = 0,
                Peak = 1,
                Spin = 160,
                Color = hue.Core,
                Additive = true,
                FadeOut = 0.1f,
            },
        ];

    private static Emitter GroundGlow(Hue hue, float radius) =>
        new()
        {
            Form = ParticleForm.Ground,
            Shape = ParticleShape.Glow,
            Offset = AboveGround,
            Size = radius * 2,
            Color = hue.Body.WithAlpha(0.8f),
            FadeIn = 0.1f,
            FadeOut = 0.6f,
        };

    private static Emitter Rising(Hue hue, float radius, float height) =>
        new()
        {
            Form = ParticleForm.Streak,
            Shape = ParticleShape.Leaf,
            Scatter = Scatter.Fan,
            Radius = (radius * 0.6f, radius),
            Offset = new(0, 0.4f, 0),
            Lift = (height * 0.8f, height * 1.5f),
            Size = (0.14f, 0.24f),
            Length = 1.1f,
            Life = (0.4f, 0.6f),
            StartScale = 0.3f,
            EndScale = 0.3f,
            Color = hue.Core,
            EndColor = hue.Body,
        };

    private static Emitter Puffs(Color color, float size, int count) =>
        new()
        {
            Shape = ParticleShape.Smoke,
            Count = count,
            Size = (size * 0.75f, size * 1.25f),
            Life = (0.45f, 0.75f),
            Roll = (-40, 40),
            Spin = (-50, 50),
            StartScale = 0.3f,
            EndScale = 0.1f,
            Peak = 0.3f,
            Color = color,
            FadeOut = 0.25f,
        };

    private static Emitter Swipe(float radius, float width, float arc, float tilt) =>
        new()
        {
            Form = ParticleForm.Swipe,
            Size = radius,
            Length = width,
            Arc = arc,
            Roll = tilt,
            Life = 0.32f,
            StartScale = 0.9f,
            FadeOut = 0.5f,
        };

    private static Emitter Dart(float length, float width) =>
        new()
        {
            Form = ParticleForm.Streak,
            Shape = ParticleShape.Leaf,
            Scatter = Scatter.Cone,
            Arc = 0,
            Radius = length * 0.25f,
            Travel = length * 0.45f,
            Drag = 4,
            Size = width,
            Length = length * 0.8f,
            Life = 0.26f,
            StartScale = 0.5f,
            EndScale = 0.5f,
            FadeOut = 0.6f,
        };

    private static Emitter Spike(Color color, float height) =>
        new()
        {
            Form = ParticleForm.Mesh,
            Mesh = EffectMeshes.Spike,
            Size = height,
            Life = 0.9f,
            Roll = (-18, 18),
            StartScale = 0,
            EndScale = 0,
            Peak = 0.25f,
            Color = color,
        };
}
