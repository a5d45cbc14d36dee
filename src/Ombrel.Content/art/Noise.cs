namespace Ombrel.Content.Art;

/// <summary>Irregularity that depends only on its arguments, so that scenery is the same in every game.</summary>
public static class Noise
{
    /// <summary>A number from 0 to 1, unrelated to that of any other pair.</summary>
    public static float At(int x, int y = 0)
    {
        var hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ 0x27D4EB2F;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return ((hash ^ hash >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Rolls smoothly between 0 and 1, with a hill about every <paramref name="spacing"/> metres.</summary>
    public static float Rolling(float x, float z, float spacing)
    {
        var (column, row) = ((int)MathF.Floor(x / spacing), (int)MathF.Floor(z / spacing));
        var (across, along) = (Scalar.Smooth(x / spacing - column), Scalar.Smooth(z / spacing - row));
        var near = Scalar.Mix(At(column, row), At(column + 1, row), across);
        return Scalar.Mix(near, Scalar.Mix(At(column, row + 1), At(column + 1, row + 1), across), along);
    }

    /// <summary>An offset of up to 1 along each axis, the same for points that coincide.</summary>
    public static Vector3 Scatter(Vector3 point)
    {
        var cell = Vector3.Round(point * 37.3f);
        var seed = (int)cell.X * 7919 + (int)cell.Y * 104729 + (int)cell.Z * 31;
        return new Vector3(At(seed, 1), At(seed, 2), At(seed, 3)) * 2 - Vector3.One;
    }

    public static T Pick<T>(IReadOnlyList<T> choices, int x, int y = 0) => choices[(int)(At(x, y) * choices.Count)];
}
