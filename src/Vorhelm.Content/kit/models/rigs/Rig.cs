namespace Vorhelm.Content;

/// <summary>
/// A skeleton with a ready clip set, and a <see cref="MeshBuilder"/> to draw on for each joint, whose origin is the
/// joint's pivot. What is drawn on a pair is its right side; the left gets the mirror image.
/// </summary>
public abstract class Rig
{
    // Keeps skin from going grey on its shaded side.
    private const float FaceGlow = 0.3f;

    private readonly List<JointLayout> layout = [];
    private readonly Dictionary<string, MeshBuilder> drawings = [];

    /// <summary>Set it while drawing to give a design clips of its own.</summary>
    public ClipSet Clips
    {
        get => field ?? StandardClips;
        set;
    }

    public MeshBuilder Body => this[Joints.Body];

    public MeshBuilder Head => this[Joints.Head];

    internal IReadOnlyList<JointLayout> Layout => layout;

    protected abstract ClipSet StandardClips { get; }

    /// <summary>The joint that wings, arms and capes grow from.</summary>
    protected virtual string Trunk => Joints.Body;

    /// <summary>The drawing of a joint ("HandR") or of a pair ("Hand").</summary>
    public MeshBuilder this[string joint] =>
        drawings.TryGetValue(joint, out var drawing)
            ? drawing
            : throw new ArgumentException($"{GetType().Name} has no joint '{joint}'.");

    /// <summary>Adds a joint or attach point, placed in its parent's space.</summary>
    public MeshBuilder Joint(string name, string? parent, Point3 at, Point3 turn = default)
    {
        layout.Add(new JointLayout(name, parent, at, turn));
        return drawings[name] = new MeshBuilder();
    }

    /// <summary>Adds a right joint as given and a left one as its mirror image. The parent may be a pair too.</summary>
    public MeshBuilder Pair(string name, string parent, Point3 at, Point3 turn = default)
    {
        var parentIsPair = drawings.ContainsKey(parent + "R");
        Joint(name + "R", parentIsPair ? parent + "R" : parent, at, turn);
        Joint(
            name + "L",
            parentIsPair ? parent + "L" : parent,
            at.Value * new Vector3(-1, 1, 1),
            turn.Value * new Vector3(1, -1, -1)
        );
        return drawings[name] = new MeshBuilder();
    }

    /// <summary>Flapping wings; draw the right one, reaching along +x.</summary>
    public MeshBuilder Wings(float x, float y, float z) => Pair(Joints.Wing, Trunk, (x, y, z));

    /// <summary>Swinging arms, for a rig that has none; draw the right one, hanging down.</summary>
    public MeshBuilder Arms(float x, float y, float z) => Pair(Joints.Arm, Trunk, (x, y, z));

    /// <summary>A wagging tail; draw it reaching along -z.</summary>
    public MeshBuilder Tail(float y, float z) => Joint(Joints.Tail, Joints.Body, (0, y, z));

    /// <summary>A lower jaw that opens to bite and roar; draw it reaching along +z.</summary>
    public MeshBuilder Jaw(float y, float z) => Joint(Joints.Jaw, Joints.Head, (0, y, z));

    /// <summary>A slowly turning ring of things around the body.</summary>
    public MeshBuilder Orbit(float y) => Joint(Joints.Orbit, Joints.Body, (0, y, 0));

    /// <summary>Draws a round head and returns it, to be given eyes, hair, horns and a hat.</summary>
    public Face Face(Color skin, Point3 size, Point3 at = default, string joint = Joints.Head, int sides = 10)
    {
        this[joint]
            .Ball(skin.Darker(0.1f), size.Value.X, size.Value.Y, size.Value.Z, sides)
            .At(at)
            .Fade(skin.Lighter(0.12f))
            .Glow(FaceGlow);
        return FaceOn(joint, skin, size, at);
    }

    /// <summary>A face for an ellipsoid that is already drawn on a joint.</summary>
    public Face FaceOn(string joint, Color skin, Point3 size, Point3 at = default) =>
        new(this, joint, skin, size.Value / 2, at);

    internal Dictionary<string, Mesh> Draw(Action draw)
    {
        Joint(Joints.Root, null, default);
        LayOut();
        draw();

        var meshes = new Dictionary<string, Mesh>();
        foreach (var name in layout.Select(joint => joint.Name))
        {
            var drawing = drawings[name];
            if (name is [.. var stem, 'R' or 'L'] && drawings.TryGetValue(stem, out var pair))
                drawing.Add(pair).Scale(name[^1] == 'L' ? -1 : 1, 1, 1);
            if (drawing.TriangleCount > 0)
                meshes[name] = drawing.Build();
        }
        return meshes;
    }

    /// <summary>Adds the rig's own joints below <see cref="Joints.Root"/>.</summary>
    protected abstract void LayOut();
}

internal sealed record JointLayout(string Name, string? Parent, Vector3 Position, Vector3 Angles);

public static class RigDrawing
{
    /// <summary>Makes a design of a rig; <paramref name="draw"/> runs when the design is first used.</summary>
    public static ModelDesign Draw<T>(this T rig, Action<T> draw)
        where T : Rig => new(() => (rig, rig.Draw(() => draw(rig))));
}
