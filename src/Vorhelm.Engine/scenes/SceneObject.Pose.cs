/*
 * Holds an object's pose, with the local fields as the source and the world fields as a cache
 * worked out on demand. A local setter marks the cache stale for the object and its descendants
 * and tells the watchers; a world setter converts the value into the parent's space and goes
 * through the local one. A world getter brings stale ancestors up to date before the object
 * itself.
 */
namespace Vorhelm.Engine;

public partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    /// <summary>
    /// Valid only while isWorldPoseFresh is true; read them after WithFreshPose or a getter that
    /// calls it.
    /// </summary>
    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;

    // While an object's world pose is stale, so is that of all its descendants.
    [NotCopied]
    private bool isWorldPoseFresh;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            InvalidateWorldPose();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            InvalidateWorldPose();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidateWorldPose();
        }
    }

    /// <summary>The local rotation as pitch, yaw and roll in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => WithFreshPose().worldPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => WithFreshPose().worldRotation;
        // World is parent times local, so the parent's inverse is applied from the left; for a
        // unit rotation the conjugate is that inverse.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the local scales down to it. Rotation under an uneven scale does not shear.</summary>
    public Vector3 Scale
    {
        get => WithFreshPose().worldScale;
        // Under a parent scale of 2, a wanted 6 is stored as 3; on an axis where the parent's
        // scale is 0, the local scale stays.
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.Scale, LocalScale);
    }

    public Vector3 Euler
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Look(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;

    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>Local to world, for row vectors as System.Numerics has them.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            // Reading Rotation refreshes the cache, which the direct reads of worldScale and
            // worldPosition below rely on.
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= worldScale.X;
            matrix.Y *= worldScale.Y;
            matrix.Z *= worldScale.Z;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Sets the whole local pose with one invalidation, for animation.</summary>
    public void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        // Written straight to the fields; the LocalPosition setter, called last, invalidates for
        // all three and lets an override take part.
        localRotation = rotation;
        localScale = scale;
        LocalPosition = position;
    }

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns it about its own axes by these degrees.</summary>
    public void Rotate(float pitch, float yaw, float roll) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(pitch, yaw, roll));

    /// <summary>
    /// Position comes first because its getter refreshes the other two. At (10, 0, 0) with scale 2
    /// and no rotation, (1, 0, 0) becomes (12, 0, 0).
    /// </summary>
    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation * (localPoint * worldScale);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscale(Quaternion.Conjugate(Rotation) * (worldPoint - worldPosition), worldScale, Vector3.Zero);

    protected internal void InvalidateWorldPose()
    {
        // A stale object has only stale descendants, so the walk can end here; three moves with no
        // read between them tell the watchers at most once.
        if (!isWorldPoseFresh)
            return;

        isWorldPoseFresh = false;
        TellWatchers();
        foreach (var child in children)
            child.InvalidateWorldPose();
    }

    private static Vector3 Unscale(Vector3 value, Vector3 scale, Vector3 whereFlat) =>
        new(
            scale.X == 0 ? whereFlat.X : value.X / scale.X,
            scale.Y == 0 ? whereFlat.Y : value.Y / scale.Y,
            scale.Z == 0 ? whereFlat.Z : value.Z / scale.Z
        );

    private SceneObject WithFreshPose()
    {
        if (!isWorldPoseFresh)
            RefreshWorldPose();
        return this;
    }

    private void RefreshWorldPose()
    {
        (worldPosition, worldRotation, worldScale) = (LocalPosition, localRotation, localScale);
        if (Parent is { } parent)
        {
            // ToWorld refreshes the parent, up through its stale ancestors, so the next two lines
            // can read its fields directly.
            worldPosition = parent.ToWorld(worldPosition);
            worldRotation = parent.worldRotation * localRotation;
            worldScale = parent.worldScale * localScale;
        }

        isWorldPoseFresh = true;
    }
}
