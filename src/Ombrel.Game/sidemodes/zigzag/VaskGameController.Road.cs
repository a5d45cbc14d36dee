/*
 * Lays a road that steps along Z and X by turns, and keeps the camera and the message object with
 * the vehicle. StartRoad fills the list of pick-ups and places the first sections; from then on
 * OnAfterFrame adds one section in each frame that finds the vehicle near the end. A new piece
 * goes one step beyond nextRoadSection and then becomes it, so that field, roadDirection and
 * previousWasATurn together decide how the road goes on.
 */
namespace Ombrel.Game.Sidemodes.Zigzag;

// The road that is built ahead of the vehicle, and what follows the vehicle along it.
public sealed partial class VaskGameController
{
    private const float BuildWithin = 20;
    private const float GroundPatternPerUnit = -0.4f;

    public SceneObject? cameraObject;
    public SceneObject? groundObject;
    public Template[] groundDetails = [];
    public float detailsOffset = 4;

    /// <summary>The last piece placed.</summary>
    public required SceneObject nextRoadSection;

    public float roadDirection;
    public bool previousWasATurn;
    public int defaultRoadSize = 2;
    public Template? roadStraight;
    public Template? roadTurn;
    public Vector2 roadSectionLength = new(0, 5);
    public int precreateRoads = 20;
    public required ItemDrop[] itemDrops;
    public Template[] itemDropList = [];
    public float itemDropOffset = 0.5f;

    /// <summary>
    /// Directions are in degrees: 90 runs along X, and any other value is treated as running along
    /// Z.
    /// </summary>
    private bool RunsAlongX => roadDirection == 90;

    /// <summary>
    /// With both templates set, turns and runs alternate. A run can be drawn with a length of 0,
    /// and then two turns follow each other.
    /// </summary>
    public void createSection(int count)
    {
        for (var section = 0; section < count; section++)
        {
            if (!previousWasATurn && roadTurn is not null) PlaceTurn(roadTurn);
            else if (roadStraight is not null) PlaceRun(roadStraight);
        }
    }

    protected override void OnAfterFrame()
    {
        if (Vehicle is not { Position: var place }) return;

        if (Vector3.Distance(place, nextRoadSection.Position) < BuildWithin) createSection(1);
        cameraObject?.Position = place with { Y = cameraObject.Position.Y };
        messageObject?.Position = place;
    }

    private void StartRoad()
    {
        // Weights 1 and 3 give four entries, so chances of 1/4 and 3/4, and a weight of 0 leaves a
        // pick-up out. This must come before createSection, because each straight piece draws from
        // the list.
        itemDropList = [.. itemDrops.SelectMany(drop => Enumerable.Repeat(drop.droppedObject, drop.dropChance))];
        cameraObject ??= Scenes.FindTagged(Tags.MainCamera);
        createSection(precreateRoads);
    }

    private void MoveGround()
    {
        if (cameraObject is not { Position: var eye } || groundObject is null) return;

        groundObject.Position = eye with { Y = groundObject.Position.Y };
        groundObject.Get<MeshView>().OwnMaterial().TextureOffset = new Vector2(eye.X, eye.Z) * GroundPatternPerUnit;
    }

    private void PlaceTurn(Template turn)
    {
        // The turn still lies on the old heading, so it is placed before roadDirection flips. From
        // (0, 0, 0) along Z with size 2 it lands at (0, 0, 2), and the next piece at (2, 0, 2).
        PlacePiece(turn, yaw: RunsAlongX ? 180 : 0);
        roadDirection = RunsAlongX ? 0 : 90;
        previousWasATurn = true;
    }

    private void PlaceRun(Template straight)
    {
        var length = (int)MathF.Round(Chance.Between(roadSectionLength.X, roadSectionLength.Y), MidpointRounding.ToEven);
        // Drawn once for the run, so that its pick-ups stand in one line.
        var shift = Chance.Between(-itemDropOffset, itemDropOffset);
        for (var k = 0; k < length; k++)
        {
            var piece = PlacePiece(straight, roadDirection);
            Scenes.Place(Chance.Pick(itemDropList)().At(piece.Position)).Advance(piece.Right * shift);
            // The end pieces stay bare: a run of 5 gets details at 1, 2 and 3, a run of 2 none.
            if (k > 0 && k < length - 1 && groundDetails.Length > 0) PlaceDetail(piece);
        }

        previousWasATurn = false;
    }

    private SceneObject PlacePiece(Template piece, float yaw)
    {
        var step = (RunsAlongX ? Vector3.Right : Vector3.Forward) * defaultRoadSize;
        return nextRoadSection = Scenes.Place(piece, nextRoadSection.Position + step, Quaternion.Euler(0, yaw, 0));
    }

    /// <summary>Always on the outer side of the staircase that the road makes, so that no later piece can run into it.</summary>
    private void PlaceDetail(SceneObject piece)
    {
        var detail = Chance.Pick(groundDetails)();
        var clearance = (detail.FindBelow<MeshView>()?.Bounds.Size.X ?? 0) + defaultRoadSize;
        // A detail 3 wide beside a road of 2 stands 5 to 9 from the middle of the piece with the
        // default offset.
        var aside = Chance.Between(clearance, clearance + detailsOffset) * (RunsAlongX ? 1 : -1);
        var height = Vector3.Up * (groundObject?.Position.Y ?? 0);
        Scenes.Place(detail.At(piece.Position + height + piece.Right * aside).Turned(Chance.Whole(0, 360)));
    }
}

/// <summary>A pick-up and its weight in the draw.</summary>
public sealed record ItemDrop(Template droppedObject, int dropChance = 1);
