/*
 * Reads the command line, passes the given or default data folder to the launcher, and returns its
 * result as the exit code.
 */
using System.CommandLine;
using Ombrel.Desktop;
using Ombrel.Desktop.Machine;

var data = new Option<string>("--data")
{
    Description = "The folder for progress, settings and the log.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
};
var game = new RootCommand("Ombrel, a 3D action game.") { data };
game.SetAction(given => Launcher.Play(given.GetRequiredValue(data)));
return game.Parse(args).Invoke();
