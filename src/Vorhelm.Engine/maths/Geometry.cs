namespace Vorhelm.Engine;

/// <summary>The game's axes on the standard vector types: x right, y up, z forward, angles in degrees.</summary>
public static class Geometry
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;

        /// <summary>The level unit vector of a yaw.</summary>
        public static Vector3 Heading(float yaw) =>
            new(MathF.Sin(yaw * Maths.ToRadians), 0, MathF.Cos(yaw * Maths.ToRadians));

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Maths.ToDegrees;

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

        /// <summary>Laid on the ground: its y becomes z.</summary>
        public Vector3 OnGround(float height = 0) => new(vector.X, height, vector.Y);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Rolls about z, then pitches down about x, then yaws from +z towards +x.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation without roll that turns +z along a direction; no rotation for a zero direction.</summary>
        public static Quaternion Look(Vector3 direction) =>
            Quaternion.Euler(MathF.Atan2(-direction.Y, direction.Flat.Length()) * Maths.ToDegrees, direction.Yaw, 0);

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right, up) = (
                    rotation * Vector3.UnitZ,
                    rotation * Vector3.UnitX,
                    rotation * Vector3.UnitY
                );
                var level = forward.Flat.Length();
                var pitch = MathF.Atan2(-forward.Y, level);
                var (yaw, roll) =
                    level > 1e-3f
                        ? (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y))
                        : (MathF.Atan2(-right.Z, right.X), 0);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

                static float Wrap(float radians) =>
                    radians < -Tiny ? radians * Maths.ToDegrees + 360 : MathF.Abs(radians) * Maths.ToDegrees;
            }
        }
    }
}
