namespace Ombrel.Game.Bikes.Tracks;

/// <summary>The landing pad: the rider who reaches it dances, and the level is won a second later.</summary>
public sealed class LevelCompleted : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        var run = GameManager.Instance;
        if (!other.HasTag(BikeTags.BikerMan) || run.GameCompleted || run.GameStoped || GameHandler._Instance is not { } handler) return;

        handler.nosvoice.Hide();
        (run.GameCompleted, run.GameStarted) = (true, false);
        flipcontroller.INStanCE?.Parashutee.Hide();

        var rider = other.Owner;
        rider.Rotation = Quaternion.Euler(0, -90, 0);
        rider.Get<Animator>().Trigger("Dance");
        rider.Children[0].MoveTo(rider.Children[2]);
        After(1, handler.VICTORY);
    }
}
