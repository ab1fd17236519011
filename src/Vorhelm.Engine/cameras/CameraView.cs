namespace Vorhelm.Engine;

/// <summary>A point of view and its lens: all that is needed to project the world onto a picture.</summary>
public readonly record struct CameraView(Vector3 Position, Quaternion Rotation, float Aspect)
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; init; } = 60;

    /// <summary>Half the height that a parallel view shows, in world units; 0 for a view in perspective.</summary>
    public float ParallelSize { get; init; }

    public float Near { get; init; } = 0.5f;
    public float Far { get; init; } = 200;

    public bool IsParallel => ParallelSize > 0;
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes world points, as row vectors, into clip space, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateTranslation(-Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * Projection();

    /// <summary>x and y run from 0 to 1 from the bottom left; z is the distance ahead, negative behind the view.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Position, Quaternion.Conjugate(Rotation));
        var height = 2 * HalfHeightAt(local.Z == 0 ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var height = 2 * HalfHeightAt(point.Z);
        var local = new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z);
        return Position + Vector3.Transform(local, Rotation);
    }

    private float HalfHeightAt(float distance) =>
        IsParallel ? ParallelSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    private Matrix4x4 Projection()
    {
        var zoom = 1 / HalfHeightAt(1);
        var depth = Far - Near;
        return new Matrix4x4
        {
            M11 = zoom / Aspect,
            M22 = zoom,
            M33 = (IsParallel ? 2 : Far + Near) / depth,
            M43 = -(IsParallel ? Far + Near : 2 * Far * Near) / depth,
            M34 = IsParallel ? 0 : 1,
            M44 = IsParallel ? 1 : 0,
        };
    }
}
