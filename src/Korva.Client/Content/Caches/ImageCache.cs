using System.Security.Cryptography;
using System.Text;

namespace Korva.Client.Content;

/// <summary>Pictures from the web, kept on disk from run to run. Only what really is a picture is kept.</summary>
static class ImageCache
{
    public static string FileOf(string url) =>
        $"{PersistentFolder.Path}/ImageCache/{BitConverter.ToInt32(MD5.HashData(Encoding.UTF8.GetBytes(url)))}";

    /// <summary>
    /// Shows the picture in a later frame, unless it cannot be had, or by then the image has been destroyed or is no longer
    /// <paramref name="isWanted"/>.
    /// </summary>
    public static IEnumerable<Wait> Show(string url, Picture image, Action? onShown = null, Func<bool>? isWanted = null)
    {
        yield return Wait.Frame;
        string file = FileOf(url);
        var texture = File.Exists(file) ? Decode(File.ReadAllBytes(file)) : null;
        if (texture is null)
        {
            var fetching = Web.Current.Fetch(url);
            yield return Wait.Until(() => fetching.IsCompleted);
            if ((texture = Decode(fetching.Result.Body)) is null)
            {
                Log.Warning($"There is no picture at {url}");
                yield break;
            }
            FileUtils.WriteTexture2DByFile(file, texture);
        }

        if (image.IsAlive() && isWanted?.Invoke() != false)
        {
            image.Sprite = new(texture) { Pivot = Vector2.Zero };
            onShown?.Invoke();
        }
    }

    static Texture? Decode(byte[]? bytes)
    {
        try
        {
            return bytes is [_, ..] ? Texture.Decode(bytes) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
