namespace Ombrel.Kits.Maps;

/// <summary>The drawing that the minimap and the target indicator share.</summary>
internal static class Rims
{
    /// <summary>How far out a point lies in a rectangle about the origin: 1 is on its edge.</summary>
    public static float Beyond(Vector2 point, Vector2 half) => MathF.Max(MathF.Abs(point.X) / half.X, MathF.Abs(point.Y) / half.Y);

    public static Pen Moved(this in Pen pen, Vector2 to, float clockwise = 0) =>
        pen with { ToScreen = Matrix3x2.CreateRotation(-clockwise * Scalar.ToRadians) * Matrix3x2.CreateTranslation(to) * pen.ToScreen };

    public static void Stamp(this ISurface surface, in Pen pen, Picture picture, float side)
    {
        var area = Area.Around(default, new(side));
        surface.Picture(pen, picture, area, area);
    }
}
