using System.Runtime.CompilerServices;

namespace Korva.Client.Content;

/// <summary>Shows pictures from the web in UI images, which stay invisible until theirs has come.</summary>
public sealed class AsyncImageDownload : Component
{
    public Sprite? placeholder;

    /// <summary>The last request of each image; an earlier picture that comes later is not shown.</summary>
    readonly ConditionalWeakTable<Picture, object> wanted = [];

    public static AsyncImageDownload Instance =>
        World.FindService<AsyncImageDownload>().IfAlive()
        ?? World.Provide(new SceneObject(nameof(AsyncImageDownload)).Add<AsyncImageDownload>());

    public static AsyncImageDownload GetInstance() => Instance;

    public void SetAsyncImage(string url, Picture image)
    {
        (image.Sprite, image.Color) = (placeholder, Color.White with { A = 0 });
        string file = ImageCache.FileOf(url);
        object request = new();
        wanted.AddOrUpdate(image, request);
        Log.Info(File.Exists(file) ? $"getting local image:file://{file}" : $"downloading new image:{file}");
        StartTask(ImageCache.Show(url, image, () => image.Color = Color.White,
            isWanted: () => wanted.TryGetValue(image, out object? newest) && newest == request));
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        placeholder ??= BuiltInResources.Load<Sprite>(nameof(placeholder));
    }
}
