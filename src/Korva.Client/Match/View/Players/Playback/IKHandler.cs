using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Bends a keeper's limbs towards the ball around the moment of a save.</summary>
public sealed class IKHandler(Animator anim) : IBehaviorScheduler
{
    /// <summary>Per second, and seconds either side of the touch.</summary>
    public const float IK_WEIGHT_INCREASE_SMOOTHER = 5, IK_WEIGHT_DECREASE_SMOOTHER = 20, IK_DURATION = 0.1f;

    /// <summary>A weight this small is none.</summary>
    const float Faded = 0.001f;

    static readonly Limb[][] GoalsOf =
        [[], [Limb.LeftFoot], [Limb.LeftHand], [Limb.RightFoot], [Limb.RightHand], [Limb.LeftHand, Limb.RightHand]];

    readonly Animator anim = anim;
    readonly TimeLine timeline = TimeLine.GetInstance();
    bool waitingTriggerIk;
    float ikStartTime, ikMidTime, ikEndTime;
    bool usingIK, ikWeightIncreasing;
    float ikWeight;
    Vector3 ikPosition;
    Limb[] ikGoals = [];

    /// <summary>The window's reach has been switched on: it is not switched on again within it.</summary>
    bool hasReached;

    /// <param name="savePoint">Where his limbs meet the ball: the save's point, or the clip's for a ball he holds on to.</param>
    public void OnNewSaveActionStart(in DisplayAction action, Vector3 savePoint)
    {
        var save = action.playerAction.saveAction;
        if (action.playerAction.playerActionType != ActionType.Save || !action.isWithBallAction
            || save.ikGoal == PlayerAction.Save.SaveIKGoal.None)
            return;

        // Timed from the action's own start rather than from the frame that noticed it, as his clip is.
        float now = timeline.TLTime();
        (waitingTriggerIk, hasReached) = (true, false);
        ikMidTime = action.GetFirstBallTime();
        ikStartTime = MathF.Max(now, ikMidTime - IK_DURATION);
        ikEndTime = MathF.Min(action.GetLastBallTime(), ikMidTime + IK_DURATION);
        ikPosition = savePoint;

        // A goal that the table lacks leaves the limbs of the last save.
        if ((uint)save.ikGoal < GoalsOf.Length)
            ikGoals = GoalsOf[(int)save.ikGoal];
    }

    /// <summary>
    /// Switches the reach on at the start of its window, lets it fall from the touch, and off at the end. A moment is taken
    /// once the clock has passed it, so a long frame that leaps over one still takes it.
    /// </summary>
    public void UpdateFunction()
    {
        if (!waitingTriggerIk)
            return;
        float now = timeline.TLTime();
        if (!hasReached && now >= ikStartTime && now < ikEndTime)
        {
            hasReached = true;
            StartIK();
        }
        if (usingIK && ikWeightIncreasing && now >= ikMidTime)
            ikWeightIncreasing = false;
        if (now >= ikEndTime)
            (usingIK, waitingTriggerIk) = (false, false);
    }

    public void LateUpdateFunction() { }

    public void FixedUpdateFunction() { }

    /// <summary>Reaches from nothing towards the save point.</summary>
    public void StartIK() => (usingIK, ikWeightIncreasing, ikWeight) = (true, true, 0);

    /// <summary>Lets the reach fall away.</summary>
    public void StopIK() => ikWeightIncreasing = false;

    public void Reset() => (ikGoals, waitingTriggerIk, usingIK, ikWeightIncreasing, ikWeight) = ([], false, false, false, 0);

    /// <summary>In his animator's reach pass. The weight given is the one worked out in the pass before.</summary>
    public void OnAnimatorIK()
    {
        // Nothing else steps the window in a frame, so the reach pass does it.
        UpdateFunction();
        if (!usingIK)
            return;
        foreach (var limb in ikGoals)
            anim.Reach(limb, ikPosition, ikWeight);
        if (ikWeightIncreasing)
            ikWeight += (1 - ikWeight) * MathF.Min(1, Time.Delta * IK_WEIGHT_INCREASE_SMOOTHER);
        else
        {
            ikWeight *= 1 - MathF.Min(1, Time.Delta * IK_WEIGHT_DECREASE_SMOOTHER);
            if (ikWeight <= Faded)
                (usingIK, ikWeight) = (false, 0);
        }
    }
}
