/*
 * Turns what an engine player is doing into an Action record and queues it for his side. Both
 * output methods go through ParseAction, which takes the purpose from Intent and, when the player
 * has a current animation, adds the clip's name, timing and ball touches. Intent chooses the kind
 * of action and leaves the details of the larger ones to a converter each. Other footballers are
 * referred to by display id.
 */
using Korva.Client.Match.View;
using Korva.Engine;
using static Korva.Display.PlayerAction;

namespace Korva.Display;

sealed partial class GameProxy
{
    /// <summary>Puts a last touch just after a first one in the same frame of the clip.</summary>
    const double LastTouchDelay = 0.000001;

    public void OutputPlayerFrame(Player entity, float currentTime, bool flag) =>
        hub.PlayerEnqueue(DisplayId(entity), ParseAction(entity, currentTime, flag));

    /// <summary>
    /// Display ids run on from the user's team into the opponent, while the hub's opponent queues
    /// start at 0 again: with eleven a side, display id 14 goes to queue 3.
    /// </summary>
    public void OutputOpponentFrame(Player entity, float currentTime, bool flag) =>
        hub.OpponentEnqueue(DisplayId(entity) - Constants.PlayersOnCourtOneTeam, ParseAction(entity, currentTime, flag));

    static Action ParseAction(Player player, float time, bool isStartOnNormalPlayOn)
    {
        var action = new Action
        {
            playerAction = Intent(player),
            focusType = (int)player.focusType,
            isStartOnNormalPlayOn = isStartOnNormalPlayOn,
        };
        // Without an animation the record still goes out, with purpose, focus and flag but no clip
        // fields.
        if (player.currentAnimation is not { animationInfo: var clip } animation)
            return action;

        action.nameTag = clip.name;
        action.nameHash = FootballerStates.Hash(clip.name);
        action.transitionDuration = animation.transitionDuration;
        action.actionStartFrame = ParseFrame(player, time, isNormalPlayOnStart: false);
        // Tells the reader whether the two ball offsets below were filled in.
        action.isWithBallAction = animation.hasBall;
        if (animation.hasBall)
        {
            // The cast keeps the division from dropping its fraction: a touch at frame 12 of 48
            // gives 0.25.
            action.firstBallOffset = Touch(clip.firstTouchBallPosition, clip.firstTouchBallHeight, clip.firstTouch,
                (float)clip.firstTouch / clip.totalFrame);
            // The delay is added in double and is large enough to survive the rounding to float,
            // so equal touch frames at 0.25 become 0.25 and about 0.250001. It moves only the
            // normalized time, not the time in seconds.
            action.lastBallOffset = Touch(clip.lastTouchBallPosition, clip.lastTouchBallHeight, clip.lastTouch,
                (float)((double)clip.lastTouch / clip.totalFrame + LastTouchDelay));
        }
        return action;

        // Counts one clip frame as one engine time step to get the touch's time from the start of
        // the clip.
        static BallOffset Touch(Vector2 position, float height, int frame, float normalizedTime) =>
            new(position.ToVector3(height), frame * Engine.Constants.TIME_STEP, normalizedTime);
    }

    /// <summary>
    /// The names shift by one stage: the engine's PreShoot becomes Shoot, and its Shoot becomes
    /// PostShoot. A foul is shown as a steal. The marked opponent counts only while there is no
    /// output action; with neither, or with a name not listed, the result is the default action.
    /// </summary>
    static PlayerAction Intent(Player player) => player.outputActionStatus switch
    {
        null when player.positioning.closing is { } marked => new() { playerActionType = ActionType.Move, moveAction = new(DisplayId(marked)) },
        { name: ActionName.Dribble } run => new() { playerActionType = ActionType.Dribble, dribbleAction = DribbleOf(run) },
        { name: ActionName.Pass } pass => new() { playerActionType = ActionType.Pass, passAction = PassOf(pass) },
        { name: ActionName.PreShoot } windUp => new() { playerActionType = ActionType.Shoot, shootAction = WindUpOf(windUp) },
        { name: ActionName.Shoot } strike => new() { playerActionType = ActionType.PostShoot, postShootAction = StrikeOf(strike) },
        { name: ActionName.Save } save => new() { playerActionType = ActionType.Save, saveAction = SaveOf(save, player) },
        { name: ActionName.Intercept } => new() { playerActionType = ActionType.Intercept },
        { name: ActionName.Steal or ActionName.Foul } => new() { playerActionType = ActionType.Steal },
        { name: ActionName.Catch } => new() { playerActionType = ActionType.Catch },
        _ => default,
    };

    static Dribble DribbleOf(OutputAction output)
    {
        var dribble = new Dribble { successProbability = output.successProbability };
        // Steal and foul are tested separately, so one dribble can carry both. Their details are
        // copied only under their flags, and a reader must check the flag first.
        if (output.isStolen)
        {
            dribble.isStolen = true;
            dribble.stealPosition = output.stealPosition;
            dribble.stealAthlete = DisplayId(output.stealAthlete);
            dribble.stealDuration = output.stealDuration;
        }
        if (output.isFouled)
        {
            dribble.isFouled = true;
            dribble.foulPosition = output.foulPosition;
            dribble.foulAthlete = DisplayId(output.foulAthlete);
            dribble.foulDuration = output.foulDuration;
        }
        return dribble;
    }

    static Pass PassOf(OutputAction output)
    {
        // The target stays the intended one even when the pass is cut out; the interception has
        // its own fields below. A fly type other than High or Ground is sent as a bounce.
        var pass = new Pass
        {
            targetPosition = output.targetPosition,
            targetAthlete = DisplayId(output.targetAthlete),
            passType = output.type switch
            {
                FlyType.High => Pass.PassType.High,
                FlyType.Ground => Pass.PassType.Ground,
                _ => Pass.PassType.Bounce,
            },
            passBodyPartType = (int)output.passBodyPartType,
            duration = output.duration,
            successProbability = output.successProbability,
            isShowingBallEffect = output.isShowingBallEffect,
            isIntercepted = output.isIntercepted,
        };
        if (output.isIntercepted)
        {
            pass.interceptPosition = output.interceptPosition;
            pass.interceptAthlete = DisplayId(output.interceptAthlete);
            pass.interceptDuration = output.interceptDuration;
        }
        return pass;
    }

    /// <summary>
    /// The wind-up carries the chance of a goal but no result; that comes with the strike.
    /// </summary>
    static Shoot WindUpOf(OutputAction shot) =>
        new(shot.targetPosition, shot.goalProbability, shot.shootAbility, (int)shot.shootAnimationType);

    static PostShoot StrikeOf(OutputAction shot) =>
        new(shot.goalProbability, shot.shootResult,
            shot.targetPosition, shot.targetPositionHeight, shot.controlPosition, shot.flyDuration);

    /// <summary>
    /// The IK data is looked up by the name of the keeper's current clip, or by null when he has no
    /// animation.
    /// </summary>
    static Save SaveOf(OutputAction save, Player keeper) =>
        new(save.savePosition, save.savePositionHeight,
            Display.SaveActionIK.GetSaveIK(keeper.currentAnimation?.animationInfo.name), save.shootResult);
}
