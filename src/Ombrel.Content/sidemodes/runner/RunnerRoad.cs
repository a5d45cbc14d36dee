/*
 * Builds what the runner rides on and against: road tiles, the start and finish, barriers and slow
 * riders. A pooler and two spawners share one object with Head, which asks them for the first
 * stretch of road. Each tile carries a Dresser, which on being enabled draws roadside plots from
 * the pools and adds barriers to the tile. Barriers and slow riders are both made by Obstacle, so
 * a hit costs the same speed on either. Lengths along the road are measured on Z from the origin,
 * and the finish, the sights and the rider's odometer all depend on Distance.
 */
using Ombrel.Content.Art.Figures;
using Ombrel.Content.Art.Scenery;
using Ombrel.Content.Art.Vehicles;
using Ombrel.Game.Shell.Ui.Runner;
using Ombrel.Kits.Cameras;
using Ombrel.Kits.Tweens;
using static Ombrel.Content.Art.Palette;

namespace Ombrel.Content.Sidemodes.Runner;

/// <summary>The runner's country road: its tiles, their barriers, and the slow riders on it.</summary>
public static class RunnerRoad
{
    public const float Distance = 2000;
    /// <summary>
    /// The asphalt is 13 wide and so reaches 6.5 to each side; this limit keeps the bike 1 inside
    /// its edge.
    /// </summary>
    public const float HalfWidth = 5.5f;

    /// <summary>What costs the rider speed.</summary>
    public const string InTheWay = Game.Tags.Hurdle;

    private const float TileLength = 120;
    /// <summary>
    /// The count includes the opening ground: with 3, Head asks for that once and for two tiles
    /// after it.
    /// </summary>
    private const int TilesAhead = 3;
    private const int PlotsPerTile = 8;
    private const float WaypointGap = 70;

    public static SceneObject Build() => new("Road", Spawner(), Horizon(), Finish(), Roadside.Sights());

    /// <summary>It stands at the top of the scene, where the riders look for it by name.</summary>
    public static SceneObject Route() => new SceneObject(WaypointRider.RouteName, new WaypointManager())
        .Add(Enumerable.Range(0, 36).Select(i => new SceneObject("Waypoint", new Waypoint()).At(WaypointAt(i))));

    public static SceneObject SlowRiders() => new("Riders", Enumerable.Range(0, 12).Select(i =>
    {
        var bike = Motorbikes.Build(i % 3 + 1);
        Townsfolk.Crowd[i % Townsfolk.Crowd.Count].Create(RiderClips.Graph).Mount(bike);
        // Rider i starts at waypoint 1 + 2i and heads for the next one, so the twelve start from
        // 70 to 1610 along the road. Their speeds cycle through 8, 8.7 and 9.4.
        return Obstacle(bike.Root, new(0.9f, 2, 2.2f), Sounds.Horn).At(WaypointAt(1 + 2 * i))
            .Add(new WaypointRider { _targetWaypoint = 2 + 2 * i, movementSpeed = 8 + i % 3 * 0.7f });
    }));

    /// <summary>
    /// The sine keeps the route within 3.5 of the middle while it weaves: waypoint 1 lies near x =
    /// 3.0 and waypoint 2 near x = -3.1. The 36 waypoints end at 2450, beyond the finish.
    /// </summary>
    private static Vector3 WaypointAt(int index) => new(3.5f * MathF.Sin(index * 2.1f), 0, index * WaypointGap);

    private static SceneObject Spawner()
    {
        // The opening ground joins the plots as a pool with a single copy.
        var pooler = new ObjectPooler { pools = [.. Roadside.Pools, new(ObjectSpawner.GroundPool, Start, 1)] };
        return new("Spawner", pooler, new ObjectSpawner(), new GroundSpawner { groundTile = Tile }, new Head());
    }

    /// <summary>The far scenery and the floor that carries the bike, both of which travel with it.</summary>
    private static SceneObject Horizon() => new("Horizon",
        new FollowTransform { axis = 2 },
        new BoxCollider { Size = new(60, 1, 300), Centre = new(0, -0.5f, 0), Friction = 0 },
        Horizons.Ground(Leaf).Place((0, -.3, 0)),
        Horizons.Hills.Place());

    /// <summary>
    /// The surface is shifted back by one tile, so it fills the 120 behind this object's origin and
    /// leaves the road from the origin on to the tiles.
    /// </summary>
    private static SceneObject Start() =>
        new SceneObject("Start", Surface(-TileLength), TrackPieces.Gate("START", 15, Teal).Ghost().Place((0, 0, 14))).Static();

    private static SceneObject Finish() => new SceneObject("Finish",
        new BoxCollider { IsTrigger = true, Size = new(20, 10, 2) },
        TrackPieces.Gate("FINISH", 15, Coral).Ghost().Place().Static(),
        Effects.ConfettiShower().At(0, 8, 20).Scaled(2)).At(0, 0, Distance).Tagged(Game.Tags.Complete);

    /// <summary>
    /// Next marks the far end, 120 on. The trigger is 140 long around 72, so it spans 2 to 142 and
    /// is left only 22 into the following tile.
    /// </summary>
    private static SceneObject Tile() => new SceneObject("Tile",
        new SceneObject("Next").At(0, 0, TileLength),
        Surface(0).Static(),
        new envon(),
        new GroundTileDestroy(),
        new BoxCollider { IsTrigger = true, Size = new(30, 10, TileLength + 20), Centre = new(0, 0, TileLength / 2 + 12) },
        new Dresser());

    /// <summary>
    /// The small differences in height keep the flat layers from flickering through each other.
    /// Dashes and posts repeat every 8, and 15 of them fill the 120 exactly, so the pattern runs on
    /// across tiles.
    /// </summary>
    private static SceneObject Surface(float start) => new SceneObject("Surface", new MeshView(MeshKit.Shared(m => m
        .Tile((0, -.04, TileLength / 2), 17, TileLength, Sand).Tile((0, 0, TileLength / 2), 13, TileLength, Asphalt)
        .Terrain((0, -.15, TileLength / 2), 200, TileLength, 20, (_, _) => 0,
            at => Leaf.Toward(Lime, MathF.Abs(at.X * 3 + at.Z * 7) % 4 * .14))
        .Mirror(k => k.Tile((6.1, .02, TileLength / 2), .2, TileLength, Cream)
            .Repeat(15, i => k.Tile((2, .02, i * 8 + 4), .16, 3.4, Cream).Box((7.6, .5, i * 8), (.18, 1, .18), Cream)
                .Add(i % 2 == 0 ? Forest.Tuft.Mesh : Forest.Flowers(Brights[i % 7]).Mesh, (9.5 + i % 3, 0, i * 8 + 3), 0, 1.5))
            .Box((7.6, .75, TileLength / 2), (.1, .16, TileLength), Wood))))).At(0, 0, start);

    /// <summary>
    /// The collider is a trigger, so the bike passes through and is slowed instead of stopped. Its
    /// centre is raised by half its height to stand it on the ground.
    /// </summary>
    private static SceneObject Obstacle(SceneObject look, Vector3 size, Sound sound) => new SceneObject(look.Name, look,
        new BoxCollider { IsTrigger = true, Size = size, Centre = Vector3.Up * size.Y / 2 },
        new WhenEntered(player =>
        {
            // Keeps 35% of the velocity in every direction: 30 becomes 10.5. What enters must have
            // a Body.
            player.Get<Body>().Velocity *= 0.35f;
            Runtime.Current.Audio.Play(sound);
            Tremor.Start(2);
            // Only the look spins; the outer object, which holds the collider and follows the
            // route, keeps its heading.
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
        private const int BarriersPerTile = 3;
        private const float LaneWidth = 4;

        protected override void OnEnable()
        {
            // One random turn for the whole tile shifts the order of the plots, so that tiles
            // differ while each still gets every kind twice.
            var turn = Chance.Whole(0, Roadside.Pools.Length);
            for (var i = 0; i < PlotsPerTile; i++) PlacePlot(i, turn);
            // The tile's position must be set before it is enabled, as it decides here on
            // barriers. Tiles at 0, and at 1880 or beyond, get none, which leaves the start and
            // the finish clear.
            if (Owner.Position.Z is > 0 and < Distance - TileLength) Owner.Add(Enumerable.Range(0, BarriersPerTile).Select(Barrier));
        }

        private void PlacePlot(int index, int turn)
        {
            // Even plots go left and odd ones right, 15 apart: plot 0 stands at 7.5 on the left,
            // plot 1 at 22.5 on the right.
            var (side, along) = (index % 2 * 2 - 1, (index + 0.5f) * TileLength / PlotsPerTile);
            var place = Owner.Position + new Vector3(side * Chance.Between(23, 28), 0, along);
            // With a turn of 0 the left side gets kinds 0, 1, 2, 3 and the right side 2, 3, 0, 1,
            // so the two sides are half a cycle apart.
            var pool = Roadside.Pools[(index / 2 + index % 2 * 2 + turn) % Roadside.Pools.Length];
            ObjectPooler.ins?.SpawnFromPool(pool.type, place, Quaternion.Euler(0, side < 0 ? 180 : 0, 0));
        }

        /// <summary>
        /// The barriers stand 20, 60 and 100 along the tile, each in a lane drawn by itself, so no
        /// two share a row.
        /// </summary>
        private SceneObject Barrier(int index) => Obstacle(Obstacles.Barrier.Ghost().Place(0, 0, 1.2), new(3.2f, 1.5f, 0.6f), Sounds.Crash)
            .At(LaneWidth * Chance.Whole(-1, 2), 0, (index + 0.5f) * TileLength / BarriersPerTile);
    }
}
