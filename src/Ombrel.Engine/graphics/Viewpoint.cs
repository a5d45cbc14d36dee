namespace Ombrel.Engine.Graphics;

/// <summary>A place to look from and the lens to look through. With a <paramref name="HalfHeight"/> there is no perspective.</summary>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Aspect, float Near, float Far, float HalfHeight = 0)
{
    public bool IsOrthographic => HalfHeight > 0;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 Spread(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? HalfHeight : depth * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians));

    /// <summary>Where a point is seen, from 0 to 1 across and up, and its depth: negative behind the viewer.</summary>
    public Vector3 Project(Vector3 point)
    {
        const float Closest = 1e-5f;
        var seen = Rotation.Undone * (point - Position);
        var across = new Vector2(seen.X, seen.Y) / Spread(MathF.Abs(seen.Z) < Closest ? Closest : seen.Z);
        return new((across + Vector2.One) / 2, seen.Z);
    }

    /// <summary>The reverse of <see cref="Project"/>.</summary>
    public Vector3 Unproject(Vector3 seen) =>
        Position + Rotation * new Vector3((new Vector2(seen.X, seen.Y) * 2 - Vector2.One) * Spread(seen.Z), seen.Z);
}
