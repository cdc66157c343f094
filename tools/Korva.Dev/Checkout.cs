namespace Korva.Dev;

/// <summary>The checkout that this tool was built in.</summary>
static class Checkout
{
    /// <summary>The tool runs from artifacts/publish/PROJECT/CONFIGURATION, and the tests that use it from artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string Root { get; } = Path.GetFullPath("../../../..", AppContext.BaseDirectory);

    public static string Assets => Path.Combine(Root, "assets");

    public static string Package => Path.Combine(Root, "artifacts", "package");

    public static string Game => Path.Combine(Root, "artifacts", "publish", "Korva.Game", "release", "Korva.Game.dll");
}
