namespace Korva.Client.UI.Widgets;

/// <summary>Slides a wide strip so that a target on it stays in the middle of this view, without showing space beyond its ends.</summary>
public sealed class FollowView : UiComponent
{
    public SceneObject? target;
    public UiRect? content;
    public bool isFollow;

    public void SetTarget(SceneObject? go) => target = go;

    public void SetFollow(bool flag) => isFollow = flag;

    protected override void OnUpdate()
    {
        if (!isFollow || !target.IsAlive() || !content.IsAlive())
            return;
        float centred = Rect.Size.X / 2 - target.Transform.LocalPosition.X;
        content.LocalPosition = new(MathF.Max(Rect.Size.X - content.Size.X, MathF.Min(0, centred)), 0, 0);
    }
}
