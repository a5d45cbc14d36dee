namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Steers the runner's bike to the left.</summary>
public sealed class LeftMove : RideButton
{
    protected override void OnFrame()
    {
        if (Held is { } ride) ride.rb.Velocity += Vector3.Right * ride.leftforce * Time.Delta;
    }
}
