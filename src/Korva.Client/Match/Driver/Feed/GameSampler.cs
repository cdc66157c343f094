using Korva.Engine;

namespace Korva.Display;

/// <summary>Steps a match, and after each tick tells the producer which records are due.</summary>
sealed class GameSampler(GameProxy gameProxy, Match match)
{
    MatchStateType? lastMatchState;

    public void Loop()
    {
        while (true)
        {
            gameProxy.Sleep();
            if (gameProxy.NeedToStop(match))
                return;
            gameProxy.Operation(match);
            match.Step();
            Sample(match.currentTime);
        }
    }

    /// <summary>The player starts a clip in this tick, or strikes a shot.</summary>
    static bool CheckFrame(Player player, float time) =>
        (player.currentAnimation is { } clip && !clip.startTime.IsAbout(0) && clip.startTime.IsAbout(time))
        || player.outputActionStatus?.name == ActionName.Shoot;

    void Sample(float time)
    {
        var state = match.GetCurrentStateEnum();
        bool hasChanged = state != lastMatchState, isStartOnNormalPlayOn = hasChanged && state == MatchStateType.NormalPlayOn;
        lastMatchState = state;

        gameProxy.OutputMovementFrame(match, isStartOnNormalPlayOn);
        if (hasChanged)
            gameProxy.OutputMatchKeyFrame(match);

        // A pass is shown only from one sample to the next, so one that the whistle cuts short needs a last sample too.
        if (hasChanged && !isStartOnNormalPlayOn)
            match.ball.announce(BallOutputType.Out);
        if (match.questConditionStateChanged)
            gameProxy.OutputConditionFrame(time, match);
        match.questConditionsShown();

        gameProxy.OutputBallFrame(time, match.ball, isStartOnNormalPlayOn);
        SampleTeam(time, match.playerTeam, isStartOnNormalPlayOn);
        SampleTeam(time, match.opponentTeam, isStartOnNormalPlayOn);
        if (match.tacticsAthlete is { } athlete && match.tacticsField != "")
            gameProxy.OutputTacticsFrame(time, athlete);

        // The display may read up to this time from now on, so it comes after the records.
        gameProxy.OutputLatestTime(time);
        if (match.guideFlag)
            gameProxy.Guide(time, match);
    }

    void SampleTeam(float time, Team team, bool isStartOnNormalPlayOn)
    {
        if (team.isDeployed)
            gameProxy.OutputDeployedFrame(time, team);
        gameProxy.OutputTeamFrame(time, team);
        foreach (var player in team.athletesAll)
        {
            if (player.outputActionStatus?.name is (ActionName.PreShoot or ActionName.Shoot or ActionName.ShootPause) and var shot)
                Debug.Log($"{shot} sampled !!!");
            if (CheckFrame(player, time))
                gameProxy.OutputPlayerFrame(player, time, isStartOnNormalPlayOn);
            gameProxy.OutputEffectFrame(time, player);
            gameProxy.OutputSkillFrame(time, player);
            gameProxy.OutputProbabilityFrame(time, player);
            gameProxy.OutputBuffFrame(time, player);
        }
    }
}
