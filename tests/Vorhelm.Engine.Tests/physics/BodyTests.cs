/*
 * Tests how a body moves over ground, against walls and under impulses. Arena's helpers lay out
 * the scene, Drive, Runtime.Play or Runtime.Step lets time pass, and the resulting position is
 * compared with one worked out by hand.
 */
using static Vorhelm.Engine.Tests.Arena;

namespace Vorhelm.Engine.Tests;

public class BodyTests : EngineTest
{
    [Fact]
    public void A_body_follows_a_slope_down_and_rests_at_exactly_no_speed()
    {
        Ground(height: (x, _) => -x / 2);
        var body = Walker();

        Drive(body, 8, 0, 1);
        Assert.Equal(-body.Position.X / 2, body.Position.Y, 0.001);

        Drive(body, 0, 0, 0.1f);
        Assert.Equal(Vector3.Zero, body.Velocity);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(200)]
    public void A_thin_wall_blocks_until_it_is_switched_off(float speed)
    {
        Ground();
        var (body, wall) = (Walker(), Wall(z: 5));

        Drive(body, 0, speed, 1);
        // The wall's near face is at 5 - 0.1 = 4.9, and the body's radius of 0.5 stops its centre
        // at 4.4.
        Assert.Equal(4.4, body.Position.Z, 0.01);

        wall.SetActive(false);
        Drive(body, 0, speed, 10);
        // The default ground reaches to -40 + 80 = 40, and even 200 a second must not carry the
        // body past that edge.
        Assert.InRange(body.Position.Z, 39, 40);
    }

    [Fact]
    public void A_body_slides_along_a_slanted_border_without_catching()
    {
        Ground((x, z) => z < x / 2 + 2);
        var body = Walker();

        Drive(body, 0, 8, 3);

        Assert.InRange(body.Position.X, 7, 11);
        Assert.InRange(body.Position.X / 2 + 2 - body.Position.Z, -0.3, 1);
    }

    [Fact]
    public void A_body_thrown_up_comes_down_and_a_scripted_jump_crosses_a_gap()
    {
        Ground((_, z) => z is < 2 or > 10);
        var body = Walker();

        body.Velocity = new Vector3(0, 20, 0);
        Runtime.Play(0.5f);
        Assert.InRange(body.Position.Y, 4, 6);
        Runtime.Play(0.6f);
        Assert.True(body.IsGrounded);

        for (var z = 0; z <= 12; z++)
        {
            body.MovePosition(new Vector3(0, 1, z));
            Runtime.Step();
            Assert.Equal(z, body.Position.Z);
        }
    }

    /// <summary>
    /// Without drag, 20 a second for 0.25 seconds gives 5; drag shortens that, and a kinematic body
    /// ignores the impulse.
    /// </summary>
    [Theory]
    [InlineData(0, false, 5)]
    [InlineData(10, false, 1.56)]
    [InlineData(200, false, 0)]
    [InlineData(0, true, 0)]
    public void An_impulse_carries_a_body_as_far_as_drag_allows(float drag, bool kinematic, double distance)
    {
        var body = Walker();
        (body.Drag, body.IsKinematic) = (drag, kinematic);

        body.AddImpulse(new Vector3(20, 0, 0));
        Runtime.Play(0.25f);

        Assert.Equal(distance, body.Position.X, 0.05);
    }
}
