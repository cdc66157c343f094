using System.Text;
using System.Text.Json;

namespace Korva.Platform.Assets;

/// <summary>A file on its way to becoming an asset, with the means to load the assets that it refers to.</summary>
public sealed class AssetFile(string path, ArraySegment<byte> bytes, Func<string, Type, Asset?> find)
{
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true, MaxDepth = 128 };

    /// <summary>The content path with its extension.</summary>
    public string Path => path;

    public string Name => System.IO.Path.GetFileNameWithoutExtension(path);
    public ArraySegment<byte> Bytes => bytes;
    public string Text => Encoding.UTF8.GetString(bytes);

    public BinaryReader OpenBinary() => new(new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false));

    /// <summary>Comments and trailing commas are allowed.</summary>
    public JsonDocument OpenJson() => JsonDocument.Parse(bytes, Lenient);

    /// <summary>Reads the file as a JSON object of the type's saved members.</summary>
    public T ReadJson<T>() => (T)ReadJson(typeof(T));

    /// <summary>Reads one value as a template would; <paramref name="where"/> names it in an error.</summary>
    public T ReadValue<T>(JsonElement json, string where) => (T)new ValueReader(this).Read(json, typeof(T), where)!;

    /// <summary>Another asset by its content path, with or without the extension. Packing records it as a dependency.</summary>
    public T Load<T>(string other) where T : Asset => (T)Load(other, typeof(T), "reference");

    /// <summary>An error to throw, which names this file and the place in it.</summary>
    public BadInputException Fault(string where, string what) => new(where == "" ? $"{path}: {what}" : $"{path}: {where}: {what}");

    internal Asset Load(string other, Type type, string where) =>
        find(other, type) ?? throw Fault(where, $"there is no {type.Name} \"{other}\"");

    internal object ReadJson(Type type)
    {
        using var json = OpenJson();
        return new ValueReader(this).Fill(Activator.CreateInstance(type, nonPublic: true)!, json.RootElement, "");
    }
}
