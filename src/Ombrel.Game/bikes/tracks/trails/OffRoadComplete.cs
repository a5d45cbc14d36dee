/*
 * Starts the finish when the bike touches the tagged line, then runs two timed stages: four
 * seconds of run-out, and Celebrate's finish scene for the handler's FinishSeconds before
 * GameComplete. On a candy level that makes ten seconds in all.
 */
using Ombrel.Game.Bikes.Physics;

namespace Ombrel.Game.Bikes.Tracks;

/// <summary>Takes the bike over the finish line: a burst of nitro, then the finish scene, then the victory.</summary>
public sealed class OffRoadComplete : Behaviour
{
    private const float RunOut = 4;

    protected override void OnTriggerEnter(Collider other)
    {
        // A run that is already decided, or has no panels, is not finished again.
        if (!other.HasTag(Tags.Complete) || OffRoadUIHandler.ins is not { IsDecided: false } panels) return;
        if (TrailLevelHandler.Current is not { } handler) return;

        panels.Finish();
        BikeCamera._INStanCEE?.BikeShift(1);
        Owner.Children[0].Show();
        handler.music.Hide();
        handler.BikeControl.Hide();
        handler.nosvoice.Get<SoundSource>().Volume = 0;
        After(RunOut, () => Celebrate(handler));
    }

    /// <summary>
    /// Keeps a pending Celebrate or GameComplete from running once this object is disabled.
    /// </summary>
    protected override void OnDisable() => CancelTimedCalls();

    private void Celebrate(TrailLevelHandler handler)
    {
        handler.nosvoice.Hide();
        if (ModeCheck.ins is { } setUp) Runtime.Graphics.Sky = setUp.skymat[9];
        handler.FinishScence.Show();
        handler.BikeItem.HideAll();
        handler.BikeCamera.Hide();
        handler.BikeControl.Hide();
        After(handler.FinishSeconds, () =>
        {
            handler.FinishScence.Hide();
            OffRoadUIHandler.ins?.GameComplete();
        });
    }
}
