/*
 * Lets the scripts move, scale and lay out objects. The plain position and rotation functions work
 * in the world, the "Local" ones relative to the parent, and the anchored ones only on UI nodes,
 * which RectOf picks out. Setters that assign through a null-conditional skip a null object
 * without a word, whereas the functions that take a non-nullable object need a real one.
 */
namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted]
    public static void SetParent(SceneObject? obj, SceneObject? parent)
    {
        // With either one null the object keeps its old parent and place. The check also guards
        // SetDefaultLocalPos, which dereferences its argument.
        if (obj is null || parent is null) return;
        obj.SetParent(parent);
        SetDefaultLocalPos(obj);
    }

    [Scripted] public static void SetPosition(SceneObject? kObj, Vector3 pos) => kObj?.Transform.Position = pos;

    /// <summary>
    /// The height stays the object's own: at height 2, a target of (4, 9, 6) places it at (4, 2,
    /// 6).
    /// </summary>
    [Scripted]
    public static void SetPositionIgonreY(SceneObject? kObj, Vector3 pos) => kObj?.Transform.Position = pos with { Y = kObj.Transform.Position.Y };

    [Scripted] public static Vector3 GetPosition(SceneObject kObj) => kObj.Transform.Position;

    /// <summary>In the world, as Euler angles in degrees.</summary>
    [Scripted] public static Vector3 GetRotation(SceneObject kObj) => kObj.Transform.Euler;

    [Scripted] public static void SetDefaultLocalPos(SceneObject kObj) => kObj.Transform.LocalPosition = Vector3.Zero;

    /// <summary>
    /// Keeps Y but sets Z to 0: from (1, 2, 3), an x of 5 gives (5, 2, 0). Use
    /// SetLocalPositionVector3 where the depth matters.
    /// </summary>
    [Scripted]
    public static void SetLocalPositionX(SceneObject? kObj, float x) => kObj?.Transform.LocalPosition = new(x, kObj.Transform.LocalPosition.Y, 0);

    /// <summary>
    /// Sets Z to 0 as well, and keeps only X.
    /// </summary>
    [Scripted]
    public static void SetLocalPositionY(SceneObject? kObj, float y) => kObj?.Transform.LocalPosition = new(kObj.Transform.LocalPosition.X, y, 0);

    /// <summary>
    /// The depth isn't kept: Z becomes 0.
    /// </summary>
    [Scripted]
    public static void SetLocalPositionVector2(SceneObject? kObj, float x, float y) => SetLocalPositionVector3(kObj, x, y, 0);

    [Scripted]
    public static void SetLocalPositionVector3(SceneObject? kObj, float x, float y, float z) => kObj?.Transform.LocalPosition = new(x, y, z);

    [Scripted]
    public static void SetLoaclScale(SceneObject? kObj, float x, float y, float z) => kObj?.Transform.LocalScale = new(x, y, z);

    [Scripted] public static void SetSizeDelta(SceneObject? kObj, float w, float h) => RectOf(kObj)?.SizeDelta = new(w, h);

    [Scripted]
    public static void SetAnchoredPosition(SceneObject? kObj, float x, float y) => RectOf(kObj)?.AnchoredPosition = new(x, y);

    [Scripted]
    public static void SetAnchoredPositionX(SceneObject? kObj, float x)
    {
        // The position is read, changed in one coordinate and written back whole, so the other
        // coordinate survives.
        if (RectOf(kObj) is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { X = x };
    }

    [Scripted]
    public static void SetAnchoredPositionY(SceneObject? kObj, float y)
    {
        if (RectOf(kObj) is { } rect) rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };
    }

    /// <param name="tObj">Required: a UI node.</param>
    [Scripted]
    public static void CopyAnchoredPosition(SceneObject? kObj, SceneObject? tObj) =>
        RectOf(kObj)?.AnchoredPosition = (RectOf(tObj) ?? throw new ArgumentException("the source is not a UI node")).AnchoredPosition;

    /// <summary>Makes a UI node fill its parent.</summary>
    [Scripted]
    public static void InitailRectTrans(SceneObject? kObj)
    {
        // Anchors at (0, 0) and (1, 1) span the parent, and zero offsets leave no margin. An
        // object that isn't a UI node is left alone.
        if (RectOf(kObj) is not { } rect) return;
        (rect.OffsetMin, rect.OffsetMax, rect.AnchoredPosition3D) = (Vector2.Zero, Vector2.Zero, Vector3.Zero);
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
    }

    /// <summary>The screen point in the canvas's own rectangle, seen through its camera; the point itself when it misses.</summary>
    [Scripted]
    public static Vector3 ScreenPointToLocalPos(Canvas _canvas, Vector3 _screenPoint) =>
        new(UiRect.Of(_canvas.Object).TryScreenToLocal(_screenPoint.XY, out var local) ? local : _screenPoint.XY, 0);

    [Scripted] public static Canvas? GetUIRootCanvas(SceneObject? go) => go?.GetAbove<Canvas>();

    /// <summary>
    /// Null both for a null object and for one whose Transform isn't a UiRect, so callers handle
    /// the two cases alike. In CopyAnchoredPosition a null target also skips the right side, so a
    /// bad source throws only when the target is a UI node.
    /// </summary>
    static UiRect? RectOf(SceneObject? kObj) => kObj?.Transform as UiRect;
}
