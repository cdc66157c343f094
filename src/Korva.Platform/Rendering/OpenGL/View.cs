namespace Korva.Platform.Rendering;

/// <summary>What a run of draws has in common: where they go, from where they are seen, and their light.</summary>
readonly record struct View(RenderTarget Target, Rect Viewport, Matrix4x4 ToClip, Vector3 Eye = default, Light? Light = null)
{
    public static View Over(RenderTarget target, Matrix4x4 toClip) => new(target, new(Vector2.Zero, target.Size), toClip);
}
