using Korva.Engine;

namespace Korva.Display;

sealed partial class GameProxy
{
    /// <summary>Reports the user's side when it has deployed, else the opponent: one side a call.</summary>
    public void OutputDeployedFrame(float time, Match match)
    {
        var team = match.playerTeam.isDeployed ? match.playerTeam : match.opponentTeam;
        if (!team.isDeployed)
            return;
        team.resetDeployState();
        hub.DeployedEventEnqueue(new(time, SideOf(team)));
    }

    /// <summary>The cue of the footballer whom a tactic sets going, and where he plays the ball.</summary>
    public void OutputTacticsFrame(float time, Match match)
    {
        if (match.tacticsAthlete is not { } athlete)
            return;
        var choice = athlete.choice.chosenDPSAction;
        Vector2 target = athlete.passing.realPassInfo?.startCatchPosition ?? choice?.targetPosition ?? athlete.Position;
        match.tacticsShown();
        hub.TacticsEventEnqueue(new(
            time, match.tacticsField, SideOf(athlete.team), DisplayId(athlete), match.tacticsCount,
            target.ToVector3(choice?.targetPositionHeight ?? 0)));
    }

    public void OutputPlayerTeamFrame(float time, Team entity) => OutputTeamFrame(time, entity, hub.PlayerTeamSkillEnqueue);

    public void OutputOpponentTeamFrame(float time, Team entity) => OutputTeamFrame(time, entity, hub.OpponentTeamSkillEnqueue);

    void OutputTeamFrame(float time, Team team, System.Action<TeamSkillFrame> enqueue)
    {
        Queue(team.removeTeamSkills, TeamSkillFrame.Removed);
        Queue(team.castTeamSkills, TeamSkillFrame.Cast);

        void Queue(IReadOnlyList<OutputSkill> skills, int state)
        {
            // By index, as this runs every tick: an enumerator of the read-only list would be allocated each time.
            for (int i = 0; i < skills.Count; i++)
            {
                var skill = skills[i];
                enqueue(new(
                    time, skill.id, skill.level, SideOf(team), state, team.coach,
                    skill.parameter1, skill.parameter2, skill.parameter3, skill.parameter4));
            }
        }
    }

    public void OutputEffectFrame(float time, Player player) => hub.AthleteEffectEnqueue(
        new(time, DisplayId(player), player.interceptRate, player.stealRate, player.influenceRate, player.saveRate));

    public void OutputSkillFrame(float time, Player player)
    {
        // Each of these runs for every footballer every tick, so his lists are read by index: an enumerator of a
        // read-only list would be allocated each time.
        for (int i = 0; i < player.outputSkills.Count; i++)
        {
            var skill = player.outputSkills[i];
            hub.AthleteSkillEnqueue(new(
                time, DisplayId(player), skill.id, skill.target - 1,
                skill.parameter1, skill.parameter2, skill.level, skill.tip, player.id));
        }
    }

    public void OutputProbabilityFrame(float time, Player player)
    {
        for (int i = 0; i < player.outputProbabilitys.Count; i++)
        {
            var chance = player.outputProbabilitys[i];
            hub.AthleteProbabilityEnqueue(new(time, DisplayId(player), chance.probability, chance.type));
        }
    }

    public void OutputBuffFrame(float time, Player player)
    {
        Queue(player.outputStartBuffs, PlayerBuff.Started);
        Queue(player.outputEndBuffs, PlayerBuff.Ended);

        void Queue(IReadOnlyList<BuffGroup> buffs, int state)
        {
            for (int i = 0; i < buffs.Count; i++)
            {
                var buff = buffs[i];
                hub.AthleteBuffEnqueue(
                    new(buff.id, time, player.id, DisplayId(player), buff.value, state, buff.markedSkillId, buff.buffType, buff.count));
            }
        }
    }
}
