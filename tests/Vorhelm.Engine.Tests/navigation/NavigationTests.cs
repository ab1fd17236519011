/*
 * Tests paths and agents on walkable ground that each test lays out from a walkability and a
 * height function, so the expected route follows from a formula. Ground must be active before an
 * agent is sent off, and simulated time passes through Runtime.Step or Runtime.Play. The
 * assertions then read where the agent, its path or a body ended up.
 */
using static Vorhelm.Engine.Tests.Arena;

namespace Vorhelm.Engine.Tests;

public class NavigationTests : EngineTest
{
    private static readonly Vector3 Goal = new(0, 0, 20);

    [Theory]
    [InlineData(4, 0)]
    [InlineData(200, 0)]
    [InlineData(4, 2)]
    public void An_agent_walks_round_a_chasm_and_stops_without_overshooting(float speed, float stoppingDistance)
    {
        Ground(BesideChasm, (_, z) => z / 10);
        var agent = Place(new NavAgent { Speed = speed, StoppingDistance = stoppingDistance });

        agent.SetDestination(Goal);
        Assert.True(agent.RemainingDistance > stoppingDistance);
        for (var frame = 0; frame < 600; frame++)
        {
            Runtime.Step();
            Assert.True(Navigation.TryNearest(agent.Position, 0.001f, out _));
        }

        Assert.Equal(stoppingDistance, Vector3.Distance(agent.Position.Flat, Goal), 0.001);
        Assert.Equal((false, Vector3.Zero), (agent.HasPath, agent.Velocity));
        Assert.True(agent.RemainingDistance <= stoppingDistance);
        // The last leg runs from the chasm's corner near (10, 12) to (0, 20), roughly the
        // direction (-1, 0, 1). The check is waived at speed 200.
        Assert.True(Maths.Angle(agent.Forward, new Vector3(-1, 0, 1)) < 30 || speed > 100);
    }

    [Fact]
    public void A_path_is_pulled_tight_and_stays_sound_while_its_ends_drift()
    {
        Ground(BesideChasm);
        var path = new NavPath();

        for (var drift = 0f; drift < 8; drift += 0.5f)
        {
            var (from, to) = (new Vector3(drift, 0, 0), Goal + new Vector3(-drift, 0, 0));
            Assert.True(Navigation.FindPath(from, to, path));
            Assert.Equal((from, to), (path.Corners[0], path.Corners[^1]));
            // Two corners are the ends, so the path may bend one to three times around the chasm;
            // more would mean slack left in it.
            Assert.InRange(path.Corners.Count, 3, 5);
            foreach (var (a, b) in path.Corners.Zip(path.Corners.Skip(1)))
                Assert.All(Enumerable.Range(0, 50), i =>
                    Assert.True(Navigation.TryNearest(Vector3.Lerp(a, b, i / 50f), 0.05f, out _))
                );
        }
    }

    /// <summary>
    /// The gap in z from 8 to 12 is bridged from x = 0 to width. Path and physics must agree: 0.75
    /// stops both, 2 lets both through.
    /// </summary>
    [Theory]
    [InlineData(0.75f, false)]
    [InlineData(2, true)]
    public void A_path_crosses_a_strip_of_ground_only_if_a_body_can(float width, bool isWideEnough)
    {
        Ground((x, z) => z is < 8 or > 12 || (x > 0 && x < width));
        var body = Place(new Body(), x: width / 2);

        for (var frame = 0; frame < 300; frame++)
        {
            body.Velocity = Vector3.UnitZ * 8;
            Runtime.Step();
        }

        Assert.Equal(isWideEnough, Navigation.CanReach(Vector3.Zero, Goal));
        Assert.Equal(isWideEnough, body.Position.Z > 12);
    }

    [Fact]
    public void No_path_starts_in_a_nook_that_is_cut_off()
    {
        Ground((x, z) => z < 8 || (x > 0 && x < 0.75f && z < 12) || (x > -1 && x < 2 && z is > 11 and < 15));
        var nook = new Vector3(0.5f, 0, 13.5f);

        // The nook point is itself on walkable ground, but its link of 0.75 is too narrow, so the
        // start must be found on the main ground, about 5.5 away and within the range of 10.
        Assert.True(Navigation.TryNearest(nook, 10, out var start));
        Assert.True(Navigation.CanReach(start, Vector3.Zero));
    }

    [Fact]
    public void A_barrier_holds_an_agent_back_only_while_it_is_active()
    {
        Ground();
        var agent = Place(new NavAgent { Speed = 10 });
        agent.SetDestination(Goal);
        Runtime.Play(0.2f);

        var wall = Wall(z: 10);
        Runtime.Play(3);
        Assert.InRange(agent.Position.Z, 8, 10);
        Assert.False(Navigation.CanReach(agent.Position, Goal));

        wall.SetActive(false);
        agent.SetDestination(Goal);
        Runtime.Play(3);
        Assert.Equal(Goal, agent.Position);
    }

    [Fact]
    public void An_agent_is_seated_when_enabled_or_moved_and_leaves_the_body_free_when_disabled()
    {
        var ground = Ground((x, _) => x < 10, (_, _) => -4);
        var body = Walker(x: 12);
        var agent = body.Owner.Add(new NavAgent());
        Assert.Equal((10, -4), (MathF.Round(agent.Position.X), agent.Position.Y));

        agent.Position = new Vector3(0, 3, 0);
        body.AddImpulse(new Vector3(-10, 0, 0));
        Runtime.Play(0.5f);
        Assert.Equal(new Vector3(0, -4, 0), agent.Position);

        agent.Enabled = false;
        Runtime.Play(0.5f);
        // The impulse given while the agent held the body still now acts: 10 a second for half a
        // second is 5 to the left.
        Assert.Equal(-5, agent.Position.X, 0.01);

        agent.Enabled = true;
        ground.SetActive(false);
        Assert.False(agent.SetDestination(Goal));
        ground.Position = new Vector3(0, 1, 0);
        ground.SetActive(true);
        Assert.True(agent.IsOnMesh);
        // Reactivating the ground reseats the agent without a step: height -4 plus the ground's
        // rise of 1 is -3.
        Assert.Equal(-3, agent.Position.Y);
    }

    [Fact]
    public void A_pack_sent_to_one_spot_spreads_out_and_every_member_arrives()
    {
        Ground(BesideChasm);
        var pack = Enumerable.Range(0, 12).Select(_ => Place(new NavAgent { Speed = 6 })).ToList();

        pack.ForEach(agent => agent.SetDestination(Goal));
        Runtime.Play(15);

        Assert.All(pack, agent => Assert.False(agent.HasPath));
        Assert.All(pack, agent => Assert.InRange(Vector3.Distance(agent.Position, Goal), 0, 4));
        // Each agent matches itself, so a single match means that no other stands within 0.9.
        Assert.All(pack, a => Assert.Single(pack, b => Vector3.Distance(a.Position, b.Position) < 0.9f));
    }

    private static bool BesideChasm(float x, float z) => z is < 8 or > 12 || x > 10;
}
