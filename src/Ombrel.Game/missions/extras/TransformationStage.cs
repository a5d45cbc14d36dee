using Ombrel.Game.Missions.Level;

namespace Ombrel.Game.Missions.Extras;

/// <summary>Sets a transformation's stage up where the player is, with room around it, and takes the real body out of the picture.</summary>
public sealed class TransformationStage : Component
{
    private const float Room = 5;

    protected override void OnCreate()
    {
        if (QuorvaShootingLevelManager.instance is not { } level) return;

        level.Panels.PutPhonesAway();
        level.AllControlOff();
        level.EnVModel.Hide();
        var body = level.currentplayer;
        Owner.MoveTo(FreeGround.Near(body.Position, Room), Quaternion.Euler(0, body.Forward.Yaw, 0));
        body.MoveTo(Owner);
    }
}
