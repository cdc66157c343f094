using System.Text.Json;
using System.Text.Json.Serialization;

namespace Korva.Client.Content.SpriteAtlasTools.Runtime;

/// <summary>A map as it is stored: two lists, whose items pair up by their place. The map itself is not written.</summary>
public sealed class Serialization<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized where TKey : notnull
{
    [JsonInclude] public List<TKey> keys = [];
    [JsonInclude] public List<TValue> values = [];
    [JsonIgnore] public Dictionary<TKey, TValue> target = [];

    public Serialization() { }

    public Serialization(Dictionary<TKey, TValue> target) => this.target = target;

    public Dictionary<TKey, TValue> ToDictionary() => target;

    /// <summary>The lists, from the map and in its order.</summary>
    public void OnBeforeSerialize() => (keys, values) = ([.. target.Keys], [.. target.Values]);

    /// <summary>The map, from as many pairs as the shorter list holds. Of a repeated key, the first counts.</summary>
    public void OnAfterDeserialize()
    {
        keys ??= [];
        values ??= [];
        int count = Math.Min(keys.Count, values.Count);
        target = new(count);
        for (int i = 0; i < count; i++)
            target.TryAdd(keys[i] ?? throw new JsonException($"Key {i} is null."), values[i]);
    }

    void IJsonOnSerializing.OnSerializing() => OnBeforeSerialize();

    void IJsonOnDeserialized.OnDeserialized() => OnAfterDeserialize();
}
