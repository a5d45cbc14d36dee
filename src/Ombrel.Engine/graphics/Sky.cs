namespace Ombrel.Engine.Graphics;

/// <summary>A sky with the sun, the ambient light and the fog that belong to it. As made, it is a fine day.</summary>
public sealed class Sky : PropertySheet
{
    /// <summary>The degrees by which the clouds and stars have turned.</summary>
    public const string RotationName = "_Rotation";

    public Color Zenith { get; set; } = Color.Hex(0x2F86F0);

    /// <summary>The colour a little above the horizon.</summary>
    public Color Middle { get; set; } = Color.Hex(0x74BFFF);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; set; } = Color.Hex(0xCDEBFF);

    public Color Sunlight { get; set; } = Color.Hex(0xFFF1D6);
    public Color SkyLight { get; set; } = Color.Hex(0x9CC8FF);
    public Color Bounce { get; set; } = Color.Hex(0xC9A27A);

    /// <summary>The yaw toward the sun.</summary>
    public float SunYaw { get; set; } = 140;

    /// <summary>The degrees above the horizon from which the light falls.</summary>
    public float SunHeight { get; set; } = 50;

    /// <summary>The degrees above the horizon at which the sun or moon is seen: low enough to be in the picture.</summary>
    public float DiscHeight { get; set; } = 24;

    /// <summary>The disc's radius in degrees; 0 for an overcast sky.</summary>
    public float DiscSize { get; set; } = 3;

    public Color Disc { get; set; } = Color.Hex(0xFFFBE8);

    /// <summary>The glow around the disc; its alpha is its strength.</summary>
    public Color Halo { get; set; } = Color.Hex(0xFFF4D0).WithAlpha(0.5f);

    public int Clouds { get; set; } = 18;
    public Color CloudTop { get; set; } = Color.White;
    public Color CloudBase { get; set; } = Color.Hex(0xC4DAF8);
    public int Stars { get; set; }

    /// <summary>Drifts of colour among the stars; its alpha is their strength.</summary>
    public Color Nebula { get; set; } = Color.Clear;

    /// <summary>The ridges that close the horizon; clear for none.</summary>
    public Color Hills { get; set; } = Color.Hex(0x8FBFE8);

    public bool WindowsLit { get; set; }

    public float FogStart { get; set; } = 60;

    /// <summary>Where the fog is complete; nothing is drawn beyond.</summary>
    public float FogEnd { get; set; } = 420;

    /// <summary>Decides where the clouds, stars and ridges lie.</summary>
    public int Seed { get; set; }

    public Vector3 TowardSun => Toward(SunYaw, SunHeight);

    /// <summary>The direction of a point in the sky.</summary>
    public static Vector3 Toward(float yaw, float height) => Vector3.FromYaw(yaw) * Scalar.Cos(height) + Vector3.Up * Scalar.Sin(height);
}
