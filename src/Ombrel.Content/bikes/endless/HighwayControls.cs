/*
 * Builds the InputSystem together with the widgets that drive it. Pedals and buttons call it when
 * pressed and released, while steering is read from the horizontal axis by a readout and passed on
 * as Steer or SteerUp. The steering buttons, the wheel and both pedal rows are all made here,
 * whichever way of steering is chosen.
 */
using Ombrel.Game.Bikes.Endless;
using Ombrel.Kits.Touch;

namespace Ombrel.Content.Bikes.Endless;

/// <summary>The on-screen controls: buttons with two pedals, or a brake with a wheel or a tilt.</summary>
public static class HighwayControls
{
    /// <summary>What the keyboard gives at the usual steering speed.</summary>
    private const float FullLock = 2 * HighwayKeys.UsualSteering * Clock.FrameLength;

    public static InputSystem Build()
    {
        // The pedal rows start empty because their callbacks need input itself, which does not
        // exist until this initializer is done.
        var input = new InputSystem
        {
            steerButtons = Hud.Steering(),
            steeringWheel = Ui.Box(190, 190, new VirtualStick()).Named("WHEEL").Pin(Anchor.BottomLeft, 36, 24),
            throttleRight = Ui.Row().Pin(Anchor.BottomRight, 28, 28),
            throttleSide = Ui.Row().Pin(Anchor.BottomRight, 28, 28),
            soundhorn = new("Horn", new SoundSource(Audio.Sounds.Horn)),
            controlsParent = Ui.Layer("Controls"),
        };
        input.steeringWheel.Add(
            Ui.Box(190, 190, Ui.Icon(Icons.Steer, 190).As(out var wheel), Tilter().As(out var tilter)).As(out var rim),
            Ui.KeyBadge(Key.A).Pin(Anchor.Left, -16), Ui.KeyBadge(Key.D).Pin(Anchor.Right, -16));
        // This row has a brake and no throttle. Brake is called once for each row, so each gets a
        // pedal of its own.
        input.throttleSide.Add(Brake());
        input.throttleRight.Add(
            Brake(), Hud.Pedal("GAS", Palette.Leaf, () => input.Throttle(true), () => input.Throttle(false), Key.W, Key.Up));
        input.controlsParent.Add(
            input.steerButtons, input.steeringWheel, input.throttleRight, input.throttleSide, input.soundhorn,
            Ui.Row(
                Hud.Hold("HORN", Icons.Horn, input.hornon, input.hornstop, Key.Space),
                Hud.Action("WHEELIE", Icons.Bike, Key.Shift, input.StartWheelie)).Pin(Anchor.BottomRight, 28, 190),
            new Readout(game =>
            {
                // Wheel and tilting device share one rim and only one is shown. Half a turn to the
                // right, 0.5, rolls the wheel by -35 degrees or the device by -12.5, and steers by
                // half of FullLock; exactly zero counts as letting go.
                var turn = game.Input.Axis(Axes.Horizontal);
                var tilts = input.steerMode == SteerMode.Accelerometer;
                (wheel.IsShown, tilter.IsShown) = (!tilts, tilts);
                rim.LocalAngles = new(0, 0, (tilts ? -25 : -70) * turn);
                if (turn == 0) input.SteerUp();
                else input.Steer(turn * FullLock);
            }));
        return input;

        SceneObject Brake() => Hud.Pedal("BRAKE", Palette.Coral, () => input.Brake(true), () => input.Brake(false), Key.S, Key.Down);
    }

    /// <summary>A device to tip from side to side, for a player who holds none.</summary>
    private static SceneObject Tilter() => Ui.Picture(Faces.Button(Palette.Sky), 160, 92).Add(Ui.Text("TILT", 28));
}
