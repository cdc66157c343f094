using System.CommandLine;

namespace Korva.Dev.Packing;

/// <summary><c>./dev pack</c>: builds a package from assets/ and the generators.</summary>
static class PackCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The package's folder.", HelpName = "DIR", Required = true };
        var overlay = new Option<string>("--overlay") { Description = "A folder to lay over assets/.", HelpName = "DIR" };

        var command = new Command("pack", "Pack the content into bundles.") { output, overlay };
        command.SetAction(result => Packer.Write(Packer.Bundle(Packer.Gather(result.GetValue(overlay))), result.GetRequiredValue(output)));
        return command;
    }
}
