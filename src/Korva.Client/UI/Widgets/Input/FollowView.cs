namespace Korva.Client.UI.Widgets;

/// <summary>Slides a wide strip so that a target on it stays in the middle of this view, without showing space beyond its ends.</summary>
public sealed class FollowView : UiComponent
{
    public SceneObject? target;
    public UiRect? content;

    /// <summary>The sizes of the view and of the strip when it woke.</summary>
    Vector2 ViewSize, ContentSize;

    public bool isFollow;

    /// <summary>The strip's leftmost position.</summary>
    float minX;

    protected override void OnCreate()
    {
        ViewSize = Rect.Size;
        if (content.IsAlive())
            ContentSize = content.Size;
        minX = ViewSize.X - ContentSize.X;
    }

    public void SetTarget(SceneObject? go) => target = go;

    public void SetFollow(bool flag) => isFollow = flag;

    protected override void OnUpdate()
    {
        if (!isFollow || !target.IsAlive() || !content.IsAlive())
            return;
        content.LocalPosition = new(MathF.Max(minX, MathF.Min(0, ViewSize.X / 2 - target.Transform.LocalPosition.X)), 0, 0);
    }
}
