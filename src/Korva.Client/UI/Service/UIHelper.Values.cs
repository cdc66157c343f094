/*
 * Lets scripts read and set the values of UI controls found on a target object. Direct writes to
 * toggles, dropdowns and sliders mostly pass through ChangeForScript, so a handler that fails
 * during the change is heard by the calling script. Timed changes either tween the control itself
 * or go to the TweenHelper host, which keeps one running fill and one running scroll bar for the
 * whole game. IfNumber turns a NaN into a missing target, and MainAxis picks the one direction
 * that the single-value scroll view calls work on.
 */
using Korva.Platform.Tweening;

namespace Korva.Client.UI;

// The values of toggles, buttons, dropdowns, fills, sliders and scrolling. Options count from 0.
public sealed partial class UIHelper
{
    /// <summary>
    /// The first is a distance along the bar, the second a time in seconds; SetScrollbarValueMoving
    /// uses both.
    /// </summary>
    const float LeastBarMove = 1e-4f, ShortestBarMove = 0.1f;

    [Scripted] public static bool GetToggleIsOn(SceneObject kObj) => kObj.Need<Toggle>().IsOn;

    [Scripted]
    public static void SetToggleIsOn(SceneObject? kObj, bool isOn) => ChangeForScript<Toggle>(kObj, toggle =>
    {
        // Enabling it anew shows the mark at once, without its fade.
        toggle.IsOn = isOn;
        // The new state must be set before this, as the enabling that follows shows whatever state
        // it finds.
        toggle.Enabled = false;
        toggle.Enabled = true;
    });

    /// <summary>
    /// One flag sets both the mark and the component, so false also unticks the toggle.
    /// SetToggleEnabled2 leaves the mark as it is.
    /// </summary>
    [Scripted]
    public static void SetToggleEnabled(SceneObject? kObj, bool enabled) =>
        ChangeForScript<Toggle>(kObj, toggle => (toggle.IsOn, toggle.Enabled) = (enabled, enabled));

    [Scripted] public static void SetToggleEnabled2(SceneObject? kObj, bool enabled) => kObj?.Get<Toggle>()?.Enabled = enabled;

    [Scripted]
    public static void SetToggleInteractable(SceneObject? kObj, bool interactable) =>
        kObj?.Get<Toggle>()?.IsInteractable = interactable;

    /// <summary>
    /// Without a group on gObj the toggle keeps the group it has, so a null gObj does not take it
    /// out of one.
    /// </summary>
    [Scripted]
    public static void SetToggleGroup(SceneObject? kObj, SceneObject? gObj) =>
        With<ToggleGroup>(gObj, group => kObj?.Get<Toggle>()?.Group = group);

    [Scripted]
    public static void SetButtonInteractable(SceneObject? kObj, bool interactable) =>
        kObj?.Get<Button>()?.IsInteractable = interactable;

    [Scripted] public static void SetButtonAble(SceneObject? kObj, bool able) => kObj?.Get<Button>()?.Enabled = able;

    /// <summary>The new option is chosen when the two texts are equal.</summary>
    [Scripted]
    public static void AddDropdownOption(SceneObject? kObj, string text, string? textDst) => ChangeForScript<Dropdown>(kObj, dropdown =>
    {
        dropdown.Options.Add(text);
        // Chosen only after the option is added, so the index exists: the fourth option gets value
        // 3. If several added texts equal textDst, the last one added stays chosen.
        if (text == textDst)
            dropdown.Value = dropdown.Options.Count - 1;
    });

    /// <summary>Rows that are left in a list of that name go too; the list that the dropdown opens goes as it closes.</summary>
    [Scripted]
    public static void ClearDropdownOption(SceneObject? kObj)
    {
        if (kObj?.Get<Dropdown>() is not { } dropdown)
            return;
        dropdown.Close();
        dropdown.ClearOptions();
        // The rows are copied to an array first, because destroying them may change the collection
        // being walked. A list that is not there counts as empty.
        foreach (var row in kObj.Child($"{Dropdown.ListName}/Viewport/Content")?.Children.ToArray() ?? [])
            row.Destroy();
    }

    [Scripted]
    public static void RemoveDropdownOption(SceneObject? kObj, int index)
    {
        // An index outside the list is ignored. The options behind the removed one move down by
        // one, and the chosen value is not written here.
        if (kObj?.Get<Dropdown>()?.Options is { } options && index >= 0 && index < options.Count)
            options.RemoveAt(index);
    }

    /// <summary>Past the last option, adds one; before the first, fails.</summary>
    [Scripted]
    public static void UpdateDropdownText(SceneObject? kObj, int index, string text)
    {
        // With three options, index 1 replaces the second, 3 or 7 adds a fourth at index 3, and -1
        // throws. Without a dropdown the other branch runs and does nothing, even for -1. The lone
        // space passed there as textDst keeps the added option from being chosen, unless its text
        // is itself one space.
        if (kObj?.Get<Dropdown>()?.Options is { } options && index < options.Count)
            options[index >= 0 ? index : throw new ArgumentException($"The dropdown has no option {index}.")] = text;
        else
            AddDropdownOption(kObj, text, " ");
    }

    [Scripted]
    public static void SetDropdownValue(SceneObject? kObj, int index) => ChangeForScript<Dropdown>(kObj, dropdown => dropdown.Value = index);

    [Scripted] public static void HideDropdown(SceneObject? kObj) => kObj?.Get<Dropdown>()?.Close();

    [Scripted]
    public static void SetProgressValue(SceneObject? kObj, float fVal) => IfNumber(kObj, fVal)?.Get<Picture>()?.FillAmount = fVal;

    /// <summary>
    /// The sum is NaN as soon as either number is, so one test covers both. In that case no tween
    /// starts and completeCb is not called.
    /// </summary>
    [Scripted]
    public static void SetProgressValueAnim(SceneObject? kObj, float fVal, float duration, object? completeCb) =>
        IfNumber(kObj, fVal + duration)?.Get<Picture>()?.TweenFill(fVal, duration).WithEase(Ease.Linear).OnComplete(() => Call(completeCb));

    [Scripted] public static void KillProgressTween(SceneObject? kObj) => With<Picture>(kObj, Tween.KillAll);

    /// <summary>The speed is the tween's time.</summary>
    [Scripted]
    public static void SetProgressValueMoving(SceneObject? kObj, float fVal, float speed) =>
        With<Picture>(IfNumber(kObj, fVal), image => TweenHelper.Instance.SetProgressValueMoving(image, fVal, speed));

    [Scripted]
    public static void SetProgressValueWithoutMoving(SceneObject? kObj, float fVal)
    {
        // Stops the game's one moving fill, whichever picture it runs on and even if kObj is
        // missing. Left running on this picture, it would overwrite the value set next.
        TweenHelper.Instance.StopProgressTween();
        SetProgressValue(kObj, fVal);
    }

    [Scripted]
    public static void SetSliderValueInterval(SceneObject? kObj, int min, int max, bool wholenum) =>
        ChangeForScript<Slider>(kObj, slider => (slider.Min, slider.Max, slider.WholeNumbers) = (min, max, wholenum));

    [Scripted] public static void SetSliderMax(SceneObject? kObj, float value) => ChangeForScript<Slider>(kObj, slider => slider.Max = value);

    [Scripted]
    public static void SetSliderValue(SceneObject? kObj, float fVal) =>
        ChangeForScript<Slider>(IfNumber(kObj, fVal), slider => slider.Value = fVal);

    /// <summary>
    /// updateCb gets the value read back from the slider at that step, not the target value.
    /// Handlers raised along the way do not go through ChangeForScript.
    /// </summary>
    [Scripted]
    public static void SetSliderValueAnim(SceneObject? kObj, float fVal, float duration, object? completeCb, object? updateCb) =>
        With<Slider>(IfNumber(kObj, fVal + duration), slider => slider.TweenValue(fVal, duration).WithEase(Ease.Linear)
            .OnUpdate(() => Call(updateCb, slider.Value)).OnComplete(() => Call(completeCb)));

    /// <summary>
    /// A missing slider also gives 0, so the result does not tell it from a slider that stands at
    /// 0.
    /// </summary>
    [Scripted] public static float GetSliderValue(SceneObject? kObj) => kObj?.Get<Slider>()?.Value ?? 0;

    [Scripted] public static void KillSliderTween(SceneObject? kObj) => With<Slider>(kObj, Tween.KillAll);

    /// <summary>
    /// Only a missing target gives 0; an object without a scroll bar makes the call fail.
    /// </summary>
    [Scripted] public static float GetScrollbarValue(SceneObject? kObj) => kObj?.Need<ScrollBar>().Value ?? 0;

    [Scripted]
    public static void SetScrollbarValue(SceneObject? kObj, float fValue) =>
        HandlerFailures.ReachCaller(() => kObj?.Need<ScrollBar>().Value = fValue);

    [Scripted]
    public static void SetScrollbarValueDelay(SceneObject? kObj, float fValue)
    {
        // Life is tested here so that nothing is scheduled for a dead object, and again in the
        // callback, since the object may be destroyed before the end of the next frame.
        if (!kObj.IsAlive())
            return;
        Log.Info($"{fValue}");
        // Later, with no script to hear a failing handler.
        TweenHelper.Instance.WaitFarmDoFunc(() => kObj.IfAlive()?.Need<ScrollBar>().Value = fValue);
    }

    /// <summary>The speed is the seconds that the whole length would take.</summary>
    [Scripted]
    public static void SetScrollbarValueMoving(SceneObject? kObj, float fValue, float speed)
    {
        // From 0.2 to 0.7 at speed 2 takes 0.5 * 2 = 1 second; from 0.5 to 0.52 it would take
        // 0.04, which is raised to 0.1. A distance too small, or NaN, starts nothing and leaves a
        // bar that is already moving alone.
        if (kObj?.Get<ScrollBar>() is { } bar && MathF.Abs(bar.Value - fValue) is > LeastBarMove and var distance)
            TweenHelper.Instance.MovingScrollBar(bar, fValue, MathF.Max(ShortestBarMove, distance * speed));
    }

    [Scripted]
    public static void SetScrollViewBarValue(SceneObject? kObj, float fValue)
    {
        // A view that scrolls both ways moves only vertically here, and one that scrolls neither
        // way stays put. A value of 1.3 counts as 1.
        if (kObj?.Need<ScrollView>() is { } view && MainAxis(view) is { } axis)
            view.ScrollTo(axis, Scalar.Clamp01(fValue));
    }

    [Scripted]
    public static void SetScrollViewBarValueAnim(SceneObject? kObj, float hValue, float vValue, float duration)
    {
        var view = kObj?.Need<ScrollView>();
        // Each direction is tested by itself, so a view that scrolls both ways gets two tweens at
        // once.
        if (view is { Vertical: true })
            view.TweenPosition(Axis.Vertical, Scalar.Clamp01(vValue), duration);
        if (view is { Horizontal: true })
            view.TweenPosition(Axis.Horizontal, Scalar.Clamp01(hValue), duration);
    }

    /// <summary>
    /// Positions are not negative in the range the setters use, so -1 marks a missing target or a
    /// view that scrolls neither way.
    /// </summary>
    [Scripted]
    public static float GetScrollViewBarValue(SceneObject? kObj) =>
        kObj?.Need<ScrollView>() is { } view && MainAxis(view) is { } axis ? view.PositionAlong(axis) : -1;

    [Scripted]
    public static void SetScrollViewBarValueDelay(SceneObject? kObj, float fValue)
    {
        // Looked up now rather than in the callback, so an object without a scroll view fails
        // while the script is still calling.
        var view = kObj?.Need<ScrollView>();
        TweenHelper.Instance.WaitFarmDoFunc(() =>
        {
            // Writes to the bars, not to the view, so a direction without a bar is skipped. Both
            // bars get the same value.
            if (view is { IsDestroyed: false, Horizontal: true })
                view.HorizontalBar?.Value = Scalar.Clamp01(fValue);
            if (view is { IsDestroyed: false, Vertical: true })
                view.VerticalBar?.Value = Scalar.Clamp01(fValue);
        });
    }

    /// <summary>
    /// Returning null reuses the rule that a missing target does nothing. Infinities pass through.
    /// </summary>
    static SceneObject? IfNumber(SceneObject? kObj, float value) => float.IsNaN(value) ? null : kObj;

    static Axis? MainAxis(ScrollView view) => view.Vertical ? Axis.Vertical : view.Horizontal ? Axis.Horizontal : null;
}
