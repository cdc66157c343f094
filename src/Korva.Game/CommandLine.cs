/*
 * Turns the program's arguments into a Launch and hands it to the given play action. Run parses
 * them, throws on the first parse error, and otherwise invokes the command, whose action calls
 * Read; that merges the settings through ReadSettings and converts the size and the frame count.
 * The options are static fields shared by the parser and the readers, so a new one must be added
 * to the root command and also read. A malformed value surfaces as a BadInputException before play
 * begins.
 */
using System.CommandLine;
using Korva.Client.App;
using Korva.Platform;
using Korva.Platform.Desktop;
using Korva.Platform.Rendering;

namespace Korva.Game;

/// <summary>The options of <c>./run</c>.</summary>
static class CommandLine
{
    static readonly Option<string> Package = Text("--package", "DIR", "The packed content. Default: the one built from assets/.");
    static readonly Option<string> Data = Text("--data", "DIR", "Where to keep state. Default: korva in the user's data folder.");
    static readonly Option<string> SettingsFile = Text("--settings", "FILE", "A JSON file of settings; options win over it.");
    static readonly Option<string> Mode = Text("--mode", string.Join('|', Enum.GetNames<GameMode>()), "The kind of build.");
    static readonly Option<string> UpdateServer = Text("--update-server", "URL", "The server to ask for updates.");
    static readonly Option<string> Size = Text("--size", "WxH", "The screen's size. Default: upright 9:16, as tall as fits the display.");
    static readonly Option<bool> Headless = new("--headless") { Description = "No window and no sound; everything but drawing still runs." };
    static readonly Option<bool> Fast = new("--fast") { Description = "Frames of exactly 1/30 s, without waiting between them." };
    static readonly Option<string> Frames = Text("--frames", "N", "Quit after N frames.");

    /// <summary>The program runs from artifacts/{bin,publish}/PROJECT/CONFIGURATION, and ./run packs to artifacts/package.</summary>
    static string BuiltPackage => Path.GetFullPath("../../../package", AppContext.BaseDirectory);

    /// <exception cref="BadInputException">An option or the settings file is at fault.</exception>
    public static int Run(string[] args, Action<Launch> play)
    {
        var command = new RootCommand("Korva, a football game.") { Package, Data, SettingsFile, Mode, UpdateServer, Size, Headless, Fast, Frames };
        command.SetAction(given => play(Read(given)));
        var parsed = command.Parse(args);
        // The library's own handler is off so that an exception from reading the options or from
        // play reaches the caller. The result is the exit code.
        return parsed.Errors is [var first, ..]
            ? throw new BadInputException($"{first.Message} --help lists the options.")
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static Option<string> Text(string name, string valueName, string description) => new(name) { HelpName = valueName, Description = description };

    static Launch Read(ParseResult given) => new(
        ReadSettings(given),
        given.GetValue(Size) is { } size ? ReadSize(size) : null,
        given.GetValue(Headless),
        given.GetValue(Fast),
        given.GetValue(Frames) is { } frames ? Within(frames, 0, int.MaxValue) ?? throw Expected(Frames, "a number from 0 up") : null);

    static Settings ReadSettings(ParseResult given)
    {
        // Each option given replaces the file's value. The package falls back to the built one
        // only when neither the option nor the file names it.
        var stored = given.GetValue(SettingsFile) is { } file ? Settings.FromFile(file) : new();
        var settings = stored with
        {
            Package = given.GetValue(Package) ?? (stored.Package == "" ? BuiltPackage : stored.Package),
            Data = given.GetValue(Data) ?? stored.Data,
            Mode = given.GetValue(Mode) is { } mode ? ReadMode(mode) : stored.Mode,
            UpdateServer = given.GetValue(UpdateServer) ?? stored.UpdateServer,
        };
        return settings.Validate("options");
    }

    /// <summary>
    /// The names are checked first because Enum.Parse alone would also accept a number such as 7,
    /// or names joined by commas.
    /// </summary>
    static GameMode ReadMode(string text) =>
        Enum.GetNames<GameMode>().Contains(text, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<GameMode>(text, ignoreCase: true)
            : throw Expected(Mode, $"one of {Mode.HelpName}");

    /// <summary>
    /// 540x960 gives (540, 960). A lone 540 or 1x2x3 has the wrong number of sides, and a side that
    /// Within rejects is null, so neither matches the pattern.
    /// </summary>
    static (int, int) ReadSize(string text) =>
        text.Split('x', 'X').Select(side => Within(side, Window.SmallestSide, Texture.LargestSide)).ToArray() is [{ } width, { } height]
            ? (width, height)
            : throw Expected(Size, $"a size such as 540x960, each side from {Window.SmallestSide} to {Texture.LargestSide}");

    /// <summary>
    /// Both bounds are allowed; text that is no whole number, or overflows an int, gives null like
    /// a number out of range.
    /// </summary>
    static int? Within(string text, int least, int most) => int.TryParse(text, out int number) && number >= least && number <= most ? number : null;

    static BadInputException Expected(Option option, string what) => new($"{option.Name}: expected {what}");
}
