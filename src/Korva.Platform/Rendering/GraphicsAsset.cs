namespace Korva.Platform.Rendering;

/// <summary>An asset that lives in main memory, and is mirrored on the graphics device from the first time it is drawn.</summary>
public abstract class GraphicsAsset : Asset
{
    internal Mirror? Mirror { get; set; }

    protected override void OnRelease() => DropMirror();

    private protected void DropMirror()
    {
        Mirror?.Dispose();
        Mirror = null;
    }
}
