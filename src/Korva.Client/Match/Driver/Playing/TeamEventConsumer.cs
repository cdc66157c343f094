namespace Korva.Display;

/// <summary>Plays out the teams' skills.</summary>
sealed class TeamEventConsumer : EventConsumer
{
    public override void UpdateFunction()
    {
        if (!timeLine.isDuring())
            return;
        CheckPlayerTeamSkillEvent(timeLine.TLMatchTime());
        CheckOpponentTeamSkillEvent(timeLine.TLMatchTime());
        CheckTacticsEvent(timeLine.TLMatchTime());
    }

    public static TeamEventConsumer GetInstance() => World.Service<TeamEventConsumer>();

    void CheckPlayerTeamSkillEvent(float time) => Drain(data.playerTeamSkillQueue, time, ActionLayerUtils.OnTeamEvent);

    void CheckOpponentTeamSkillEvent(float time) => Drain(data.opponentTeamSkillQueue, time, ActionLayerUtils.OnTeamEvent);

    void CheckTacticsEvent(float time) => Drain(data.tacticsEventQueue, time, ActionLayerUtils.OnTacticsEvent);
}
