using Korva.Engine;
using static Korva.Engine.Node;

namespace Korva.Simulation.Tests.AI;

public class BehaviourTreeTests
{
    readonly List<string> calls = [];

    [Fact]
    public void ARunningLeafIsResumedDirectlyAndItsSuccessorStartsInTheSameTick()
    {
        var tree = Sequence(Optional(Asks("greet", false)), Selector(
            Sequence(Asks("has ball", false), Lasts("never")),
            Sequence(Asks("is called", true), Lasts("run"), Lasts("kick")),
            Lasts("idle")));

        Assert.Equal(Status.Running, tree.Tick(isResumed: false));
        Assert.Equal(Status.Running, tree.Tick(isResumed: true));
        Assert.Equal(Status.Success, tree.Tick(isResumed: true));

        Assert.Equal(["greet", "has ball", "is called", "start run", "end run", "start kick", "end kick"], calls);
    }

    [Fact]
    public void AStoppedPlayerStartsAgainFromTheRoot()
    {
        var match = Fixture.Start().Run(5);
        var taker = match.ball.owner!;
        Assert.Equal(Restart.KickOff, taker.setPieces.upComingAction);

        // Left alone he would wait over the ball for three more seconds.
        taker.stopAnimation(force: true);
        match.Step();

        Assert.Equal(ActionName.Pass, taker.outputActionStatus?.name);
    }

    Node Asks(string name, bool answer) => When(() =>
    {
        calls.Add(name);
        return answer;
    });

    Node Lasts(string name) => Run(isResumed =>
    {
        calls.Add($"{(isResumed ? "end" : "start")} {name}");
        return isResumed ? Status.Success : Status.Running;
    });
}
