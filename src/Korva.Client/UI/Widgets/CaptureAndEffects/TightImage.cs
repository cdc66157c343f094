namespace Korva.Client.UI.Widgets;

/// <summary>Refits an image to each new sprite, by the ratio of the sprite's full size to its trimmed one.</summary>
public sealed class TightImage : Component
{
    public Picture? img;

    /// <summary>With one, its wished size shrinks by the ratio; without, the image is scaled by it.</summary>
    public LayoutSize? layEle;

    /// <summary>The wished size that the layout had when the image woke, or else the image's scale then.</summary>
    Vector3 _v3Origin;

    protected override void OnCreate()
    {
        if (img is null)
            return;
        _v3Origin = layEle is not null ? new(layEle.PreferredWidth, layEle.PreferredHeight, 1) : img.Transform.LocalScale;
        img.SpriteChanged += () =>
        {
            if (img.Sprite?.Rect is not { IsEmpty: false } packed)
                return;
            float ratio = MathF.Min(img.NativeSize.X / packed.Width, img.NativeSize.Y / packed.Height);
            if (!layEle.IsAlive())
                img.Transform.LocalScale = new(ratio);
            else
                (layEle.PreferredWidth, layEle.PreferredHeight) = (_v3Origin.X / ratio, _v3Origin.Y / ratio);
        };
    }
}
