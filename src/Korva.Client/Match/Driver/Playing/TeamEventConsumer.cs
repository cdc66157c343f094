namespace Korva.Display;

/// <summary>Plays out the teams' skills.</summary>
sealed class TeamEventConsumer : EventConsumer
{
    public override void UpdateFunction()
    {
        if (!timeLine.isDuring())
            return;
        Drain(data.playerTeamSkillQueue, ActionLayerUtils.OnTeamEvent);
        Drain(data.opponentTeamSkillQueue, ActionLayerUtils.OnTeamEvent);
        Drain(data.tacticsEventQueue);
    }
}
