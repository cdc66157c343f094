namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted]
    public static void SetParent(SceneObject? target, SceneObject? parent)
    {
        if (target is null || parent is null) return;
        target.SetParent(parent);
        SetDefaultLocalPos(target);
    }

    [Scripted] public static void SetPosition(SceneObject? target, Vector3 position) => target?.Transform.Position = position;

    [Scripted]
    public static void SetPositionIgonreY(SceneObject? target, Vector3 position) =>
        target?.Transform.Position = position with { Y = target.Transform.Position.Y };

    [Scripted] public static Vector3 GetPosition(SceneObject target) => target.Transform.Position;

    /// <summary>In the world, as Euler angles in degrees.</summary>
    [Scripted] public static Vector3 GetRotation(SceneObject target) => target.Transform.Euler;

    [Scripted] public static void SetDefaultLocalPos(SceneObject target) => target.Transform.LocalPosition = Vector3.Zero;

    [Scripted]
    public static void SetLocalPositionX(SceneObject? target, float x) =>
        target?.Transform.LocalPosition = new(x, target.Transform.LocalPosition.Y, 0);

    [Scripted]
    public static void SetLocalPositionY(SceneObject? target, float y) =>
        target?.Transform.LocalPosition = new(target.Transform.LocalPosition.X, y, 0);

    [Scripted]
    public static void SetLocalPositionVector2(SceneObject? target, float x, float y) => SetLocalPositionVector3(target, x, y, 0);

    [Scripted]
    public static void SetLocalPositionVector3(SceneObject? target, float x, float y, float z) =>
        target?.Transform.LocalPosition = new(x, y, z);

    [Scripted]
    public static void SetLoaclScale(SceneObject? target, float x, float y, float z) => target?.Transform.LocalScale = new(x, y, z);

    [Scripted]
    public static void SetSizeDelta(SceneObject? target, float width, float height) =>
        RectOf(target)?.SizeDelta = new(width, height);

    [Scripted]
    public static void SetAnchoredPosition(SceneObject? target, float x, float y) => RectOf(target)?.AnchoredPosition = new(x, y);

    [Scripted]
    public static void SetAnchoredPositionX(SceneObject? target, float x)
    {
        if (RectOf(target) is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    [Scripted]
    public static void SetAnchoredPositionY(SceneObject? target, float y)
    {
        if (RectOf(target) is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    [Scripted]
    public static void CopyAnchoredPosition(SceneObject? target, SceneObject? source) =>
        RectOf(target)?.AnchoredPosition = (RectOf(source) ?? throw new ArgumentException("the source is not a UI node")).AnchoredPosition;

    /// <summary>Makes a UI node fill its parent.</summary>
    [Scripted]
    public static void InitailRectTrans(SceneObject? target)
    {
        if (RectOf(target) is not { } rect) return;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition3D) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector3.Zero);
    }

    [Scripted]
    public static Vector3 ScreenPointToLocalPos(Canvas canvas, Vector3 screenPoint) =>
        new(UiRect.Of(canvas.Object).TryScreenToLocal(screenPoint.XY, out var local) ? local : screenPoint.XY, 0);

    [Scripted] public static Canvas? GetUIRootCanvas(SceneObject? start) => start?.GetAbove<Canvas>();

    static UiRect? RectOf(SceneObject? target) => target?.Transform as UiRect;
}
