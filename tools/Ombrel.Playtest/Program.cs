using System.CommandLine;

var verbs = new RootCommand("Drives the real game, with or without a window.");
return verbs.Parse(args).Invoke();
