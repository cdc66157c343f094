using System.Runtime.InteropServices;

namespace Korva.Engine;

public sealed partial class Team
{
    // The targets of runs into the box, for the side that defends the north end.
    const float BoxRunY = -45, BoxRunX = 9;

    const float RunnerSqrReach = 25 * 25;

    /// <summary>A runner who is told to get forward counts as this much of his distance from the goal line.</summary>
    const float EagerRunnerWeight = 0.4f;

    /// <summary>The y beyond which its athletes are offside; 0 while it defends.</summary>
    public float offsideLine { get; private set; }

    // Updated in place, member by member.
    OffTheBallTargetsStatus boxRuns;
    RunningForwardAthletes forwardRuns;

    public OffTheBallTargetsStatus offTheBallTargetsStatus => boxRuns;
    public RunningForwardAthletes runningForwardAthletes => forwardRuns;

    readonly List<Player?> unavailable = [];

    public void updateArea()
    {
        foreach (var athlete in athletesAll)
            athlete.positioning.updateArea();
    }

    /// <summary>A defending side draws no offside line.</summary>
    public void clearOffsideLine() => offsideLine = 0;

    // What the tests place by hand, where play would need a whole set-up to bring it about.
    internal void holdOffsideLineAt(float y) => offsideLine = y;

    public void updateOffsideLine()
    {
        offsideLine = 0;
        foreach (var defender in match.defenseTeam.athletesAll)
        {
            if (!defender.isGoalkeeper() && IsDeeper(offsideLine, defender.Position.y))
                offsideLine = defender.Position.y;
        }
        if (match.ball.owner is { } carrier && IsDeeper(offsideLine, carrier.Position.y))
            offsideLine = carrier.Position.y;
    }

    /// <summary>While the ball is out wide near the goal, sends one athlete to the middle of the box and one aside.</summary>
    public void updateOffTheBallTargetsStatus()
    {
        ref var left = ref boxRuns.leftTarget;
        ref var center = ref boxRuns.centerTarget;
        ref var right = ref boxRuns.rightTarget;
        if (!Field.isInOffTheBallArea(match.ball.Position, getSign()))
        {
            left.bestAthlete = center.bestAthlete = right.bestAthlete = null;
            return;
        }

        ListUnavailableForBoxRuns();
        unavailable.AddRange([center.bestAthlete, left.bestAthlete, right.bestAthlete]);

        // Each is asked, whatever the other answers: the question starts an offside runner's cool-down.
        bool sideRunGoesOn = GoesOn(left) | GoesOn(right);
        if (!GoesOn(center))
            center = AssignBoxRun(0);
        if (sideRunGoesOn)
            return;

        left = AssignBoxRun(BoxRunX);
        right = AssignBoxRun(-BoxRunX);
        if (left.bestAthlete is null || right.bestAthlete is null)
            return;

        if (Remaining(left).IsAtLeast(Remaining(right)))
            left.bestAthlete = null;
        else
            right.bestAthlete = null;

        static bool GoesOn(OffTheBallTarget run) => run.bestAthlete?.positioning.isContinueOffTheBall() == true;
        static float Remaining(OffTheBallTarget run) => ZMath.sqrdist(run.bestAthlete!.Position, run.position);
    }

    /// <summary>Gives each lane whose runner has stopped to its most advanced athlete near the ball.</summary>
    public void updateRunningForwardAthletes()
    {
        ref var runners = ref forwardRuns;
        bool leftHeld = GoesOn(runners.leftAthlete);
        bool centerHeld = GoesOn(runners.centerAthlete);
        bool rightHeld = GoesOn(runners.rightAthlete);
        Nearest left = new(), center = new(), right = new();
        int sign = getSign();
        foreach (var athlete in athletesAll)
        {
            if (!MayRunForward(athlete))
                continue;

            if (!leftHeld && Field.isInLeftRunningForwardArea(athlete.Position, sign))
                left.Offer(athlete, WayToGoalLine(athlete));
            else if (!centerHeld && Field.isInCenterRunningForwardArea(athlete.Position, sign))
                center.Offer(athlete, WayToGoalLine(athlete));
            else if (!rightHeld && Field.isInRightRunningForwardArea(athlete.Position, sign))
                right.Offer(athlete, WayToGoalLine(athlete));
        }

        runners.leftAthlete = leftHeld ? runners.leftAthlete : left.athlete;
        runners.centerAthlete = centerHeld ? runners.centerAthlete : center.athlete;
        runners.rightAthlete = rightHeld ? runners.rightAthlete : right.athlete;

        static bool GoesOn(Player? runner) => runner?.positioning.isContinueRunningForward() == true;
    }

    void ListUnavailableForBoxRuns()
    {
        unavailable.Clear();
        foreach (var athlete in athletesAll)
        {
            if (athlete.isGoalkeeper() || athlete.hasBall()
                || athlete.isInOffSideArea() || athlete.positioning.isInCoolDownState(MoveStatus.offTheBall))
                unavailable.Add(athlete);
        }
    }

    OffTheBallTarget AssignBoxRun(float x)
    {
        var position = new Vector2(x, BoxRunY) * getSign();
        var runner = selectNearestAthlete(position, CollectionsMarshal.AsSpan(unavailable));
        unavailable.Add(runner);
        return new OffTheBallTarget { bestAthlete = runner, position = position };
    }

    bool MayRunForward(Player athlete) =>
        ZMath.sqrdist(athlete.Position, match.ball.Position).IsAtMost(RunnerSqrReach)
        && !athlete.isInOffSideArea()
        && !athlete.positioning.isInCoolDownState(MoveStatus.runningForward)
        && !athlete.positioning.isSideGuardPreferKeepFormation()
        && !athlete.positioning.isSideMidFieldPreferKeepFormation();

    float WayToGoalLine(Player athlete)
    {
        float way = MathF.Abs(athlete.Position.y + Field.halfLength * getSign());
        bool isEager = athlete.positioning.isSideGuardPreferRunningForward() || athlete.positioning.isSideMidFieldPreferRunningForward();
        return isEager ? way * EagerRunnerWeight : way;
    }
}
