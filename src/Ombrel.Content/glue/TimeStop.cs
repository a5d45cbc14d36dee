namespace Ombrel.Content;

/// <summary>Stops game time while its object is shown. Where several are up, time goes on when the last has gone.</summary>
public sealed class TimeStop : Component
{
    private float before = 1;

    private TimeStop? Another => Runtime.Active<TimeStop>().FirstOrDefault(stop => stop != this);

    protected override void OnEnable() => (before, Time.Scale) = (Another?.before ?? Time.Scale, 0);

    protected override void OnDisable()
    {
        if (Another is null) Time.Scale = before;
    }
}
