using Korva.Engine;

namespace Korva.Display;

/// <summary>The bridge from what happens on the pitch to the overlays and the scripts.</summary>
public static partial class ActionLayerUtils
{
    public static void OnMatchEvent(in MatchKeyFrame frame)
    {
        MatchManager.OnMatchEvent(frame);
        BallActionExecutor.GetInstance()?.ActiveBallEffect(frame.MatchEvent == MatchStateType.NormalPlayOn);
    }

    public static void OnAthleteSkill(PlayerSkill skill)
    {
        MatchManager.OnCommonEvent(ScriptEvent.PlayerSkill, skill.commonId, skill.SkillId, skill.level, MatchManager.SideOf(skill.OnfieldId));
        if (NewSkillDataUtil.IsShootEffectSkilll(skill.SkillId))
            BallActionExecutor.GetInstance()?.ActiveEffect(true);
    }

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
