namespace Korva.Client.UI.Widgets;

/// <summary>While enabled, tints the graphics of the siblings before it. It does nothing in a store's review.</summary>
public sealed class IrregularColorMask : Component
{
    const float Darkest = 0.1f;

    public bool resetListEveryTime, alsoParent;
    public Color maskColor = Color.White;

    readonly Dictionary<Graphic, Color> colorCache = [];

    static bool IsInReview => AppConst.IsIOSReview || AppConst.IsAndroidReview;

    /// <summary>Lists the graphics afresh, and takes their present colours for their own.</summary>
    public void ResetGraphics()
    {
        colorCache.Clear();
        if (Object.Parent is not { } parent)
            return;
        if (alsoParent && parent.Get<Graphic>() is { } behind)
            colorCache[behind] = behind.Color;
        foreach (var sibling in parent.Children[..Object.SiblingIndex])
            sibling.GetAllBelow<Graphic>(includeInactive: true).ForEach(graphic => colorCache[graphic] = graphic.Color);
    }

    public void MaskEnable()
    {
        if (IsInReview)
            return;
        if (resetListEveryTime)
            ResetGraphics();
        foreach (var (graphic, color) in colorCache)
            graphic.IfAlive()?.Color = color * maskColor;
    }

    public void MaskDisable()
    {
        if (IsInReview)
            return;
        foreach (var (graphic, color) in colorCache)
            graphic.IfAlive()?.Color = color.A == 0 ? color with { A = 1 } : color;
        if (resetListEveryTime)
            ResetGraphics();
    }

    protected override void OnCreate()
    {
        if (!resetListEveryTime)
            ResetGraphics();
        maskColor = new(Lit(maskColor.R), Lit(maskColor.G), Lit(maskColor.B), Lit(maskColor.A));

        static float Lit(float channel) => channel <= 0.001f ? Darkest : channel;
    }

    protected override void OnEnable() => MaskEnable();

    protected override void OnDisable() => MaskDisable();
}
