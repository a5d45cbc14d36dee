/*
 * Gives the player 20 more seconds by passing GameManagers the clock's new value, then hides its
 * object so that the same checkpoint does not pay again.
 */
namespace Ombrel.Game.Bikes.Endless;

/// <summary>A checkpoint, which adds to the clock once.</summary>
public sealed class TimerNext : Behaviour
{
    public const int Seconds = 20;

    public int endlesslevel;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || GameManagers.ins is not { } manager) return;

        endlesslevel = Store.HighwayLevel;
        manager.CheckpointTime(manager.checkpointTime[endlesslevel] + Seconds);
        manager.TimerImage.ShowAfresh();
        Owner.Hide();
    }
}
