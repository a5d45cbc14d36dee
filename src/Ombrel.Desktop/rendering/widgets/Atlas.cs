/*
 * Paints pictures and letters with Skia on first use, uploads them into one shared texture and
 * remembers where each lies. Find looks in the cache; on a miss, Paint makes a padded bitmap,
 * Reserve picks a place on a shelf of like height, and Keep uploads it. When no shelf fits, the
 * batch is flushed and all places are forgotten, so a patch must be put to use before the next
 * Find, which may give its place away.
 */
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ombrel.Desktop.Rendering.Widgets;

/// <summary>A place in the atlas: its texture coordinates, and for a letter its pixels about the pen.</summary>
internal readonly record struct Patch(Area Spots, Area Pixels = default, Middle Middle = Middle.Varied);

/// <summary>What lies within a picture's border. An even middle changes so gently that it can be stretched without smoothing.</summary>
internal enum Middle { Varied, Even, Clear }

/// <summary>One texture for all pictures and letters, each painted at the size shown. When it is full it starts afresh.</summary>
internal sealed unsafe class Atlas
{
    private const int Side = 2048;
    private const int ShelfStep = 16;

    private readonly GL gl;
    private readonly QuadBatch batch;
    private readonly Dictionary<(Picture, int Width, int Height), Patch> pictures = [];
    private readonly Dictionary<Glyph, Patch> letters = [];
    /// <summary>
    /// For each shelf height, the next free place on the newest shelf of that height. The room left
    /// on an older one is not used again.
    /// </summary>
    private readonly Dictionary<int, (int X, int Y)> shelves = [];
    private int filled;

    public Atlas(GL gl, QuadBatch batch)
    {
        (this.gl, this.batch) = (gl, batch);
        Name = gl.NewTexture(GLEnum.ClampToEdge);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, Side, Side, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
    }

    public uint Name { get; }

    public Patch Find(Picture picture, Vector2 pixels)
    {
        // Sizes are rounded to whole pixels, so near-equal requests share a patch. The upper limit
        // of 1024 ensures that a padded picture fits an empty atlas, and the lower one that a
        // bitmap has at least a pixel; a picture shown larger is stretched.
        var key = (picture, Width: Math.Clamp((int)MathF.Round(pixels.X), 1, Side / 2),
            Height: Math.Clamp((int)MathF.Round(pixels.Y), 1, Side / 2));
        return pictures.TryGetValue(key, out var patch) ? patch : pictures[key] = Paint(picture, key.Width, key.Height);
    }

    public Patch Find(Glyph glyph) => letters.TryGetValue(glyph, out var patch) ? patch : letters[glyph] = Paint(glyph);

    private Patch Paint(Picture picture, int width, int height)
    {
        var scale = new Vector2(width, height) / picture.Size;
        using var painted = Paint(width, height, canvas =>
        {
            canvas.Scale(scale.X, scale.Y);
            picture.Paint!(canvas);
        });
        // The border is given in the picture's own units, so it is scaled to painted pixels before
        // the middle is examined.
        return new(Keep(painted), Middle: picture.Border is { } border ? MiddleOf(painted, border * scale) : Middle.Varied);
    }

    private Patch Paint(Glyph glyph)
    {
        using var font = Typeface.Font(glyph.Size);
        using var path = font.GetTextPath([glyph.Letter], new SKPoint(glyph.Shift, 0));
        // A stroke lies half inside the letter's edge, so twice the outline is needed for its full
        // width to show outside.
        using var paint =
            new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeWidth = 2 * glyph.Outline, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = glyph.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // The extra pixel leaves room for smoothed edges, and rounding outwards keeps the box on
        // whole pixels without cutting any off.
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, glyph.Outline + 1, glyph.Outline + 1), outwards: true);
        using var painted = Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
        });
        // Skia counts Y downwards and the interface upwards, so top and bottom swap signs: a box
        // from -10 to 2 becomes -2 to 10.
        return new(Keep(painted), new(new(box.Left, -box.Bottom), new(box.Right, -box.Top)));
    }

    /// <summary>The outermost pixels are repeated once all round, so that a stretched picture keeps a clean edge.</summary>
    private static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var inner = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(inner.Canvas);
        using var painted = inner.Snapshot();
        // Moves the picture in by one pixel; clamping then fills the added rim with its outermost
        // colours.
        using var clamped = painted.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(1, 1));
        // Src replaces what the bitmap holds, so transparent pixels are copied too instead of
        // being blended.
        using var copy = new SKPaint { Shader = clamped, BlendMode = SKBlendMode.Src };
        var padded = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(padded)) canvas.DrawPaint(copy);
        return padded;
    }

    private static Middle MiddleOf(SKBitmap padded, Vector2 border)
    {
        const int Channels = 4;
        // The added 1 skips the padding. It also guarantees a neighbour to the left and above for
        // the comparisons below.
        var (left, top, stride) = ((int)border.X + 1, (int)border.Y + 1, padded.RowBytes);
        var bytes = padded.GetPixelSpan();
        // When the borders leave no middle, the loops compare nothing and the result is Even, not
        // Clear.
        var isClear = 2 * left < padded.Width && 2 * top < padded.Height;
        for (var row = top; row < padded.Height - top; row++)
        {
            for (var i = row * stride + left * Channels; i < (row + 1) * stride - left * Channels; i++)
            {
                // Each channel may differ by 1 from the neighbouring pixel, so a slow gradient
                // still counts as even, however far it drifts in all.
                if (Math.Abs(bytes[i] - bytes[i - Channels]) > 1 || Math.Abs(bytes[i] - bytes[i - stride]) > 1) return Middle.Varied;

                isClear &= bytes[i] == 0;
            }
        }

        return isClear ? Middle.Clear : Middle.Even;
    }

    private Area Keep(SKBitmap padded)
    {
        var (x, y) = Reserve(padded.Width, padded.Height);
        // Binding must follow Reserve, which may flush the batch and so draw with another texture.
        gl.BindTexture(TextureTarget.Texture2D, Name);
        gl.TexSubImage2D(GLEnum.Texture2D, 0, x, y, (uint)padded.Width, (uint)padded.Height, GLEnum.Rgba, GLEnum.UnsignedByte,
            (void*)padded.GetPixels());
        // Leaves out the padding and runs from bottom to top, as the bitmap's first row is its
        // upper edge. A 12 by 12 bitmap at (0, 0) gives (1, 11) to (11, 1), over 2048.
        return new(new Vector2(x + 1, y + padded.Height - 1) / Side, new Vector2(x + padded.Width - 1, y + 1) / Side);
    }

    private (int X, int Y) Reserve(int width, int height)
    {
        // Rounds up to a multiple of 16, so that similar heights share a shelf: 34 becomes 48.
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelves.TryGetValue(shelfHeight, out var free) || free.X + width > Side)
        {
            if (filled + shelfHeight > Side) StartAfresh();
            free = (0, filled);
            filled += shelfHeight;
        }

        shelves[shelfHeight] = (free.X + width, free.Y);
        return free;
    }

    private void StartAfresh()
    {
        // Quads still waiting refer to the old places, so they must be drawn before new pixels
        // overwrite these.
        batch.Flush();
        pictures.Clear();
        letters.Clear();
        shelves.Clear();
        filled = 0;
    }
}

/// <summary>A letter as painted, in pixels. The shift is the part of a pixel by which it stands to the right.</summary>
internal readonly record struct Glyph(char Letter, float Size, float Outline, float Shift);
