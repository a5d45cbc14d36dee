using Ombrel.Game;

namespace Ombrel.Playtest.Driving;

/// <summary>
/// Looks through the camera that fills the screen at every frame of play, and counts the frames in which a player would see
/// little but one thing: the camera stands closer to the player that it looks at than the player's own size, or one object covers
/// most of the view.
/// </summary>
public sealed class CameraWatch
{
    /// <summary>The share of watched frames that a run may spend so: a brief moment passing a post, not seconds.</summary>
    public const float Bound = 0.02f;

    /// <summary>The longest that one such moment may last.</summary>
    public const float LongestSeconds = 1;

    private const int Grid = 5;
    private const float MostOfTheView = 0.6f;

    /// <summary>What looks straight down at the ground or a road from above is floor, not something in the way.</summary>
    private const float Floor = 0.7f;

    /// <summary>How far a view is looked into when no player is framed.</summary>
    private const float NearReach = 3;

    /// <summary>What stops the eye: solids, and screens such as a tree's crown.</summary>
    private static readonly Sought Seen = new() { ScreensToo = true };

    private readonly Dictionary<SceneObject, int> hits = [];
    private readonly List<Collider> inside = [];
    private int blind;
    private int stretch;

    public int Watched { get; private set; }
    public int Close { get; private set; }
    public int Covered { get; private set; }
    public int Longest { get; private set; }

    /// <summary>The share of watched frames in which the view was lost.</summary>
    public float Share => Watched == 0 ? 0 : (float)blind / Watched;

    public float LongestInSeconds => Longest / (float)Clock.FramesPerSecond;

    public bool Holds => Share <= Bound && LongestInSeconds <= LongestSeconds;

    public override string ToString() =>
        $"camera {100 * Share:0.0}% lost (close {Close}, covered {Covered} of {Watched} frames, longest {LongestInSeconds:0.0} s)";

    /// <summary>Judges the picture of one frame. A frozen or paused game shows nothing new and is passed by.</summary>
    public void Look(Runtime runtime)
    {
        if (runtime.IsFrozen || runtime.Time.Scale == 0 || runtime.Scenes.IsFresh || Shown(runtime) is not { } camera) return;

        Watched++;
        var (player, size) = Framed(runtime, camera);
        var distance = player is { } box ? Vector3.Distance(camera.Owner.Position, box.Centre) : NearReach;
        var isClose = player is { } framed && distance < size && IsInView(camera, framed.Centre);
        var isCovered = !isClose && IsCovered(runtime, camera, distance);
        if (isClose) Close++;
        if (isCovered) Covered++;

        stretch = isClose || isCovered ? stretch + 1 : 0;
        if (stretch > 0) blind++;
        Longest = Math.Max(Longest, stretch);
    }

    /// <summary>Whether a camera looks toward a point: one that looks out from the player, as a bonnet view does, sees past it.</summary>
    private static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.Viewpoint.Project(point);
        return seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 };
    }

    /// <summary>The camera whose picture lies on top: the highest order that fills the screen, the one shown last among equals.</summary>
    private static Camera? Shown(Runtime runtime)
    {
        Camera? shown = null;
        foreach (var camera in runtime.Active<Camera>())
            if (camera.Enabled && camera.FillsScreen && (shown is null || camera.Order >= shown.Order)) shown = camera;
        return shown;
    }

    /// <summary>
    /// The box round the body of the player nearest to the camera, and its largest side. The body is what it bumps with; what it
    /// carries at arm's length, such as a target to shoot at, is not the player.
    /// </summary>
    private static (Bounds? Box, float Size) Framed(Runtime runtime, Camera camera)
    {
        var eye = camera.Owner.Position;
        var player = runtime.Scenes.AllTagged(Tags.Player).MinBy(found => Vector3.DistanceSquared(found.Position, eye));
        if (player is null) return (null, 0);

        var box = Bounds.Empty;
        foreach (var collider in player.AllBelow<Collider>())
            if (collider is { Enabled: true, IsTrigger: false, IsScreen: false, Owner.IsActive: true }) box = box.With(collider.Bounds);
        if (box.IsEmpty) return (null, 0);

        var size = box.Size;
        return (box, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }

    /// <summary>Whether the camera stands inside a solid, or one object fills most of the view short of <paramref name="reach"/>.</summary>
    private bool IsCovered(Runtime runtime, Camera camera, float reach)
    {
        var (physics, viewpoint) = (runtime.Physics, camera.Viewpoint);
        var eye = viewpoint.Position;
        // Touching the ground or a deck, a surface, is not being inside it.
        var isInside = physics.Overlap(eye, viewpoint.Near / 2, inside, Seen);
        if (isInside && inside.Exists(collider => collider is not SurfaceCollider && !IsUnseen(collider, eye))) return true;

        hits.Clear();
        for (var x = 0; x < Grid; x++)
            for (var y = 0; y < Grid; y++)
            {
                var way = viewpoint.Unproject(new((x + 0.5f) / Grid, (y + 0.5f) / Grid, 1)) - eye;
                if (!physics.Cast(eye, way, reach, out var hit, Seen) || hit.Normal.Y > Floor || IsUnseen(hit.Collider, hit.Point))
                    continue;

                var owner = hit.Collider.Body?.Owner ?? hit.Collider.Owner;
                hits[owner] = hits.GetValueOrDefault(owner) + 1;
                if (hits[owner] > MostOfTheView * Grid * Grid) return true;
            }

        return false;
    }

    /// <summary>
    /// Whether a hit lies on something unseen, such as the wall that keeps a bike on its track or the solid behind a fence: what is
    /// drawn has a mesh of its own round the point.
    /// </summary>
    private static bool IsUnseen(Collider collider, Vector3 point)
    {
        const float Margin = 0.1f;
        var mesh = collider.Owner.Find<MeshView>();
        return mesh is null || Vector3.Distance(mesh.Bounds.Nearest(point), point) > Margin;
    }
}
