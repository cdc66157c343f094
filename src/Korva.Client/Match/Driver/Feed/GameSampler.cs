using Korva.Engine;

namespace Korva.Display;

/// <summary>Steps a match, and after each tick tells the producer which records are due.</summary>
sealed class GameSampler
{
    readonly IGameProxy gameProxy;

    /// <summary>The state's id at the end of the last tick; -1 before the first.</summary>
    int lastMatchState = -1;

    /// <summary>A new match, which <see cref="Stop"/> disposes of.</summary>
    public GameSampler(IGameProxy proxy) : this(proxy, new Match())
    {
    }

    /// <summary>Samples a match that is already under way.</summary>
    public GameSampler(IGameProxy proxy, Match match) => (gameProxy, this.match) = (proxy, match);

    /// <summary>Null once it has been dropped.</summary>
    public Match? match { get; private set; }

    /// <summary>Seeds the match's draws.</summary>
    public void Init(MatchData matchData) => match?.Init(matchData);

    public void Stop()
    {
        match?.Dispose();
        match = null;
    }

    /// <summary>Between ticks: the user's side puts its new tactics on show.</summary>
    public void ApplyTactics(TacticsData tactics)
    {
        match?.playerTeam.deployTactics();
        match?.applyTactics(tactics);
    }

    public void ApplyGuide() => match?.guideStepSeen();

    /// <summary>One tick.</summary>
    public void Step() => match?.Step();

    /// <summary>A request to stop is heeded before the rest, so a thread that rests or ticks when it comes ends its cycle first.</summary>
    public void Loop()
    {
        while (!gameProxy.NeedToStop() && match is not null)
        {
            gameProxy.Sleep();
            gameProxy.Operation();
            Step();
            Sample(match, match.currentTime);
        }
    }

    /// <summary>The player starts a clip in this tick, or strikes a shot.</summary>
    bool CheckFrame(Player player, float time) =>
        (player.currentAnimation is { } clip && !clip.startTime.IsAbout(0) && clip.startTime.IsAbout(time))
        || player.outputActionStatus?.name == ActionName.Shoot;

    void Sample(Match match, float time)
    {
        var state = match.GetCurrentStateEnum();
        bool hasChanged = (int)state != lastMatchState, isStartOnNormalPlayOn = hasChanged && state == MatchStateType.NormalPlayOn;

        gameProxy.OutputMovementFrame(match, isStartOnNormalPlayOn);
        if (hasChanged)
            gameProxy.OutputMatchKeyFrame(match);

        // A pass is shown only from one sample to the next, so one that the whistle cuts short needs a last sample too.
        if (hasChanged && !isStartOnNormalPlayOn)
            match.ball.announce(BallOutputType.Out);
        if (match.questConditionStateChanged)
            gameProxy.OutputConditionFrame(time, match);
        match.questConditionsShown();

        // Each call reports one side, the user's first, so two sides deployed in one tick are both reported in it.
        if (match.playerTeam.isDeployed)
            gameProxy.OutputDeployedFrame(time, match);
        if (match.opponentTeam.isDeployed)
            gameProxy.OutputDeployedFrame(time, match);

        gameProxy.OutputBallFrame(time, match.ball, isStartOnNormalPlayOn);
        SampleTeam(time, match.playerTeam, isStartOnNormalPlayOn, isUsers: true);
        SampleTeam(time, match.opponentTeam, isStartOnNormalPlayOn, isUsers: false);
        if (match.tacticsAthlete is not null && match.tacticsField != "")
            gameProxy.OutputTacticsFrame(time, match);
        lastMatchState = (int)state;

        // The display may read up to this time from now on, so it comes after the records.
        gameProxy.OutputLatestTime(time);
        if (match.guideFlag)
            gameProxy.Guide(time, match);
    }

    void SampleTeam(float time, Team team, bool isStartOnNormalPlayOn, bool isUsers)
    {
        if (team.castTeamSkills.Count > 0 || team.removeTeamSkills.Count > 0)
        {
            if (isUsers)
                gameProxy.OutputPlayerTeamFrame(time, team);
            else
                gameProxy.OutputOpponentTeamFrame(time, team);
        }

        foreach (var player in team.athletesAll)
        {
            if (player.outputActionStatus?.name is (ActionName.PreShoot or ActionName.Shoot or ActionName.ShootPause) and var shot)
                Debug.Log($"{shot} sampled !!!");
            if (CheckFrame(player, time))
            {
                if (isUsers)
                    gameProxy.OutputPlayerFrame(player, time, isStartOnNormalPlayOn);
                else
                    gameProxy.OutputOpponentFrame(player, time, isStartOnNormalPlayOn);
            }
            if (player.interceptRate > 0 || player.stealRate > 0 || player.influenceRate > 0 || player.saveRate > 0)
                gameProxy.OutputEffectFrame(time, player);
            if (player.outputSkills.Count > 0)
                gameProxy.OutputSkillFrame(time, player);
            if (player.outputProbabilitys.Count > 0)
                gameProxy.OutputProbabilityFrame(time, player);
            if (player.outputStartBuffs.Count > 0 || player.outputEndBuffs.Count > 0)
                gameProxy.OutputBuffFrame(time, player);
        }
    }
}
