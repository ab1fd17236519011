/*
 * Tests the life of particle effects in simulated seconds: play, pause, stop, clear and reuse from
 * a pool. Particles are observed through Drawn, which collects the effect into a fresh DrawQueue
 * and turns its quads back into centre points.
 */
namespace Vorhelm.Engine.Tests;

public class ParticleEffectTests : EngineTest
{
    private static readonly Emitter Burst = new() { Count = 5, Life = 0.5f };
    private static readonly Emitter Stream = new()
    {
        Count = 10,
        Over = 1,
        Loops = true,
        Life = 0.5f,
    };

    /// <summary>
    /// The child starts after 1 second and its particles live 0.5, so the effect is still active at
    /// 1.4 and done at 1.6.
    /// </summary>
    [Fact]
    public void A_pooled_effect_deactivates_after_its_slowest_child_and_plays_again_when_reused()
    {
        var effect = Spawn().Add(new ParticleEffect { Emitters = [Burst], DeactivatesWhenDone = true });
        effect
            .Owner.AddChild(new SceneObject("Child"))
            .Add(new ParticleEffect { Emitters = [Burst with { Delay = 1 }] });
        var finished = 0;
        effect.Finished += () => finished++;

        for (var use = 1; use <= 2; use++)
        {
            effect.SetActive(true);
            Runtime.Play(1.4f);
            Assert.True(effect.ActiveSelf);
            Runtime.Play(0.2f);
            Assert.Equal((false, use), (effect.ActiveSelf, finished));
        }
    }

    [Fact]
    public void A_pause_holds_an_effect_and_playing_on_does_not_start_it_over()
    {
        var effect = Spawn().Add(new ParticleEffect { Emitters = [Burst], PlaysOnEnable = false });
        Assert.False(effect.IsAlive);
        effect.Play();
        Runtime.Play(0.3f);

        effect.Pause();
        Runtime.Play(2);
        Assert.Equal(5, Drawn(effect).Count);

        effect.Play();
        effect.Play();
        // 0.3 before the pause and 0.25 after it make 0.55, past the life of 0.5. Had Play started
        // over, the particles would be just 0.25 old.
        Runtime.Play(0.25f);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_stopped_loop_plays_out_and_a_cleared_one_is_gone_at_once()
    {
        var effect = Spawn().Add(new ParticleEffect { Emitters = [Stream] });
        Runtime.Play(3.05f);
        Assert.Equal(5, Drawn(effect).Count);

        effect.Stop();
        Runtime.Play(0.3f);
        // Ten a second with a life of 0.5 leaves five alive, spaced 0.1 apart in age. After 0.3
        // without new ones, the two youngest are left.
        Assert.Equal(2, Drawn(effect).Count);
        Runtime.Play(0.3f);
        Assert.False(effect.IsAlive);

        effect.Play();
        Runtime.Step();
        effect.Clear();
        Assert.Empty(Drawn(effect));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void Particles_stay_behind_only_when_they_live_in_the_world(bool inWorld, float x)
    {
        var effect = Spawn().Add(new ParticleEffect { Emitters = [Burst with { InWorld = inWorld }] });
        Runtime.Step();

        effect.Position = new Vector3(3, 0, 0);
        Runtime.Step();

        Assert.Equal(x, Drawn(effect)[0].X, 0.1);
    }

    private static List<Vector3> Drawn(ParticleEffect effect)
    {
        const int VerticesInQuad = 6;
        var camera = Spawn("Camera").Add(new Camera());
        camera.Position = new Vector3(0, 0, -40);
        var queue = new DrawQueue();
        queue.Collect(camera.View(aspect: 1), effect.Owner);
        var quads = queue.Particles.Vertices.ToArray().Chunk(VerticesInQuad);
        // Vertices 0 and 2 are taken as opposite corners of the quad, so their midpoint is the
        // particle's centre.
        return [.. quads.Select(quad => (quad[0].Position + quad[2].Position) / 2)];
    }
}
