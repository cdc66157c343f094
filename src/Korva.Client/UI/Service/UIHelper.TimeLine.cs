/*
 * Passes a script's commands to the TimeLineControl on an object: a step on or back, a reset, or a
 * jump to a time or a stop. A script that wants to hear of stops binds its function before
 * stepping, and that replaces any earlier one. Without the component nothing happens.
 */
namespace Korva.Client.UI;

// Stepping through a timeline. Stops count from 0.
public sealed partial class UIHelper
{
    [Scripted]
    public static void SetTimeLineControlAction(SceneObject? kObj, object? func) => kObj?.Get<TimeLineControl>()?.Callback = stop => Call(func, stop);

    [Scripted] public static void TimeLineGoNext(SceneObject? kObj) => kObj?.Get<TimeLineControl>()?.GoNext();

    [Scripted] public static void TimeLineGoBack(SceneObject? kObj) => kObj?.Get<TimeLineControl>()?.GoBack();

    [Scripted] public static void TimeLineReset(SceneObject? kObj) => kObj?.Get<TimeLineControl>()?.ResetTimeLine();

    [Scripted] public static void SetTimeLineTime(SceneObject? kObj, float time) => kObj?.Get<TimeLineControl>()?.SetTimeLineTime(time);

    [Scripted] public static void SetTimeLineIndex(SceneObject? kObj, int index) => kObj?.Get<TimeLineControl>()?.SetTimeLineIndex(index);
}
