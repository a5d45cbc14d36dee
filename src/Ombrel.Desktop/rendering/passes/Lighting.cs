using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Gpu;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>The light and fog of one picture. Light is added up in linear colour, taken as the square of sRGB.</summary>
public sealed class Lighting
{
    private const int MostLamps = 4;
    private const float LampReach = 60;

    /// <summary>Light from all round, which leans the shade toward violet and keeps it from going dark.</summary>
    private static readonly Vector3 Fill = new(0.28f, 0.22f, 0.42f);

    /// <summary>The sun makes up what the shade lacks, so that sunlit ground shows its own colour.</summary>
    private static readonly Vector3 SunShare = new(0.78f, 0.76f, 0.46f);

    private readonly Vector4[] lampPlaces = new Vector4[MostLamps];
    private readonly Vector4[] lampColors = new Vector4[MostLamps];
    private int lampCount;
    private Vector3 sunlight, skyLight, bounce;

    public Sky Sky { get; private set; } = new();
    public Vector3 Tint { get; private set; }
    public Vector3 FogColor { get; private set; }

    /// <summary>The depth at which the fog is complete.</summary>
    public float FogEnd { get; private set; }

    /// <summary>What colours are multiplied by on an average surface, for things that have no normal.</summary>
    public Vector3 Average => Vector3.Min(Vector3.One, Vector3.SquareRoot(skyLight + sunlight * 0.85f));

    public bool HasSun => sunlight != Vector3.Zero;

    public void Set(Sky sky, float sunIntensity, bool fog, Color tint, Color? background)
    {
        (Sky, Tint, lampCount) = (sky, tint.Rgb, 0);
        Array.Clear(lampColors);
        var above = sky.SkyLight.Rgb * sky.SkyLight.Rgb;
        var sun = sky.Sunlight.Rgb * sky.Sunlight.Rgb;
        var fill = Fill * (above.X + above.Y + above.Z) / 2;
        skyLight = above * 0.48f + fill * 0.76f;
        bounce = sky.Bounce.Rgb * sky.Bounce.Rgb * 0.42f + fill;
        sunlight = sun * Vector3.SquareRoot(sun / MathF.Max(0.01f, MathF.Max(sun.X, sun.Z))) * SunShare * sunIntensity;
        FogColor = (background is { A: > 0 } plain ? plain : sky.Horizon).Rgb * Tint;
        FogEnd = fog ? sky.FogEnd : float.PositiveInfinity;
    }

    /// <summary>Chooses the nearest lamps in sight.</summary>
    public void GatherLamps(Runtime runtime, Sight sight)
    {
        foreach (var lamp in runtime.Active<Light>())
        {
            var place = lamp.Owner.Position - sight.Eye;
            if (lamp.Intensity <= 0 || place.Length() > LampReach + lamp.Range || !sight.Sees(lamp.Owner.Position, lamp.Range)) continue;

            var slot = lampCount < MostLamps ? lampCount++ : FarthestLampBeyond(place.Length());
            if (slot < 0) continue;

            lampPlaces[slot] = new(place, 1 / lamp.Range);
            lampColors[slot] = lamp.Color.Rgba * lamp.Color.Rgba * MathF.Sqrt(lamp.Intensity);
        }
    }

    /// <summary>How much of a thing the fog leaves visible at a depth.</summary>
    public float Clarity(float depth) => float.IsFinite(FogEnd) ? Scalar.Fraction(FogEnd, Sky.FogStart, depth) : 1;

    /// <summary>The fog's colour, with the most that it hides, as the shaders take it.</summary>
    public int FogBytes(float strength) => Bytes(FogColor, strength);

    public void Apply(ShaderProgram program)
    {
        var fogRate = 1 / (FogEnd - Sky.FogStart);
        program.Set("towardSun", Sky.TowardSun);
        program.Set("sunlight", sunlight);
        program.Set("skyLight", skyLight);
        program.Set("bounce", bounce);
        program.Set("rimLight", Sky.Horizon.Rgb * 0.3f + new Vector3(0.15f));
        program.Set("shadowLossBytes", Bytes(Vector3.One - Vector3.SquareRoot(skyLight / (skyLight + sunlight * 0.85f)), 0));
        program.Set("viewTint", Tint);
        program.Set("night", Sky.WindowsLit ? 1f : 0f);
        program.Set("fogRamp", new Vector2(fogRate, -Sky.FogStart * fogRate));
        program.Set("reflection", Vector3.Lerp(Sky.Horizon.Rgb, Sky.CloudTop.Rgb, 0.5f) * Tint);
        program.Set("lampPlaces", lampPlaces);
        program.Set("lampColors", lampColors);
    }

    private static int Bytes(Vector3 color, float fourth) => (int)new Color(color.X, color.Y, color.Z, fourth).Packed;

    private int FarthestLampBeyond(float distance)
    {
        var farthest = -1;
        for (var i = 0; i < MostLamps; i++)
        {
            if (lampPlaces[i].AsVector3().Length() > distance) (farthest, distance) = (i, lampPlaces[i].AsVector3().Length());
        }

        return farthest;
    }
}
