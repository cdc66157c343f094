/*
 * Connects script callbacks to widget events and forwards simple commands to the widgets on a
 * target object. Each registration takes the place of the script handler set before it, either by
 * assigning a single slot or through Replace, which clears a signal and adds one handler. The
 * handlers mostly end in Call, which skips a value that is not a function. The curve and head icon
 * operations hand their work to Bezier and HeadIconGenerator.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// The smaller widgets: dropdowns that report clicks, chat bars, guides, lines, snapping bars and head icons.
public sealed partial class UIHelper
{
    /// <summary>
    /// The function is checked at each click, not here, so a value that is not a function registers
    /// quietly and is reported as an error once the dropdown is clicked.
    /// </summary>
    [Scripted]
    public static void RegisterDropdownClickEvent(SceneObject kObj, object? func) =>
        kObj.Get<CustomDropdown>()?.onClick = (clicked, pointer) => CallOrReport(func, ClickFailed, clicked, pointer);

    /// <summary>
    /// Passing no function still clears the earlier handler and leaves one that does nothing.
    /// </summary>
    [Scripted]
    public static void RegistLinkImageClick(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<LinkImageText>()?.onHrefClick, name => Call(func, name));

    /// <summary>
    /// Uses a signal of its own, so registering here leaves the handler of RegistLinkImageClick in
    /// place.
    /// </summary>
    [Scripted]
    public static void RegistLinkImageOtherClick(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<LinkImageText>()?.onOtherClick, text => Call(func, text));

    [Scripted]
    public static void BindHerfTextClickEvent(SceneObject? kObj, object? func) =>
        kObj?.Get<TextHerf>()?.HerfClickEvent = url => Call(func, url);

    /// <summary>
    /// Stores the function itself rather than a wrapper, so a value that is not a function sets the
    /// callback to null.
    /// </summary>
    [Scripted]
    public static void RegistChatBarValueCallBack(SceneObject? kObj, object? func) =>
        kObj?.Get<ChatBarValueCtr>()?.Callback = func as LuaFunction;

    [Scripted]
    public static void SetHUDTarget(SceneObject? kHUDObj, SceneObject? kTarget)
    {
        // A null target keeps the one followed so far, whereas SetFllowTarget passes null on to
        // its view.
        if (kTarget is not null)
            kHUDObj?.Get<Follow3DObject>()?.Target = kTarget.Transform;
    }

    [Scripted] public static void AddGuideSorting(SceneObject? obj) => obj?.GetOrAdd<GuideSorting>();

    /// <summary>
    /// Does nothing until AddGuideSorting has put the component on the object.
    /// </summary>
    [Scripted] public static void SetGuideSorting(SceneObject? obj, int sort) => obj?.Get<GuideSorting>()?.SetSort(sort);

    [Scripted]
    public static void RemoveGuideSorting(SceneObject? obj)
    {
        var sorting = obj?.Get<GuideSorting>();
        // Delete has to come first, while the component still exists. Destroy then removes the
        // component, not the object it sits on.
        sorting?.Delete();
        sorting?.Destroy();
    }

    [Scripted]
    public static void ResetIrregularColorMaskGraphics(SceneObject kObj) => kObj.Get<IrregularColorMask>()?.ResetGraphics();

    /// <summary>
    /// The two ends are read only once the line is found, so a null end fails the call only then.
    /// </summary>
    [Scripted]
    public static void SetLinePoints(SceneObject? kObj, SceneObject so, SceneObject eo) =>
        kObj?.Get<LineObj>()?.Set2Point(so.Transform, eo.Transform);

    [Scripted] public static void HideLineWithAnim(SceneObject? kObj, float time) => kObj?.Get<LineObj>()?.HideLineWithAnim(time);

    [Scripted] public static void SetLineShowAnimState(SceneObject? kObj, bool value) => kObj?.Get<LineObj>()?.SetAnimState(value);

    /// <summary>
    /// Without a line on the object func is not called, so a script should not rely on it to
    /// continue.
    /// </summary>
    [Scripted]
    public static void SetLineChangeWithAnim(SceneObject? kObj, float time, object? func) =>
        kObj?.Get<LineObj>()?.ChangeWithAnim(time, () => Call(func));

    [Scripted]
    public static void RegisterbpBarEvent(SceneObject kObj, object? func) =>
        kObj.Get<BreakpointBar>()?.onBreakJump = value => Call(func, value);

    /// <summary>
    /// An object without the bar fails here, while RegisterbpBarEvent passes over it.
    /// </summary>
    [Scripted]
    public static void SetBreakpointBarValue(SceneObject? kObj, float fValue) => kObj?.Need<BreakpointBar>().setValue(fValue);

    [Scripted]
    public static void SetFllowTarget(SceneObject? obj, SceneObject? target) => obj?.Get<FollowView>()?.SetTarget(target);

    [Scripted] public static void SetFllow(SceneObject? obj, bool isFollow) => obj?.Get<FollowView>()?.SetFollow(isFollow);

    /// <summary>Despite its name, a quadratic curve.</summary>
    [Scripted]
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) => Bezier.Point(t, p0, p1, p2);

    /// <inheritdoc cref="Bezier.Points"/>
    [Scripted]
    public static List<Vector3> GetBeizerList(Vector3 startPoint, Vector3 controlPoint, Vector3 endPoint, int segmentNum) =>
        Bezier.Points(startPoint, controlPoint, endPoint, segmentNum);

    [Scripted]
    public static void GenHead(SceneObject target, int typeIndex)
    {
        // An object without a picture is passed over, but a null target fails. The index goes on
        // unchecked.
        if (target.Get<Picture>() is { } icon)
            HeadIconGenerator.GenHead(icon, typeIndex);
    }

    [Scripted]
    public static void GenHeadFrame(SceneObject target, int typeIndex)
    {
        if (target.Get<Picture>() is { } icon)
            HeadIconGenerator.GenHeadFrame(icon, typeIndex);
    }
}
