using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Sets a transformation's stage up where the player is, and takes the real body out of the picture.</summary>
/// <param name="pivot">What the camera stands behind, and turns with through so many degrees of <paramref name="arc"/>.</param>
public sealed class TransformationStage(SceneObject pivot, float arc) : Component
{
    private const float Room = 5, SightLength = 9, SightWidth = .7f;
    private const int SightLines = 8;

    /// <summary>The turns away from the usual view that are tried, best first.</summary>
    private static readonly float[] Detours = [0, 45, -45, 90, -90, 135, -135, 180];

    protected override void OnCreate()
    {
        if (QuorvaShootingLevelManager.instance is not { } level) return;

        level.Panels.PutPhonesAway();
        level.AllControlOff();
        level.EnVModel.Hide();
        var body = level.currentplayer;
        Owner.MoveTo(FreeGround.Near(body.Position, Room), Quaternion.Euler(0, body.Forward.Yaw, 0));
        body.MoveTo(Owner);
        pivot.Turn(0, Detours.MinBy(Obstacles), 0);
    }

    private int Obstacles(float detour) => Enumerable.Range(0, SightLines + 1).Count(line => Physics.Sweep(
        Owner.Position + Vector3.Up * 2, SightWidth, -Vector3.FromYaw(pivot.Forward.Yaw + detour + arc * line / SightLines), SightLength,
        out _, Sought.Scenery));
}
