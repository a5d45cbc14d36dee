using Ombrel.Game.Missions.Combat;
using Ombrel.Game.Missions.Level;

namespace Ombrel.Content.Missions;

/// <summary>
/// Draws the marks of the traffic's paths toward a fast player. Traffic wakes by its mark, and only every few seconds;
/// so it wakes where the player is about to be, and not before the player's eyes.
/// </summary>
internal sealed class Foresight : Behaviour
{
    private const float Interval = .5f, SecondsAhead = 4, Farthest = 170;

    /// <summary>In metres a second. Slower than this, the player sees far enough as it is.</summary>
    private const float Amble = 4;

    protected override void OnFirstFrame() => Every(Interval, Lean);

    private void Lean()
    {
        var body = QuorvaShootingLevelManager.instance?.currentplayer;
        var velocity = body is { IsActive: true } ? body.Get<AimMark>().Velocity.Flat : default;
        Owner.LocalPosition = -velocity.Unit * Math.Clamp((velocity.Length() - Amble) * SecondsAhead, 0, Farthest);
    }
}
