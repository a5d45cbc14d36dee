/*
 * Takes over when a car's trigger contact shows that it has reached something on its way out.
 * Leave ends the physical drive and hands the car to MoveOnWay, whose tweens follow the wall's
 * path; TurnAt sets the heading at corners, and Park counts the car and later disables it. GiveWay
 * is a short halt in the drive, which Continue ends.
 */
using Ombrel.Kits.Tweens;

namespace Ombrel.Game.Sidemodes.Parking;

// From the car park's boundary, round the exit road, to the parking spot.
public sealed partial class Car
{
    private const float LeavingTimeScale = 0.8f;
    private const float SlideSeconds = 0.5f;
    private const float TurnSeconds = 0.2f;
    private const float GiveWaySeconds = 0.5f;
    private const float ParkedSeconds = 3;

    public required SceneObject smoke;
    public required SceneObject engineSoundFx;
    public required SceneObject lights;
    public Vector3[] waypoints = [];

    /// <param name="wall">The boundary that the car has reached.</param>
    /// <param name="lr">Whether it slides along X to the wall's line, or along Z.</param>
    public void MoveOnWay(SceneObject wall, bool lr)
    {
        var path = wall.Get<PathPoints>().waypoints;
        var onLine = lr ? Owner.LocalPosition with { X = wall.LocalPosition.X } : Owner.LocalPosition with { Z = wall.LocalPosition.Z };
        // The steps are chained because each needs the one before it finished: slide to the wall's
        // line, face the first point, then follow the path.
        Owner.TweenLocalPosition(onLine, SlideSeconds).Then(() => Owner.TweenFacing(path[0].Position, TurnSeconds).Then(() =>
        {
            // Read only after the slide, so the path begins where the car now stands.
            waypoints = [Owner.LocalPosition, .. path.Select(point => point.LocalPosition)];
            // The duration is the number of points: a wall with four gives five with the start,
            // and so five seconds.
            Owner.TweenLocalPath(waypoints, waypoints.Length);
        }));
    }

    public void Continue() => drive = true;

    public void DisableCar()
    {
        Enabled = false;
        Owner.Hide();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var place = other.Owner;
        // Leave clears play, so a second wall touched on the exit road does not start the sequence
        // again.
        if (place.HasTag(ParkingTags.Wall) && play) Leave(place);
        else if (place.Find<CheckParking>() is { associateObject.startMove: false }) GiveWay();
        else if (place.Find<LookAtPlayer>() is { } turn) TurnAt(turn);
        else if (place.HasTag(ParkingTags.Spot)) Park(place);
    }

    private void Leave(SceneObject wall)
    {
        Time.Scale = LeavingTimeScale;
        play = false;

        // From here on the tweens carry it, and nothing may push it off its path.
        rb.Kinematic = true;
        Chance.Pick(happyEmoji).Play();
        Switching.ShowAll([lights, engineSoundFx, smoke]);
        MoveOnWay(wall, lr: wall.Name is Walls.Left or Walls.Right || !wall.Get<PathPoints>().startMove);
    }

    private void GiveWay()
    {
        (drive, move) = (false, true);
        After(GiveWaySeconds, Continue);
    }

    private void TurnAt(LookAtPlayer turn) =>
        Owner.TweenFacing(turn.lookat.Position, TurnSeconds).Then(() => Owner.LocalRotation = turn.Owner.LocalRotation);

    private void Park(SceneObject spot)
    {
        spot.Get<Animator>().Trigger(ParkingTags.Spot);
        // Without its collider the parked car cannot touch the spot again and be counted twice.
        Owner.Get<Collider>().Enabled = false;
        ParkingLevelManager.instance?.ParkCar();
        After(ParkedSeconds, DisableCar);
    }
}
