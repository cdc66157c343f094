namespace Korva.Client.Content;

/// <summary>A map as it is stored: two lists, whose items pair up by their place.</summary>
public sealed record Serialization<TKey, TValue>(List<TKey>? keys, List<TValue>? values) where TKey : notnull
{
    /// <summary>Of a repeated key, the first counts.</summary>
    public Dictionary<TKey, TValue> ToDictionary() => (keys ?? []).Zip(values ?? []).DistinctBy(pair => pair.First).ToDictionary();
}
