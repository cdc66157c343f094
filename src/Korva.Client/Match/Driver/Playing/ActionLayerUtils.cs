using Korva.Engine;

namespace Korva.Display;

/// <summary>The bridge from what happens on the pitch to the overlays and the scripts.</summary>
public static partial class ActionLayerUtils
{
    /// <summary>The clip during which a name stays up for longer.</summary>
    const string LongWait = "Y01_4";

    public static void OnMatchEvent(in MatchKeyFrame frame, MatchStateType previousMatchEventType = MatchStateType.Invalid)
    {
        MatchManager.OnMatchEvent(frame, previousMatchEventType);
        BallActionExecutor.GetInstance()?.ActiveBallEffect(frame.MatchEvent == MatchStateType.NormalPlayOn);
    }

    /// <summary>Whether the name label goes up is decided by the kind of action and its clip alone.</summary>
    public static void OnPlayerActionStart(
        int id, int athleteId, ActionType athleteActionType, float successProbability, in Action action, string? actionName) =>
        OnPlayerActionStart(id, athleteActionType, actionName);

    /// <summary>A shot's outcome is known; nothing on the overlays changes for it.</summary>
    public static void OnPostShoot(in PlayerAction.PostShoot postShoot) { }

    public static void OnPlayerActionStart(int id, ActionType kind, string? actionName)
    {
        if (kind is ActionType.Move or ActionType.Dribble or ActionType.Pass or ActionType.Shoot or ActionType.Save or ActionType.Catch)
            MatchHub.Scene.DisplayName(id, MatchManager.GetPlayerName(id), islong: actionName == LongWait);
    }

    public static void OnAthleteBuff(PlayerBuff buff)
    {
        if (buff.State == PlayerBuff.Started)
            MatchHub.Scene.AddBuff(buff.OnfieldId, buff);
        else if (buff.State == PlayerBuff.Ended)
            MatchHub.Scene.RemoveBuff(buff.OnfieldId, buff);
    }

    public static void OnAthleteProbability(PlayerProbability chance) => MatchHub.Scene.CastProbability(chance.OnfieldId, chance);

    public static void OnAthleteSkill(PlayerSkill skill)
    {
        MatchHub.Scene.CastSkill(skill.OnfieldId, skill);
        MatchManager.OnCommonEvent(ScriptEvent.PlayerSkill, skill.commonId, skill.SkillId, skill.level, MatchManager.SideOf(skill.OnfieldId));
        if (NewSkillDataUtil.IsShootEffectSkilll(skill.SkillId))
            BallActionExecutor.GetInstance()?.ActiveEffect(true);
    }

    /// <summary>How the ball travels between two touches of a dribble: always set down to roll.</summary>
    public static BallPassType DecideInterDribblePassType(Vector3 lastTouch, Vector3 firstTouch) => BallPassType.UnloadBall;

    public static void OnShoot() => MatchManager.OnCommonEvent(ScriptEvent.Shoot);

    public static void OnPass() => MatchManager.OnCommonEvent(ScriptEvent.Pass);

    public static void OnShootBallFlyEnd(in BallShoot shot)
    {
        if (shot.shootResult == ShootResult.Goal)
            MatchManager.OnCommonEvent(ScriptEvent.Goal, shot.shooterId);
        BallActionExecutor.GetInstance()?.ActiveEffect(false);
    }

    public static void OnTeamEvent(TeamSkillFrame skill) =>
        MatchManager.OnCommonEvent(ScriptEvent.TeamSkill, skill.Coach, skill.SkillId, skill.Level, skill.Team);

    public static void OnDeployedEvent(DeployedFrame frame) => MatchManager.OnCommonEvent(ScriptEvent.Deployed, frame);

    public static void OnGuideEvent(GuideFrame frame) => MatchManager.OnCommonEvent(ScriptEvent.GuideStart, frame);

    public static void OnConditionEvent(ConditionFrame frame) => MatchManager.OnCommonEvent(ScriptEvent.Condition, frame);
}
