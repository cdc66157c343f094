using System.Security.Cryptography;
using System.Text;

namespace Korva.Client.Content;

/// <summary>
/// Pictures from the web, kept on disk from run to run. Only what really is a picture is kept, and it is read, shrunk and
/// written off the main thread, one picture at a time.
/// </summary>
static class ImageCache
{
    /// <summary>
    /// The most pixels that a picture keeps: a 2048 × 2048 square, more than the largest image on a screen shows. A larger one
    /// is shrunk as it is read, since its size is the server's to choose and a large enough one would take all the memory.
    /// </summary>
    public const int LargestPixels = 2048 * 2048;

    /// <summary>Beside each picture, the address it came from: two addresses may share a file name.</summary>
    const string AddressSuffix = ".url";

    /// <summary>Held while a picture is decoded, so that eight large ones do not all take their memory at once.</summary>
    static readonly Lock decoding = new();

    /// <summary>Held while a picture and its address are read or replaced together.</summary>
    static readonly Lock disk = new();

    /// <summary>The folder of the pictures, with a separator at its end.</summary>
    public static string Folder => $"{PersistentFolder.Path}/ImageCache/";

    public static string FileOf(string url) => Folder + BitConverter.ToInt32(MD5.HashData(Encoding.UTF8.GetBytes(url)));

    /// <summary>
    /// Shows the picture in a later frame, unless it cannot be had (then <paramref name="onMissing"/> is told), the image has
    /// been destroyed by then, or the image has been asked to show another picture since.
    /// </summary>
    public static IEnumerable<Wait> Show(string url, Picture image, Action? onShown = null, Action? onMissing = null) =>
        Fetch(url, image, PictureRequests.Claim(image), onShown, onMissing);

    static IEnumerable<Wait> Fetch(string url, Picture image, object request, Action? onShown, Action? onMissing)
    {
        yield return Wait.Frame;
        string file = FileOf(url);
        var reading = LoadLocalImage(file, url);
        yield return Wait.Until(() => reading.IsCompleted);
        var texture = reading.Result;

        // A file that cannot be read as this address's picture (damaged, or another address's of the same name) is fetched
        // anew and replaced: kept as it is, nothing would ever show that address's picture again.
        if (texture is null)
        {
            var downloading = DownloadImage(file, url);
            yield return Wait.Until(() => downloading.IsCompleted);
            if ((texture = downloading.Result) is null)
            {
                onMissing?.Invoke();
                yield break;
            }
        }

        if (PictureRequests.IsLatest(image, request))
        {
            image.Sprite = new(texture) { Pivot = Vector2.Zero };
            onShown?.Invoke();
        }
    }

    /// <summary>The picture kept on disk, read off the main thread; null unless the file holds this very address's.</summary>
    static Task<Texture?> LoadLocalImage(string file, string url) => Task.Run(() => ReadStored(file, url));

    /// <summary>The picture from the web, kept on disk as it comes; null when there is none.</summary>
    static async Task<Texture?> DownloadImage(string file, string url)
    {
        var reply = await Web.Current.Fetch(url);
        return await Task.Run(() => Store(file, url, reply.Body));
    }

    /// <summary>Null unless the file holds this very address's picture.</summary>
    static Texture? ReadStored(string file, string url)
    {
        byte[] bytes;
        try
        {
            lock (disk)
            {
                if (!File.Exists(file) || !File.Exists(file + AddressSuffix) || File.ReadAllText(file + AddressSuffix) != url)
                    return null;
                bytes = File.ReadAllBytes(file);
            }
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            return null;
        }
        return Decode(bytes);
    }

    /// <summary>The picture, which is kept unless the disk refuses; null when the bytes are none.</summary>
    static Texture? Store(string file, string url, byte[]? body)
    {
        var texture = Decode(body);
        if (texture is null)
            return null;

        byte[] png = texture.EncodePng();
        lock (disk)
        {
            // The address goes first and comes back last, so that wherever the game is stopped, no address is given another's
            // picture.
            if (FileUtils.TryWrite(() => DeleteIfThere(file + AddressSuffix)) && FileUtils.CreateFile(file, png))
                FileUtils.WriteStringByFile(file + AddressSuffix, url);
        }
        return texture;
    }

    static void DeleteIfThere(string file)
    {
        if (File.Exists(file))
            File.Delete(file);
    }

    static Texture? Decode(byte[]? bytes)
    {
        try
        {
            lock (decoding)
                return bytes is [_, ..] ? Texture.Decode(bytes, LargestPixels) : null;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
