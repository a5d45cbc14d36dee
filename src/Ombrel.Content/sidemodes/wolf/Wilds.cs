namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>The lie of the hunting ground: a round valley within hills, with a shallow river bridged at the origin.</summary>
public static class Wilds
{
    public const float Size = 320, Cell = 5;
    public const int Cells = (int)(Size / Cell);

    /// <summary>How far from the bridge anything may go.</summary>
    public const float Reach = 108;

    public const float WaterLevel = 0, BankHeight = 1.7f, BankDistance = 11;

    private const float BedHeight = -0.7f;

    public static readonly float[,] Heights = Survey();

    public static readonly (Vector3 Place, float Yaw)[] Starts = [(On(-2, 24), 175), (On(3, -21), -5), (On(14, 17), -75)];

    /// <summary>The clearings where the timid animals graze.</summary>
    public static readonly Vector3[] Meadows = [On(-24, 40), On(-10, -46), On(34, 40), On(36, -56), On(-62, 10), On(62, 6), On(4, 72)];

    /// <summary>The clearings of the fierce ones, well out of sight of the starts.</summary>
    public static readonly Vector3[] Dens = [On(-48, 64), On(-46, -60), On(52, 68), On(6, -84), On(86, 22), On(-86, 26), On(68, -60)];

    /// <summary>Each skin's pick-up, in the order of the skins.</summary>
    public static readonly Vector3[] Shrines = [On(-28, -32), On(18, 54), On(-44, 32), On(56, 32)];

    public static readonly Vector3[] Coins = [On(-18, 18), On(16, -38), On(-20, 84), On(78, -4)];
    public static readonly Vector3[] Checkpoints = [On(-6, 48), On(7, -58), On(-64, 46), On(70, 48), On(-30, -76), On(52, -44)];
    public static readonly Vector3 CityGate = On(-42, 10), JungleGate = On(30, -28), Camp = On(36, 16);

    public static Vector3 On(float x, float z) => new(x, HeightAt(x, z), z);

    public static Vector3 On(Vector3 place) => On(place.X, place.Z);

    /// <summary>The height of the facet that is drawn there.</summary>
    public static float HeightAt(float x, float z)
    {
        var (across, along) = ((x + Size / 2) / Cell, (z + Size / 2) / Cell);
        var (column, row) = (Math.Clamp((int)across, 0, Cells - 1), Math.Clamp((int)along, 0, Cells - 1));
        var (u, v) = (across - column, along - row);
        var (near, far) = (Heights[column, row], Heights[column + 1, row + 1]);
        var side = u > v ? Heights[column + 1, row] : Heights[column, row + 1];
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>The Z of the river's middle.</summary>
    public static float RiverAt(float x) => 13 * (MathF.Cos(x / 30) - 1);

    public static float FromRiver(Vector3 place) => MathF.Abs(place.Z - RiverAt(place.X));

    /// <summary>The distance from the trail that crosses the bridge.</summary>
    public static float FromTrail(Vector3 place) =>
        MathF.Abs(place.X - 8 * MathF.Sin(place.Z / 11) * Scalar.Fraction(12, 45, MathF.Abs(place.Z)));

    /// <summary>How bare the ground is: on the banks, along the trail, round the dens and on steep slopes.</summary>
    public static float Bareness(Vector3 place, Vector3 normal)
    {
        var trodden = MathF.Max(Scalar.Fraction(4.2f, 2, FromTrail(place)), Scalar.Fraction(10, 4, Nearest(Dens, place)));
        return MathF.Max(MathF.Max(trodden, Scalar.Fraction(10, 7, FromRiver(place))), Scalar.Fraction(0.8f, 0.6f, normal.Y));
    }

    /// <summary>Whether something tall may stand there without being in the way.</summary>
    public static bool IsVacant(Vector3 place) =>
        FromRiver(place) > 10 && FromTrail(place) > 7 && Nearest(Meadows, place) > 13 && Nearest(Dens, place) > 15
        && Nearest([.. Shrines, CityGate, JungleGate, Camp], place) > 11
        && Nearest([.. Coins, .. Checkpoints], place) > 6 && place.Flat.Length() > 32;

    private static float Nearest(ReadOnlySpan<Vector3> sites, Vector3 place)
    {
        var least = float.MaxValue;
        foreach (var site in sites) least = MathF.Min(least, (site - place).Flat.Length());
        return least;
    }

    private static float[,] Survey()
    {
        var heights = new float[Cells + 1, Cells + 1];
        for (var column = 0; column <= Cells; column++)
            for (var row = 0; row <= Cells; row++)
                heights[column, row] = Shape(new(column * Cell - Size / 2, 0, row * Cell - Size / 2));
        return heights;
    }

    private static float Shape(Vector3 place)
    {
        var (river, outward) = (FromRiver(place), place.Length());
        var rolling = 6 * Noise.Rolling(place.X, place.Z, 46) + 1.6f * Noise.Rolling(place.X + 90, place.Z, 17);
        var rim = Ramp(Reach - 8, Reach + 48, outward) * (3 + 15 * Noise.Rolling(place.X, place.Z + 300, 34));
        var land = BankHeight + (rolling + rim) * Ramp(BankDistance + 2, 44, river);
        return Scalar.Mix(BedHeight, land, Ramp(3.5f, BankDistance, river)) + 9 * Ramp(Reach + 30, Reach + 50, outward);
    }

    private static float Ramp(float from, float to, float value) => Scalar.Smooth(Scalar.Fraction(from, to, value));
}
