namespace Ombrel.Engine.Maths;

/// <summary>A seeded generator (SplitMix64) that gives the same numbers on every machine.</summary>
public sealed class Chance(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; an empty range gives its start.</summary>
    public int Whole(int min, int limit) => limit <= min ? min : (int)(min + (long)(Next() % (ulong)((long)limit - min)));

    /// <summary>True with the given probability.</summary>
    public bool Happens(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Whole(0, items.Count)];

    public Vector3 Direction()
    {
        var height = Between(-1, 1);
        return Vector3.FromYaw(Between(0, 360)) * MathF.Sqrt(1 - height * height) + Vector3.Up * height;
    }

    public Vector3 InBall(float radius = 1) => Direction() * MathF.Cbrt(Fraction()) * radius;

    /// <summary>A point on a level disc.</summary>
    public Vector3 OnDisc(float radius = 1) => Vector3.FromYaw(Between(0, 360)) * MathF.Sqrt(Fraction()) * radius;

    private ulong Next()
    {
        var z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
