/*
 * Defines the command line of the pack command and runs the three stages of Packer in turn. Gather
 * collects and checks the content, Package builds the files in memory, and Write puts them in the
 * output folder.
 */
using System.CommandLine;
using Korva.Client.App;

namespace Korva.Dev.Packing;

/// <summary><c>./dev pack</c>: builds a package from assets/ and the generators.</summary>
static class PackCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "The package's folder.", HelpName = "DIR", Required = true };
        var overlay = new Option<string>("--overlay") { Description = "A folder to lay over assets/.", HelpName = "DIR" };
        var mode = new Option<GameMode>("--mode")
        {
            Description = "REL and BETA store the scripts encrypted.",
            DefaultValueFactory = _ => new Settings().Mode,
        }.AcceptOnlyFromAmong(Enum.GetNames<GameMode>());

        var command = new Command("pack", "Pack the content into bundles.") { output, overlay, mode };
        command.SetAction(result =>
        {
            // Nothing is written until both stages succeed, so bad content leaves the output
            // folder as it was. Without an overlay option, Gather receives null.
            var files = Packer.Package(Packer.Gather(result.GetValue(overlay)), new() { Mode = result.GetValue(mode) });
            Packer.Write(files, result.GetRequiredValue(output));
        });
        return command;
    }
}
