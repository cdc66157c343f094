using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Bends a keeper's limbs towards the ball around the moment of a save.</summary>
public sealed class IKHandler(Animator anim)
{
    const float IK_WEIGHT_INCREASE_SMOOTHER = 5, IK_WEIGHT_DECREASE_SMOOTHER = 20, IK_DURATION = 0.1f;

    static readonly Limb[][] GoalsOf =
        [[], [Limb.LeftFoot], [Limb.LeftHand], [Limb.RightFoot], [Limb.RightHand], [Limb.LeftHand, Limb.RightHand]];

    readonly TimeLine timeline = TimeLine.GetInstance();

    Limb[] ikGoals = [];
    Vector3 ikPosition;
    float ikMidTime, ikWeight;

    public void OnNewSaveActionStart(in DisplayAction action, Vector3 savePoint)
    {
        // A goal that the table lacks leaves the limbs of the last save.
        if ((uint)action.playerAction.saveAction.ikGoal < GoalsOf.Length)
            ikGoals = GoalsOf[(int)action.playerAction.saveAction.ikGoal];
        (ikPosition, ikWeight) = (savePoint, 0);
        ikMidTime = action.GetFirstBallTime();
    }

    public void Reset() => ikGoals = [];

    public void OnAnimatorIK()
    {
        float sinceTouch = timeline.TLTime() - ikMidTime;
        if (ikGoals.Length == 0 || sinceTouch < -IK_DURATION)
            return;

        ikWeight = sinceTouch <= 0
            ? Scalar.Mix(ikWeight, 1, Time.Delta * IK_WEIGHT_INCREASE_SMOOTHER)
            : Scalar.Mix(ikWeight, 0, Time.Delta * IK_WEIGHT_DECREASE_SMOOTHER);
        foreach (var limb in ikGoals)
            anim.Reach(limb, ikPosition, ikWeight);
        if (sinceTouch > IK_DURATION)
            Reset();
    }
}
