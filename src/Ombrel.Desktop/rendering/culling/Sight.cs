/*
 * Turns a viewpoint into a matrix, six clip planes and a pixel scale, and answers from them what
 * is in sight, how far off it is and how fine it must be. Aim sets all of this state, so it comes
 * before any query. The queries take world positions and subtract Eye themselves, but whoever uses
 * Matrix must do so first.
 */
namespace Ombrel.Desktop.Rendering.Culling;

/// <summary>What one viewpoint can see, and how finely. Its matrix takes positions relative to the eye, to stay exact.</summary>
public sealed class Sight
{
    /// <summary>The pixels that a cell of a simplified mesh may cover.</summary>
    private const float DetailPixels = 5;
    private const float FineDetailPixels = 3;

    private readonly Plane[] planes = new Plane[6];
    private float pixelAtEye;
    private float pixelGrowth;

    public Viewpoint Viewpoint { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 Matrix { get; private set; }
    public LayerSet Layers { get; private set; }
    public Vector2 Pixels { get; private set; }
    public bool IsMultisampled { get; private set; }

    /// <summary>
    /// Depth runs from -1 at Near to 1 at Far after the division by W. With Near 1 and Far 3, M33
    /// is 2 and M43 is -3, so depth 1 gives -1/1 and depth 3 gives 3/3.
    /// </summary>
    public static Matrix4x4 MatrixOf(Viewpoint view)
    {
        var (spread, depth) = (view.Spread(1), view.Far - view.Near);
        var lens = Matrix4x4.CreateScale(1 / spread.X, 1 / spread.Y, 1);
        (lens.M33, lens.M34, lens.M43, lens.M44) = view.IsOrthographic
            ? (2 / depth, 0, -(view.Far + view.Near) / depth, 1)
            : ((view.Far + view.Near) / depth, 1, -2 * view.Far * view.Near / depth, 0);
        return Matrix4x4.CreateFromQuaternion(view.Rotation.Undone) * lens;
    }

    public void Aim(Viewpoint view, Vector2 pixels, LayerSet layers, bool multisampled)
    {
        (Viewpoint, Eye, Matrix, Layers, Pixels, IsMultisampled) = (view, view.Position, MatrixOf(view), layers, pixels, multisampled);
        (Right, Up, Forward) = (view.Rotation * Vector3.Right, view.Rotation * Vector3.Up, view.Forward);
        pixelAtEye = view.Spread(0).Y * 2 / pixels.Y;
        pixelGrowth = view.Spread(1).Y * 2 / pixels.Y - pixelAtEye;
        var columns = Matrix4x4.Transpose(Matrix);
        // A point is inside when -W <= X, Y, Z <= W, so each axis gives the planes W - axis and W
        // + axis. Normalizing makes their distances comparable with a radius.
        for (var i = 0; i < planes.Length; i++) planes[i] = Plane.Normalize(new(columns.W + columns.GetRow(i / 2) * (i % 2 * 2 - 1)));
    }

    public bool Sees(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre - Eye) < -radius) return false;
        }

        return true;
    }

    public bool Sees(Bounds box)
    {
        var (centre, half) = (box.Centre - Eye, box.Size / 2);
        foreach (var plane in planes)
        {
            // The box's reach along the normal: half sizes (1, 2, 0) and normal (0.6, 0.8, 0) give
            // 2.2. A box beyond a corner of the view may still pass.
            if (Plane.DotCoordinate(plane, centre) < -Vector3.Dot(Vector3.Abs(plane.Normal), half)) return false;
        }

        return true;
    }

    public float DistanceTo(Bounds box) => Vector3.Distance(box.Nearest(Eye), Eye);

    public float DepthOf(Vector3 place) => Vector3.Dot(place - Eye, Forward);

    /// <summary>The metres that a pixel covers at a distance.</summary>
    public float PixelAt(float distance) => pixelAtEye + pixelGrowth * distance;

    /// <summary>The size of the details that can be spared at a distance.</summary>
    public float DetailAt(float distance) => PixelAt(distance) * (IsMultisampled ? FineDetailPixels : DetailPixels);
}
