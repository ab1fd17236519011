/*
 * Supplies the preset emitters that the public words of Fx refine. Each call returns a new
 * emitter, and callers override its properties through with, so a preset sets what its users have
 * in common and leaves the rest, often the colour or scatter, to them. Steady, Solid, Ray, Tongues
 * and Blown loop already; the others play once unless the caller sets Loops and Over.
 */
namespace Vorhelm.Content;

// The emitters that several words start from.
internal static partial class Fx
{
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

    /// <summary>
    /// Lift is a speed, so the climb is Lift times Life: from 0.8 * 0.4 = 0.32 to 1.5 * 0.6 = 0.9
    /// of the height. The streaks thus stay within a shaft of that height.
    /// </summary>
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

    /// <summary>
    /// Size holds the radius of the sweep and Length the width of the blade. It has no colour, so
    /// the caller must give one.
    /// </summary>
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

    /// <summary>
    /// With an Arc of 0 the cone closes to a line, and the dart flies straight ahead. Callers that
    /// want a spread set Arc themselves, as Beam does.
    /// </summary>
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

    /// <summary>
    /// The mesh is one unit high above its origin, so Size is the height in units. Scaling from 0
    /// and back to 0 makes it shoot up in the first quarter of its life, about 0.23 seconds, and
    /// then sink.
    /// </summary>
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

    /// <summary>Particles that fade into one another, and so read as one that stays.</summary>
    private static Emitter Steady() =>
        new()
        {
            Loops = true,
            Over = 0.2f,
            Life = 0.5f,
            FadeIn = 0.3f,
            FadeOut = 0.3f,
        };

    /// <summary>
    /// Life is just longer than the period, 0.07 against 0.06, so the next disc is there before the
    /// last one goes and no gap shows. The 7 percent spread in Size makes it flicker slightly.
    /// </summary>
    private static Emitter Solid(float size) =>
        new()
        {
            Shape = ParticleShape.Disc,
            Loops = true,
            Over = 0.06f,
            Life = 0.07f,
            Size = (size * 0.93f, size * 1.07f),
            FadeOut = 0,
        };

    private static Emitter Ray(float length, float width) =>
        Solid(width) with
        {
            Form = ParticleForm.Beam,
            Shape = ParticleShape.Band,
            Line = new(0, 0, length),
        };

    /// <summary>
    /// The negative Travel pulls the flames inward as they rise, which draws the fire to a tip.
    /// </summary>
    private static Emitter Tongues(float size) =>
        new()
        {
            Shape = ParticleShape.Flame,
            Count = 16,
            Loops = true,
            Over = 1,
            Scatter = Scatter.Fan,
            Offset = new(0, size * 0.4f, 0),
            Radius = (0, size * 0.35f),
            Travel = -size * 0.15f,
            Lift = (size * 1.4f, size * 2.6f),
            Size = (size * 0.9f, size * 1.4f),
            Life = (0.4f, 0.65f),
            Roll = (-12, 12),
            StartScale = 0.4f,
            EndScale = 0.1f,
            FadeOut = 0.2f,
        };

    /// <summary>
    /// Puff size grows with reach and angle: a length of 6 and an arc of 40 give 1.6. Arc is cut to
    /// 0.8 because the puffs' own width fills out the edges. Breath replaces the white.
    /// </summary>
    private static Emitter Blown(float length, float arc) =>
        Puffs(Color.White, length * arc / 150, 60) with
        {
            Loops = true,
            Over = 1,
            Scatter = Scatter.Fan,
            Arc = arc * 0.8f,
            Travel = (length * 0.8f, length),
            Drag = 1.3f,
            Life = (0.45f, 0.55f),
            StartScale = 0.1f,
            EndScale = 0.6f,
            Peak = 0.85f,
        };
}
