namespace Korva.Client.UI.Widgets;

/// <summary>Captures a part of the screen at the end of a frame, as a PNG file named by the local time.</summary>
public sealed class ScreenShot : Component
{
    bool isShoting;
    UiRect? targetTrans;
    ScalerType type;

    /// <summary>In pixels once the component is created; a template gives a size in UI units, or none for the whole screen.</summary>
    public Rect shotRect;

    public string savePath = "Images";

    /// <summary>The folder of the running capture, then the file that it wrote; null before the first, and after one that failed.</summary>
    string? imagePath;

    /// <summary>The one registered last; each registration is still answered with its own.</summary>
    internal FinishedCallback? finishedCallback;

    /// <summary>The UI's reference size, in UI units.</summary>
    int preferedWidth = 1080, preferedHeight = 2160;

    /// <summary>The margins that are cut off, in UI units.</summary>
    float offsetTop, offsetBottom, offsetLeft, offsetRight;

    /// <summary>Pixels to a UI unit.</summary>
    float ratio;

    string? customPath;
    OnSaveCallback? onSaveCallback;

    /// <param name="imagePath">Null when the capture failed.</param>
    [Scripted]
    public delegate void FinishedCallback(string? imagePath);

    public delegate void OnSaveCallback(byte[] png);

    public static string FileName => $"{DateTime.Now:yyyyMMddHHmmss}.png";

    /// <summary>In place of the persistent data folder.</summary>
    public string? CustomPath
    {
        get => customPath;
        set => customPath = value;
    }

    public ScalerType Type
    {
        get => type;
        set => type = value;
    }

    /// <summary>The margins: top, bottom, left, right.</summary>
    public Vector4 Offset
    {
        set => (offsetTop, offsetBottom, offsetLeft, offsetRight) = (value.X, value.Y, value.Z, value.W);
    }

    public string? ImagePath => imagePath;

    public bool IsShoting => isShoting;

    public void InitRectByTransform(UiRect? rectTransform)
    {
        targetTrans = rectTransform;
        CalculateShotByTargetTrans();
    }

    public void RegisterSaveCallback(OnSaveCallback? callback) => onSaveCallback = callback;

    public void Shot()
    {
        if (isShoting)
            return;
        isShoting = true;
        StartTask(Capture());
    }

    /// <summary>Calls back as soon as no capture is running, which may be at once.</summary>
    public void RegisterAndExecuteFinishCallback(FinishedCallback? callback)
    {
        finishedCallback = callback;
        StartTask(Report());

        // Each request hears about its own capture once, even when a later one comes before that capture is done.
        IEnumerable<Wait> Report()
        {
            yield return Wait.Until(() => !isShoting);
            callback?.Invoke(imagePath);
        }
    }

    protected override void OnCreate()
    {
        // Without the UI's root the reference size stays as it is, rather than leaving the capture in UI units.
        if (Stage.Find("GameMain/UIRoot")?.Get<UiScaler>() is { } scaler)
            (preferedWidth, preferedHeight) = ((int)scaler.ReferenceSize.X, (int)scaler.ReferenceSize.Y);
        ResetRatio();
        shotRect = shotRect.IsEmpty ? new(Vector2.Zero, Screen.Size) : OnScreen(shotRect.Size, Vector2.Zero);
    }

    void ResetRatio()
    {
        if (type == ScalerType.Horizontal)
            ratio = Screen.Size.X / preferedWidth;
        else if (type == ScalerType.Vertical)
            ratio = Screen.Size.Y / preferedHeight;
    }

    /// <summary>The target counts as lying in the middle of the screen, moved by its anchored position.</summary>
    void CalculateShotByTargetTrans()
    {
        if (!targetTrans.IsAlive())
            return;
        ResetRatio();
        shotRect = OnScreen(targetTrans.Size, targetTrans.AnchoredPosition);
    }

    Rect OnScreen(Vector2 size, Vector2 shift)
    {
        Vector2 leftBottom = new(offsetLeft, offsetBottom), rightTop = new(offsetRight, offsetTop);
        return new((Screen.Size - size * ratio) / 2 + (shift + leftBottom) * ratio, (size - leftBottom - rightTop) * ratio);
    }

    IEnumerable<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        Log.Guard(Save);
        isShoting = false;
    }

    // A capture that cannot be made or kept names no file, and leaves the component free for the next.
    void Save()
    {
        var area = shotRect.Intersect(new(Vector2.Zero, Screen.Size));
        if ((area is { Width: >= 1, Height: >= 1 } ? Graphics.ReadScreen(area) : null) is not { } picture)
        {
            imagePath = null;
            Log.Warning($"There is nothing to capture for \"{Name}\".");
            return;
        }

        // What the screen shows has no transparency to keep.
        byte[] png = picture.EncodePng(opaque: true);
        picture.DestroyNow();

        // The folder is the template's to name, but only inside the one given.
        if (savePath != "" && !PathUtils.StaysBelowRoot(savePath))
        {
            imagePath = null;
            Log.Warning($"\"{Name}\" may not save its pictures in \"{savePath}\".");
            return;
        }
        imagePath = $"{customPath ?? PersistentFolder.Path}/{savePath}/";
        imagePath += FileName;
        if (!FileUtils.CreateFile(imagePath, png))
        {
            imagePath = null;
            return;
        }
        onSaveCallback?.Invoke(png);
    }
}
