/*
 * Keeps two depth maps on the shadow plane, one for scenery and one for movers. Update must run
 * first in a picture: it places the maps ahead of the camera, draws tiles that are missing, and
 * redraws the movers if asked. Apply then hands the maps' placing to a surface shader, and Reach
 * tells whether a box can meet a shadow at all. The held array links the steps, since it records
 * which tile of the world each slot of the still map contains.
 */
using Ombrel.Desktop.Rendering.Culling;
using Ombrel.Desktop.Rendering.Geometry;
using Ombrel.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Passes;

/// <summary>
/// The sun's shadows. Those of static scenery are kept in a map of tiles that wraps round as the camera travels,
/// so that most pictures draw none; those of moving things are drawn afresh, when the quality allows.
/// </summary>
public sealed class SunShadows(GL gl, MeshStore meshes, WorldIndex world)
{
    /// <summary>
    /// Tiles that show lie less than 3.5 widths from the centre, so at most seven in a row; the
    /// eighth is the margin that can be drawn ahead of need.
    /// </summary>
    private const int Tiles = 8;
    private const int TilePixels = 256;
    private const int MovingPixels = 1024;
    private const int StillUnit = 1;
    private const int MovingUnit = 2;

    // In tiles: how far the centre lies before the camera, how far shadows show around it, and the width of the moving map.
    private const float Lead = 1.5f;
    private const float Shown = 3;
    private const float MovingWidth = 2;

    /// <summary>
    /// Takes 0 to 1 onto clip space's -1 to 1: doubling comes first, then the shift.
    /// </summary>
    private static readonly Matrix4x4 SquareToClip = Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);

    private readonly ShaderProgram program = ShaderProgram.Load(gl, "shadow.vert", "shadow.frag");
    private readonly DrawList casters = new(gl);
    /// <summary>
    /// Null means that the slot must be drawn again.
    /// </summary>
    private readonly Vector2?[] held = new Vector2?[Tiles * Tiles];
    private DepthMap? stillMap, movingMap;
    private ShadowPlane plane;
    private LayerSet layers;
    private float tileWidth;
    private Vector3 eye;
    private Vector2 centre, movingCorner;

    public bool IncludesMovers { get; private set; }

    private float Texel => tileWidth / TilePixels;

    /// <summary>Marks the tiles under a box for redrawing.</summary>
    public void Invalidate(Bounds box)
    {
        for (var i = 0; i < held.Length; i++)
        {
            // The overlap is tested on the slanted plane, so a tall box also marks tiles that its
            // shadow falls on beside it.
            if (held[i] is { } tile && plane.Overlaps(box, CentreOf(tile), tileWidth / 2)) held[i] = null;
        }
    }

    public bool Reach(Bounds box) => plane.Overlaps(box, centre, Shown * tileWidth);

    public void Update(Sight sight, Vector3 towardSun, float reach, bool includeMovers)
    {
        // The reach is split so that lead and shown tiles together just cover it: 90 gives tiles
        // 20 wide, with the centre 30 ahead and shadows 60 beyond that.
        var wanted = (ShadowPlane.Under(towardSun), reach / (Lead + Shown), sight.Layers);
        // Tiles drawn for another sun, width or set of layers are all stale, so the whole map is
        // forgotten.
        if (wanted != (plane, tileWidth, layers)) Array.Clear(held);
        (plane, tileWidth, layers) = wanted;
        (eye, IncludesMovers) = (sight.Eye, includeMovers);
        centre = plane.PlaceOf(eye + sight.Forward * (Lead * tileWidth));
        gl.Enable(EnableCap.PolygonOffsetFill);
        // Depth grows downward on this plane, so the offset sinks casters slightly and keeps lit
        // faces from shadowing themselves. It has to cover both maps and be off again before
        // ordinary drawing.
        gl.PolygonOffset(1.1f, 70);
        RefreshTiles();
        if (includeMovers) DrawMovers(plane.PlaceOf(eye + sight.Forward * (MovingWidth * tileWidth * 0.35f)));
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Apply(ShaderProgram surface)
    {
        var width = Tiles * tileWidth;
        // The map repeats every eight tiles, so its corner must be a multiple of that width for
        // lookups to hit the right slots. With tiles of 10 and the centre at 130, the corner is
        // 160 and the centre falls at -0.375, which wraps to 0.625: slot 5, where tile 13 is kept.
        var corner = Vector2.Round(centre / width) * width;
        surface.Set("shadowView", plane.ToSquare(eye, corner, width));
        surface.Set("shadowCentre", (centre - corner) / width);
        surface.Set("shadowLift", Texel * 0.9f);
        surface.Set("stillShadows", StillUnit);
        surface.Set("movingShadows", MovingUnit);
        // Offset and scale from the still map's coordinates to the moving map's, which is a
        // quarter as wide.
        surface.Set("movingShadowPlace", new Vector3(corner - movingCorner, width) / (MovingWidth * tileWidth));
    }

    private Vector2 CentreOf(Vector2 tile) => (tile + new Vector2(0.5f)) * tileWidth;

    /// <summary>Draws the missing tiles that show, or else one of the margin, which spreads the work over many pictures.</summary>
    private void RefreshTiles()
    {
        var first = Vector2.Round(centre / tileWidth) - new Vector2(Tiles / 2);
        var spare = true;
        for (var i = 0; i < held.Length; i++)
        {
            var tile = first + new Vector2(i % Tiles, i / Tiles);
            // Eight tiles in a row wrap to eight different slots, so a newcomer replaces just the
            // tile that dropped out on the far side.
            var (column, row) = ((int)Scalar.Wrap(tile.X, Tiles), (int)Scalar.Wrap(tile.Y, Tiles));
            var shows = Vector2.LessThanAll(Vector2.Abs(CentreOf(tile) - centre), new Vector2((Shown + 0.5f) * tileWidth));
            // Any drawn tile uses up the spare, so margin tiles mostly wait for pictures in which
            // nothing visible is missing.
            if (held[row * Tiles + column] == tile || !(shows || spare)) continue;

            (held[row * Tiles + column], spare) = (tile, false);
            DrawTile(tile, new(column * TilePixels, row * TilePixels, TilePixels, TilePixels));
        }
    }

    private void DrawTile(Vector2 tile, PixelArea area)
    {
        (stillMap ??= new(gl, Tiles * TilePixels, StillUnit, GLEnum.Repeat)).Clear(area);
        casters.Start(eye);
        foreach (var chunk in world.Chunks)
        {
            if (!Casts(chunk.Key.Material, chunk.Key.Layer) || !plane.Overlaps(chunk.Bounds, CentreOf(tile), tileWidth / 2)) continue;

            casters.Add(meshes.Get(chunk, Shape.LevelFor(Texel * 3)), chunk, 0, shadowed: false);
        }

        DrawCasters(tile * tileWidth, tileWidth);
    }

    private void DrawMovers(Vector2 middle)
    {
        // Whole texels keep the edges from crawling, and an empty border keeps all beyond the map in the sun.
        var width = MovingWidth * tileWidth;
        var texel = width / MovingPixels;
        // The middle is rounded to the texel grid before half the width is taken off, so the map
        // moves in whole texels.
        movingCorner = Vector2.Round(middle / texel) * texel - new Vector2(width / 2);
        (movingMap ??= new(gl, MovingPixels, MovingUnit, GLEnum.ClampToEdge)).Clear(new(0, 0, MovingPixels, MovingPixels));
        // The scissor is set after clearing, because the border must be cleared but not drawn on.
        gl.Scissor(1, 1, MovingPixels - 2, MovingPixels - 2);
        casters.Start(eye);
        foreach (var mover in world.Movers)
        {
            var (view, pose, box) = (mover.View, mover.Pose, mover.Shape.Bounds.Transformed(mover.Pose));
            if (!Casts(view.Material, view.Owner.Layer) || !plane.Overlaps(box, middle, width / 2)) continue;

            // The detail is wanted in the shape's own units, so the world size is divided by the
            // scale: 0.2 at a scale of 4 becomes 0.05.
            casters.Add(meshes.Get(mover.Shape.At(Shape.LevelFor(texel * 2 / pose.LargestScale))), view, pose, 0, shadowed: false);
        }

        DrawCasters(movingCorner, width);
    }

    private bool Casts(Material material, int layer) => material is { CastsShadow: true, Blend: Blend.Opaque } && layers.Has(layer);

    private void DrawCasters(Vector2 corner, float width)
    {
        casters.Finish();
        program.Use();
        // Casters are placed relative to the eye, and the matrix puts the eye back in before
        // mapping to the square.
        program.Set("view", plane.ToSquare(eye, corner, width) * SquareToClip);
        foreach (var (batch, first, count) in casters.Runs)
        {
            gl.Faces(batch.Material.TwoSided, batch.Mirrored);
            batch.Mesh.Draw(first, count);
        }
    }
}
