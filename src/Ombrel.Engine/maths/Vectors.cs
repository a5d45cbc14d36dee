namespace Ombrel.Engine.Maths;

/// <summary>The game's directions (+X right, +Y up, +Z forward) and everyday vector arithmetic.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The level direction of a yaw in degrees.</summary>
        public static Vector3 FromYaw(float yaw) => new(Scalar.Sin(yaw), 0, Scalar.Cos(yaw));

        /// <summary>Blends from one point to another, and never beyond either.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float amount) => Vector3.Lerp(from, to, Scalar.Saturate(amount));

        /// <summary>Steps toward a target without overshooting it.</summary>
        public static Vector3 Approach(Vector3 from, Vector3 to, float step) => from + (to - from).AtMost(step);

        /// <summary>The unsigned angle between two directions, in degrees.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Unit => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        /// <summary>The yaw in degrees, from -180 to 180, that faces along the vector.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The vector, shortened if it is longer than a limit.</summary>
        public Vector3 AtMost(float length) => vector.LengthSquared() > length * length ? vector.Unit * length : vector;

        /// <summary>What is left of the vector in the plane with the given unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }
}
