using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Widgets;

/// <summary>
/// Draws the interface over the world. Whatever is neither turned nor zoomed lands on whole pixels. The interface is gathered first,
/// so that what a later opaque picture hides is left out: on a software renderer each blended pixel counts.
/// </summary>
public sealed class InterfacePass : ISurface
{
    private const int LetterShifts = 3;
    private const int SectorSteps = 48;
    private const int MiddleCell = 4;

    /// <summary>The pixels from which an even middle is worth a draw of its own.</summary>
    private const float WideMiddle = 20_000;

    private static readonly Area WholeTexture = new(Vector2.UnitY, Vector2.UnitX);

    private static readonly Vector2[] QuadCorners =
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.TopRight, Anchor.BottomRight];

    private readonly GlTextures textures;
    private readonly QuadBatch batch;
    private readonly Atlas atlas;
    private readonly List<Call> calls = [];
    private readonly Overlaps overlaps = new();

    public InterfacePass(GL gl, GlTextures textures)
    {
        this.textures = textures;
        batch = new(gl);
        atlas = new(gl, batch);
    }

    private enum Kind { Picture, Sector, Letter }

    public void Draw(Runtime runtime)
    {
        calls.Clear();
        overlaps.Clear();
        runtime.Interface.Draw(this);

        batch.Begin(runtime.Screen);
        for (var order = 0; order < calls.Count; order++)
        {
            overlaps.Pass(order);
            var call = calls[order];
            switch (call.Kind)
            {
                case Kind.Picture:
                    DrawPicture(call.Pen, call.Picture!, call.Area, call.Crop);
                    break;
                case Kind.Sector:
                    DrawSector(call.Pen, call.Picture!, call.Area, call.Share);
                    break;
                default:
                    DrawLetter(call.Pen, call.Letter, call.Area.Min, call.Share, call.Outline);
                    break;
            }
        }

        batch.Flush();
    }

    void ISurface.Picture(in Pen pen, Picture picture, Area area, Area crop)
    {
        if (area.IsEmpty) return;

        var margin = picture.OpaqueBeyond ?? (picture.Texture is { Shot.Sky: not null } still && textures.Shows(still) ? 0 : null);
        if (margin is { } solid) overlaps.Add(calls.Count, Overlaps.OpaquePixels(pen, area, crop, solid));
        calls.Add(new(Kind.Picture, pen, picture, area, crop));
    }

    void ISurface.Sector(in Pen pen, Picture picture, Area area, float share) => calls.Add(new(Kind.Sector, pen, picture, area, default, share));

    void ISurface.Letter(in Pen pen, char letter, Vector2 origin, float size, float outline)
    {
        if (!char.IsWhiteSpace(letter)) calls.Add(new(Kind.Letter, pen, null, new(origin, origin), default, size, letter, outline));
    }

    private void DrawPicture(in Pen pen, Picture picture, Area area, Area crop)
    {
        if (picture.Border is not { } border)
        {
            Quad(pen, area, Use(pen, picture, area.Size).Spots, crop, cuts: false);
            return;
        }

        var room = area.Size / Vector2.Max(2 * border, Vector2.One);
        var shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        var (spots, _, middle) = Use(pen, picture, picture.Size * shrink);
        for (var cell = 0; cell < 9; cell++)
        {
            if (cell == MiddleCell && middle == Middle.Clear) continue;

            var part = Slice(area, border * shrink, cell);
            var isWide = part.Size.X * part.Size.Y * pen.Density * pen.Density > WideMiddle;
            batch.Smooth(cell != MiddleCell || middle != Middle.Even || !isWide);
            Quad(pen, part, Slice(spots, border / picture.Size * spots.Size, cell), crop, cuts: cell == MiddleCell);
        }
    }

    private void DrawSector(in Pen pen, Picture picture, Area area, float share)
    {
        var spots = Use(pen, picture, area.Size).Spots;
        for (var step = 0; step < share * SectorSteps; step++)
        {
            ReadOnlySpan<Vector2> slice = [Anchor.Centre, Rim((float)step / SectorSteps), Rim(MathF.Min(share, (step + 1f) / SectorSteps))];
            foreach (var at in slice) batch.Add(pen, Vector2.Transform(area.At(at), pen.ToScreen), spots.At(at));
        }
    }

    private void DrawLetter(in Pen pen, char letter, Vector2 origin, float size, float outline)
    {
        var pixel = Vector2.Transform(origin, pen.ToScreen);
        var shift = IsPlain(pen) ? MathF.Floor((pixel.X - MathF.Floor(pixel.X)) * LetterShifts) / LetterShifts : 0;
        var patch = atlas.Find(new Glyph(letter, size * pen.Density, outline * pen.Density, shift));
        var toScreen = Matrix3x2.CreateScale(1 / pen.Density) * pen.ToScreen;
        toScreen.Translation = IsPlain(pen) ? new(MathF.Floor(pixel.X), MathF.Round(pixel.Y)) : pixel;
        batch.Use(atlas.Name, pen.Clip);
        Quad(pen with { ToScreen = toScreen }, patch.Pixels, patch.Spots, Area.Everywhere, cuts: false);
    }

    private static bool IsPlain(in Pen pen) => pen.ToScreen.M12 == 0 && MathF.Abs(pen.ToScreen.M11 - pen.Density) < 1e-4f;

    /// <summary>Where a hand that has gone a share of a turn meets the edge of a unit square.</summary>
    private static Vector2 Rim(float turn)
    {
        var way = new Vector2(Scalar.Sin(360 * turn), Scalar.Cos(360 * turn));
        return Anchor.Centre + way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) / 2;
    }

    /// <summary>One of the nine cells that a border cuts an area into.</summary>
    private static Area Slice(Area area, Vector2 border, int cell)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + border, area.Max - border, area.Max];
        var (row, column) = Math.DivRem(cell, 3);
        return new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private Patch Use(in Pen pen, Picture picture, Vector2 size)
    {
        var patch = picture.Texture is null ? atlas.Find(picture, size * pen.Density) : new(WholeTexture);
        batch.Use(picture.Texture is { } texture ? textures.Handle(texture) : atlas.Name, pen.Clip);
        return patch;
    }

    /// <summary>
    /// Draws what a later opaque picture leaves of a quad. A middle may be cut round it: its colours change so slowly that the pieces
    /// join without a seam. Anything else is left out only when it is hidden whole.
    /// </summary>
    private void Quad(in Pen pen, Area area, Area spots, Area crop, bool cuts)
    {
        var shown = area.Within(crop);
        if (shown.IsEmpty) return;

        if (!overlaps.Hide(pen, shown, cuts, out var pieces))
        {
            Piece(pen, area, spots, shown);
            return;
        }

        foreach (var piece in pieces) Piece(pen, area, spots, piece);
    }

    private void Piece(in Pen pen, Area area, Area spots, Area shown)
    {
        var snaps = IsPlain(pen);
        foreach (var corner in QuadCorners)
        {
            var point = shown.At(corner);
            var pixel = Vector2.Transform(point, pen.ToScreen);
            batch.Add(pen, snaps ? Vector2.Round(pixel + new Vector2(0.01f)) : pixel, spots.At((point - area.Min) / area.Size));
        }
    }

    /// <summary>One drawing of the interface, kept until all are known. A letter has its origin for an area, and its size for a share.</summary>
    private readonly record struct Call(
        Kind Kind, Pen Pen, Picture? Picture, Area Area, Area Crop, float Share = 0, char Letter = ' ', float Outline = 0);
}
