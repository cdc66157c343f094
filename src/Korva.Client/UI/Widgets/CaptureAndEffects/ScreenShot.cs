namespace Korva.Client.UI.Widgets;

/// <summary>Captures a part of the screen at the end of a frame, as a PNG file named by the local time.</summary>
public sealed class ScreenShot : Component
{
    /// <param name="imagePath">Null when the capture failed.</param>
    [Scripted]
    public delegate void FinishedCallback(string? imagePath);

    public delegate void OnSaveCallback(byte[] png);

    /// <summary>In pixels once the component is created; a template gives a size in UI units, or none for the whole screen.</summary>
    public Rect shotRect;

    public string savePath = "Images";
    public ScalerType Type;

    /// <summary>The margins that are cut off, in UI units: top, bottom, left, right.</summary>
    public Vector4 Offset;

    Vector2 preferedSize = new(1080, 2160);
    OnSaveCallback? onSaveCallback;

    public static string FileName => $"{DateTime.Now:yyyyMMddHHmmss}.png";

    /// <summary>In place of the persistent data folder.</summary>
    public string? CustomPath { get; set; }

    /// <summary>The file of the last capture; null before the first, and after one that failed.</summary>
    public string? ImagePath { get; private set; }

    public bool IsShoting => capture is { IsDone: false };

    FrameTask? capture;

    /// <summary>Pixels to a UI unit.</summary>
    float ratio => Type == ScalerType.Horizontal ? Screen.Size.X / preferedSize.X : Screen.Size.Y / preferedSize.Y;

    /// <summary>The target counts as lying in the middle of the screen, moved by its anchored position.</summary>
    public void InitRectByTransform(UiRect? targetTrans)
    {
        if (targetTrans.IsAlive())
            shotRect = OnScreen(targetTrans.Size, targetTrans.AnchoredPosition);
    }

    public void RegisterSaveCallback(OnSaveCallback? callback) => onSaveCallback = callback;

    public void Shot()
    {
        if (!IsShoting)
            capture = StartTask(Capture());
    }

    /// <summary>Calls back as soon as no capture is running, which may be at once.</summary>
    public void RegisterAndExecuteFinishCallback(FinishedCallback? callback)
    {
        StartTask(Report());

        // Each request hears about its own capture once, even when a later one comes before that capture is done.
        IEnumerable<Wait> Report()
        {
            yield return Wait.Until(() => !IsShoting);
            callback?.Invoke(ImagePath);
        }
    }

    protected override void OnCreate()
    {
        preferedSize = Stage.Find("GameMain/UIRoot")?.Get<UiScaler>()?.ReferenceSize ?? preferedSize;
        shotRect = shotRect.IsEmpty ? new(Vector2.Zero, Screen.Size) : OnScreen(shotRect.Size, Vector2.Zero);
    }

    Rect OnScreen(Vector2 size, Vector2 shift)
    {
        Vector2 leftBottom = new(Offset.Z, Offset.Y), rightTop = new(Offset.W, Offset.X);
        return new((Screen.Size - size * ratio) / 2 + (shift + leftBottom) * ratio, (size - leftBottom - rightTop) * ratio);
    }

    IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        ImagePath = null;
        var area = shotRect.Intersect(new(Vector2.Zero, Screen.Size));
        if ((area is { Width: >= 1, Height: >= 1 } ? Graphics.ReadScreen(area) : null) is not { } picture)
        {
            Log.Warning($"There is nothing to capture for \"{Name}\".");
            yield break;
        }

        // What the screen shows has no transparency to keep.
        byte[] png = picture.EncodePng(opaque: true);
        picture.DestroyNow();

        // The folder is the template's to name, but only inside the one given.
        if (savePath != "" && !PathUtils.StaysBelowRoot(savePath))
        {
            Log.Warning($"\"{Name}\" may not save its pictures in \"{savePath}\".");
            yield break;
        }
        string path = $"{CustomPath ?? PersistentFolder.Path}/{savePath}/{FileName}";
        if (!FileUtils.CreateFile(path, png))
            yield break;
        ImagePath = path;
        onSaveCallback?.Invoke(png);
    }
}
