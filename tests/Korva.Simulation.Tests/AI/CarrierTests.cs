using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.AI;

public class CarrierTests
{
    readonly Scrimmage game = new();

    [Theory]
    [InlineData(1, 1, 1, ActionName.Dribble)]
    [InlineData(1, 1.0005f, 0, ActionName.Dribble)]
    [InlineData(1, 2, 2, ActionName.Pass)]
    [InlineData(-2, -4, 0.5f, ActionName.Shoot)]
    public void AmongEqualsADribbleGoesBeforeAPassAndAPassBeforeAShot(float dribble, float pass, float shot, string expected)
    {
        var carrier = game.Carrier(1, 0, 0);
        carrier.choice.offer(new(ActionName.Dribble), dribble);
        carrier.passing.offer(new(ActionName.Pass), pass);
        carrier.choice.offer(new(ActionName.Shoot), shot);

        carrier.choice.DPSChoose();

        Assert.Equal(expected, carrier.choice.chosenDPSAction!.name);
    }

    [Fact]
    public void WithNothingToChooseFromHeStillKeepsTheBall()
    {
        var carrier = game.Carrier(1, 0, 0);

        carrier.choice.DPSChoose();
        carrier.choice.DPSAdjust();
        carrier.dribbling.startDribble();

        Assert.True(Assert.Single(carrier.animationQueue).hasBall);
    }

    [Fact]
    public void WithAnOpenRoadHeRunsAtGoalAndRoundAnOpponentInHisWay()
    {
        game.Clear(except: []);
        var carrier = game.Carrier(1, 0, -10);
        carrier.choice.calculateDribble();
        Assert.Equal(3, carrier.choice.candidateDribbleActions.Count);
        var straight = carrier.choice.candidateDribbleActions[0];
        Assert.Equal(0, straight.key.animation!.targetRotation);
        Assert.InRange(straight.weight, 13, 15);

        game.Away(21).placeAt(new(0, -12));
        carrier.choice.calculateDribble();

        Assert.All(carrier.choice.candidateDribbleActions, dribble => Assert.InRange(dribble.weight, 0.1f, 1.5f));
        Assert.NotEqual(0, carrier.choice.candidateDribbleActions[0].key.animation!.targetRotation);
    }

    [Fact]
    public void APassThatHeHasNoClipForBecomesATurnTowardsIt()
    {
        game.Clear(except: []);
        var carrier = game.Carrier(1, 0, -10);
        carrier.abandonClip();
        carrier.passing.setPassAction(new PassTarget(game.Home(11), new(0, 10), FlyType.Ground));
        long seed = ZMath.getSeed();

        carrier.choice.DPSAdjust();

        Assert.Equal((ActionName.Dribble, ClipTag.MovePassAdjust),
            (carrier.choice.chosenDPSAction!.name, carrier.choice.chosenDPSAction.animationType));
        Assert.Equal(MathF.PI, MathF.Abs(carrier.choice.chosenDPSAction.animation!.targetRotation), 0.01f);
        Assert.Equal(seed, ZMath.getSeed());
    }

    [Fact]
    public void TheMatchCountsTheTurnsAndShotsThatACarrierSetsUpWithATouch()
    {
        var carrier = game.Carrier(1, 0, -10);

        carrier.choice.chooseShootAdjustAction();
        carrier.choice.chooseTurnAdjustAction();

        Assert.Equal((1f, 0f), (game.Match.turnAdjustTimes, game.Match.shootAdjustTimes));
        Assert.Equal(ClipTag.TurnAdjust, carrier.choice.chosenDPSAction!.animationType);

        game.Carrier(1, 0, -42).choice.chooseShootAdjustAction();

        Assert.Equal((1f, 1f), (game.Match.turnAdjustTimes, game.Match.shootAdjustTimes));
        Assert.Equal(ClipTag.ShootAdjust, carrier.choice.chosenDPSAction!.animationType);
    }

    [Fact]
    public void EveryTacklerLowersTheChanceButOnlyTheFirstWinnerGetsTheBall()
    {
        var carrier = game.Carrier(1, 0, -10);
        Player[] tacklers = [game.Away(21), game.Away(23)];
        tacklers[0].getAbilities().steal = 10_000;
        List<CandidateStealTarget> steals =
        [
            .. tacklers.Select(tackler => new CandidateStealTarget
            {
                key = new() { stealAthlete = tackler, stealAnimation = new(new(), default), dribbleTimeBeforeStolen = 0.3f },
            }),
        ];
        long afterOneCoin = SeedAfterOneDraw();

        Assert.True(carrier.dribbling.tryToSelectSteal(steals, isDiving: false));

        Assert.Equal(afterOneCoin, ZMath.getSeed());
        Assert.Equal(0.2505f, tacklers[1].stealRate, 0.001f);
        Assert.Equal(0.01f, carrier.dribbling.dribbleSuccessProbability);
        var task = game.Match.ball.nextTask!;
        Assert.Equal((tacklers[0], carrier, 0.3f), (task.stealer, task.stealTargetAthlete, task.stealTime));
    }

    [Theory]
    [InlineData(0.125f, 12, 12)]
    [InlineData(0.375f, 38, 38)]
    [InlineData(0.995f, 90, 99)]
    public void AChanceIsShownInPerCentAndNeverAsCertain(float chance, int least, int most)
    {
        var player = game.Home(1);
        long seed = ZMath.getSeed();

        player.castProbability(chance, ProbabilityType.Pass);

        Assert.InRange(Assert.Single(player.outputProbabilitys).probability, least, most);
        Assert.Equal(seed, ZMath.getSeed());
    }

    [Theory]
    [InlineData(8, 45, MatchStateType.PenaltyKick)]
    [InlineData(5, 30, MatchStateType.CenterDirectFreeKick)]
    [InlineData(28, 45, MatchStateType.WingDirectFreeKick)]
    public void ADiveWinsTheRestartOfItsSpot(float x, float ahead, MatchStateType restart)
    {
        var description = Fixture.Plain(formation: 9);
        description.player.Athlete(1).playerSkill = new() { ["1010"] = 1 };
        var match = Fixture.Start(description);
        var (diver, defender) = (match.playerTeam.athleteOfRole[1], match.opponentTeam.athleteOfRole[21]);
        match.unfreeze([], []);
        diver.setPieces.order(Restart.None);
        diver.placeAt(new Vector2(x, -ahead));
        match.startStealCoolDown(3);
        defender.placeAt(diver.Position + new Vector2(0, -2));
        match.ball.setOwner(diver);

        match.RunUntil(() => match.GetCurrentStateEnum() != MatchStateType.NormalPlayOn, withinTicks: 15);

        Assert.Equal((restart, defender.onfieldId), (match.GetCurrentStateEnum(), match.foulOnfieldId));
    }

    static long SeedAfterOneDraw()
    {
        var twin = new Share.Random(ZMath.getSeed());
        twin.rnd();
        return twin.getSeed();
    }
}
