using System.Runtime.CompilerServices;

namespace Korva.Tests;

/// <summary>Finds the checkout's files from inside a test.</summary>
static class Repository
{
    public static string Root { get; } = Path.GetFullPath(Beside("../.."));

    public static string Assets => Path.Combine(Root, "assets");

    /// <summary>The path of a fixture that lies beside the calling source file.</summary>
    public static string Beside(string name, [CallerFilePath] string caller = "") =>
        Path.Combine(Path.GetDirectoryName(caller)!, name);
}
