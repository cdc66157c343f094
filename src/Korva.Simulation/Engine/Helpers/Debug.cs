using System.Drawing;
using System.Globalization;

namespace Korva.Engine;

/// <summary>The simulation's diagnostic log. No behaviour depends on it.</summary>
public static class Debug
{
    const string DefaultTag = "Debug";
    const string ColorOpening = "<color=#{0}>";

    /// <summary>How much is written: each level includes those below it.</summary>
    public enum LevelEnum
    {
        No = 0,
        Log = 1,
        Info = 2,
        Error = 3,
        Assert = 4,
        Max = 100,
    }

    /// <summary>Takes the information lines, from any thread that runs a match.</summary>
    public static event Action<string>? InfoWritten;

    /// <summary>Takes the error lines, from any thread that runs a match.</summary>
    public static event Action<string>? ErrorWritten;

    public static LevelEnum Level { get; set; }

    public static void Log(object? message) => Log(DefaultTag, message);

    public static void Log(ref LogText message) => Log(DefaultTag, ref message);

    public static void Log(string tag, ref LogText message)
    {
        if (message.IsWanted)
            ForceLog(tag, message.Finish());
    }

    public static void Log(string tag, object? message)
    {
        if (Level >= LevelEnum.Log)
            ForceLog(tag, message);
    }

    public static void Info(string tag, object? message)
    {
        if (Level >= LevelEnum.Info)
            ColorLog(Tagged(tag, message), Color.Lime);
    }

    public static void Error(string tag, object? message)
    {
        if (Level >= LevelEnum.Error)
            ErrorWritten?.Invoke(Tagged(tag, message));
    }

    public static void LogColor(string tag, object? message, Color color)
    {
        if (Level >= LevelEnum.Log)
            ColorLog(Tagged(tag, message), color);
    }

    public static void ForceLog(object? message) => InfoWritten?.Invoke($"{message}");

    public static void ForceLog(string tag, object? message) => InfoWritten?.Invoke(Tagged(tag, message));

    internal static void ColorLog(object? message, Color color) =>
        InfoWritten?.Invoke(string.Format(CultureInfo.InvariantCulture, ColorOpening, $"{color.R:X2}{color.G:X2}{color.B:X2}") + $"{message}</color>");

    /// <summary>Checks nothing, whatever the level: the simulation never stops on a broken expectation.</summary>
    public static void Assert(bool condition, string tag, object? message)
    {
    }

    static string Tagged(string tag, object? message) => $"[{tag}] {message}";
}
