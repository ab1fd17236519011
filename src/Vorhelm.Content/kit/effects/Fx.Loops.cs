/*
 * Builds the continuous parts of effects: fires, auras, beams, trails and weather. Each emitter
 * here must loop; presets such as Steady, Solid and Tongues do so already, while Rising,
 * GroundGlow, Puffs, Dart and Swipe need Loops and Over set in the word. One without Loops would
 * play once and be passed over by For. Over is mostly 1, so Count reads as particles per second.
 * Larger words are stacked from smaller ones, so a change to Glow also reaches Flame, Orb and
 * Beam. Vortex widens by tier, from 0.4 of the radius near the ground to all of it at full height.
 */
namespace Vorhelm.Content;

// The words that go on until the effect is stopped; For(seconds) gives them an end.
internal static partial class Fx
{
    /// <summary>A fire, about so wide.</summary>
    public static Emitter[] Flame(Hue hue, float size = 1) =>
        [
            .. Glow(hue, size * 1.3f).Raised(size * 0.4f),
            Tongues(size) with
            {
                Color = hue.Body,
                EndColor = hue.Edge,
            },
            Tongues(size * 0.6f) with
            {
                Color = hue.Core,
                EndColor = hue.Body,
            },
        ];

    /// <summary>A steady, gently beating halo.</summary>
    public static Emitter[] Glow(Hue hue, float radius = 1) =>
        [
            Steady() with
            {
                Shape = ParticleShape.Glow,
                Size = (radius * 1.9f, radius * 2.1f),
                Color = hue.Body.WithAlpha(0.6f),
            },
        ];

    /// <summary>A ball of energy: the body of a shot.</summary>
    public static Emitter[] Orb(Hue hue, float radius = 0.4f) =>
        [
            .. Glow(hue, radius * 2.6f),
            Solid(radius * 2) with
            {
                Color = hue.Body,
            },
            Solid(radius * 1.35f) with
            {
                Color = hue.Core,
            },
        ];

    /// <summary>Particles left behind by something that moves.</summary>
    public static Emitter[] Trail(
        Hue hue,
        float size = 0.7f,
        ParticleShape shape = ParticleShape.Smoke,
        int rate = 45
    ) =>
        [
            new()
            {
                // InWorld leaves each particle where it was given out instead of carrying it along
                // with the owner; without it no trail would form. Count is the rate per second
                // because Over is 1, and with lives of 0.25 to 0.45 seconds about 16 of the
                // default 45 are alive at once. Peak 0 with EndScale 0 makes a particle start at
                // full size and shrink from then on. DustTrail overrides StartScale and Peak to
                // let its puffs swell first, and its Slower(1.3f) stretches Over too, so its rate
                // of 20 comes to about 15 a second.
                Shape = shape,
                Count = rate,
                Loops = true,
                Over = 1,
                InWorld = true,
                Travel = (0, size * 0.6f),
                Size = (size * 0.7f, size * 1.1f),
                Life = (0.25f, 0.45f),
                Roll = AnyAngle,
                Peak = 0,
                EndScale = 0,
                Color = hue.Body,
                EndColor = hue.Edge,
            },
        ];

    /// <summary>Embers, sparkles, bubbles or leaves that float up from a patch of ground.</summary>
    public static Emitter[] Motes(
        Hue hue,
        float radius = 1,
        ParticleShape shape = ParticleShape.Spark,
        int rate = 10
    ) =>
        [
            new()
            {
                // A mote climbs Lift times Life, from 1 * 0.7 = 0.7 to 2.4 * 1.2 = 2.88 units,
                // while Swirl takes it round the centre. Starting and ending at scale 0 hides its
                // birth and death, so a short FadeOut is enough. The inner bound of Radius keeps
                // the middle of the patch free. Pool, Vortex and Heal build on this word: Pool
                // changes just the Size and Vortex the Swirl, Lift and Spin, so the other values
                // here show up in them as well.
                Shape = shape,
                Count = rate,
                Loops = true,
                Over = 1,
                Scatter = Scatter.Fan,
                Offset = new(0, 0.3f, 0),
                Radius = (radius * 0.3f, radius),
                Lift = (1, 2.4f),
                Swirl = 50,
                Size = (0.35f, 0.65f),
                Life = (0.7f, 1.2f),
                StartScale = 0,
                EndScale = 0,
                Peak = 0.3f,
                Color = hue.Core,
                EndColor = hue.Body,
                FadeOut = 0.1f,
            },
        ];

    /// <summary>Smoke or mist that wells up from a patch of ground.</summary>
    public static Emitter[] Fumes(Color color, float radius = 0.5f, int rate = 8) =>
        [
            Puffs(color, 0.9f + radius * 0.35f, rate) with
            {
                Loops = true,
                Over = 1,
                Scatter = Scatter.Fan,
                Offset = new(0, 0.3f, 0),
                Radius = (0, radius),
                Travel = 0.4f,
                Lift = (0.6f, 1.4f),
                Life = (1, 1.5f),
                StartScale = 0,
                EndScale = 0.7f,
                FadeOut = 0.6f,
            },
        ];

    /// <summary>Power that streams up round a figure.</summary>
    public static Emitter[] Aura(Hue hue, float radius = 1.1f, float height = 2.4f) =>
        [
            .. Circle(hue, radius * 1.15f),
            Steady() with
            {
                Form = ParticleForm.Column,
                Size = radius,
                Length = height,
                Flare = 0.8f,
                Spin = 300,
                Color = hue.Body.WithAlpha(0.35f),
            },
            Tongues(radius * 0.6f) with
            {
                Count = 34,
                Radius = radius * 0.95f,
                Lift = (height * 0.6f, height * 1.3f),
                Color = hue.Body.Lighter(0.5f).WithAlpha(0.8f),
                EndColor = hue.Body.WithAlpha(0.6f),
                FadeOut = 0.6f,
            },
            Rising(hue, radius * 1.1f, height * 1.4f) with
            {
                Count = 16,
                Loops = true,
                Over = 1,
            },
        ];

    /// <summary>A glowing circle on the ground with sparks that go round it.</summary>
    public static Emitter[] Circle(Hue hue, float radius = 2) =>
        [
            Steady() with
            {
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Ring,
                Offset = AboveGround,
                Size = radius * 2,
                Color = hue.Body.WithAlpha(0.45f),
            },
            Steady() with
            {
                Form = ParticleForm.Column,
                Offset = AboveGround,
                Size = radius * 0.97f,
                Length = 0.45f,
                Spin = 120,
                Color = hue.Core.WithAlpha(0.6f),
            },
            GroundGlow(hue, radius * 1.2f) with
            {
                Loops = true,
                Over = 0.5f,
                Life = 1,
                FadeIn = 0.5f,
                FadeOut = 0.5f,
            },
            new()
            {
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Spark,
                Count = 6,
                Loops = true,
                Over = 1,
                Scatter = Scatter.Fan,
                Offset = AboveGround,
                Radius = radius * 0.92f,
                Swirl = 70,
                Size = 0.4f + radius * 0.15f,
                Life = 1,
                StartScale = 0,
                EndScale = 0,
                Color = hue.Core,
            },
        ];

    /// <summary>A bubbling puddle of lava, venom or the like.</summary>
    public static Emitter[] Pool(Hue hue, float radius = 2) =>
        [
            Steady() with
            {
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Shadow,
                Offset = AboveGround,
                Size = radius * 2.5f,
                Color = hue.Edge.Darker(0.25f).WithAlpha(0.7f),
            },
            Steady() with
            {
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Disc,
                Offset = AboveGround,
                Size = radius * 1.8f,
                Color = hue.Body.Darker(0.15f).WithAlpha(0.8f),
            },
            new()
            {
                Form = ParticleForm.Ground,
                Shape = ParticleShape.Ring,
                Count = 9,
                Loops = true,
                Over = 1,
                Scatter = Scatter.Fan,
                Offset = AboveGround,
                Radius = (radius * 0.15f, radius * 0.68f),
                Size = (radius * 0.25f, radius * 0.45f),
                Life = 1.3f,
                Roll = AnyAngle,
                StartScale = 0.3f,
                Peak = 0.7f,
                Color = hue.Core,
                FadeIn = 0.3f,
            },
            .. Motes(hue, radius * 0.85f, ParticleShape.Disc).Tuned(bubble => bubble with { Size = (0.15f, 0.35f) }),
        ];

    /// <summary>A ray straight ahead. Scale its object along z to change its reach in play.</summary>
    public static Emitter[] Beam(Hue hue, float length = 8, float width = 1) =>
        [
            Ray(length, width * 1.7f) with
            {
                Shape = ParticleShape.Beam,
                Color = hue.Edge.WithAlpha(0.7f),
            },
            Ray(length, width * 0.8f) with
            {
                Color = hue.Body,
            },
            Ray(length, width * 0.35f) with
            {
                Color = hue.Core,
            },
            Dart(2, width * 0.18f) with
            {
                Count = 40,
                Loops = true,
                Over = 1,
                Arc = 50,
                Line = new(0, 0, length * 0.8f),
                Color = hue.Core,
            },
            .. Orb(hue, width * 0.5f),
        ];

    /// <summary>A cone of fire, frost or fumes that is blown ahead.</summary>
    public static Emitter[] Breath(Hue hue, float length = 6, float arc = 40) =>
        [
            Blown(length, arc) with
            {
                Color = hue.Body,
                EndColor = hue.Edge,
            },
            Blown(length * 0.7f, arc * 0.6f) with
            {
                Color = hue.Core,
                EndColor = hue.Body,
            },
        ];

    /// <summary>Blades of wind that whirl round the origin, wider as they go up.</summary>
    public static Emitter[] Vortex(Hue hue, float radius = 1.8f, float height = 3.5f) =>
        [
            .. Enumerable
                .Range(1, 5)
                .Select(tier =>
                    Swipe(radius * (0.25f + 0.15f * tier), radius * 0.3f, 400 + 70 * tier, 0) with
                    {
                        Count = 5 + tier,
                        Loops = true,
                        Over = 1,
                        Life = 0.5f,
                        Offset = new(0, height * (tier - 0.8f) / 4.2f, 0),
                        Roll = (-10, 10),
                        Color = tier % 2 == 0 ? hue.Body : hue.Core,
                        EndColor = hue.Edge,
                    }
                ),
            .. Motes(hue, radius, ParticleShape.Leaf, 14)
                .Tuned(leaf => leaf with { Swirl = 420, Lift = (height * 0.6f, height), Spin = (-400, 400) }),
        ];

    /// <summary>Things that fall on a patch of ground: arrows, hail, embers.</summary>
    public static Emitter[] Rain(Hue hue, float radius = 3, int rate = 30) =>
        [
            new()
            {
                // Height, speed and time belong together: from 8 up, at a Lift of -20, a drop
                // falls for 0.4 seconds, which is its Life and also the Delay of the ripples
                // below. Change one and the others must follow; a start at 10 would need 0.5 for
                // both. FadeOut 0 keeps the drop at full strength until it lands. Ripples share
                // the drops' Count, Over, Scatter and Radius, so they cover the same ring at the
                // same rate. Slower keeps the two in step, since it scales Life and Delay up and
                // Lift down by the same factor.
                Form = ParticleForm.Streak,
                Shape = ParticleShape.Shard,
                Count = rate,
                Loops = true,
                Over = 1,
                Scatter = Scatter.Fan,
                Offset = new(0, 8, 0),
                Radius = (radius * 0.2f, radius),
                Lift = -20,
                Size = 0.6f,
                Length = 2.4f,
                Life = 0.4f,
                Color = hue.Body,
                EndColor = hue.Core,
                FadeIn = 0.3f,
                FadeOut = 0,
            },
            // Where a drop lands, a ripple opens on the ground.
            .. Ripple(hue, 0.6f)
                .Tuned(splash =>
                    splash with
                    {
                        Form = ParticleForm.Ground,
                        Count = rate,
                        Loops = true,
                        Over = 1,
                        Delay = 0.4f,
                        Scatter = Scatter.Fan,
                        Offset = AboveGround,
                        Radius = (radius * 0.2f, radius),
                    }
                ),
        ];
}
