namespace Ombrel.Content.Bikes;

/// <summary>Stops game time while its object is shown.</summary>
public sealed class TimeStop : Behaviour
{
    private float before = 1;

    protected override void OnEnable() => (before, Time.Scale) = (Time.Scale, 0);

    protected override void OnDisable() => Time.Scale = before;
}
