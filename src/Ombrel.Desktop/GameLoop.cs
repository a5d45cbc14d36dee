using System.Diagnostics;
using Ombrel.Desktop.Audio;
using Ombrel.Desktop.Input;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;
using SDL;

namespace Ombrel.Desktop;

/// <summary>Runs a game in the window: as many frames as real time calls for, then one picture.</summary>
public static class GameLoop
{
    /// <summary>A machine that needs more than this for one picture plays slower instead of falling ever further behind.</summary>
    private const int MostFramesPerPicture = 6;

    public static void Run(Runtime runtime, GameWindow window, CancellationToken stop = default)
    {
        var renderer = new Renderer(window);
        var input = new InputEvents(window, runtime);
        using var sound = new SoundDevice(runtime);
        var pace = new FramePace();
        while (!runtime.WantsToQuit && !stop.IsCancellationRequested)
        {
            TakeEvents(runtime, window, input);

            var due = Math.Min(pace.FramesDue(), MostFramesPerPicture);
            if (due == 0)
            {
                Thread.Sleep(1);
                continue;
            }

            // A scene is not drawn before its first frame has set it up.
            for (var frame = 0; frame < due || (runtime.Scenes.IsFresh && !runtime.IsFrozen && frame == due); frame++) runtime.Step();
            input.UpdateCursor();
            if (window.IsInSight) renderer.Send(runtime);
            if (!pace.IsBehind) renderer.Present();
        }
    }

    /// <summary>Hands the game what the window and the pads have sent since the last call.</summary>
    public static void TakeEvents(Runtime runtime, GameWindow window, InputEvents input)
    {
        while (window.NextEvent(out var happened))
        {
            input.Handle(happened);
            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED) runtime.AskToClose();
            else if (happened.Type == SDL_EventType.SDL_EVENT_QUIT) runtime.Quit();
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED) runtime.SetFocus(true);
            else if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST) runtime.SetFocus(false);
        }
    }

    private sealed class FramePace
    {
        /// <summary>How far from a whole frame an interval may be and still count as one: a 60 Hz display's beat is never exact.</summary>
        private const double Jitter = 0.04;

        private long last = Stopwatch.GetTimestamp();
        private double owed;

        /// <summary>Whether the next frame is due already.</summary>
        public bool IsBehind => owed + Stopwatch.GetElapsedTime(last).TotalSeconds * Clock.FramesPerSecond >= 1;

        public int FramesDue()
        {
            var now = Stopwatch.GetTimestamp();
            var passed = Stopwatch.GetElapsedTime(last, now).TotalSeconds * Clock.FramesPerSecond;
            last = now;
            owed += Math.Abs(passed - 1) < Jitter ? 1 : passed;
            var due = (int)owed;
            owed -= due;
            return due;
        }
    }
}
