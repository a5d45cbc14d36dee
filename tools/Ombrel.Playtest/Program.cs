using System.CommandLine;

var verbs = new RootCommand("Drives the real game, with or without a window.");
verbs.Add(Ombrel.Playtest.Gallery.GalleryVerb.Create());
return verbs.Parse(args).Invoke();
