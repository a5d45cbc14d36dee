/*
 * Opens a named scene for a person to play, after putting any KEY=VALUE pairs into the store.
 * Driver.At takes the scene and the filling of the store together, and the game loop then runs in
 * the window until it returns. Log lines go to the console meanwhile.
 */
using System.CommandLine;
using Ombrel.Desktop;
using Ombrel.Desktop.Window;

namespace Ombrel.Playtest.Verbs;

/// <summary>Opens one scene in the window, for a person, on a store that is not saved.</summary>
internal static class OpenVerb
{
    public static Command Create()
    {
        var scene = new Argument<string>("SCENE");
        var values = new Option<string[]>("--set") { Description = "Store KEY=VALUE first; may be repeated." };
        var command = new Command("open", "Open one scene in the window.") { scene, values };
        command.SetAction(given =>
        {
            using var window = new GameWindow();
            using var game = Driver.At(given.GetRequiredValue(scene),
                store => Array.ForEach(given.GetValue(values) ?? [], pair => Set(store, pair)));
            game.Runtime.Log.Written += line => Console.WriteLine($"{line.Text} {line.Exception}");
            GameLoop.Run(game.Runtime, window);
        });
        return command;
    }

    private static void Set(ProgressStore store, string pair)
    {
        // Splits at the first equals sign only, so A=B=C stores B=C under A, and A= stores an
        // empty text.
        if (pair.Split('=', 2) is not [var key, var value]) throw new ArgumentException($"{pair} is not KEY=VALUE.");

        // Whole numbers are tried first, since they would pass as floats too: 3 is stored as an
        // int, 1e3 as a float and anything else as text.
        if (int.TryParse(value, out var whole)) store.SetInt(key, whole);
        else if (float.TryParse(value, out var number)) store.SetFloat(key, number);
        else store.SetText(key, value);
    }
}
