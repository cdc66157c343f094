/*
 * Builds a material from a JSON object. The shader is resolved first, because its state is the
 * base that the settings alter. The other entries are then applied in file order: names with a
 * leading underscore become property values, the rest render state.
 */
using System.Text.Json;

namespace Korva.Platform.Rendering;

public sealed partial class Material
{
    const string ShaderKey = "shader";

    // { "shader": "Lit", "Blend": "Alpha", "_Color": "#FF000080", "_MainTex": "Textures/Grass", "_MainTex_Placement": [4, 4, 0, 0] }
    static Material Read(AssetFile file)
    {
        using var json = file.OpenJson();
        if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty(ShaderKey, out var shader))
            throw file.Fault(ShaderKey, "is missing");

        var material = new Material(Shader.Find(shader.ToString()) ?? file.ReadValue<Shader>(shader, ShaderKey));
        // Order counts: "Blend" also sets queue and depth write, so a "Queue" given before it is
        // overwritten.
        foreach (var entry in json.RootElement.EnumerateObject())
        {
            if (entry.Name.StartsWith('_'))
                material.Set(entry.Name, ReadValue(file, entry));
            else if (entry.Name != ShaderKey)
                material.State = material.State.With(entry.Name, entry.Value.ToString());
        }
        return material;
    }

    /// <summary>
    /// The zeros pad short arrays: [4, 4] gives (4, 4, 0, 0), and numbers past the fourth are
    /// dropped.
    /// </summary>
    static MaterialValue ReadValue(AssetFile file, JsonProperty entry) => entry.Value.ValueKind switch
    {
        JsonValueKind.String when entry.Value.GetString()!.StartsWith('#') => new(file.ReadValue<Color>(entry.Value, entry.Name).ToVector()),
        JsonValueKind.String => new(default, file.ReadValue<Texture>(entry.Value, entry.Name)),
        JsonValueKind.Array => new(new([.. file.ReadValue<float[]>(entry.Value, entry.Name), 0, 0, 0, 0])),
        _ => new(new(file.ReadValue<float>(entry.Value, entry.Name), 0, 0, 0)),
    };
}
