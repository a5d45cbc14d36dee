namespace Ombrel.Content.Art;

/// <summary>
/// A point, a size or three angles in a model, written as a plain tuple: <c>(0, 1.2, -.5)</c>. One number means all three.
/// </summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) p) => new(new Vector3((float)p.X, (float)p.Y, (float)p.Z));

    public static implicit operator Xyz(double all) => new(new Vector3((float)all));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz p) => p.Vector;

    public float X => Vector.X;

    public float Y => Vector.Y;

    public float Z => Vector.Z;

    /// <summary>The three numbers read as Euler angles in degrees.</summary>
    public Quaternion Rotation => Quaternion.Euler(X, Y, Z);
}
