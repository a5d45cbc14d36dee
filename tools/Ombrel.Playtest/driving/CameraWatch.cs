using Ombrel.Game;

namespace Ombrel.Playtest.Driving;

/// <summary>
/// Looks through the camera that fills the screen at every frame of play, and counts the frames in which a player would see
/// little but one thing, or not themselves: the camera stands closer to the player that it looks at than the player's own size, one
/// object covers most of the view, or the player it frames is mostly hidden. It also times how long the camera looks straight down
/// on a player with no wall beside it, where a player loses the way ahead.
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

    /// <summary>The points looked at inside the player's box, across each side: the box's corners stand in the air round it.</summary>
    private static readonly float[] Within = [0.2f, 0.5f, 0.8f];

    /// <summary>How far a camera that follows the player stands from it at most; one farther off, as a showroom's, looks away.</summary>
    private const float Following = 30;

    /// <summary>The share of the sight lines to the player that may be stopped before a player counts as hidden.</summary>
    private const float MostlyHidden = 0.5f;

    /// <summary>How steeply down a view may look before it shows a roof rather than the way ahead: seventy degrees.</summary>
    public const float StraightDown = -0.94f;

    /// <summary>The ways looked along from the player for a wall, which alone gives reason to look down.</summary>
    private const int Ways = 8;

    /// <summary>What stops the eye: solids, and screens such as a tree's crown.</summary>
    private static readonly Sought Seen = new() { ScreensToo = true };

    private readonly Dictionary<SceneObject, int> hits = [];
    private readonly List<Collider> inside = [];
    private readonly DrawnSight sight = new();
    private int blind;
    private int stretch;
    private int downward;

    public int Watched { get; private set; }
    public int Close { get; private set; }
    public int Covered { get; private set; }
    public int Hidden { get; private set; }
    public int Longest { get; private set; }

    /// <summary>The longest run of frames that looked straight down on a player out in the open.</summary>
    public int LongestDown { get; private set; }

    /// <summary>The share of watched frames in which the view was lost.</summary>
    public float Share => Watched == 0 ? 0 : (float)blind / Watched;

    public float LongestInSeconds => Longest / (float)Clock.FramesPerSecond;

    public float LongestDownInSeconds => LongestDown / (float)Clock.FramesPerSecond;

    public bool Holds => Share <= Bound && LongestInSeconds <= LongestSeconds && LongestDownInSeconds <= LongestSeconds;

    public override string ToString() =>
        $"camera {100 * Share:0.0}% lost (close {Close}, covered {Covered}, hidden {Hidden} of {Watched} frames, " +
        $"longest {LongestInSeconds:0.0} s, down {LongestDownInSeconds:0.0} s)";

    /// <summary>Judges the picture of one frame. A frozen or paused game shows nothing new and is passed by.</summary>
    public void Look(Runtime runtime)
    {
        if (runtime.IsFrozen || runtime.Time.Scale == 0 || runtime.Scenes.IsFresh || Shown(runtime) is not { } camera) return;

        Watched++;
        var figure = Framed(runtime, camera);
        var distance = figure is { } player ? Vector3.Distance(camera.Owner.Position, player.Box.Centre) : NearReach;
        var isClose = figure is { } framed && distance < framed.Size && IsInView(camera, framed.Box.Centre);
        var isCovered = !isClose && IsCovered(runtime, camera, distance);
        var isHidden = !isClose && !isCovered && figure is { } seen && IsHidden(runtime, camera, seen);
        if (isClose) Close++;
        if (isCovered) Covered++;
        if (isHidden) Hidden++;

        stretch = isClose || isCovered || isHidden ? stretch + 1 : 0;
        if (stretch > 0) blind++;
        Longest = Math.Max(Longest, stretch);

        downward = figure is { } below && LooksDownInTheOpen(runtime, camera, below) ? downward + 1 : 0;
        LongestDown = Math.Max(LongestDown, downward);
    }

    /// <summary>
    /// Whether most of the lines of sight from the camera to points inside the player's box cross something drawn first, as when
    /// awnings and a facade stand over half a car. A camera inside the box, far from it or looking away from it does not frame the player.
    /// </summary>
    private bool IsHidden(Runtime runtime, Camera camera, Figure figure)
    {
        var (eye, player) = (camera.Viewpoint.Position, figure.Box);
        if (player.Contains(eye) || Vector3.Distance(eye, player.Centre) > Following || !IsInView(camera, player.Centre)) return false;

        sight.Gather(runtime, camera, player.With(eye), figure.Body);
        var (stopped, looked) = (0, 0);
        foreach (var x in Within)
            foreach (var y in Within)
                foreach (var z in Within)
                {
                    looked++;
                    if (sight.IsCrossed(eye, player.Min + player.Size * new Vector3(x, y, z))) stopped++;
                }

        return stopped > MostlyHidden * looked;
    }

    /// <summary>Whether the camera looks straight down on the player with no wall near it, which would be reason to.</summary>
    private static bool LooksDownInTheOpen(Runtime runtime, Camera camera, Figure player)
    {
        if (camera.Viewpoint.Forward.Y > StraightDown) return false;

        for (var way = 0; way < Ways; way++)
        {
            var across = Quaternion.Euler(0, way * 360f / Ways, 0) * Vector3.Forward;
            var physics = runtime.Physics;
            if (physics.Cast(player.Box.Centre, across, player.Size, out var hit, Sought.Walls) && MathF.Abs(hit.Normal.Y) < Floor)
                return false;
        }

        return true;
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
    /// The player nearest to the camera, the box round its body, and the box's largest side. The body is what it bumps with; what it
    /// carries at arm's length, such as a target to shoot at, is not the player.
    /// </summary>
    private static Figure? Framed(Runtime runtime, Camera camera)
    {
        var eye = camera.Owner.Position;
        var player = runtime.Scenes.AllTagged(Tags.Player).MinBy(found => Vector3.DistanceSquared(found.Position, eye));
        if (player is null) return null;

        var box = Bounds.Empty;
        foreach (var collider in player.AllBelow<Collider>())
            if (collider is { Enabled: true, IsTrigger: false, IsScreen: false, Owner.IsActive: true }) box = box.With(collider.Bounds);
        if (box.IsEmpty) return null;

        var size = box.Size;
        return new(player, box, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }

    /// <summary>A player as the camera frames it.</summary>
    private readonly record struct Figure(SceneObject Body, Bounds Box, float Size);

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
