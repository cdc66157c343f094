namespace Korva.Engine;

/// <summary>Assets held in memory, by path.</summary>
public sealed class TextTable(IReadOnlyDictionary<string, string> texts) : ITextSource
{
    public string? LoadText(string path) => texts.GetValueOrDefault(path);
}
