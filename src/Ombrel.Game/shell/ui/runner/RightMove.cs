namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>Steers the runner's bike to the right.</summary>
public sealed class RightMove : RideButton
{
    protected override void OnFrame()
    {
        if (Held is { } ride) ride.rb.Velocity += Vector3.Right * ride.rightforce * Time.Delta;
    }
}
