using Ombrel.Content.Art;
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Content.Audio;
using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Shell.Ui.Runner;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Tweens;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Sidemodes.Runner;

/// <summary>The runner's country road: its tiles, the pooled scenery beside them, and the slow riders on it.</summary>
public static class RunnerRoad
{
    public const float Distance = 2000;
    public const float HalfWidth = 5.5f;

    /// <summary>What costs the rider speed.</summary>
    public const string InTheWay = Game.Tags.Hurdle;

    private const float TileLength = 120;
    private const int TilesAhead = 3;
    private const int PlotsPerTile = 8;
    private const float WaypointGap = 70;

    private static readonly (string Name, Action<MeshKit> Build)[] Plots =
    [
        ("wood", m => m.Add(Forest.Oak(0).Mesh, (-4, 0, -8), 0, 1.3).Add(Forest.Fir.Mesh, (5, 0, 2), 0, 1.6).Add(Forest.Birch.Mesh, (-6, 0, 7), 0, 1.3)
            .Add(Forest.Fir.Mesh, (12, 0, -8), 0, 2).Add(Forest.Bush.Mesh, (-9, 0, 0), 0, 1.4)),
        ("farm", m => m.Add(Village.Barn.Mesh, (6, 0, 0), (0, -90, 0)).Add(Village.HayBale.Mesh, (-6, 0, 6)).Add(Village.HayBale.Mesh, (-4, 0, -9))
            .Row(6, (3, 0, 0), k => k.Box((26, .2, 0), (1.8, .6, 26), Sun.Toward(Sand, .4)))),
        ("cottage", m => m.Add(Village.Cottage(Coral).Mesh, 0, (0, -90, 0)).Add(Forest.StreetTree(Candy).Mesh, (-3, 0, 10), 0, 1.4)
            .Add(Village.Well.Mesh, (-6, 0, -7)).Add(Forest.Flowers(Sun).Mesh, (-8, 0, 2), 0, 1.6)),
        ("mill", m => m.Add(Village.Windmill.Mesh, (4, 0, 0), (0, -140, 0), 1.3)
            .Row(7, (2.6, 0, 0), k => k.Box((18, .15, 0), (1.6, .5, 26), Grape.Lighter(.2))).Add(Forest.Rock(1).Mesh, (-7, 0, 6))),
    ];

    public static SceneObject Build() => new("Road",
        new SceneObject("Spawner", new ObjectPooler { pools = [.. Pools()] }, new ObjectSpawner(), new GroundSpawner { groundTile = Tile }, new Head()),
        new SceneObject("Horizon", new FollowTransform { axis = 2 }, new BoxCollider { Size = new(60, 1, 300), Centre = new(0, -0.5f, 0), Friction = 0 },
            Horizons.Ground(Leaf).Place((0, -.3, 0)), Horizons.Hills.Place()),
        TrackPieces.Gate("FINISH", 15, Coral).Ghost().Place((0, 0, Distance)).Static(),
        new SceneObject("Finish", new BoxCollider { IsTrigger = true, Size = new(20, 10, 2) }, Effects.ConfettiShower().At(0, 8, 20).Scaled(2))
            .At(0, 0, Distance).Tagged(Game.Tags.Complete),
        TrackPieces.Balloon(Coral).Place((-26, 24, 130), 0, 1.5).Add(new movecomponent_a()));

    /// <summary>It stands at the top of the scene, where the riders look for it by name.</summary>
    public static SceneObject Route() => new SceneObject(WaypointRider.RouteName, new WaypointManager())
        .Add(Enumerable.Range(0, 36).Select(i => new SceneObject("Waypoint", new Waypoint()).At(WaypointAt(i))));

    public static SceneObject SlowRiders() => new("Riders", Enumerable.Range(0, 12).Select(i =>
    {
        var bike = Motorbikes.Build(i % 3 + 1);
        Townsfolk.Crowd[i % Townsfolk.Crowd.Count].Create(RiderClips.Graph).Mount(bike);
        return Obstacle(bike.Root, new(0.9f, 2, 2.2f), Sounds.Horn).At(WaypointAt(1 + 2 * i))
            .Add(new WaypointRider { _targetWaypoint = 2 + 2 * i, movementSpeed = 8 + i % 3 * 0.7f });
    }));

    private static Vector3 WaypointAt(int index) => new(3.5f * MathF.Sin(index * 2.1f), 0, index * WaypointGap);

    private static IEnumerable<ObjectPooler.Pool> Pools() => Plots
        .Select(plot => new ObjectPooler.Pool(plot.Name, () => new SceneObject(plot.Name, new MeshView(MeshKit.Shared(plot.Name, plot.Build))).Static(), 12))
        .Append(new(ObjectSpawner.GroundPool, () => new SceneObject("Start", Surface(-TileLength), TrackPieces.Gate("START", 15, Teal).Ghost().Place((0, 0, 14))).Static(), 1));

    private static SceneObject Tile() => new SceneObject("Tile",
        new SceneObject("Next").At(0, 0, TileLength),
        Surface(0).Static(),
        new envon(),
        new GroundTileDestroy(),
        new BoxCollider { IsTrigger = true, Size = new(30, 10, TileLength + 20), Centre = new(0, 0, TileLength / 2 + 12) },
        new Dresser());

    private static SceneObject Surface(float start) => new SceneObject("Surface", new MeshView(MeshKit.Shared(m => m
        .Tile((0, -.04, TileLength / 2), 17, TileLength, Sand).Tile((0, 0, TileLength / 2), 13, TileLength, Asphalt)
        .Terrain((0, -.15, TileLength / 2), 200, TileLength, 20, (_, _) => 0, at => Leaf.Toward(Lime, MathF.Abs(at.X * 3 + at.Z * 7) % 4 * .14))
        .Mirror(k => k.Tile((6.1, .02, TileLength / 2), .2, TileLength, Cream)
            .Repeat(15, i => k.Tile((2, .02, i * 8 + 4), .16, 3.4, Cream).Box((7.6, .5, i * 8), (.18, 1, .18), Cream)
                .Add(i % 2 == 0 ? Forest.Tuft.Mesh : Forest.Flowers(Brights[i % 7]).Mesh, (9.5 + i % 3, 0, i * 8 + 3), 0, 1.5))
            .Box((7.6, .75, TileLength / 2), (.1, .16, TileLength), Wood))))).At(0, 0, start);

    private static SceneObject Obstacle(SceneObject look, Vector3 size, Sound sound) => new SceneObject(look.Name, look,
        new BoxCollider { IsTrigger = true, Size = size, Centre = Vector3.Up * size.Y / 2 },
        new WhenEntered(player =>
        {
            player.Get<Body>().Velocity *= 0.35f;
            Runtime.Current.Audio.Play(sound);
            Tremor.Start(2);
            look.TweenTurnBy(Vector3.Up, 360, 0.6f);
        })).Tagged(InTheWay);

    /// <summary>Lays the ground that must already be in sight at the start.</summary>
    private sealed class Head : Behaviour
    {
        protected override void OnFirstFrame()
        {
            ObjectSpawner.ins?.SpawnGround();
            for (var tile = 1; tile < TilesAhead; tile++) GroundSpawner.ins?.SpawnTile();
        }
    }

    /// <summary>Gives a new tile its neighbours from the pools, and its barriers.</summary>
    private sealed class Dresser : Behaviour
    {
        protected override void OnEnable()
        {
            var turn = Chance.Whole(0, Plots.Length);
            for (var i = 0; i < PlotsPerTile; i++)
            {
                var (side, along) = (i % 2 * 2 - 1, (i + 0.5f) * TileLength / PlotsPerTile);
                var place = Owner.Position + new Vector3(side * Chance.Between(23, 28), 0, along);
                ObjectPooler.ins?.SpawnFromPool(Plots[(i / 2 + i % 2 * 2 + turn) % Plots.Length].Name, place, Quaternion.Euler(0, side < 0 ? 180 : 0, 0));
            }

            if (Owner.Position.Z is > 0 and < Distance - TileLength)
            {
                Owner.Add(Enumerable.Range(0, 3).Select(i =>
                    Obstacle(Obstacles.Barrier.Ghost().Place(0, 0, 1.2), new(3.2f, 1.5f, 0.6f), Sounds.Crash).At(4 * Chance.Whole(-1, 2), 0, 20 + 40 * i)));
            }
        }
    }
}
