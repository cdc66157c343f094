/*
 * Lets scripts drive the animators, legacy clips, particle emitters and pop-up effects of a scene
 * object through static calls. A call typically looks up one component and passes over a missing
 * object or component in silence. The calls that play a state by name meet in PlayAnimFrom, which
 * takes the starting point as a fraction. Script functions are wrapped in closures around Call and
 * stored on the component, so nothing is kept here between calls and a later registration
 * overwrites the slot.
 */
using Korva.Client.UI.Custom;
using Korva.Client.UI.Widgets;
using Korva.Platform.Animation;
using Korva.Platform.Tweening;

namespace Korva.Client.UI;

// Deferred calls, animators and their events, and the small animation widgets.
public sealed partial class UIHelper
{
    const float SkippingSpeed = 100;

    /// <summary>At the end of the next frame.</summary>
    [Scripted] public static void InvokeNextFrame(object? func) => TweenHelper.Instance.WaitFarmDoFunc(() => Call(func));

    /// <summary>Scaled seconds.</summary>
    [Scripted]
    public static void InvokeForSecond(float second, object? func) =>
        TweenHelper.Instance.WaitSecondDoFunc(second, () => Call(func));

    [Scripted]
    public static void SetAnimationBool(SceneObject? kObj, string varName, bool value) =>
        kObj?.Get<Animator>()?.Set(varName, value);

    [Scripted]
    public static void SetAnimationInt(SceneObject? kObj, string varName, int value) => kObj?.Get<Animator>()?.Set(varName, value);

    [Scripted]
    public static void PlayAnimationByTrigger(SceneObject? kObj, string trigger) => kObj?.Get<Animator>()?.Trigger(trigger);

    [Scripted] public static void PlayAnimationByName(SceneObject? kObj, string name) => PlayAnimFrom(kObj, name, 0);

    /// <summary>
    /// The time is handed on as a fraction of the state's length, not as seconds: 0.5 begins
    /// halfway through. SetAnimTime is the one that counts in seconds.
    /// </summary>
    [Scripted] public static void PlayAnimationInTime(SceneObject? kObj, string name, float time) => PlayAnimFrom(kObj, name, time);

    /// <summary>
    /// Starts the state at its end, 1 being its full length, so the object takes the final pose
    /// without showing the motion.
    /// </summary>
    [Scripted] public static void SkipAnimationByName(SceneObject? kObj, string name) => PlayAnimFrom(kObj, name, 1);

    [Scripted]
    public static void PlayAnimFrom(SceneObject? kObj, string name, float normalizeTime) =>
        kObj?.Get<Animator>()?.Play(name, progress: normalizeTime);

    [Scripted]
    public static void CrossFadeAnimationByName(SceneObject? kObj, string name, float time) =>
        kObj?.Get<Animator>()?.CrossFade(name, time);

    /// <summary>Advances the animator by seconds.</summary>
    [Scripted] public static void SetAnimationTime(SceneObject? kObj, float time) => kObj?.Get<Animator>()?.Advance(time);

    [Scripted]
    public static void SetAnimTime(SceneObject? kObj, string name, float time)
    {
        // Play has to come first, so that the seconds are spent in the named state; the other way
        // round they would advance whatever was playing before.
        kObj?.Get<Animator>()?.Play(name);
        SetAnimationTime(kObj, time);
    }

    /// <summary>For every active animator here and below.</summary>
    [Scripted]
    public static void SetAnimSpeed(SceneObject? kObj, float speed) =>
        kObj?.GetAllBelow<Animator>().ForEach(animator => animator.Speed = speed);

    [Scripted]
    public static void SkipEffect(SceneObject? kObj)
    {
        // The raised speed outlasts this call. An animator that is to be used again needs
        // SetAnimSpeed to bring it back.
        SetAnimSpeed(kObj, SkippingSpeed);
        kObj?.GetAllBelow<ParticleEmitter>().ForEach(emitter => emitter.Stop());
    }

    [Scripted] public static void AnimatorReplay(SceneObject obj) => AnimatorReplay(obj, 0);

    /// <summary>Plays the state that is named like the present clip.</summary>
    [Scripted]
    public static void AnimatorReplay(SceneObject obj, float norS)
    {
        // Without an animator or a current clip there is no name to replay, and nothing happens.
        if (obj.Get<Animator>()?.CurrentClip() is { } clip)
            PlayAnimFrom(obj, clip.Name, norS);
    }

    [Scripted]
    public static void AnimatorReplayByName(SceneObject obj, string name)
    {
        // Switched on before playing, because a disabled animator does not advance the state it is
        // given.
        obj.Get<Animator>()?.Enabled = true;
        PlayAnimationByName(obj, name);
    }

    /// <summary>
    /// Compares the name of the clip, not of the state: a state "Open" that plays a clip
    /// "OpenPanel" gives false for "Open". A missing object, animator or clip yields a null name,
    /// which equals no real one.
    /// </summary>
    [Scripted]
    public static bool CheckAnimState(SceneObject? obj, string State) => obj?.Get<Animator>()?.CurrentClip()?.Name == State;

    [Scripted] public static void PlayAnimationLegacy(SceneObject? kObj, string name) => kObj?.Get<ClipPlayer>()?.Play(name);

    [Scripted]
    public static void SetAnimationOnHide(SceneObject? kObj, object? kLuaFunc) => kObj?.Get<AnimEvent>()?.onHide = () => Call(kLuaFunc);

    /// <summary>The same slot as <see cref="SetAnimationOnHide"/>.</summary>
    [Scripted] public static void SetAnimEndEvent(SceneObject? kObj, object? kLuaFunc) => SetAnimationOnHide(kObj, kLuaFunc);

    [Scripted]
    public static void SetAnimationNodeAction(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Get<AnimEvent>()?.nodeAction = () => Call(kLuaFunc);

    [Scripted]
    public static void SetAnimationNodeAction2(SceneObject? kObj, object? kLuaFunc) =>
        kObj?.Get<AnimEvent>()?.nodeAction2 = () => Call(kLuaFunc);

    /// <summary>
    /// Empties nodeAction alone; the functions set for nodeAction2 and onHide stay bound.
    /// </summary>
    [Scripted] public static void ClearAnimationNodeAction(SceneObject? kObj) => kObj?.Get<AnimEvent>()?.nodeAction = null;

    [Scripted] public static void ClearAnimatorSequence(SceneObject? kObj) => kObj?.Get<AnimatorSequence>()?.Clear();

    [Scripted]
    public static void AddAnimatorSequence(SceneObject? kObj, string Name, float triggerTime, object? TriggerAction)
    {
        // Checked before the pool is asked, so that no step is taken out that no sequence would
        // receive.
        if (kObj?.Get<AnimatorSequence>() is not { } sequence)
            return;
        // The step comes from a pool, so its name, action and condition are set together before it
        // is queued. The condition holds from the trigger time on: with 0.5, a played value of
        // 0.49 is too early and 0.5 is enough.
        var step = AnimatorSequence.DataPool.Get();
        (step.Name, step.TriggerAction, step.TriggerCondition) = (Name, () => Call(TriggerAction), played => played >= triggerTime);
        sequence.AddSequence(step);
    }

    [Scripted]
    public static void RegisterTwirlAnimationOnUpdate(SceneObject kObj, object? func) =>
        Replace(kObj.Need<TweenPlayer>().Updated, () => Call(func));

    [Scripted] public static void YoYoScalePlay(SceneObject? gameObject) => gameObject?.Get<YoYoScale>()?.Play();

    [Scripted] public static void YoYoScalseStop(SceneObject? gameObject) => gameObject?.Get<YoYoScale>()?.Stop();

    /// <summary>
    /// Disabling the component keeps its OnUpdate from starting a growth that is still due. The
    /// scale is set by hand because OnEnable may already have shrunk the pop-up to 0.01.
    /// </summary>
    [Scripted]
    public static void CloseShowPopAnim(SceneObject? kObj) =>
        With<TwirlForPop>(kObj, pop => (pop.Enabled, pop.Transform.LocalScale) = (false, Vector3.One));
}
