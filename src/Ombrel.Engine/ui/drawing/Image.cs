/*
 * Draws one picture in its widget, whole or in part. Draw settles the area first, then crops it
 * from the left or asks the surface for a sector, and last lays the shine over the same area when
 * a material is set.
 */
namespace Ombrel.Engine.Ui;

public enum FillStyle
{
    Horizontal,
    Radial,
}

/// <summary>Shows a picture, or the filled share of one.</summary>
public sealed class Image : Graphic
{
    public const string ShineWidth = "_Width";
    public const string ShinePlace = "_TimeController";

    private const int ShineLayers = 3;
    private static readonly Color ShineLight = new(1, 1, 1, 0.16f);

    public Picture? Picture;
    public FillStyle Fill;

    /// <summary>When set, its two shine numbers put a band of light across the picture, in shares of the width.</summary>
    public Material? Material;

    public float FillAmount { get; set => field = Scalar.Saturate(value); } = 1;

    protected internal override void Draw(ISurface surface, in Pen pen)
    {
        if (Picture is null || FillAmount <= 0) return;

        var area = Widget.Area;
        if (Picture.Border is null)
        {
            // Scales by the tighter side so the picture keeps its shape: 100 by 50 in a 200 by 200
            // widget gives min(2, 4) = 2, so 200 by 100, centred.
            area = Area.Around(area.Centre, Picture.Size * MathF.Min(area.Size.X / Picture.Size.X, area.Size.Y / Picture.Size.Y));
        }

        var filled = area.At(new(FillAmount, 1));
        if (Fill == FillStyle.Radial) surface.Sector(pen.Tinted(Color), Picture, area, FillAmount);
        else surface.Picture(pen.Tinted(Color), Picture, area, area with { Max = filled });

        if (Material is not null) Shine(surface, pen.Tinted(ShineLight) with { Glow = 1 }, area, Material);
    }

    private void Shine(ISurface surface, in Pen pen, Area area, Material material)
    {
        var centre = area.At(new(material.GetFloat(ShinePlace), 0.5f));
        for (var layer = 1; layer <= ShineLayers; layer++)
        {
            // The bands are a third, two thirds and all of the width around one centre. Their
            // light adds up, so the middle gets three layers and the edges one.
            var band = area.Size * new Vector2(material.GetFloat(ShineWidth) * layer / ShineLayers, 1);
            surface.Picture(pen, Picture!, area, Area.Around(centre, band));
        }
    }
}
