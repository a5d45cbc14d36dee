using Ombrel.Content.Sidemodes.Arcade;
using Ombrel.Game.Sidemodes.Parking;

namespace Ombrel.Content.Sidemodes.Parking;

/// <summary>Builds one level of the parking puzzle from its rows: the cars, the road around them, and the camera that frames it.</summary>
internal sealed class CarPark(string[] rows, int number)
{
    /// <summary>From the edge of the bays to the middle of the road around them.</summary>
    public const float Verge = 7;

    /// <summary>From the last corner to the barrier.</summary>
    public const float Driveway = 20;

    private const float Cell = ParkingPieces.Cell;

    /// <summary>How far past a corner its trigger stands, so that a car turns when its middle gets there and not its nose.</summary>
    private const float Lead = 4;

    /// <summary>Half the size of the bays.</summary>
    public Vector3 Half { get; } = new Vector3(rows[0].Length, 0, rows.Length) * Cell / 2;

    /// <summary>The corner of the road where the way out leaves it.</summary>
    public Vector3 Corner => Half + new Vector3(Verge, 0, Verge);

    public int Number => number;

    private IEnumerable<(char Mark, Vector3 Place)> Cells => rows.SelectMany((row, y) => row.Select((mark, x) => (mark, Centre(x, y))));

    private IEnumerable<SceneObject> Cars =>
        Cells.Where(cell => char.IsLetter(cell.Mark)).GroupBy(cell => cell.Mark, cell => cell.Place).Select(Car);

    private IEnumerable<SceneObject> Hurdles =>
        Cells.Where(cell => cell.Mark == '#').Select((cell, i) => ParkingPieces.Hurdle(number + i).At(cell.Place));

    public SceneObject Build()
    {
        SceneObject[] cars = [.. Cars];
        var manager = new ParkingLevelManager
        {
            totalParking = cars.Length,
            ParkingCars = cars,
            confettiFx = Effects.ConfettiShower().At(0, 34, -10).Scaled(5).Hidden(),
        };
        var fanfare = new SoundSource(Sounds.Win) { PlaysOnEnable = true, Enabled = false };
        return new SceneObject("Level", manager, fanfare, manager.confettiFx, Camera(), CarParkScenery.Around(this))
            .Add(cars).Add(Hurdles).Add(ExitRoad());
    }

    /// <summary>The car park as it starts, for a picture.</summary>
    public SceneObject Still() => CarParkScenery.Around(this).Add(Cars).Add(Hurdles);

    private static SceneObject Point(Vector3 place) => new SceneObject("Point").At(place);

    private static BoxCollider Zone(float width, float length, Vector3 centre = default) => ArcadeKit.Zone(width, 6, length, centre);

    private static SceneObject Turn(SceneObject corner, Vector3 arriving, SceneObject next) =>
        new SceneObject("Turn", new LookAtPlayer { lookat = next }, Zone(1, 1)).Tagged(ParkingTags.TurnPoint)
            .At(corner.Position + arriving * Lead).Turned((next.Position - corner.Position).Yaw);

    /// <summary>It stands on the middle of the road, where a leaving car slides to; its trigger lies along the edge of the bays.</summary>
    private SceneObject Wall(string name, Vector3 outward, params SceneObject[] path)
    {
        var size = Vector3.One + 2 * Half * (Vector3.One - Vector3.Abs(outward));
        var place = outward * Corner;

        // A car that finds the top or bottom wall busy slides sideways to the wall's X: let that be the corner it was making for.
        if (outward.X == 0) place.X = Corner.X;
        var edge = outward * (Half + Vector3.One);
        return new SceneObject(name, new PathPoints { waypoints = path }, Zone(size.X, size.Z, edge - place))
            .At(place).Tagged(ParkingTags.Wall);
    }

    private IEnumerable<SceneObject> ExitRoad()
    {
        var topLeft = Point(Corner with { X = -Corner.X });
        var topRight = Point(Corner);
        var bottomRight = Point(Corner with { Z = -Corner.Z });
        var away = Point(Corner + Vector3.Forward * 110);
        var top = Wall(Walls.Top, Vector3.Forward, topRight, away);
        return
        [
            topLeft, topRight, bottomRight, away, top,
            Wall(Walls.Left, Vector3.Left, topLeft, topRight, away),
            Wall(Walls.Right, Vector3.Right, topRight, away),
            Wall(Walls.Bottom, Vector3.Back, bottomRight, topRight, away),
            Turn(topLeft, Vector3.Forward, topRight),
            Turn(bottomRight, Vector3.Right, away),
            Turn(topRight, Vector3.Right, away),
            new SceneObject("Give way", new CheckParking { associateObject = top.Get<PathPoints>() }, Zone(1, 1))
                .At(Corner + Vector3.Back * Verge).Tagged(ParkingTags.ExitCheck),
            CarParkScenery.Barrier().Add(Zone(8, 1, Vector3.Back * 10)).At(Corner + Vector3.Forward * Driveway).Tagged(ParkingTags.Spot),
        ];
    }

    private Vector3 Centre(int x, int y) => new((x + 0.5f) * Cell - Half.X, 0, Half.Z - (y + 0.5f) * Cell);

    private SceneObject Car(IEnumerable<Vector3> cells, int index) =>
        ParkingPieces.Car(cells.Count(), horizontal: cells.First().Z == cells.Last().Z, number + index)
            .At((cells.First() + cells.Last()) / 2);

    /// <summary>A swipe is measured at the depth of the camera's own offset, and needs a tilt for its upward part to count.</summary>
    private SceneObject Camera()
    {
        const float DistancePerHalfWidth = 7.1f;
        var eye = new SceneObject("Camera", new Camera { FieldOfView = 30, Near = 20, ShadowReach = 300 }).Tagged(Tags.MainCamera);
        return new SceneObject("Tripod", eye.At(0, 0, -(Corner.X + 6) * DistancePerHalfWidth)).At(0, 0, 7).Turned(60, 0, 0);
    }
}
