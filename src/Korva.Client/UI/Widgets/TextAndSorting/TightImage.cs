namespace Korva.Client.UI.Widgets;

/// <summary>Refits an image to each new sprite, by the ratio of the size that it wishes for to the sprite's area in its texture.</summary>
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
            float ratio = MathF.Min(img.Wish(Axis.Horizontal).Preferred / packed.Width, img.Wish(Axis.Vertical).Preferred / packed.Height);
            if (!layEle.IsAlive())
                img.Transform.LocalScale = new(ratio);
            else if (ratio > 0)
                (layEle.PreferredWidth, layEle.PreferredHeight) = (origin.X / ratio, origin.Y / ratio);
        };
    }
}
