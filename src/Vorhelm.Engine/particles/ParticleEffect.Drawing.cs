/*
 * Draws a running effect by working out each particle anew from seed, index and time, after one
 * view test for the whole effect; a paused effect still counts as running, so it stays visible.
 */
namespace Vorhelm.Engine;

public sealed partial class ParticleEffect
{
    public override void Draw(DrawQueue queue)
    {
        if (!isRunning)
            return;
        var scale = Vector3.Abs(Owner.Scale);
        var brush = new ParticleBrush(queue, Owner.Matrix, MathF.Max(scale.X, scale.Z), Material);
        if (!queue.Sees(Position, Reach * MathF.Max(brush.Scale, scale.Y)))
            return;

        for (var i = 0; i < Emitters.Length; i++)
        {
            var emitter = Emitters[i];
            var born = BornBy(emitter, time);
            // Only the latest births are visited, as many as an emitter's anchors have slots: with
            // 50 born and a capacity of 20, indices 30 to 49, no two sharing a slot.
            for (var index = Math.Max(0, born - emitter.Capacity); index < born; index++)
            {
                var origin = anchors?[i] is { } places ? places[index % places.Length] : Position;
                if (origin is null || !emitter.TryEvaluate(seed + i, index, time, out var particle))
                    continue;
                brush.Origin = origin.Value;
                brush.Draw(emitter, particle with { Color = particle.Color * StartColor });
            }
        }
    }

    /// <summary>A generous radius that holds all particles, by which effects out of view are skipped whole.</summary>
    private float Reach => field > 0 ? field : field = Emitters.Select(emitter => emitter.Reach).Append(1).Max();
}
