namespace Ombrel.Game.Bikes.Endless;

/// <summary>Forbids its car to change lanes toward a neighbour or the edge of the road.</summary>
public sealed class AIMoveTrigger : Behaviour
{
    public bool isRight;

    private TrafficCar tCar = null!;

    protected override void OnCreate() => tCar = Owner.FindAbove<TrafficCar>()!;

    protected override void OnTriggerStay(Collider other) => Sense(other, isFree: false);

    protected override void OnTriggerExit(Collider other) => Sense(other, isFree: true);

    private void Sense(Collider other, bool isFree)
    {
        if (!other.HasTag(HighwayTags.TrafficCar) && !other.HasTag(HighwayTags.Road)) return;

        if (isRight) tCar.canRight = isFree;
        else tCar.canLeft = isFree;
    }
}
