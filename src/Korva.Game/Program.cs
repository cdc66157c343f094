/*
 * Runs the game from its arguments, reporting bad input as one line on standard error with exit
 * code 1.
 */
using Korva.Game;
using Korva.Platform;

Log.Written += line =>
{
    if (line.Level >= LogLevel.Error)
        Console.Error.WriteLine($"{line.Text}\n{line.StackTrace}".TrimEnd());
};

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (BadInputException error)
{
    Console.Error.WriteLine($"korva: {error.Message}");
    return 1;
}
