namespace Korva.Engine;

/// <summary>A clip made for the moment, and its length in seconds.</summary>
public readonly record struct RawDataAndTime(RawData rawData, float time);
