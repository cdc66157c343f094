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
    bool waitingTriggerIk;
    float ikStartTime, ikMidTime, ikEndTime;
    bool usingIK, ikWeightIncreasing;
    float ikWeight;
    Vector3 ikPosition;
    Limb[] ikGoals = [];
    readonly TimeLine timeline = TimeLine.GetInstance();

    public void OnNewSaveActionStart(in DisplayAction action)
    {
        var save = action.playerAction.saveAction;
        if (action.playerAction.playerActionType != ActionType.Save || !action.isWithBallAction
            || save.ikGoal == PlayerAction.Save.SaveIKGoal.None)
            return;

        float now = timeline.TLTime();
        waitingTriggerIk = true;
        ikMidTime = now + action.firstBallOffset.deltaTime;
        ikStartTime = MathF.Max(now, ikMidTime - IK_DURATION);
        ikEndTime = MathF.Min(now + action.lastBallOffset.deltaTime, ikMidTime + IK_DURATION);
        ikPosition = save.GetSavePosition();

        // A goal that the table lacks leaves the limbs of the last save.
        if ((uint)save.ikGoal < GoalsOf.Length)
            ikGoals = GoalsOf[(int)save.ikGoal];
    }

    /// <summary>Switches the reach on at the start of its window, lets it fall from the touch, and off at the end.</summary>
    public void UpdateFunction()
    {
        if (!waitingTriggerIk)
            return;
        float now = timeline.TLTime(), dt = timeline.TLDeltaTime();
        if (InThisFrame(ikStartTime))
            StartIK();
        else if (InThisFrame(ikMidTime))
            StopIK();
        else if (InThisFrame(ikEndTime))
            usingIK = false;

        bool InThisFrame(float moment) => moment > now - dt && moment <= now;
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
                usingIK = false;
        }
    }
}
