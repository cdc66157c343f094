namespace Korva.Dev;

/// <summary>The checkout that this tool was built in.</summary>
static class Checkout
{
    /// <summary>The tool, and the tests that use it, run from artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string Root { get; } = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    public static string Assets => Path.Combine(Root, "assets");

    public static string Package => Path.Combine(Root, "artifacts", "package");

    public static string Game => Path.Combine(Root, "artifacts", "bin", "Korva.Game", "release", "Korva.Game.dll");
}
