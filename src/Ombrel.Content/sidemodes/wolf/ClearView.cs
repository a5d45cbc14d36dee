using Ombrel.Game.Sidemodes.Wolf;
using Ombrel.Kits.Cameras;

namespace Ombrel.Content.Sidemodes.Wolf;

/// <summary>While the player is not steering, eases the camera round to where no trunk or animal hides the wolf.</summary>
internal sealed class ClearView(FreeLookCamera rig, WT_ThirdPerson hunter, Prowl prowl) : Behaviour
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

    private float NearestClear(float yaw)
    {
        var chest = hunter.Owner.Position + Vector3.Up * ChestHeight;
        foreach (var detour in Detours)
        {
            if (HasAnimalToward(-Vector3.FromYaw(yaw + detour))) continue;

            var arm = Quaternion.Euler(rig.Tilt, yaw + detour, 0) * Vector3.Back * rig.Distance;
            var toCamera = arm + Vector3.Up * (rig.LookHeight - ChestHeight);
            if (!Physics.Sweep(chest, Clearance, toCamera, toCamera.Length(), out _, Sought.AllBut(hunter.Owner))) return yaw + detour;
        }

        return yaw;
    }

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
