/*
 * Tests overlap and ray queries against placed colliders. Results land in buffers the caller owns,
 * and the returned count says how much of a buffer is filled.
 */
using static Vorhelm.Engine.Tests.Arena;

namespace Vorhelm.Engine.Tests;

public class QueryTests : EngineTest
{
    private readonly Collider[] found = new Collider[2];

    [Fact]
    public void A_full_buffer_holds_the_nearest_of_the_layers_asked_for_as_they_stand_now()
    {
        var row = Enumerable.Range(1, 40).Select(i => Place(new SphereCollider(), x: i)).ToList();
        // The changes after this step come without another one, so the query itself must notice
        // the new layer, the disabled collider and the move.
        Runtime.Step();
        row[0].Owner.Layer = 3;
        row[1].Enabled = false;
        row[39].Position = Vector3.Zero;

        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 6, found, LayerMask.Of(0)));
        // The collider moved to the origin comes first, then the one at x = 3, as those at 1 and 2
        // are out.
        Assert.Equal([row[39], row[2]], found);
    }

    // A plank 8 long lies along the diagonal, so its bounds cover much that it does not.
    [Theory]
    [InlineData(2.5f, 2.5f, 1)]
    [InlineData(0.6f, -0.6f, 1)]
    [InlineData(2, -2, 0)]
    public void Every_shape_meets_a_turned_box_only_where_it_is(float x, float z, int count)
    {
        Place(new BoxCollider { Size = new Vector3(1, 1, 8) }).Rotation = Quaternion.Euler(0, 45, 0);
        var (point, all) = (new Vector3(x, 0, z), LayerMask.All);

        Assert.Equal(count, Physics.OverlapSphere(point, 0.5f, found, all));
        Assert.Equal(count, Physics.OverlapCapsule(point + Vector3.Down, point + Vector3.Up * 5, 0.5f, found, all));
        Assert.Equal(count, Physics.OverlapBox(point, new Vector3(0.4f), Quaternion.Euler(0, 10, 0), found, all));
    }

    [Fact]
    public void A_ray_meets_each_shape_at_its_surface_in_order()
    {
        Place(new BoxCollider(), z: 9, y: 1);
        Place(CapsuleCollider.Standing(0.5f, 2), z: 6);
        Place(new SphereCollider(), z: 3, y: 1).Owner.LocalScale = new Vector3(2);
        var hits = new RayHit[4];

        var count = Physics.RaycastAll(Vector3.Up, Vector3.Forward * 3, hits, 10, LayerMask.All);

        // Sphere 3 - 1, capsule 6 - 0.5 and box 9 - 0.5. They were placed far to near, so the
        // order comes from the query, and the direction's length of 3 does not scale the
        // distances.
        Assert.Equal([2, 5.5f, 8.5f], hits[..count].Select(hit => hit.Distance));
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Forward, out _, 1.9f, LayerMask.All));
        Assert.False(Physics.Raycast(Vector3.Up * 2.1f, Vector3.Forward, out _, 10, LayerMask.All));
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Back, out _, 10, LayerMask.All));
    }
}
