namespace Ombrel.Engine.Ui;

/// <summary>What a widget draws with: its place on the screen and the colouring it inherits.</summary>
/// <param name="Density">Pixels to a unit at which pictures and letters are painted.</param>
/// <param name="Glow">1 adds the colour to what is behind, instead of covering it.</param>
public readonly record struct Pen(Matrix3x2 ToScreen, float Density, Area Clip, Color Tint, float Greyness, float Glow = 0)
{
    public Pen Tinted(Color color) => this with { Tint = Tint * color };
}

/// <summary>Where the interface is drawn. Areas are in the widget's own units.</summary>
public interface ISurface
{
    /// <summary>Draws the part of a picture, stretched over an area, that lies within a crop.</summary>
    void Picture(in Pen pen, Picture picture, Area area, Area crop);

    /// <summary>Draws a share of a picture, clockwise from twelve o'clock.</summary>
    void Sector(in Pen pen, Picture picture, Area area, float share);

    /// <summary>Draws a letter from a point on its baseline, thickened by an outline's width.</summary>
    void Letter(in Pen pen, char letter, Vector2 origin, float size, float outline);
}
