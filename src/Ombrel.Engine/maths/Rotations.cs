/*
 * Adds ways to build, compare and blend Quaternions, working in degrees where System.Numerics
 * takes radians. Facing falls back on Between when it finds no sideways axis, and Approach
 * measures with Angle, then blends with Mix. Angles reads Euler's three turns back through a
 * matrix.
 */
namespace Ombrel.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply about Z, then X, then Y.</summary>
public static class Rotations
{
    private const float NearlyOne = 0.999999f;

    extension(Quaternion)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.ToRadians, x * Scalar.ToRadians, z * Scalar.ToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Unit, degrees * Scalar.ToRadians);

        /// <summary>The upright rotation whose +Z points along a direction.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Unit;
            if (z == Vector3.Zero) return Quaternion.Identity;

            var x = Vector3.Cross(up, z).Unit;
            // Forward runs along up, so no sideways axis exists; the shortest turn from +Z stands
            // in.
            if (x == Vector3.Zero) return Quaternion.Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Unit, to.Unit);
            var cosine = Vector3.Dot(a, b);
            // Normalizing halves the angle: for +X to +Y, the cross product (0, 0, 1) with w = 1
            // becomes a 90 degree turn about Z.
            if (cosine > -NearlyOne) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1 + cosine));

            // Opposite directions leave next to nothing to normalize, so this makes a half turn
            // about a perpendicular, crossing with Up when a lies close to X.
            return Quaternion.About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180);
        }

        // A quaternion and its negative are the same rotation, hence the absolute value; Min keeps
        // rounding from giving Acos more than 1, and so NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Scalar.ToDegrees;

        /// <summary>Blends from one rotation to another, and never beyond either.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float amount) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Saturate(amount)));

        /// <summary>Turns toward a target by at most so many degrees.</summary>
        public static Quaternion Approach(Quaternion from, Quaternion to, float degrees)
        {
            var angle = Quaternion.Angle(from, to);
            // Equal rotations return here, so a zero angle never divides.
            return angle <= degrees ? to : Quaternion.Mix(from, to, degrees / angle);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Undone => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each in 0..360.</summary>
        public Vector3 Angles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-m.M32, MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33));
                // At a pitch of 90 degrees either way, yaw and roll share one axis, so yaw takes
                // the whole turn.
                var (yaw, roll) = MathF.Abs(m.M32) < NearlyOne
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Degrees(pitch), Degrees(yaw), Degrees(roll));
            }
        }
    }

    /// <summary>
    /// Drops rounding noise first, as Wrap would make a tiny negative angle almost 360; -30 degrees
    /// becomes 330.
    /// </summary>
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Wrap(radians * Scalar.ToDegrees, 360);
}
