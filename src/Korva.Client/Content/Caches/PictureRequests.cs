using System.Runtime.CompilerServices;

namespace Korva.Client.Content;

/// <summary>
/// The last picture that each image was asked to show. One that arrives after a later request is not shown: a list that reuses
/// its rows must not end with a row's earlier picture.
/// </summary>
sealed class PictureRequests
{
    readonly ConditionalWeakTable<Picture, object> latest = [];

    /// <summary>Makes a new request the image's last.</summary>
    public static object Claim(Picture image)
    {
        var request = new object();
        World.Service<PictureRequests>().latest.AddOrUpdate(image, request);
        return request;
    }

    /// <summary>Whether the image still lives and has not been asked to show another picture since.</summary>
    public static bool IsLatest(Picture image, object request) =>
        image.IsAlive() && World.Service<PictureRequests>().latest.TryGetValue(image, out var last) && last == request;
}
