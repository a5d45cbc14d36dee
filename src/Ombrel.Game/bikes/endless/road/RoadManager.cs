namespace Ombrel.Game.Bikes.Endless;

/// <summary>Keeps a few road pieces laid end to end around the bike, and the whole ride near the origin.</summary>
public sealed class RoadManager : Behaviour
{
    /// <summary>Beyond this, positions grow coarse enough to shake the picture, so everything is moved back by as much.</summary>
    public const float FarthestRide = 12800;

    /// <summary>The piece being ridden, two ahead of it and one behind.</summary>
    private const int PiecesKept = 4;

    /// <summary>The paths of the pieces, in riding order.</summary>
    public required string[] roadPrefabs;

    /// <summary>The last piece placed.</summary>
    public int roadIndex;

    private readonly Queue<SceneObject> pieces = new();
    private SceneObject? roadget;

    /// <summary>Joins the next piece to the last one's child 0, and takes away the one left farthest behind.</summary>
    public void Extend()
    {
        roadIndex = (roadIndex + 1) % roadPrefabs.Length;
        var joint = roadget?.Children[0] ?? Owner;
        roadget = Scenes.Place(Scenes.Build.FindTemplate(roadPrefabs[roadIndex])!, joint.Position, joint.Rotation);
        pieces.Enqueue(roadget);
        if (pieces.Count > PiecesKept) pieces.Dequeue().Destroy();
    }

    protected override void OnCreate()
    {
        while (pieces.Count < PiecesKept - 1) Extend();
    }

    protected override void OnPhysicsStep()
    {
        if (BikeController.ins is not { } bike || bike.Owner.Position.Z < FarthestRide) return;

        var shift = Vector3.Back * FarthestRide;
        foreach (var item in Runtime.Active<RoadBound>()) item.Owner.Position += shift;
        bike.Shift(shift);
    }
}

/// <summary>Marks what has a place along the road, and so is moved back with it.</summary>
public sealed class RoadBound : Component;
