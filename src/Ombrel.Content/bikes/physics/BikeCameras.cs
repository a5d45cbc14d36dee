using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Content.Bikes;

/// <summary>The cameras of the bike modes.</summary>
public static class BikeCameras
{
    /// <summary>The cue that a flight's animator gives at its end.</summary>
    public const string Arrived = "arrived";

    private const float ChaseDistance = 5, ChaseHeight = 1.25f;

    /// <summary>What the chase looks at: a point beside the rider, so that the bike shows its flank and the road ahead is clear.</summary>
    public static readonly Vector3 ChaseTarget = new(0.85f, 1.5f, 0);

    public static readonly Vector3 ChaseEye = ChaseTarget + new Vector3(0, ChaseHeight, -ChaseDistance);

    /// <summary>The main camera, which chases whichever bike is the player. It brings the scene's tyre marks along.</summary>
    public static T Chase<T>() where T : BikeChaseCamera, new() => new SceneObject("BikeCamera",
        new Camera { Near = 0.2f },
        new CameraSmoothFollow { distance = ChaseDistance, height = ChaseHeight, rotationDamping = 4, heightDamping = 14 },
        new Skidmarks { Color = Palette.Ink.WithAlpha(0.4f) }).Tagged(Tags.MainCamera).Attach(new T());

    /// <summary>A camera, in front of the main one, that glides from one place to another while it watches a third.</summary>
    public static SceneObject Shot(Vector3 from, Vector3 to, Vector3 subject, float seconds, float fieldOfView = 45) =>
        Flight(seconds, share => (Vector3.Lerp(from, to, share), subject), fieldOfView);

    /// <summary>A camera that flies a path, given in its parent's space for each share of the time.</summary>
    public static SceneObject Flight(float seconds, Func<float, (Vector3 Eye, Vector3 Subject)> path, float fieldOfView = 60)
    {
        var flight = new Clip("flight", seconds).Straight()
            .Value(Clip.Self, (camera, share) => Aim(camera, path(share)), (0, 0), (seconds, 1)).Cue(seconds, Arrived);
        return Aim(new("Shot", new Camera { Order = 2, FieldOfView = fieldOfView }, new Animator(flight)), path(0));
    }

    private static SceneObject Aim(SceneObject camera, (Vector3 Eye, Vector3 Subject) view) =>
        camera.At(view.Eye).Turned(Quaternion.Facing(view.Subject - view.Eye));
}
