/*
 * Builds each named shape, moves it off the origin and compares its signed volume with the volume
 * worked out by geometry. Normals must also have unit length.
 */
namespace Vorhelm.Game.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 1 foot with a unit square on top; at depth 2 the slab's volume is 6.
    /// </summary>
    private static readonly (float, float)[] Elbow = [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)];

    /// <summary>
    /// "mirrored" starts as a unit cube, doubles by Mirror and triples by Around, hence 6. "blade"
    /// narrows to a point like a pyramid: base 1 times length 3, divided by 3, gives 1.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> Shapes = new()
    {
        ["box"] = mesh => mesh.Box(Color.Red, 1, 2, 3, bevel: 0),
        ["bevelled"] = mesh => mesh.Box(Color.Red, 1, 2, 3, bevel: 0.05f),
        ["mirrored"] = mesh => mesh.Box(Color.Red, 1, 1, 1, bevel: 0).At(2, 0, 0).Turn(30, 20).Mirror().Around(3),
        ["ball"] = mesh => mesh.Ball(Color.Red, 2, sides: 40),
        ["torus"] = mesh => mesh.Torus(Color.Red, 2, 0.5f, 40, 30),
        ["tube"] = mesh => mesh.Tube(Color.Red, 1, 1, [(0, 0, 0), (0, 0, -2)], sides: 40),
        ["concave slab"] = mesh => mesh.Slab(Color.Red, 2, Elbow),
        ["blade"] = mesh => mesh.Blade(Color.Red, 3, [(0, 0), (0, 1), (1, 1), (1, 0)]),
    };

    // A hole or a triangle that faces inward changes the signed volume, the more so away from the origin.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("bevelled", 6)]
    [InlineData("mirrored", 6)]
    [InlineData("ball", 4.19)]
    [InlineData("torus", 9.87)]
    [InlineData("tube", 6.28)]
    [InlineData("concave slab", 6)]
    [InlineData("blade", 1)]
    public void Solids_are_closed_and_face_outward(string shape, double expected)
    {
        var data = new MeshBuilder().Group(Shapes[shape]).At(5, 6, 7).ToData();

        var volume = data
            .Indices.Select(index => data.Positions[index])
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // The 2% leaves room for bevels and flat facets; a 40-sided circle has about 0.4% less
        // area than a round one.
        Assert.InRange(volume, expected * 0.98, expected * 1.02);
        Assert.All(data.Normals, normal => Assert.Equal(1, normal.Length(), 0.001));
    }
}
