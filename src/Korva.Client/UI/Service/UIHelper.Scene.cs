/*
 * Gives scripts the fixed nodes of the scenes and forwards settings to the camera controls. Nodes
 * are looked up by path at each call and not kept, so a call finds what is loaded at that moment.
 * The state shared between calls is UIAttachViewActive: RecordUIActiveStatusAndHideAll fills it
 * and hides the windows, and ReturnUIActiveStatus shows them again and clears it, so the two are
 * to be called in turn.
 */
using Korva.Client.Match.View;
using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// The fixed nodes of the scenes, the window layer and the 3D camera controls.
public sealed partial class UIHelper
{
    const float MapUnitsPerMetre = 10.5f;
    const int NotchEdgeOrder = 2000;

    static SceneObject? CanvasRoot => Stage.Find("UIRoot/CanvasRoot");

    /// <summary>Found even while it is switched off, or it could never be switched on again.</summary>
    static SceneObject? WindowLayer => CanvasRoot?.Child("UIAttach");

    [Scripted] public static SceneObject? GetPerspectiveUIAttach() => Stage.Find("UIRoot_Perspective/UIAttach");

    [Scripted] public static SceneObject? GetMatchAttack() => Stage.Find("UIRoot/CanvasRoot/MatchAttach");

    /// <summary>
    /// Hands over the map, loading it first if it is not there. A map loaded for a function is kept across scene loads, which
    /// only takes where it has no parent: under the lasting UI root it outlives them anyway.
    /// </summary>
    [Scripted]
    public static void CreatePLineMap(string path, object? func)
    {
        // A map already there is handed over as it is, whatever the path says.
        if (Stage.Find("UIRoot_Perspective/UIAttach/Map_All") is { } map)
        {
            Call(func, map);
            return;
        }
        map = LuaHelper.LoadPrefab(path, GetPerspectiveUIAttach()!);
        if (func is LuaFunction)
            map?.KeepAcrossScenes();
        // The map may be null here, and the function is called all the same.
        Call(func, map);
    }

    [Scripted] public static SceneObject? Open3DMatchObj() => SwitchNode("MatchNode", true);

    [Scripted] public static void Close3DMatchObj() => SwitchNode("MatchNode", false);

    [Scripted] public static SceneObject? OpenRecruitObj() => SwitchNode("RecruitNode", true);

    [Scripted] public static void CloseRecruitObj() => SwitchNode("RecruitNode", false);

    [Scripted] public static SceneObject? OpenRecruitGirlObj() => SwitchNode("RecruitGirlNode", true);

    [Scripted] public static void CloseRecruitGirlObj() => SwitchNode("RecruitGirlNode", false);

    [Scripted] public static void SetUIAttachAcitve(bool value) => WindowLayer?.SetActive(value);

    /// <summary>Also true when no active window has that name.</summary>
    [Scripted]
    public static bool IsViewInUIAttachTop(string? name) =>
        WindowLayer is { IsActive: true } layer
        && layer.Children.ToArray().Where(window => window.IsActive).SkipWhile(window => window.Name != name).All(window => window.Name == name);

    [Scripted]
    public static void RecordUIActiveStatusAndHideAll()
    {
        // Starts a new record, so hiding twice without a return in between loses the first: the
        // second pass finds the windows switched off and notes them so.
        UIAttachViewActive.Clear();
        foreach (var window in WindowLayer?.Children.ToArray() ?? [])
        {
            // The window's own switch is noted before it is turned off, and under its Id, so the
            // window is matched later even if the order of the children has changed.
            UIAttachViewActive[window.Id] = window.IsSwitchedOn;
            window.SetActive(false);
        }
    }

    /// <summary>Without the window layer the record is kept, for a later call once the layer is back.</summary>
    [Scripted]
    public static void ReturnUIActiveStatus()
    {
        if (WindowLayer is not { } layer)
            return;
        foreach (var window in layer.Children.ToArray())
        {
            // Only switches on. If A was on and B off when recorded, A comes back and B stays off;
            // a window C added since has no entry, reads as false and is left as it is.
            if (UIAttachViewActive.GetValueOrDefault(window.Id))
                window.SetActive(true);
        }
        // Emptied so that a second return without a new record changes nothing.
        UIAttachViewActive.Clear();
    }

    [Scripted] public static float GetCanvasRootBottom() => CanvasRoot?.Get<UiRect>()?.OffsetMin.Y ?? 0;

    [Scripted]
    public static void SetOffsetCanvasRoot(SceneObject? root)
    {
        if (CanvasRoot?.Get<UiRect>() is { } canvas && root?.Need<UiRect>() is { } rect)
            (rect.OffsetMin, rect.OffsetMax) = (canvas.OffsetMin, canvas.OffsetMax);
    }

    [Scripted] public static void SetIphoneXEdgeVisible(bool value) => CanvasRoot?.Child("IsIphoneX")?.SetActive(value);

    /// <summary>
    /// Switches no component on or off; it moves the canvas to order 2000, or back to 0.
    /// </summary>
    [Scripted]
    public static void SetIphoneXEdgeCanvasEnable(bool value) => CanvasRoot?.Child("IsIphoneX")?.Get<Canvas>()?.SortingOrder = value ? NotchEdgeOrder : 0;

    /// <summary>
    /// Reads IsActive, while the method of that name reads the object's own switch; the two can
    /// differ under a parent that is switched off.
    /// </summary>
    [Scripted] public static bool GetGameObjectActive(SceneObject? kObj) => kObj?.IsActive ?? false;

    [Scripted] public static void SetObjectName(SceneObject? kObj, string name) => kObj?.Name = name;

    /// <summary>Shows a point of the ground on a flat map.</summary>
    [Scripted]
    public static void SetPosByTargetFromMap(SceneObject? kObj, SceneObject? tObj)
    {
        // X and Z of the target's position under its own parent become x and y on the map: (10, 0,
        // 20) gives (105, 210).
        if (tObj is not null)
            kObj?.Get<UiRect>()?.AnchoredPosition = tObj.Transform.LocalPosition.XZ * MapUnitsPerMetre;
    }

    [Scripted]
    public static void SetLookAtTarget(SceneObject? kObj, SceneObject? tObj)
    {
        // A null target keeps the present one instead of clearing it.
        if (tObj is not null)
            kObj?.Get<LookAt>()?.SetTarget(tObj.Transform);
    }

    [Scripted]
    public static void ActiveMatchRenderTexture(bool active) =>
        (CameraCtrl.GetInstance() ?? throw new InvalidOperationException("No match camera is loaded.")).ActiveRenderTexture(active);

    [Scripted] public static void SetClickEffectState(bool state) => Stage.Find("GameMain/UIRoot")?.Need<PointEffect>().Enabled = state;

    [Scripted]
    public static void RegisterOneFingerTapCallback(SceneObject? kObj, object? func) => kObj?.Get<OneFingerCameraCtr>()?.OnTapCb = name => Call(func, name);

    [Scripted] public static void SetOneFingerEnable(SceneObject? kObj, bool value) => kObj?.Get<OneFingerCameraCtr>()?.Enabled = value;

    [Scripted] public static void SetOneFingerCanMove(SceneObject? kObj, bool value) => kObj?.Get<OneFingerCameraCtr>()?.CanMove = value;

    [Scripted] public static void RoatViewportRestRotation(SceneObject? kObj) => kObj?.Get<RoatViewport>()?.RestRotation();

    [Scripted] public static void SetRoatViewportEnable(SceneObject? kObj, bool value) => kObj?.Get<RoatViewport>()?.Enabled = value;

    [Scripted] public static void SetCameraDist(SceneObject? kObj, float dist) => kObj?.Get<ProtectCameraFromWallClip>()?.SetDist(dist);

    static SceneObject? SwitchNode(string holder, bool on)
    {
        // Only the child is switched. The holder is left alone, so that Stage.Find can still reach
        // it when the node is to be shown again.
        var node = Stage.Find(holder)?.Child("Node");
        node?.SetActive(on);
        return node;
    }
}
