using System.CommandLine;
using Korva.Dev.Benchmarks;

var root = new RootCommand("Korva's development tools.")
{
    BenchCommand.Create(),
};
return root.Parse(args).Invoke();
