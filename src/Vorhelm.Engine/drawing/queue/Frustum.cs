/*
 * Keeps the six planes around a view, which Set derives from its view-projection matrix, and tests
 * boxes against them. Set must run for a view before Touches can answer for it.
 */
namespace Vorhelm.Engine;

/// <summary>The part of the world that a view shows.</summary>
internal sealed class Frustum
{
    private readonly Plane[] sides = new Plane[6];

    public void Set(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = Plane.Normalize(new Plane(columns.W + columns[axis]));
            sides[axis * 2 + 1] = Plane.Normalize(new Plane(columns.W - columns[axis]));
        }
    }

    public bool Touches(Vector3 center, float radius) => Touches(center, new Vector3(radius));

    public bool Touches(Vector3 center, Vector3 halfSize)
    {
        // The normals point inwards, so this tests the box's innermost corner. A box just outside
        // where two planes meet can still pass.
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), halfSize) < 0)
                return false;
        }
        return true;
    }
}
