namespace Vorhelm.Engine.Tests;

/// <summary>Puts ground, walls and movers into the scene for the tests of physics and navigation.</summary>
internal static class Arena
{
    public static T Place<T>(T component, float x = 0, float z = 0, float y = 0)
        where T : Component => Scenes.Add(new SceneObject("Thing") { Position = new Vector3(x, y, z) }).Add(component);

    public static WalkableArea Ground(
        Func<float, float, bool>? walkable = null,
        Func<float, float, float>? height = null
    )
    {
        var grid = new WalkableGrid(new(-40), new(80), 1, walkable ?? ((_, _) => true), height ?? ((_, _) => 0));
        return Place(new WalkableArea { Grid = grid });
    }

    /// <summary>A thin barrier from side to side of the ground.</summary>
    public static SceneObject Wall(float z)
    {
        var wall = Place(new BoxCollider { Size = new Vector3(100, 6, 0.2f) }, z: z).Owner;
        wall.Add(new NavBarrier());
        return wall;
    }

    public static Body Walker(float x = 0, float z = 0) =>
        Place(CapsuleCollider.Standing(0.5f, 2), x, z).Owner.Add(new Body());

    /// <summary>Steers a body as the stick does.</summary>
    public static void Drive(Body body, float x, float z, float seconds)
    {
        for (var frames = (int)(seconds / Runtime.FrameTime); frames > 0; frames--)
        {
            body.Velocity = new Vector3(x, body.Velocity.Y, z);
            Runtime.Step();
        }
    }
}
