namespace Korva.Platform.Gui;

/// <summary>
/// The transform of a UI object: a rectangle fastened to its parent's, with y up. Anchors, pivot, size delta and anchored
/// position are what it keeps; offsets, size and local position follow from them at once, and writing one writes those.
/// </summary>
public sealed partial class UiRect : Transform
{
    static readonly Action<Component> Resized = component => (component as UiComponent)?.OnResized();

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    [Saved]
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = new(0.5f);

    [Saved]
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>The local origin, as a share of this rectangle.</summary>
    [Saved]
    public Vector2 Pivot { get; set => Change(ref field, value); } = new(0.5f);

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    [Saved]
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(100);

    /// <summary>The pivot's distance from the like point between the anchors.</summary>
    [Saved]
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    public Vector3 AnchoredPosition3D
    {
        get => new(AnchoredPosition, LocalPosition.Z);
        set
        {
            base.LocalPosition = LocalPosition with { Z = value.Z };
            AnchoredPosition = value.XY;
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition3D = new(value.XY - AnchorPoint, value.Z);
    }

    /// <summary>From the lower left anchor to the lower left corner. Writing it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; } = new(-50, -50, 100, 100);

    Rect ParentArea => (Object?.Parent?.Transform as UiRect)?.Area ?? default;

    Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * AnchorMin + AnchorSpan * Pivot;

    /// <summary>The object's rectangle; a plain transform is replaced by one.</summary>
    public static UiRect Of(SceneObject target) => target.Transform as UiRect ?? target.Add<UiRect>();

    /// <summary>Makes a UI object under the parent.</summary>
    public static UiRect Create(string name, SceneObject parent, Anchor anchor = Anchor.Center) =>
        new SceneObject(name, parent).Add(new UiRect { Anchor = anchor });

    public void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    /// <summary>Gives the rectangle this length under any anchors; the pivot stays in place.</summary>
    public void SetLength(Axis axis, float length) => SizeDelta = SizeDelta.With(axis, length - AnchorSpan.Along(axis));

    /// <summary>Spans a share of the parent along one axis.</summary>
    public void SetAnchors(Axis axis, float min, float max) =>
        (AnchorMin, AnchorMax) = (AnchorMin.With(axis, min), AnchorMax.With(axis, max));

    internal override void OnRelinked()
    {
        base.OnRelinked();
        Settle();
    }

    protected override void OnEnable() => Layouts.MarkParent(this);

    protected override void OnDisable() => Layouts.MarkParent(this);

    // Like the transform's own values, one that is not finite is ignored.
    void Change(ref Vector2 slot, Vector2 value)
    {
        if (!value.AllFinite || slot.Equals(value))
            return;
        slot = value;
        Settle();
    }

    void Settle()
    {
        base.LocalPosition = new(AnchorPoint + AnchoredPosition, LocalPosition.Z);
        var size = AnchorSpan + SizeDelta;
        var former = Area;
        Area = new(-size * Pivot, size);
        if (Area == former || Object is null)
            return;

        for (int i = 0; i < Object.ChildCount; i++)
            (Object.Children[i].Transform as UiRect)?.Settle();
        Layouts.MarkDirty(Object);
        Object.Notify(Resized, deep: false);
    }
}
