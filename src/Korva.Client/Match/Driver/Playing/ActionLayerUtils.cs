namespace Korva.Display;

/// <summary>The bridge from what happens on the pitch to the overlays and the scripts.</summary>
public static partial class ActionLayerUtils
{
    public static void OnMatchEvent(in MatchKeyFrame frame)
    {
        MatchManager.OnMatchEvent(frame);
    }

    public static void OnAthleteSkill(PlayerSkill skill)
    {
        MatchManager.OnCommonEvent(ScriptEvent.PlayerSkill, skill.commonId, skill.SkillId, skill.level, MatchManager.SideOf(skill.OnfieldId));
    }

    public static void OnTeamEvent(TeamSkillFrame skill) =>
        MatchManager.OnCommonEvent(ScriptEvent.TeamSkill, skill.Coach, skill.SkillId, skill.Level, skill.Team);

    public static void OnDeployedEvent(DeployedFrame frame) => MatchManager.OnCommonEvent(ScriptEvent.Deployed, frame);

    public static void OnGuideEvent(GuideFrame frame) => MatchManager.OnCommonEvent(ScriptEvent.GuideStart, frame);

    public static void OnConditionEvent(ConditionFrame frame) => MatchManager.OnCommonEvent(ScriptEvent.Condition, frame);
}
