namespace Ombrel.Content.Bikes;

/// <summary>Turns those of a level's many pick-ups that are near the camera, and hides those too far away to be seen.</summary>
public sealed class Spinner : Behaviour
{
    private const float Sight = 170;
    private const float DegreesPerSecond = 160;

    public List<SceneObject> Items { get; } = [];

    protected override void OnFrame()
    {
        if (Runtime.Graphics.MainCamera?.Owner.Position is not { } eye) return;

        var turn = Quaternion.Euler(0, Time.Now * DegreesPerSecond, 0);
        foreach (var item in Items)
        {
            var isNear = !item.IsDestroyed && Vector3.DistanceSquared(item.Position, eye) < Sight * Sight;
            if (item.IsShown != isNear) item.IsShown = isNear;
            if (isNear) item.LocalRotation = turn;
        }
    }
}
