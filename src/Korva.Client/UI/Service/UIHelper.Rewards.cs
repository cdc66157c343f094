/*
 * Starts the prize wheel, the slot reel and the experience bar for scripts, and binds the
 * functions that hear of their progress and end. A widget holds one function for each event, so a
 * new one replaces the earlier. Reel is the shared first step of OneArmBanditPlay and
 * OneArmBanditPlayBack, which then set the reel going.
 */
using Korva.Client.UI.Custom;

namespace Korva.Client.UI;

// The prize wheel, the slot reel and the experience bar.
public sealed partial class UIHelper
{
    [Scripted]
    public static void SetTurntableStart(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Need<Turntable>().onTurnStart = () => Call(kLuaFunc);

    [Scripted]
    public static void SetTurntableEnd(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Need<Turntable>().onTurnComplete = () => Call(kLuaFunc);

    [Scripted] public static void StartTurntable(SceneObject? kObj, float value) => kObj?.Need<Turntable>().restartTurn(value);

    [Scripted]
    public static void OneArmBanditPlay(SceneObject? obj, int index, object? onFinishedCallback) =>
        Reel(obj, onFinishedCallback)?.Play(index);

    [Scripted]
    public static void OneArmBanditPlayBack(SceneObject? obj, int index, object? onFinishedCallback) =>
        Reel(obj, onFinishedCallback)?.PlayBack(index);

    [Scripted] public static void OneArmBanditSetTimes(SceneObject? obj, int times) => obj?.Get<OneArmBandit>()?.times = times;

    [Scripted]
    public static void OneArmBanditSetDuration(SceneObject? obj, int duration) => obj?.Get<OneArmBandit>()?.duration = duration;

    [Scripted] public static void OneArmBanditSetPos(SceneObject? obj, int index) => obj?.Need<OneArmBandit>().SetPosition(index, false);

    [Scripted]
    public static void OABRegisterUpdateCallback(SceneObject? obj, object? onUpdate) =>
        obj?.Get<OneArmBandit>()?.updateCallback = (index, gameObject) => Call(onUpdate, index, gameObject);

    /// <summary>Calls back at once, even if nothing was spinning.</summary>
    [Scripted]
    public static void OneArmBanditStop(SceneObject? obj, object? onFinishedCallback)
    {
        if (obj?.Get<OneArmBandit>() is not { } reel)
            return;
        // Stopped before the call, so that the function can start a new spin without having it
        // stopped. The function that Reel stored in finishedCallback is not replaced.
        reel.Stop();
        Call(onFinishedCallback);
    }

    /// <summary>
    /// A value that is not a LuaFunction becomes null, and so clears the earlier callback.
    /// </summary>
    [Scripted]
    public static void SetExpAnimData(SceneObject? kObj, float width, object? updateFunc, object? endFunction)
    {
        if (kObj?.Get<ExpSupport>() is not { } bar)
            return;
        (bar.UpdateCallback, bar.EndCallback) = (updateFunc as LuaFunction, endFunction as LuaFunction);
        // Started last, so that the first updates already go to the new callbacks.
        bar.DoExp(width);
    }

    /// <summary>Keeps the earlier callbacks.</summary>
    [Scripted] public static void SetExpAnimDataNoCb(SceneObject? kObj, float width) => kObj?.Get<ExpSupport>()?.DoExp(width);

    static OneArmBandit? Reel(SceneObject? obj, object? onFinished)
    {
        var reel = obj?.Get<OneArmBandit>();
        // Bound before the caller starts the reel, so that even a spin that ends at once reports
        // to the new function.
        reel?.finishedCallback = () => Call(onFinished);
        return reel;
    }
}
