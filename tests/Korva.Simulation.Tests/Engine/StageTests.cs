using Korva.Dev.Simulate;
using Korva.Engine;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

public class StageTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void TheSecondHalfIsKickedOffByTheOtherSideFromTheOtherEnd(int home, bool userKicksOff)
    {
        var description = Fixture.Plain();
        description.home = home;
        var match = Fixture.Start(description);
        Assert.Equal(userKicksOff, match.ball.owner!.team.isPlayerTeam);

        match.RunUntil(() => match.stage == AIConfig.Stage_SECOND_HALF_STAGE).Run(1);

        Assert.Equal(!userKicksOff, match.ball.owner!.team.isPlayerTeam);
        Assert.Equal((End.South, Field.goals_south), (match.playerTeam.field, match.playerTeam.goal));
        Assert.InRange(match.getActualTime(), 43, 43.5f);
    }

    [Fact]
    public void AnOverdueHalfWaitsForACalmMomentOrTheGraceButNeverCutsOffAGoal()
    {
        const int Half = AIConfig.Stage_FIRST_HALF_STAGE;
        var match = Fixture.Start();
        SkipTo(match.getStageEndTime(Half));
        Assert.False(match.canStageEnded(Half));

        match.ball.Position = new(0, -25);
        match.checkCanBeEndedNow();
        Assert.False(match.canStageEnded(Half));

        match.ball.Position = new(0, -24);
        match.checkCanBeEndedNow();
        Assert.True(match.canStageEnded(Half));

        match.canBeEndedNow = false;
        SkipTo(match.getStageEndTime(Half) + Match.StageGrace);
        Assert.True(match.canStageEnded(Half));

        match.isGoal = true;
        Assert.False(match.canStageEnded(Half));

        (match.isGoal, match.ballOutOfField, match.ballOutResetType) = (false, true, BallOutResetType.OwnGoal);
        Assert.False(match.canStageEnded(Half));

        void SkipTo(float time)
        {
            while (match.actualTime < time)
                match.moveTime();
        }
    }

    [Fact]
    public void AFirstGoalMatchEndsInTheTickAfterIt()
    {
        var match = Settled(SettleType.FirstGoal).Run(2);
        match.onGoal();
        Assert.Equal(MatchStateType.GameOver, match.Run(1).GetCurrentStateEnum());
    }

    [Fact]
    public void AFirstHalfMatchEndsWithoutAChangeOfEnds()
    {
        var match = Settled(SettleType.FirstHalfOnly);
        MatchRunner.PlayOut(match);
        Assert.InRange(match.currentTime, 94, 130);
        Assert.Equal(End.North, match.playerTeam.field);
    }

    [Fact]
    public void ASecondHalfMatchCountsItsMinutesFromTheFortyFifth()
    {
        var match = Settled(SettleType.SecondHalfOnly).Run(100);
        Assert.Equal((AIConfig.Stage_SECOND_HALF_STAGE, End.South), (match.stage, match.playerTeam.field));
        Assert.Equal(50, match.getActualTime(), 0.01f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ADrawCanBeSettledByOvertimeAndAShootOut(int seed)
    {
        var match = Fixture.Init(Fixture.Sample(seed));
        match.hasOverTime = match.hasPenaltyShootOut = true;
        SortedSet<int> stages = [];

        var result = MatchRunner.PlayOut(match, _ =>
        {
            stages.Add(match.stage);
            match.playerTeam.score = match.opponentTeam.score = 0;
        }).result!;

        Assert.Equal([1, 2, 3, 4, 5, 6], stages);
        Assert.NotEqual(result.atkPenaltyScore, result.defPenaltyScore);
        Assert.InRange(match.playerTeam.shootOutAttempts - match.opponentTeam.shootOutAttempts, -1, 1);
    }

    static Match Settled(int settleType)
    {
        var description = Fixture.Plain();
        description.settleType = settleType;
        return Fixture.Init(description);
    }
}
