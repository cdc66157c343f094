/*
 * Binds script functions to buttons, fields, sliders, pointer events and drags. Each binding finds
 * or adds a component, then stores a closure that passes the event's values to the script through
 * Call or CallOrReport. Signals such as Clicked or Changed go through Replace, or through Add
 * where bindings pile up, while plain delegate fields are simply overwritten. Methods that use Get
 * ignore an object lacking the component; those that use GetOrAdd create it.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.UI;

// Binding script functions to controls. A binding replaces the one before it, unless it is said to add.
public sealed partial class UIHelper
{
    const string ClickFailed = "Call Click Event Failed";

    /// <summary>A click while several fingers are down is dropped.</summary>
    [Scripted]
    public static void SetButtonClickEvent(SceneObject? kObj, object? func) => Replace(kObj?.Get<Button>()?.Clicked, () =>
    {
        // No touches at all, as with a mouse, or a single one lets the click through; two or more
        // drop it.
        if (Touches.Real.Length <= 1)
            Call(func, kObj);
    });

    [Scripted]
    public static void BindButtonExEvent(SceneObject? kObj, float triggerTime, bool autoInvoke, object? func)
    {
        // The plain click handler goes first, or one click would reach both it and the handler
        // bound below.
        RemoveButtonClickEvent(kObj);
        // One function serves both kinds of click and tells them apart by its third argument,
        // "OnClick" or "OnLongClick".
        if (kObj?.GetOrAdd<UIButtonEx>() is not { } button)
            return;
        (button.pressTimerTrigger, button.autoTrigger) = (triggerTime, autoInvoke);
        (button.clickEvent, button.longClickEvent) = (() => Call(func, kObj, "OnClick"), () => Call(func, kObj, "OnLongClick"));
    }

    [Scripted]
    public static void SetButtonClickExtensionEvent(SceneObject? kObj, object? func) => With<Button>(kObj, button =>
    {
        // Ordinary clicks are given up here: from now on the function hears of presses, releases
        // and holds through the relay.
        button.Clicked.Clear();
        var relay = button.Object.GetOrAdd<HoldRelay>();
        // Whether the button is interactable is asked at each signal, not when binding. If it is
        // switched off between press and release, the function hears the press but not the
        // release.
        foreach (var (signal, name) in new[] { (relay.Pressed, "OnPress"), (relay.Released, "OnRelease"), (relay.Held, "OnHeld") })
            Replace(signal, () => Call(button.IsInteractable ? func : null, kObj, name));
    });

    /// <summary>
    /// Clears only the button's own click signal; handlers on a UIButtonEx or HoldRelay added by
    /// the other bindings remain.
    /// </summary>
    [Scripted] public static void RemoveButtonClickEvent(SceneObject? kObj) => kObj?.Get<Button>()?.Clicked.Clear();

    /// <summary>The handlers run as on a click, and the first one that fails fails the call.</summary>
    [Scripted] public static void SetButtonClicked(SceneObject? kObj) => ChangeForScript<Button>(kObj, button => button.Clicked.Raise());

    /// <summary>Gives the object a click sound; 0 changes nothing.</summary>
    [Scripted]
    public static void AddButtonClickEvent(SceneObject? kObj, int audioClip)
    {
        // Tested before the object is, so 0 is accepted even with a null object, while any other
        // id then throws. A second call changes the id on the same component.
        if (audioClip != 0)
            (kObj ?? throw new ArgumentNullException(nameof(kObj))).GetOrAdd<ButtonAudioComponent>().m_AudioID = audioClip;
    }

    /// <summary>
    /// The function gets the new state first and the object second, whereas SetButtonClickEvent
    /// passes the object alone.
    /// </summary>
    [Scripted]
    public static void SetToggleEvent(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<Toggle>()?.Changed, isOn => Call(func, isOn, kObj));

    /// <summary>Adds.</summary>
    [Scripted]
    public static void AddDropdownEvent(SceneObject? kObj, object? func) =>
        With<Dropdown>(kObj, dropdown => dropdown.Changed.Add(index => Call(func, index, dropdown.Options.ElementAtOrDefault(index))));

    /// <summary>The field is left with no-break spaces, while the function gets the text as it was typed.</summary>
    [Scripted]
    public static void SetInputEvent(SceneObject? kObj, object? func) => With<TextField>(kObj, field => Replace(field.Ended, text =>
    {
        // Only the field is rewritten; the text parameter was received earlier and still holds the
        // typed spaces.
        field.Text = BreakingSpaceToNonBreak(field.Text);
        Call(func, text);
    }));

    /// <summary>
    /// Binds the same signal as SetInputEvent, so the later of the two takes the other's place.
    /// With this one the field keeps its text as typed.
    /// </summary>
    [Scripted]
    public static void RegistInputEndCallback(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<TextField>()?.Ended, text => Call(func, text));

    /// <summary>Adds.</summary>
    [Scripted]
    public static void RegisterInputFieldEndEditEvent(SceneObject? kObj, object? func) =>
        kObj?.Get<TextField>()?.Ended.Add(text => Call(func, text));

    [Scripted]
    public static void RegistInputChangeCallback(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<TextField>()?.Changed, text => Call(func, text));

    [Scripted]
    public static void SetSliderEvent(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<Slider>()?.Changed, value => Call(func, value));

    /// <summary>Adds.</summary>
    [Scripted]
    public static void RegisterScrollBarEvent(SceneObject kObj, object? func) =>
        kObj.Need<ScrollBar>().Changed.Add(value => Call(func, value));

    [Scripted]
    public static void RegisterScrollRectEvent(SceneObject? kObj, object? func) =>
        Replace(kObj?.Get<ScrollView>()?.Moved, position => Call(func, position));

    /// <summary>
    /// The failure text travels with the function, so that a failing click, press or release can be
    /// told apart in the report.
    /// </summary>
    [Scripted]
    public static void RegisterClickEvent(SceneObject kObj, object? func) =>
        EventTriggerListener.Get(kObj).onClick = (go, data) => CallOrReport(func, ClickFailed, go, data);

    [Scripted]
    public static void RegisterPressedDownEvent(SceneObject kObj, object? func) =>
        EventTriggerListener.Get(kObj).onDown = (go, data) => CallOrReport(func, "Call PressedDown Event Failed", go, data);

    [Scripted]
    public static void RegisterPressedUpEvent(SceneObject kObj, object? func) =>
        EventTriggerListener.Get(kObj).onUp = (go, data) => CallOrReport(func, "Call PressedUp Event Failed", go, data);

    /// <summary>
    /// This and the three bindings below share one PointClickEvent, added by whichever runs first.
    /// Each fills its own slot, so they can be bound in any order.
    /// </summary>
    [Scripted]
    public static void RegisterPointClickPressEvent(SceneObject kObj, object? func) =>
        kObj.GetOrAdd<PointClickEvent>().onPress = () => Call(func);

    [Scripted]
    public static void RegisterPointClickUpEvent(SceneObject kObj, object? func) =>
        kObj.GetOrAdd<PointClickEvent>().onUp = () => Call(func);

    [Scripted]
    public static void RegisterPointClickEvent(SceneObject kObj, object? func) =>
        kObj.GetOrAdd<PointClickEvent>().onClick = () => Call(func);

    [Scripted]
    public static void RegisterPointClickDragEndEvent(SceneObject kObj, object? func) =>
        kObj.GetOrAdd<PointClickEvent>().onEndDragEvent = () => Call(func);

    /// <summary>
    /// The ClickStrike must already be on the object; it is not added here, and without it the
    /// binding is dropped.
    /// </summary>
    [Scripted]
    public static void RegistStrickEvent(SceneObject? kObj, object? func) =>
        kObj?.Get<ClickStrike>()?.clickEvent = (go, data) => Call(func, go, data);

    [Scripted]
    public static void SetStrickTarget(SceneObject? kObj, SceneObject? target) => kObj?.Get<ClickStrike>()?.strikeTarget = target;

    /// <summary>
    /// Stores the script function itself rather than a closure. Anything that is not a function
    /// turns into null and so removes the callback.
    /// </summary>
    [Scripted]
    public static void RegisterDropCallback(SceneObject? kObj, object? func) =>
        kObj?.GetOrAdd<UICallback>().DropCallback = func as LuaFunction;

    /// <summary>
    /// Looks the component up without adding it, since an object that has none has no callback to
    /// remove.
    /// </summary>
    [Scripted] public static void UnRegisterDropCallback(SceneObject? kObj) => kObj?.Get<UICallback>()?.DropCallback = null;

    [Scripted]
    public static void BindDragLuaScript(SceneObject kObj, LuaTable? script) => kObj.GetOrAdd<DragObject>().BindLuaScript(script);

    /// <summary>
    /// Adds the DragObject if need be, so dragging can be switched off before BindDragLuaScript has
    /// given it a script.
    /// </summary>
    [Scripted] public static void SetDragEnabled(SceneObject kObj, bool enabled) => kObj.GetOrAdd<DragObject>().Enabled = enabled;
}
