/*
 * Parses the arguments against one subcommand per verb, runs the chosen one, and exits with the
 * code it returns.
 */
using System.CommandLine;
using Ombrel.Playtest.Gallery;
using Ombrel.Playtest.Verbs;

var verbs = new RootCommand("Drives the real game, with or without a window.")
{
    PlayVerb.Create(),
    TourVerb.Create(),
    MonkeyVerb.Create(),
    BenchVerb.Create(),
    SoakVerb.Create(),
    OpenVerb.Create(),
    GalleryVerb.Create(),
    ScribbleVerb.Create(),
};
return verbs.Parse(args).Invoke();
