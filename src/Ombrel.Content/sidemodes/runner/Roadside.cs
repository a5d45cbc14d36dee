/*
 * Supplies the scenery beside the runner's road in two ways. Plots of countryside are described as
 * pools, from which each new road tile draws its neighbours. Sights are placed once for the whole
 * ride, in stretches that repeat along it, and each sight pairs an animator that starts disabled
 * with a trigger set ahead of it on the road. The clips find the moving parts by child name, so
 * those names must match the ones given to the objects.
 */
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Shell.Ui;
using Ombrel.Game.Shell.Ui.Runner;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Sidemodes.Runner;

/// <summary>What the runner rides past: pooled plots of countryside, and a few sights that answer as the bike comes by.</summary>
internal static class Roadside
{
    /// <summary>
    /// A tile takes eight plots, two of each of the four kinds, so twelve copies serve six tiles.
    /// </summary>
    private const int CopiesOfEachPlot = 12;
    private const float SightsApart = 480;

    /// <summary>
    /// Road tiles choose from this array by index, with its length as the divisor, so a further
    /// plot joins the rotation by itself.
    /// </summary>
    public static readonly ObjectPooler.Pool[] Pools =
    [
        Plot("wood", m => m
            .Add(Forest.Oak(0).Mesh, (-4, 0, -8), 0, 1.3).Add(Forest.Birch.Mesh, (-6, 0, 7), 0, 1.3)
            .Add(Forest.Fir.Mesh, (5, 0, 2), 0, 1.6).Add(Forest.Fir.Mesh, (12, 0, -8), 0, 2).Add(Forest.Bush.Mesh, (-9, 0, 0), 0, 1.4)),
        Plot("farm", m => m
            .Add(Village.Barn.Mesh, (6, 0, 0), (0, -90, 0)).Add(Village.HayBale.Mesh, (-6, 0, 6)).Add(Village.HayBale.Mesh, (-4, 0, -9))
            .Row(6, (3, 0, 0), k => k.Box((26, .2, 0), (1.8, .6, 26), Sun.Toward(Sand, .4)))),
        Plot("cottage", m => m
            .Add(Village.Cottage(Coral).Mesh, 0, (0, -90, 0)).Add(Forest.StreetTree(Candy).Mesh, (-3, 0, 10), 0, 1.4)
            .Add(Village.Well.Mesh, (-6, 0, -7)).Add(Forest.Flowers(Sun).Mesh, (-8, 0, 2), 0, 1.6)),
        Plot("mill", m => m
            .Add(Village.Windmill.Mesh, (4, 0, 0), (0, -140, 0), 1.3).Add(Forest.Rock(1).Mesh, (-7, 0, 6))
            .Row(7, (2.6, 0, 0), k => k.Box((18, .15, 0), (1.6, .5, 26), Grape.Lighter(.2)))),
    ];

    /// <summary>
    /// Turns the child named Bar by 80 degrees about Z in half a second.
    /// </summary>
    private static readonly Clip Lift = new Clip("lift", 0.5f).Turn("Bar", (0, 0, 0, 0), (0.5f, 0, 0, 80));
    private static readonly Clip Soar = new Clip("soar", 8).Move(Clip.Self, (0, 0, 0, 0), (8, 0, 45, 20));

    /// <summary>
    /// Balloons run from -3 to 3 and fly outward on their own side. The remainder keeps its sign,
    /// so the first rise differs: balloon -3 goes to (-3.6, 2, 16) and balloon 3 to (3.6, 4, 16) in
    /// the first half second.
    /// </summary>
    private static readonly Clip Scatter = Enumerable.Range(-3, 7).Aggregate(new Clip("scatter", 2), (clip, i) =>
        clip.Move($"Balloon {i}", (0, 0, 0, 0), (0.5f, i * 1.2f, 3 + i % 2, 16), (2, i * 3, 16, 24)));

    /// <summary>
    /// 2000 / 480 is cut to 4, giving stretches at 0, 480, 960 and 1440. The last sight then stands
    /// at 1440 + 440 = 1880, before the finish.
    /// </summary>
    public static SceneObject Sights() => new SceneObject("Sights",
        TrackPieces.Balloon(Coral).Place((-26, 24, 130), 0, 1.5).Add(new movecomponent_a())).Add(
        Enumerable.Range(0, (int)(RunnerRoad.Distance / SightsApart)).Select(i =>
            new SceneObject("Stretch", PartyBalloons().At(0, 0, 80), TollGate().At(0, 0, 240), Launch(i).At(0, 0, 440))
                .At(0, 0, i * SightsApart)));

    /// <summary>
    /// One name serves the pool, its objects and their shared mesh, so each plot needs a name of
    /// its own.
    /// </summary>
    private static ObjectPooler.Pool Plot(string name, Action<MeshKit> build) =>
        new(name, () => new SceneObject(name, new MeshView(MeshKit.Shared(name, build))).Static(), CopiesOfEachPlot);

    /// <summary>A trigger across the road, some metres before its object.</summary>
    private static BoxCollider Approach(float lead) => ArcadeKit.Zone(20, 6, 2, Vector3.Back * lead);

    /// <summary>A string of balloons across the road, which the bike sends flying.</summary>
    private static SceneObject PartyBalloons() =>
        new SceneObject("Party balloons", new Anistart(), new Animator(Scatter) { Enabled = false }, Approach(3), Chime(Sounds.Pop))
            .Add(Enumerable.Range(-3, 7).Select(i => new SceneObject($"Balloon {i}", new MeshView(Balloon(Brights[i + 3])))
                .At(i * 1.5f, 0, 0)));

    private static Mesh Balloon(Color color) =>
        MeshKit.Shared(color, m => m.Ball((0, 1.7, 0), (.8, 1, .8), color, 8).Box((0, .6, 0), (.03, 1.2, .03), Cream));

    private static SceneObject TollGate()
    {
        var booth = MeshKit.Shared(m => m.Box((-7, .7, 0), (.7, 1.4, .7), Sun, .1)
            .Box((-9.6, 1.4, 0), (2.4, 2.8, 2.4), Cream, .1).Box((-9.6, 3, 0), (3, .4, 3), Coral, .1)
            .Quad((-9.6, 1.8, -1.22), 1.7, 1, Glass, (0, 180, 0)));
        // Nine pieces of 1.5 start at the bar's own origin and reach 13.5 to the side. The origin
        // is thus the hinge, and with the bar at -7 its tip reaches 6.5, past the far edge of the
        // road.
        var bar = MeshKit.Shared(m => m.Repeat(9, i => m.Box((.75 + 1.5 * i, 0, 0), (1.5, .3, .2), i % 2 == 0 ? Red : Cream)));
        return new("Toll gate", new MeshView(booth), new SceneObject("Bar", new MeshView(bar)).At(-7, 1.2f, 0),
            new Playanim(), new Animator(Lift) { Enabled = false }, Approach(40), Chime(Sounds.Checkpoint));
    }

    /// <summary>A hot-air balloon that takes off when anyone comes near.</summary>
    private static SceneObject Launch(int number)
    {
        var balloon = TrackPieces.Balloon(Brights[number]).Ghost().Place((number % 2 == 0 ? 15 : -15, 8, 0));
        // The animator sits on the balloon because the clip moves its own object. The trigger
        // belongs to the parent and so stays on the road when the balloon rises.
        return new("Launch", balloon, new OBjectMove { Move = balloon.Attach(new Animator(Soar) { Enabled = false }) }, Approach(110));
    }

    private static WhenEntered Chime(Sound sound) => new(_ => Runtime.Current.Audio.Play(sound));
}
