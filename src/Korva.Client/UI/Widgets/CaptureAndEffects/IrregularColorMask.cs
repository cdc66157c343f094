namespace Korva.Client.UI.Widgets;

/// <summary>While enabled, tints the graphics of the siblings before it. It does nothing in a store's review.</summary>
public sealed class IrregularColorMask : Component
{
    const float Darkest = 0.1f;

    public bool resetListEveryTime, alsoParent;
    public Color maskColor = Color.White;

    readonly List<Graphic> graphics = [];

    /// <summary>Each listed graphic's colour before the tint, kept by the graphic itself.</summary>
    readonly Dictionary<Graphic, Color> colorCache = [];
    bool isTinting;

    static bool IsInReview => AppConst.IsIOSReview || AppConst.IsAndroidReview;

    /// <summary>Lists the graphics afresh, and takes their present colours for their own.</summary>
    public void ResetGraphics()
    {
        // Listed while tinted, they would take the tint for their own colour, and keep it when the mask goes.
        if (isTinting)
            Paint(static color => color);
        graphics.Clear();
        colorCache.Clear();
        if (Object.Parent is { } parent)
            List(parent);
        if (isTinting)
            Paint(color => color * maskColor);
    }

    public void MaskEnable()
    {
        if (IsInReview)
            return;
        if (resetListEveryTime)
            ResetGraphics();
        Paint(color => color * maskColor);
        isTinting = true;
    }

    public void MaskDisable()
    {
        if (IsInReview)
            return;
        Paint(static color => color.A == 0 ? color with { A = 1 } : color);
        isTinting = false;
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

    void List(SceneObject parent)
    {
        if (alsoParent && parent.Get<Graphic>() is { } behind)
            Add(behind);
        foreach (var sibling in parent.Children[..Object.SiblingIndex])
            sibling.GetAllBelow<Graphic>(includeInactive: true).ForEach(Add);
    }

    void Add(Graphic graphic)
    {
        graphics.Add(graphic);
        colorCache[graphic] = graphic.Color;
    }

    void Paint(Func<Color, Color> colorOf)
    {
        foreach (var graphic in graphics)
            graphic.IfAlive()?.Color = colorOf(colorCache[graphic]);
    }
}
