using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>
/// A fixed list whose items swing sideways with their height in the view, as on a drum, and roll in at the start.
/// The template wires the scroll view's move to <see cref="valueChange"/>.
/// </summary>
public sealed class RollerEffect : Component
{
    const float ContentWidth = 1080, IntroDrop = 1000, IntroSeconds = 0.5f;

    /// <summary>Within these bands at the view's top and bottom, items leave to the left.</summary>
    const float TopBand = 100, TopSlope = 4, BottomBand = 300, BottomSwing = 1000;

    /// <summary>The swing just below the top band, which falls to nothing at the bottom one.</summary>
    public float offX;

    public SceneObject content = null!;
    public SceneObject[] itemList = [];
    public Insets padding;
    public Vector2 spacing;
    public UiRect viewRect = null!;

    ScrollView? scroll;

    /// <param name="vec">The scroll view's position, which is not needed: the content's own is read.</param>
    public void valueChange(Vector2 vec)
    {
        Log.Info($"Value: {content.Transform.LocalPosition}");
        foreach (var item in itemList)
            Place(item, item.Transform.LocalPosition.Y);
    }

    protected override void OnStart()
    {
        scroll = Object.Need<ScrollView>();
        LayOut();
        PlayIntro();
    }

    void LayOut()
    {
        float total = padding.Top + padding.Bottom;
        foreach (var (index, item) in itemList.Index())
        {
            float pitch = UiRect.Of(item).Height + spacing.Y;
            Place(item, -padding.Top - pitch * index);
            total += pitch;
        }
        UiRect.Of(content).Size = new(ContentWidth, total);
    }

    void PlayIntro()
    {
        scroll!.Edges = ScrollEdges.Free;
        UiRect.Of(content).AnchoredPosition = new(0, -IntroDrop);
        content.Transform.TweenLocalY(0, IntroSeconds).OnKill(() => scroll.Edges = ScrollEdges.Elastic);
    }

    void Place(SceneObject item, float y) =>
        item.Transform.LocalPosition = new(padding.Left + SwingAt(-content.Transform.LocalPosition.Y - y), y, 0);

    /// <param name="depth">Of an item's top below the view's.</param>
    float SwingAt(float depth)
    {
        float bottomBand = viewRect.Height - BottomBand;
        return depth <= TopBand ? offX - TopSlope * (TopBand - depth)
            : depth >= bottomBand ? -BottomSwing * (depth - bottomBand) / BottomBand
            : offX * Scalar.Fraction(bottomBand, TopBand, depth);
    }
}
