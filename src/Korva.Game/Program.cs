using System.CommandLine;

return new RootCommand("Korva, a football game.").Parse(args).Invoke();
