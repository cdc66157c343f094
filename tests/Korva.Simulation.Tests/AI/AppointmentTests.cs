using System.Reflection;
using System.Runtime.CompilerServices;
using Korva.Dev.Simulate;
using Korva.Engine;

namespace Korva.Simulation.Tests.AI;

/// <summary>A leaf that lasts several ticks outlives the ball's appointment that began it, and plays on without it.</summary>
public class AppointmentTests
{
    /// <summary>
    /// The ball went out under a dribbler as his tackler's steal fell due. The steal was held back, the dribbler passed during the
    /// pause, his pass was taken, and the tackler's clip ended with no appointment left to name his victim.
    /// </summary>
    [Fact]
    public void AStealHeldBackByTheBallGoingOutEndsQuietly()
    {
        using var match = Fixture.Init(MatchFile.Read(Repository.Beside("Fixtures/steal-out-of-play.json")).Describe());

        var report = MatchRunner.PlayOut(match);

        Assert.NotNull(report.result);
    }

    // Whoever keeps the appointment and whoever waits on it are in the middle of their clips when it goes.
    [Theory]
    [InlineData(BallTask.Steal)]
    [InlineData(BallTask.Foul)]
    [InlineData(BallTask.ShootAndSave)]
    [InlineData(BallTask.PassAndIntercept)]
    public void PlayGoesOnWhenAnAppointmentGoesBeforeItIsKept(string kind)
    {
        int dropped = 0;
        for (int seed = 1; seed <= 40 && dropped < 3; seed++)
        {
            using var match = Fixture.Init(Fixture.Sample(seed));
            BallAction? seen = null;
            bool isDropped = false;
            MatchRunner.PlayOut(match, _ =>
            {
                if (isDropped || match.ball.nextTask is not { } pending || pending.name != kind)
                    return;
                // One tick after it was made, so that those with a part in it have begun their clips.
                if (pending == seen && match.currentTime < TimeOf(pending) - 0.05f)
                {
                    match.ball.endAppointment();
                    isDropped = true;
                }
                seen = pending;
            });
            dropped += isDropped ? 1 : 0;
        }

        Assert.Equal(3, dropped);
    }

    /// <summary>Who gets the ball, and when, is settled as the appointment is made: nothing can be set on it afterwards.</summary>
    [Fact]
    public void AnAppointmentCannotBeChangedOnceMade()
    {
        var type = typeof(BallAction);
        var settable = type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name)
            .Concat(type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(property => property.SetMethod is { IsPublic: true } setter
                    && !setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit)))
                .Select(property => property.Name));

        Assert.Empty(settable);
    }

    /// <summary>The clip that a pass is met with is the taker's choice for that pass: one made for another pass does not carry over.</summary>
    [Fact]
    public void APassShowsOnlyTheClipChosenForIt()
    {
        using var match = Fixture.Start();
        match.RunUntil(() => match.ball.nextTask is { passer: not null, catchAnimation: not null });
        var taken = match.ball.nextTask!;
        var taker = taken.interceptor ?? taken.receiver!;

        var next = new BallAction(BallTask.Pass) { passer = taken.passer, receiver = taker };

        Assert.Same(taken.catchAnimation!.animation, taker.currentAnimation?.animationInfo);
        Assert.Null(next.catchAnimation);
    }

    static float TimeOf(BallAction appointment) => appointment.name switch
    {
        BallTask.Steal => appointment.stealTime,
        BallTask.Foul => appointment.foulTime,
        BallTask.ShootAndSave => appointment.saver is null ? 0 : appointment.saveTime,
        _ => appointment.interceptorArriveTime,
    };
}
