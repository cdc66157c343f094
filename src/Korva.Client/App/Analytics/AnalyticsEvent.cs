using System.Text.Json.Nodes;

namespace Korva.Client.App;

/// <summary>Something that happened, at a Unix time in milliseconds. It has a length in seconds if it was timed.</summary>
public sealed record AnalyticsEvent(string Name, JsonObject Properties, string? Account, long Time, float? Seconds);
