using System.Text;

namespace Korva.Platform.Assets;

/// <summary>A file as it stands: a script, a table, any data that its user reads itself.</summary>
[AssetFormat(".txt", ".json", ".csv", ".lua", ".bytes")]
public sealed class TextFile(byte[] bytes) : Asset
{
    public byte[] Bytes => bytes;

    /// <summary>As UTF-8, without a byte-order mark.</summary>
    public string Text => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    static TextFile Read(AssetFile file) => new([.. file.Bytes]);
}
