namespace Korva.Engine;

// The carrier weighs his dribbles, passes and shots against each other.
public sealed partial class Player
{
    internal const int CandidatesKept = 3;
    const float ShotWeight = 0.5f;
    /// <summary>Close to the goal a shot outweighs everything else.</summary>
    const float ForcedShotFactor = 10000;

    internal DPSAction chosen => chosenDPSAction!;

    public void calculateShoot()
    {
        candidateShootActions.Clear();
        var isForced = Field.isInSideFForceShootArea(Position, team.getSign());
        if (shooting.isInNormalShootArea() || (isForced && isSideF()))
            candidateShootActions.Add(new() { key = shooting.drawShot(), weight = isForced ? ShotWeight * ForcedShotFactor : ShotWeight });
    }

    public void DPSChoose()
    {
        chosenDPSAction = getHighestScoreActionAndScore() ?? newDribble(adjustOnTheSpot(), ClipTag.MovePassAdjust);
        if (chosen.isCutting)
            randomlySelectCuttingAction();
    }

    /// <summary>The best action; among equals a dribble goes before a pass, and a pass before a shot.</summary>
    public DPSAction? getHighestScoreActionAndScore() => AnimationConfig.max(allCandidates())?.key;

    public List<CandidateAction> getNHighestScoreActionAndScore(int n) =>
        ZMath.maxn(allCandidates(), n, static candidate => candidate.weight);

    List<CandidateAction> allCandidates() => [.. candidateDribbleActions, .. passing.candidatePassActions, .. candidateShootActions];

    void randomlySelectCuttingAction()
    {
        var cutting = candidateDribbleActions.FindAll(static candidate => candidate.key.isCutting);
        if (cutting.Count > 1)
            chosenDPSAction = cutting.RandomSelect()!.key;
    }

    /// <summary>Leaves him one thing to choose.</summary>
    void setOnlyCandidate(DPSAction dribble)
    {
        passing.clearCandidatePassActions();
        candidateShootActions.Clear();
        candidateDribbleActions.Clear();
        candidateDribbleActions.Add(new() { key = dribble, weight = 1 });
    }

    static DPSAction newDribble(RawData clip, string type) => new(ActionName.Dribble) { animation = clip, animationType = type };
}
