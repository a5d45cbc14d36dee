namespace Ombrel.Game.Shell.Ui.Runner;

/// <summary>One of the runner's hold buttons, which works on the live ride for as long as it is down.</summary>
public abstract class RideButton : Behaviour
{
    private const float ReleasePush = 1000;

    private bool isPressed;

    /// <summary>The ride, while the button is down.</summary>
    protected CubeMove? Held => isPressed ? CubeMove.ins : null;

    protected virtual void OnSwitch(CubeMove ride, bool pressed) => ride.BreakSkid.IsShown = pressed;

    protected void PushOff(CubeMove ride) => ride.rb.Push(Vector3.Forward * Time.Delta * ReleasePush);

    protected override void OnCreate()
    {
        var button = Owner.Get<HoldButton>();
        button.Pressed += () => Switch(true);
        button.Released += () => Switch(false);
    }

    private void Switch(bool pressed)
    {
        isPressed = pressed;
        if (CubeMove.ins is { } ride) OnSwitch(ride, pressed);
    }
}
