using Korva.Engine;

namespace Korva.Tests;

/// <summary>Assets held in memory, by path.</summary>
sealed class TextTable(IReadOnlyDictionary<string, string> texts) : ITextSource
{
    public string? LoadText(string path) => texts.GetValueOrDefault(path);
}
