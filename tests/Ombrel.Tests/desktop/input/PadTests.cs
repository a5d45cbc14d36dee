/*
 * Feeds hand-made SDL axis events to Pads and reads the movement that results. The stick's 0.3 on
 * Y arrives after the full trigger, so a Y below 1 would mean that a slight tilt had overridden
 * the throttle.
 */
using Ombrel.Desktop.Input;
using SDL;
using static SDL.SDL_GamepadAxis;

namespace Ombrel.Tests.Desktop.Input;

public sealed class PadTests
{
    [Fact]
    public void The_throttle_trigger_holds_while_the_stick_steers_a_little_askew()
    {
        using var game = Driver.With(() => new("Empty"));
        var pads = new Pads(game.Runtime.Input);

        pads.Handle(Moved(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1));
        pads.Handle(Moved(SDL_GAMEPAD_AXIS_LEFTX, 1));
        pads.Handle(Moved(SDL_GAMEPAD_AXIS_LEFTY, 0.3f));
        Assert.Equal(Vector2.One, game.Seconds(0.5f).Runtime.Input.Move);
    }

    private static SDL_Event Moved(SDL_GamepadAxis axis, float share) => new()
    {
        gaxis = new() { type = SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION, axis = (byte)axis, value = (short)(share * short.MaxValue) },
    };
}
