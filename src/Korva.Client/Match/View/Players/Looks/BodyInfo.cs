namespace Korva.Display;

/// <summary>The face textures of one skin colour.</summary>
public sealed record BodyInfo(string key, string[] values);
