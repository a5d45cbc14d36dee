namespace Ombrel.Desktop.Rendering.Geometry;

/// <summary>What drawing needs to know of a transformation.</summary>
public static class Poses
{
    extension(in Matrix4x4 pose)
    {
        public float LargestScale =>
            MathF.Sqrt(MathF.Max(pose.X.LengthSquared(), MathF.Max(pose.Y.LengthSquared(), pose.Z.LengthSquared())));

        public bool IsMirrored => Vector3.Dot(Vector3.Cross(pose.X.AsVector3(), pose.Y.AsVector3()), pose.Z.AsVector3()) < 0;

        /// <summary>The same pose, counted from another origin.</summary>
        public Matrix4x4 From(Vector3 origin) => pose with { Translation = pose.Translation - origin };
    }
}
