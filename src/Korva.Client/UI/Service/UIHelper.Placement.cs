/*
 * Moves UI nodes between parents and changes their order, visibility, layer, transform and
 * rectangle at a script's request. Parent changes go through SetTransformParent, which keeps the
 * place in the world, and SetGuideParent combines SetParent, ChangeAnchors and ChangeOffset to
 * fill the new parent. No state is kept here. Many methods take a null object and do nothing, but
 * those whose parameter type is not nullable count on getting one.
 */
namespace Korva.Client.UI;

// Parents and siblings, transforms and rectangles.
public sealed partial class UIHelper
{
    /// <summary>For a UI node, which keeps its place in the world.</summary>
    [Scripted]
    public static void SetParent(SceneObject? obj, SceneObject? parent) =>
        SetTransformParent(parent is null ? null : obj?.Need<UiRect>().Object, parent);

    /// <summary>
    /// A null parent leaves the object where it is; it does not move it to the top of the scene.
    /// </summary>
    [Scripted]
    public static void SetTransformParent(SceneObject? obj, SceneObject? parent)
    {
        if (parent is not null)
            obj?.SetParent(parent, keepWorld: true);
    }

    /// <summary>Stretches the object over its new parent.</summary>
    [Scripted]
    public static void SetGuideParent(SceneObject gameObject, SceneObject target)
    {
        // The parent must change first: the object keeps its old place in the world, and the steps
        // below then replace that with the area of the new parent.
        SetParent(gameObject, target);
        // Anchors at (0, 0) and (1, 1) are the parent's lower left and upper right corners, so
        // with the zero offsets that follow the edges meet: under a parent of 1080 by 1920 the
        // object becomes 1080 by 1920 too.
        ChangeAnchors(gameObject, 0, 0, 1, 1);
        ChangeOffset(gameObject, 0, 0, 0, 0);
        // SetParent has already asked for this rectangle with Need, which is why null is ruled out
        // here.
        gameObject.Get<UiRect>()!.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The parent's child of that name, made if there is none.</summary>
    [Scripted]
    public static SceneObject CreateEmptyGameObject(string name, SceneObject parent) =>
        parent.Child(name) ?? UiRect.Create(name, parent).Object;

    [Scripted] public static void PutObjIntTail(SceneObject kObj) => kObj.MoveToLast();

    [Scripted] public static void PutObjInHead(SceneObject kObj) => kObj.MoveToFirst();

    [Scripted] public static void PutObjInIndex(SceneObject kObj, int index) => kObj.SiblingIndex = index;

    /// <summary>
    /// Reaches the direct children only. They are copied to an array first, so that a child added
    /// or removed while they are switched does not upset the loop.
    /// </summary>
    [Scripted]
    public static void SetActiveAllChildern(SceneObject? obj, bool visible) =>
        Array.ForEach(obj?.Children.ToArray() ?? [], child => child.SetActive(visible));

    /// <summary>The object's own switch.</summary>
    [Scripted] public static bool IsActive(SceneObject? kObj) => kObj?.IsSwitchedOn ?? false;

    /// <summary>Children first, each with its own below it, and the object itself last.</summary>
    [Scripted]
    public static void SetUILayer(SceneObject? kObj, string layerStr)
    {
        if (kObj is null)
            return;
        int layer = Layers.Find(layerStr);
        // Checked before anything is changed, so an unknown name throws with the whole branch
        // still as it was.
        if (layer < 0)
            throw new ArgumentException($"There is no layer \"{layerStr}\".");
        foreach (var child in kObj.Children.ToArray())
            SetUILayer(child, layerStr);
        kObj.Layer = layer;
    }

    /// <summary>
    /// Anchors, pivot and parent are not copied, so the object matches the source's place and size
    /// only where those agree.
    /// </summary>
    [Scripted]
    public static void SetTransform(SceneObject? kObj, UiRect transform)
    {
        if (kObj?.Need<UiRect>() is not { } rect)
            return;
        rect.LocalPosition = transform.LocalPosition;
        (rect.LocalRotation, rect.LocalScale) = (transform.LocalRotation, transform.LocalScale);
        rect.AnchoredPosition = transform.AnchoredPosition;
        rect.AnchoredPosition3D = transform.AnchoredPosition3D;
        // The offsets fix both size and place relative to the anchors, so coming last they have
        // the final word over the positions set above.
        rect.OffsetMin = transform.OffsetMin;
        rect.OffsetMax = transform.OffsetMax;
    }

    [Scripted] public static void SetLocalPosition(SceneObject? kObj, Vector3 pos) => kObj?.Transform.LocalPosition = pos;

    /// <summary>
    /// Adds to the present position, so calls add up: an offset of (5, 0) given twice moves the
    /// object by 10.
    /// </summary>
    [Scripted]
    public static void SetLocalPositionOffset(SceneObject? tObj, float offsetX, float offsetY) =>
        tObj?.Transform.LocalPosition += new Vector3(offsetX, offsetY, 0);

    /// <summary>Moves the first object onto the second.</summary>
    [Scripted]
    public static void SetTargetPosByOther(SceneObject? tObj, SceneObject? oObj)
    {
        // World positions are used, so the two objects may have different parents. An object
        // without a parent is left alone.
        if (tObj?.Parent is not null && oObj is not null)
            tObj.Transform.Position = oObj.Transform.Position;
    }

    [Scripted] public static void SetRotation(SceneObject? kObj, Vector3 rotation) => kObj?.Transform.LocalEuler = rotation;

    [Scripted]
    public static void SetLocalScaleValue(SceneObject? kObj, float x, float y, float z) =>
        kObj?.Transform.LocalScale = new(x, y, z);

    /// <summary>
    /// A null object gives zero, not the neutral scale of 1.
    /// </summary>
    [Scripted] public static Vector3 GetLocalScale(SceneObject? kObj) => kObj?.Transform.LocalScale ?? Vector3.Zero;

    /// <inheritdoc cref="TweenHelper.SetScalling"/>
    [Scripted]
    public static void SetScalling(SceneObject? kObj, float begineScale, float endScale, float speed)
    {
        if (kObj is not null)
            Host.SetScalling(kObj.Transform, begineScale, endScale, speed);
    }

    [Scripted] public static void SetPivot(SceneObject kObj, Vector2 vector2) => kObj.Get<UiRect>()?.Pivot = vector2;

    [Scripted]
    public static void ChangeAnchors(SceneObject? kObj, float minX, float minY, float maxX, float maxY) =>
        With<UiRect>(kObj, rect => (rect.AnchorMax, rect.AnchorMin) = (new(maxX, maxY), new(minX, minY)));

    /// <summary>
    /// Left and bottom form the lower left offset, right and top the upper right one; the values go
    /// through without a change of sign.
    /// </summary>
    [Scripted]
    public static void ChangeOffset(SceneObject? kObj, float left, float bottom, float right, float top) =>
        kObj?.Get<UiRect>()?.SetOffsets(new(left, bottom), new(right, top));

    [Scripted] public static float GetObjWidth(SceneObject? kObj) => kObj?.Need<UiRect>().Size.X ?? 0;

    [Scripted] public static float GetObjHeight(SceneObject? kObj) => kObj?.Need<UiRect>().Size.Y ?? 0;

    [Scripted]
    public static void SetObjWidth(SceneObject? kObj, float width) =>
        With<UiRect>(kObj, rect => rect.SizeDelta = rect.Size with { X = width });

    [Scripted]
    public static void SetObjHeight(SceneObject? kObj, float height) =>
        With<UiRect>(kObj, rect => rect.SizeDelta = rect.Size with { Y = height });

    /// <summary>Resizes about the pivot, under any anchors.</summary>
    [Scripted] public static void SetRectTrSize(UiRect tr, Vector2 newSize) => tr.SizeDelta += newSize - tr.Size;
}
