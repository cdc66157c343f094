namespace Korva.Client.UI.Widgets;

/// <summary>Refits an image to each new sprite, by the ratio of the sprite's full size to its trimmed one.</summary>
public sealed class TightImage : Component
{
    public Picture? img;

    /// <summary>With one, its wished size shrinks by the ratio; without, the image is scaled by it.</summary>
    public LayoutSize? layEle;

    protected override void OnCreate()
    {
        var origin = new Vector2(layEle?.PreferredWidth ?? 0, layEle?.PreferredHeight ?? 0);
        img?.SpriteChanged += () =>
        {
            if (img.Sprite?.Rect is not { IsEmpty: false } packed)
                return;
            float ratio = MathF.Min(img.NativeSize.X / packed.Width, img.NativeSize.Y / packed.Height);
            if (!layEle.IsAlive())
                img.Transform.LocalScale = new(ratio);
            else
                (layEle.PreferredWidth, layEle.PreferredHeight) = (origin.X / ratio, origin.Y / ratio);
        };
    }
}
