using System.Text;

namespace Korva.Platform.Assets;

/// <summary>A file of content, by its content path with extension: "Prefabs/UI/Home/HomeWindow.template".</summary>
public sealed record BundleEntry(string Path, ArraySegment<byte> Bytes)
{
    public BundleEntry(string path, string text) : this(path, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>The path in lower case: the asset's name within its bundle.</summary>
    public string Key => Path.ToLowerInvariant();
}
