namespace Korva.Platform.Assets;

/// <summary>
/// Shared data such as a texture or a template, loaded from a bundle or made at run time.
/// It lives until it is destroyed, or until nothing refers to it any more.
/// </summary>
public abstract class Asset : Destructible
{
    /// <summary>Lets go of the assets that nothing refers to.</summary>
    public static void ReleaseUnused() => GC.Collect();

    /// <summary>Frees what the asset holds outside managed memory, when it is destroyed.</summary>
    protected virtual void OnRelease() { }

    private protected sealed override void TearDown() => OnRelease();
}
