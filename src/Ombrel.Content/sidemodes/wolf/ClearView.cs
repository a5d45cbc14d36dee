using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>
/// While the player is not steering, eases the camera round to where no trunk or animal hides the wolf, and where its target does
/// not stand behind the on-screen keys.
/// </summary>
internal sealed class ClearView(FreeLookCamera rig, Camera camera, WT_ThirdPerson hunter, Prowl prowl) : Behaviour
{
    /// <summary>How far the camera stands off the line of a fight, so that the wolf does not hide its target.</summary>
    private const float FightAngle = 40;

    private const float Swing = 85, ChestHeight = 1.8f, Clearance = 1.1f;

    private static readonly float[] Detours = [0, 18, -18, 36, -36, 54, -54, 72, -72];

    protected override void OnFrame()
    {
        if (!hunter.IsRunning || Input.Look != default || (Input.Move != default && !prowl.IsDarting)) return;

        var wanted = hunter.IsInRange ? Beside((hunter.Enemy!.Position - hunter.Owner.Position).Yaw) : rig.Yaw;
        rig.Yaw = Scalar.ApproachAngle(rig.Yaw, NearestClear(wanted), Swing * Time.Delta);
    }

    private float Beside(float bearing) => bearing + MathF.CopySign(FightAngle, Scalar.Turn(bearing, rig.Yaw));

    /// <summary>The nearest yaw that shows the wolf, and its target clear of the keys if one may be had.</summary>
    private float NearestClear(float yaw)
    {
        var target = hunter.Enemy.Exists() && !hunter.Enemy.Get<NonAIDamage>().IsDead ? hunter.Enemy : null;
        foreach (var detour in Detours)
            if (ShowsWolf(yaw + detour) && (target is null || ShowsUncovered(target, yaw + detour))) return yaw + detour;
        foreach (var detour in Detours)
            if (ShowsWolf(yaw + detour)) return yaw + detour;
        return yaw;
    }

    private bool ShowsWolf(float yaw)
    {
        if (HasAnimalToward(-Vector3.FromYaw(yaw))) return false;

        var chest = hunter.Owner.Position + Vector3.Up * ChestHeight;
        var toCamera = Arm(yaw) + Vector3.Up * (rig.LookHeight - ChestHeight);
        return !Physics.Sweep(chest, Clearance, toCamera, toCamera.Length(), out _, Sought.AllBut(hunter.Owner));
    }

    /// <summary>Whether the target, seen from the camera turned to <paramref name="yaw"/>, stands clear of the on-screen keys.</summary>
    private bool ShowsUncovered(SceneObject target, float yaw)
    {
        var pivot = hunter.Owner.Position + Vector3.Up * rig.LookHeight;
        var view = camera.Viewpoint with { Position = pivot + Arm(yaw), Rotation = Quaternion.Euler(rig.Tilt, yaw, 0) };
        var seen = view.Project(AimMark.On(target));
        return seen.Z <= 0 || !Runtime.Interface.Covers(new Vector2(seen.X, seen.Y) * Runtime.Screen.Size);
    }

    private Vector3 Arm(float yaw) => Quaternion.Euler(rig.Tilt, yaw, 0) * Vector3.Back * rig.Distance;

    /// <summary>An animal is far longer than its collider, and often touches the wolf, so a sweep would miss it.</summary>
    private bool HasAnimalToward(Vector3 way)
    {
        foreach (var animal in Runtime.Active<Quarry>())
        {
            var offset = (animal.Owner.Position - hunter.Owner.Position).Flat;
            var along = Vector3.Dot(offset, way);
            if (along > 0 && along < rig.Distance && (offset - way * along).Length() < animal.Bulk + Clearance) return true;
        }

        return false;
    }
}
