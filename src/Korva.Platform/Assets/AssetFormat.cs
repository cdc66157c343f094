using System.Reflection;

namespace Korva.Platform.Assets;

/// <summary>One way to load a kind of file; see <see cref="AssetFormatAttribute"/>.</summary>
public sealed record AssetFormat(string Extension, Type Type, bool IsSecondary)
{
    /// <summary>The format in which a file yields the wanted class, or null.</summary>
    public static AssetFormat? Of(string path, Type wanted) =>
        TypeCatalog.Formats[Path.GetExtension(path)].FirstOrDefault(format => format.Type.IsAssignableTo(wanted));

    /// <exception cref="BadInputException">The file is damaged.</exception>
    internal Asset Read(AssetFile file)
    {
        try
        {
            var reader = Type.GetMethod("Read", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, [typeof(AssetFile)]);
            var asset = (Asset)(reader?.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [file], null) ?? file.ReadJson(Type));
            asset.Name = file.Name;
            return asset;
        }
        catch (Exception error) when (error is not BadInputException)
        {
            // Whatever a reader trips over, be it a null in a list or half a character, the file is at fault.
            throw new BadInputException($"{file.Path}: {error.Message}", error);
        }
    }
}
