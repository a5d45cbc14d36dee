/*
 * Plays the game with a virtual SDL gamepad, from the main menu through a ride to the moment the
 * pad is unplugged. VirtualPad sets axes and buttons inside SDL; Player, called for each step,
 * hands the window's events to the runtime before stepping it. A change on the pad therefore
 * counts only once frames have run, which is why pushes and taps are followed by Frames or
 * Seconds. The single test is one continuous session, each stage starting where the last one
 * ended.
 */
using Ombrel.Game;
using Ombrel.Desktop;
using Ombrel.Desktop.Input;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;
using Ombrel.Game.Bikes.Physics;
using Ombrel.Playtest.Playbooks;
using SDL;
using Xunit.Abstractions;
using static SDL.SDL3;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;

namespace Ombrel.Tests.Desktop.Input;

/// <summary>A pad plugged into SDL itself, so that its sticks and buttons reach the game through the window's own events.</summary>
[Trait("Category", "Window"), Collection(nameof(InWindow))]
public sealed class VirtualPadTests(ITestOutputHelper output)
{
    [WindowFact]
    public void A_pad_moves_the_focus_in_the_menu_rides_a_bike_and_unplugged_holds_nothing()
    {
        using var window = new GameWindow(waitsForDisplay: false);
        using var game = new Driver { Spectator = new Player(window) }.Open(SceneNames.MainMenu);
        // Declared last, so it is disposed first, while the game and the window still exist.
        using var pad = new VirtualPad();
        var focus = game.Until(() => game.CanClick("PLAY")).Seconds(1).Runtime.Interface.Focus;
        string? Focused() => focus.Selected?.Owner.Name;

        Assert.Equal("PLAY", Focused());
        var moves = new List<string?>();
        // Left leaves PLAY, right returns to it and up leaves it again; the D-pad then has to
        // bring the focus back down. Each push is released before the next, so that one push is
        // one move.
        foreach (var (axis, share) in new[] { (SDL_GAMEPAD_AXIS_LEFTX, -1f), (SDL_GAMEPAD_AXIS_LEFTX, 1f), (SDL_GAMEPAD_AXIS_LEFTY, -1f) })
        {
            pad.Push(axis, share);
            game.Frames(3);
            pad.Push(axis, 0);
            game.Frames(3);
            moves.Add(Focused());
        }

        output.WriteLine($"The stick moved the focus through {string.Join(", ", moves)}.");
        Assert.NotEqual("PLAY", moves[0]);
        Assert.Equal("PLAY", moves[1]);
        Assert.NotEqual("PLAY", moves[2]);
        pad.Tap(SDL_GAMEPAD_BUTTON_DPAD_DOWN, game);
        Assert.Equal("PLAY", Focused());
        pad.Tap(SDL_GAMEPAD_BUTTON_SOUTH, game);
        game.Until(() => game.CanClick("MORE GAMES"));

        StuntPlaybook.Start(game, 0);
        var bike = game.Get<BikeControl>();
        var start = bike.Owner.Position;
        // The trigger is not released before the pad is unplugged, and neither is the stick pushed
        // below.
        pad.Pull(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 1);
        game.Seconds(4);
        var ridden = (bike.Owner.Position - start).Length();
        var heading = bike.Owner.Forward.Yaw;
        pad.Push(SDL_GAMEPAD_AXIS_LEFTX, 0.6f);
        game.Seconds(0.6f);
        // Scalar.Turn measures from the heading taken before the stick was pushed, so the bike's
        // direction at the start of the ride does not matter.
        var (turned, steer) = (Scalar.Turn(heading, bike.Owner.Forward.Yaw), bike.steer);
        output.WriteLine($"The trigger rode {ridden:0.0} m in 4 s; the stick turned the bike {turned:0.0}°, steering {steer:0.00}.");
        Assert.InRange(ridden, 20, 300);
        Assert.True(steer > 0 && turned > 1, $"steering right turns right, not {turned}° at {steer}");

        // Adds a held button to the held trigger and stick, so that unplugging has to release all
        // three kinds of input.
        pad.Hold(SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, true);
        game.Frames(3);
        pad.Unplug();
        var input = game.Seconds(0.25f).Runtime.Input;
        Assert.Equal(Vector2.Zero, input.Move);
        Assert.DoesNotContain(Enum.GetValues<Key>(), key => key != Key.None && input.IsHeld(key));
        game.Seconds(1);
        output.WriteLine($"Unplugged, the bike rolled on at {bike.speed:0.0}, throttle {bike.accel:0.00}, steering {bike.steer:0.00}.");
        // The throttle must be exactly 0, while the steering may still be easing back and gets a
        // small tolerance.
        Assert.Equal(0, bike.accel);
        Assert.Equal(0, bike.steer, 0.02f);
    }

    /// <summary>Takes the window's events each frame, as the program does, and draws now and then for whoever watches.</summary>
    private sealed class Player(GameWindow window) : Spectator
    {
        private const int FramesPerPicture = 6;

        private readonly Renderer renderer = new(window);
        private InputEvents? input;
        private int frames;

        /// <summary>
        /// The input is made on the first step, because the runtime is not known earlier. Events
        /// must be taken before the step, or the game would see them a frame late. Drawing each
        /// sixth step keeps the test quick, and a fresh scene is not drawn.
        /// </summary>
        public override void Step(Runtime runtime)
        {
            input ??= new(window, runtime);
            GameLoop.TakeEvents(runtime, window, input);
            runtime.Step();
            if (++frames % FramesPerPicture == 0 && !runtime.Scenes.IsFresh) renderer.Show(runtime);
        }
    }

    /// <summary>SDL's virtual joystick, laid out as a gamepad: its axes and buttons are numbered as SDL numbers a gamepad's.</summary>
    private sealed unsafe class VirtualPad : IDisposable
    {
        private readonly SDL_JoystickID id;
        /// <summary>
        /// Null once unplugged; Push, Pull and Hold need it open.
        /// </summary>
        private SDL_Joystick* joystick;

        /// <summary>
        /// SDL reads the struct's size as its version. A failed attach returns id 0, and the
        /// assertion then reports SDL's own error.
        /// </summary>
        public VirtualPad()
        {
            var description = new SDL_VirtualJoystickDesc
            {
                version = (uint)sizeof(SDL_VirtualJoystickDesc),
                type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
                naxes = (ushort)SDL_GAMEPAD_AXIS_COUNT,
                nbuttons = (ushort)SDL_GAMEPAD_BUTTON_COUNT,
            };
            id = SDL_AttachVirtualJoystick(&description);
            Assert.True(id != 0, SDL_GetError());
            joystick = SDL_OpenJoystick(id);

            // A pad reports where it rests when it is plugged in; SDL puts its axes back there when it is unplugged.
            foreach (var axis in (SDL_GamepadAxis[])[SDL_GAMEPAD_AXIS_LEFTX, SDL_GAMEPAD_AXIS_LEFTY, SDL_GAMEPAD_AXIS_RIGHTX, SDL_GAMEPAD_AXIS_RIGHTY])
            {
                Push(axis, 0);
            }

            // The triggers rest through Pull, not Push: Pull(0) sends -32768, the low end, while
            // Push(0) sends 0, which on a trigger is half pulled.
            Pull(SDL_GAMEPAD_AXIS_LEFT_TRIGGER, 0);
            Pull(SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, 0);
        }

        /// <summary>Pushes a stick's axis, from -1 to 1.</summary>
        public void Push(SDL_GamepadAxis axis, float share) =>
            Assert.True(SDL_SetJoystickVirtualAxis(joystick, (int)axis, (short)(share * short.MaxValue)), SDL_GetError());

        /// <summary>Pulls a trigger, from 0 to 1: a trigger at rest stands at the low end of its axis.</summary>
        public void Pull(SDL_GamepadAxis trigger, float share) =>
            Assert.True(SDL_SetJoystickVirtualAxis(joystick, (int)trigger, (short)float.Lerp(short.MinValue, short.MaxValue, share)),
                SDL_GetError());

        public void Hold(SDL_GamepadButton button, bool down) =>
            Assert.True(SDL_SetJoystickVirtualButton(joystick, (int)button, down), SDL_GetError());

        /// <summary>
        /// Three frames down and three up let the game see both the press and the release; set back
        /// to back, the press could go unnoticed.
        /// </summary>
        public void Tap(SDL_GamepadButton button, Driver game)
        {
            Hold(button, true);
            game.Frames(3);
            Hold(button, false);
            game.Frames(3);
        }

        /// <summary>
        /// The test unplugs the pad itself and the using statement disposes it again, so a second
        /// call must do nothing. The handle is closed before the device behind it is detached.
        /// </summary>
        public void Unplug()
        {
            if (joystick == null) return;

            SDL_CloseJoystick(joystick);
            joystick = null;
            SDL_DetachVirtualJoystick(id);
        }

        public void Dispose() => Unplug();
    }
}
