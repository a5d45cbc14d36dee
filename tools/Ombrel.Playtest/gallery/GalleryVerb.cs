/*
 * Turns sheets into PNG files, one for each sheet that the command line chooses. Run finds the
 * sheets and shares one window and renderer among them, Write lays out a page, and Photograph runs
 * each cell in a runtime of its own. Errors that scenes log are gathered on the way and decide the
 * exit code at the end.
 */
using System.CommandLine;
using Ombrel.Desktop.Rendering;
using Ombrel.Desktop.Window;
using SkiaSharp;

namespace Ombrel.Playtest.Gallery;

/// <summary>Writes contact sheets of the game's art.</summary>
public static class GalleryVerb
{
    private const int Gap = 4;
    private const int LabelHeight = 26;

    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Argument<string>("SHEET") { Description = "Only sheets whose name starts so.", DefaultValueFactory = _ => "" };
        var command = new Command("gallery", "Write labelled contact sheets of the art.") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only)));
        return command;
    }

    private static int Run(string folder, string only)
    {
        // A new sheet needs no entry here, but it must have a constructor without parameters.
        // Abstract bases are left out because they can't be created.
        var all = typeof(Sheet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Sheet)) && !type.IsAbstract)
            .Select(type => (Sheet)Activator.CreateInstance(type)!)
            .ToList();
        // The default, an empty text, is a prefix of every name and so chooses all sheets; "s"
        // chooses skies, street and surfaces.
        var chosen = all.FindAll(sheet => sheet.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"There is no such sheet. Choose from: {string.Join(", ", all.Select(sheet => sheet.Name))}.");
            return 1;
        }

        var log = new Log();
        var errors = new List<LogLine>();
        // A logged error doesn't stop the run: the remaining pages are still written, then the
        // errors are printed and the exit code is 1.
        log.Written += line => errors.AddRange(line.Level == LogLevel.Error ? [line] : []);
        using var window = new GameWindow(waitsForDisplay: false);
        var renderer = new Renderer(window);
        foreach (var sheet in chosen) Write(sheet, renderer, log, Path.Combine(folder, sheet.Name + ".png"));
        foreach (var error in errors) Console.Error.WriteLine($"{error.Text} {error.Exception}");
        return errors.Count == 0 ? 0 : 1;
    }

    private static void Write(Sheet sheet, Renderer renderer, Log log, string path)
    {
        var cells = sheet.Cells().ToList();
        var (across, down) = (sheet.CellSize.Width + Gap, sheet.CellSize.Height + LabelHeight);
        // Columns shrink to the number of cells, so a short sheet has no blank space at its right.
        // Rows round up: 9 cells in 4 columns give (9 + 3) / 4 = 3.
        var (columns, rows) = (Math.Min(sheet.Columns, cells.Count), (cells.Count + sheet.Columns - 1) / sheet.Columns);
        using var page = new SKBitmap(columns * across + Gap, rows * down + Gap);
        using var canvas = new SKCanvas(page);
        using var font = Typeface.Font(16);
        using var ink = new SKPaint { Color = SKColors.White };
        canvas.Clear(new SKColor(0xFF1B2244));
        foreach (var (i, cell) in cells.Index())
        {
            // With cells of 270 by 240 in 7 columns, cell 8 is the second of the second row: left
            // is 4 + 274 = 278, top is 4 + 266 = 270.
            var (left, top) = (Gap + i % columns * across, Gap + i / columns * down);
            using var picture = Photograph(sheet, cell, renderer, log);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, left, top, SKSamplingOptions.Default);
            canvas.DrawText(cell.Label, left + Gap, top + down - 8, SKTextAlign.Left, font, ink);
        }

        page.SavePng(path);
        Console.WriteLine(path);
    }

    private static SKBitmap Photograph(Sheet sheet, Cell cell, Renderer renderer, Log log)
    {
        using var runtime = new Runtime(new BuildList().AddScene(sheet.Name, cell.Scene), new() { Log = log });
        // The size must be set before the scene is loaded, because Studio.Around frames its model
        // by the screen's proportions.
        runtime.Screen.Resize(sheet.CellSize.Width, sheet.CellSize.Height);
        runtime.Graphics.Quality = sheet.Quality;
        runtime.Scenes.Load(sheet.Name);
        // Even a cell of 0 seconds gets two frames. A part of a frame counts as a whole one: a
        // limit of 2.6 makes three steps.
        for (var frame = 0; frame < 2 + cell.Seconds * Clock.FramesPerSecond; frame++) runtime.Step();
        return renderer.Capture(runtime);
    }
}
