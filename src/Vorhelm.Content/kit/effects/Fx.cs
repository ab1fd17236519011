/*
 * Turns a palette and a few sizes into arrays of emitter settings; each call builds new ones and
 * plays nothing, so the caller combines and spawns them. Reach scales with the radius or length
 * passed in, while lives stay fixed, except in Gather, whose timing all comes from its seconds.
 * Slash and Thrust lay copies of one base shape over each other, from wide and dark to narrow and
 * bright, and change only colour, count, arc or delay through "with". Slash's last layer is a thin
 * line outside the blade, at 1.14 of the radius, which starts 0.02 late and sweeps 0.85 of the
 * arc.
 */
namespace Vorhelm.Content;

/// <summary>
/// The vocabulary of effects. Each word gives emitters for <see cref="Effect"/> to combine. Colour is painted and only
/// the heart adds light, since light alone washes out on bright ground. This file has the words for hits and swings.
/// </summary>
internal static partial class Fx
{
    /// <summary>
    /// The full turn, in degrees, that Confetti gives as its Roll, so that its pieces need not all
    /// lie the same way.
    /// </summary>
    private static readonly Between AnyAngle = (0, 360);
    /// <summary>
    /// Raises both parts of a Shockwave a little off the origin, since a flat ring at exactly the
    /// ground's height would flicker against it.
    /// </summary>
    private static readonly Vector3 AboveGround = new(0, 0.05f, 0);

    /// <summary>A blink of light with a glint in it.</summary>
    public static Emitter[] Flash(Hue hue, float size = 2) =>
        [
            new()
            {
                // The glow is wider than the spark and outlives it: at size 2 they measure 3 and
                // 2.6 and last 0.25 and 0.2, so the flash ends on its edge colour and not on its
                // white-hot core.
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
                // Rays start a quarter of the radius out, which keeps the middle open, and travel
                // up to 0.9 of it further. At radius 1.5 that is 0.375 plus at most 1.35, so they
                // end slightly beyond the radius.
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
                // The arc picks the scatter: 90 gives a cone ahead, while 360 or more gives a dome
                // on all sides. Gravity is three times Confetti's, so the specks drop quickly
                // where confetti floats.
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
                // The caller picks the shape, and the scatter is a dome at any radius. Spin spans
                // both signs so that pieces can turn either way, and the end scale of 0 shrinks
                // them away instead of letting them pop out.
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
                // A flat ring and a low upright wall race outward together; they share StartScale
                // and Peak, and changing one alone would pull them apart. The ring's Size is its
                // diameter but the wall's is close to the radius: radius 3 gives 6 and 2.82. The
                // wall's height keeps a base of 0.3, so a small wave still has one.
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
                // Leaves Form at its default, where Shockwave asks for Ground. Size is again the
                // diameter: radius 1 opens from 0.4 to 2 across.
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

    /// <summary>Power drawn in to a point: the wind-up of a spell.</summary>
    public static Emitter[] Gather(Hue hue, float radius = 2, float seconds = 0.8f) =>
        [
            new()
            {
                // All three parts end together. At 0.8 seconds the 44 streaks start over the first
                // 0.56 and live 0.24 each, so the last arrives as the glow and spark finish; the
                // shares 0.7 and 0.3 must keep adding up to 1. Travel is the negative of Radius,
                // which brings each streak to the centre. The count is cut to a whole number, so a
                // time under about 0.018 gives no streaks.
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
}
