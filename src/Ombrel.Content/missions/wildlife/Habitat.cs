namespace Ombrel.Content.Missions.Wildlife;

/// <summary>Keeps each animal below it awake only while the camera is near.</summary>
internal sealed class Habitat : Behaviour
{
    private const float Interval = 1;
    private const float WakesWithin = 110, SleepsBeyond = 170;

    protected override void OnFirstFrame() => Every(Interval, Look);

    private void Look()
    {
        if (Runtime.Graphics.MainCamera is not { } camera) return;
        foreach (var animal in Owner.Children)
            animal.IsShown = animal.DistanceTo(camera.Owner) < (animal.IsShown ? SleepsBeyond : WakesWithin);
    }
}
