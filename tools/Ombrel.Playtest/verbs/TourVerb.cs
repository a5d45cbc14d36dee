/*
 * Plays the chosen tour trials in a row and saves a PNG wherever a trial calls Snap. The trials
 * decide when a picture is taken; the Photographer, made anew for each, decides its size and path.
 * One window and renderer serve them all.
 */
using System.CommandLine;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;

namespace Ombrel.Playtest.Verbs;

/// <summary>Goes through every screen and mode, and saves a picture of each.</summary>
internal static class TourVerb
{
    public static Command Create()
    {
        var choice = new Choice();
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 1280 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 720 };
        var command = new Command("tour", "Save a picture of every screen and mode.") { choice.Mode, choice.Level, folder, width, height };
        command.SetAction(given =>
        {
            using var window = new GameWindow(waitsForDisplay: false);
            var (renderer, tally) = (new Renderer(window), new Tally(judgesView: false));
            foreach (var (mode, trial) in choice.From(given, book => book.Tour))
            {
                // With the folder out, the wolf mode and a snap named desert-start, the path
                // becomes out/wolf-desert-start.png. The trial's name is not in it, so snap names
                // must differ within a mode.
                var prefix = Path.Combine(given.GetRequiredValue(folder), mode);
                tally.Run(mode, trial, new Photographer(renderer, prefix, given.GetValue(width), given.GetValue(height)));
            }

            return tally.Close();
        });
        return command;
    }

    private sealed class Photographer(Renderer renderer, string prefix, int width, int height) : Spectator
    {
        public override void Step(Runtime runtime)
        {
            // The size is set before each step, so that the game runs the frame at the size of the
            // picture to be saved.
            runtime.Screen.Resize(width, height);
            runtime.Step();
        }

        public override void Snap(Driver game, string name) => renderer.SavePng(game.Runtime, $"{prefix}-{name}.png");
    }
}
