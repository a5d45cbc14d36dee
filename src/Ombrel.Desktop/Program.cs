using System.CommandLine;

return new RootCommand("Ombrel").Parse(args).Invoke();
