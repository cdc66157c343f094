namespace Korva.Client.Content;

/// <summary>Shows pictures from the web in UI images, which stay invisible until theirs has come.</summary>
public sealed class AsyncImageDownload : Component
{
    public Sprite? placeholder;

    static AsyncImageDownload? _instance => World.FindService<AsyncImageDownload>().IfAlive();

    public static AsyncImageDownload Instance =>
        _instance ?? World.Provide(new SceneObject(nameof(AsyncImageDownload)).Add<AsyncImageDownload>());

    public static AsyncImageDownload GetInstance() => Instance;

    /// <summary>The folder of the pictures kept on disk.</summary>
    public string path => ImageCache.Folder;

    /// <summary>Makes the folder and finds the placeholder, unless the content gave one.</summary>
    public void Init()
    {
        FileUtils.TryWrite(() => FileUtils.CreatPath(path));
        placeholder ??= BuiltInResources.Load<Sprite>(nameof(placeholder));
    }

    public void SetAsyncImage(string url, Picture image)
    {
        (image.Sprite, image.Color) = (placeholder, Color.White with { A = 0 });
        string file = ImageCache.FileOf(url);
        Log.Info(File.Exists(file) ? $"getting local image:file://{file}" : $"downloading new image:{file}");
        StartTask(ImageCache.Show(url, image, () => image.Color = Color.White, () => Log.Warning($"There is no picture at {url}")));
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Init();
    }
}
