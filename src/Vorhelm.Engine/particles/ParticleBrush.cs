/*
 * Turns evaluated particles into draw calls, keeping nothing between them but the frame, whose
 * translation the caller sets through Origin before each Draw. Draw works out a world position and
 * size, then branches on the form: sprites, ground shapes and streaks go straight to the queue,
 * while meshes, swipes, columns and rays have methods of their own. Swipes and columns are built
 * in the effect's frame, so they take their scale from the matrix and not from the size that Draw
 * computes.
 */
namespace Vorhelm.Engine;

/// <summary>Draws the particles of one effect, each in its emitter's form.</summary>
internal struct ParticleBrush(DrawQueue queue, Matrix4x4 frame, float scale, Material material)
{
    private const int Segments = 40;

    public readonly float Scale => scale;

    /// <summary>
    /// Only the translation changes; the frame's turn and scale stay, so a particle anchored
    /// elsewhere still follows the effect's present rotation.
    /// </summary>
    public Vector3 Origin
    {
        set => frame.Translation = value;
    }

    public readonly void Draw(Emitter emitter, in Particle particle)
    {
        var position = Vector3.Transform(particle.Position, frame);
        var size = particle.Size * particle.Scale * scale;
        switch (emitter.Form)
        {
            case ParticleForm.Sprite:
                queue.Particle(position, size, particle.Roll, particle.Color, emitter.Shape, emitter.Additive);
                break;
            case ParticleForm.Ground:
                var yaw = particle.Roll + frame.Z.AsVector3().Yaw;
                queue.GroundParticle(position, size, yaw, particle.Color, emitter.Shape, emitter.Additive);
                break;
            case ParticleForm.Streak:
                var heading = Vector3.TransformNormal(particle.Velocity, frame).Normalized;
                // Half the length to either side, so the position is the streak's middle: length 1
                // at particle scale 0.5 in an effect of scale 2 reaches 0.5 each way.
                var half = heading * (emitter.Length * particle.Scale * scale / 2);
                queue.Streak(position - half, position + half, size, particle.Color, emitter.Shape, emitter.Additive);
                break;
            case ParticleForm.Mesh:
                DrawMesh(emitter.Mesh!, particle, position, size);
                break;
            case ParticleForm.Swipe:
                DrawSwipe(emitter, particle);
                break;
            case ParticleForm.Column:
                DrawColumn(emitter, particle);
                break;
            default:
                DrawRay(emitter, particle, position, size);
                break;
        }
    }

    private static Color Faded(Color color, float strength) => color.WithAlpha(color.A * strength);

    private readonly void DrawMesh(Mesh mesh, in Particle particle, Vector3 position, float size)
    {
        // A copy, since reading Value advances the state; it starts from the same state in every
        // frame, which keeps the mesh's random angle steady.
        var luck = particle.Luck;
        var matrix = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(particle.Roll, luck.Value * 360, 0));
        matrix = Matrix4x4.CreateScale(size) * matrix;
        matrix.Translation = position;
        queue.Mesh(mesh, matrix, material, particle.Color.WithAlpha(1));
    }

    /// <summary>The tip races through the arc and the tail catches it up; the outer edge is keen, the inner fades.</summary>
    private readonly void DrawSwipe(Emitter emitter, in Particle particle)
    {
        // The blade is widest where along to the power 1.6 is 0.5, about 0.65 of the way from tail
        // to tip, and has no width at either end.
        const float Fullest = 1.6f;
        // Halfway through life the tip is at 0.99 of the arc and the tail at 0.1; at the end the
        // tail stops at 0.8, so a fifth of the arc is still covered.
        var tip = 1 - MathF.Pow(1 - particle.Progress, 7);
        var tail = MathF.Pow(particle.Progress, 3) * 0.8f;
        var place = Matrix4x4.CreateRotationZ(particle.Roll * Maths.ToRadians);
        // Set before the frame is applied and after the rotation is made, so the roll turns the
        // crescent about its own centre.
        place.Translation = particle.Position;
        place *= frame;

        var strip = new Strip(queue, emitter.Additive);
        for (var i = 0; i <= Segments; i++)
        {
            var along = (float)i / Segments;
            var direction = Vector3.Heading((Maths.Lerp(tail, tip, along) - 0.5f) * emitter.Arc);
            var radius = particle.Size * particle.Scale;
            var width = emitter.Length * MathF.Sin(MathF.Pow(along, Fullest) * MathF.PI);
            strip.Add(
                Vector3.Transform(direction * radius, place),
                Vector3.Transform(direction * (radius - width), place),
                Faded(particle.Color, MathF.Min(along * 4, 1)),
                Faded(particle.Color, along * 0.6f)
            );
        }
    }

    private readonly void DrawColumn(Emitter emitter, in Particle particle)
    {
        var radius = particle.Size * particle.Scale;
        var luck = particle.Luck;
        var phase = luck.Value * MathF.Tau + particle.Roll * Maths.ToRadians;
        var strip = new Strip(queue, emitter.Additive);
        for (var i = 0; i <= Segments; i++)
        {
            // An uneven top edge makes rays of what would be a plain tube.
            var angle = i * MathF.Tau / Segments;
            // Stays between 0.56 and 1 times the length. The factors 7 and 3 must be whole
            // numbers, or the edge would not meet itself where the circle closes.
            var height =
                emitter.Length * (0.78f + 0.12f * MathF.Sin(angle * 7 + phase) + 0.1f * MathF.Sin(angle * 3 - phase));
            var foot = Vector3.Heading(angle * Maths.ToDegrees) * radius;
            strip.Add(
                Vector3.Transform(particle.Position + foot, frame),
                Vector3.Transform(particle.Position + foot * emitter.Flare + Vector3.Up * height, frame),
                particle.Color,
                Faded(particle.Color, 0)
            );
        }
    }

    private readonly void DrawRay(Emitter emitter, in Particle particle, Vector3 start, float width)
    {
        const int Joints = 12;
        // Progress 0.3 gives index 1, and the bolt keeps that shape until 0.5.
        const float FlickersInLife = 4;
        const float Jag = 0.075f;
        var line = Vector3.TransformNormal(emitter.Line, frame);
        // Square to both the ray and the view towards its middle, which turns the ribbon's flat
        // side to the camera.
        var across = Vector3.Cross(line, start + line / 2 - queue.View.Position).Normalized;
        var jag = emitter.Form == ParticleForm.Bolt ? line.Length() * Jag : 0;

        // Seeded by the path alone, so that a bolt's halo and its core bend alike.
        var luck = new Luck(start.GetHashCode(), (int)(particle.Progress * FlickersInLife));
        RibbonEdge last = default;
        for (var i = 0; i <= Joints; i++)
        {
            var isEnd = i is 0 or Joints;
            var center = start + line * ((float)i / Joints) + across * (isEnd ? 0 : luck.Signed * jag);
            var edge = new RibbonEdge(
                center,
                across * (width / (isEnd ? 4 : 2)),
                FlatBatch.Paint(Faded(particle.Color, isEnd ? 0.4f : 1), emitter.Additive)
            );
            if (i > 0)
                queue.RibbonSegment(last, edge, emitter.Shape, onGround: false);
            last = edge;
        }
    }

    /// <summary>Plain quads between successive pairs of points.</summary>
    private struct Strip(DrawQueue queue, bool additive)
    {
        private (Vector3 A, Vector3 B, Color ColorA, Color ColorB)? last;

        /// <summary>
        /// The first call only stores its pair, so 41 points make 40 quads. The corners go round
        /// the quad, b before a, as the other order would cross its sides.
        /// </summary>
        public void Add(Vector3 a, Vector3 b, Color colorA, Color colorB)
        {
            if (last is { } from)
                queue.Quad(from.A, from.B, b, a, from.ColorA, from.ColorB, colorB, colorA, additive);
            last = (a, b, colorA, colorB);
        }
    }
}
