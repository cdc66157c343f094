namespace Korva.Client.Tests;

/// <summary>How a <see cref="TestGame"/> differs from the game as it ships.</summary>
public sealed record GameSetup
{
    /// <summary>Files to lay over the content, by content path with extension: <c>["Lua/Main.lua"] = "…"</c>.</summary>
    public Dictionary<string, string> Overlay { get; init; } = [];

    /// <summary>More of them: pictures, or a fixture folder from <c>ContentSet.ReadFolder</c>.</summary>
    public IEnumerable<BundleEntry> Files { get; init; } = [];

    /// <summary>The package and the data folder are the test's own, whatever these say.</summary>
    public Settings Settings { get; init; } = new();

    /// <summary>A data folder that outlives the game, to start another on.</summary>
    public string? Data { get; init; }

    /// <summary>Draws into a hidden window, which needs a display.</summary>
    public bool Draws { get; init; }

    public (int Width, int Height) Size { get; init; } = (540, 960);

    /// <summary>Runs in the new world, before the start scene opens.</summary>
    public Action? Before { get; init; }

    /// <summary>False leaves the game before its first frame, for tests of the start itself.</summary>
    public bool RunsStartUp { get; init; } = true;
}
