namespace Korva.Engine;

/// <summary>A footballer's passes: the search for the best, their clips and timing, the contest for the ball, and the kick.</summary>
/// <remarks>
/// The tree asks for passes (<see cref="calculatePass"/>: the <see cref="search"/>, which asks the <see cref="score"/>), chooses one,
/// picks its clip from <see cref="clips"/>, and starts it (<see cref="startPass"/>: its timing, then the contest); the ball leaves his
/// foot in <see cref="passBall"/>.
/// </remarks>
public sealed partial class Passing(Player player)
{
    public readonly PassSearch search = new(player);
    public readonly PassScore score = new(player);
    public readonly PassClips clips = new(player);

    readonly List<CandidateAction> passCandidates = [];
    public IReadOnlyList<CandidateAction> candidatePassActions => passCandidates;
    public DPSAction? throughBallAction { get; private set; }
    public DPSAction? overHeadBallAction { get; private set; }
    public DPSAction? crossLowAction { get; private set; }
    public float passSuccessProbability { get; private set; } = 1;
    public RealPassInfo? realPassInfo { get; private set; }
    public PassTarget kickOffPassTarget { get; private set; }
    /// <summary>The skill that the pass is played with, handed on to the ball.</summary>
    public string? passSkillId { get; private set; }
    string? passSkillId2;
    bool noNeedJudgeOffside;
    /// <summary>The interception that his pass is to meet.</summary>
    public CandidateInterceptKey? selectedIntercept { get; private set; }

    public void clearCandidatePassActions() => passCandidates.Clear();

    internal void offer(DPSAction pass, float weight) => passCandidates.Add(new() { key = pass, weight = weight });

    /// <summary>Attaches a skill to the pass; with none, the one already attached stays.</summary>
    public void attachPassSkill(string? skillId) => passSkillId = skillId ?? passSkillId;

    /// <summary>A goal kick or a throw-in: nobody is offside from it.</summary>
    public void waiveOffside() => noNeedJudgeOffside = true;

    /// <summary>Aims the opening pass of a kick-off at the best point for the receiver, played to his feet.</summary>
    public void aimKickOffPass(Player receiver)
    {
        kickOffPassTarget = search.selectBestPassTargetForOneAthlete(receiver) with { isLeadPass = false };
        setPassAction(kickOffPassTarget);
    }

    public void calculatePass()
    {
        passCandidates.Clear();
        foreach (var target in search.getCandidatePassTargets())
            offer(newPass(target, target.isCrossLow), target.score);
        player.defending.playedOnFromBallWin();
    }

    public bool isPassingFirstTime() => player.receiving.catchType is CatchType.CatchPass or CatchType.InterceptCatchPass or CatchType.CatchCrossPass;

    public void setPassAction(in PassTarget target, bool isCrossLow = false) => player.choice.choose(newPass(target, isCrossLow));

    /// <summary>Chooses a pass spelt out in full, with or without the effect that the display shows on the ball.</summary>
    public void setPassAction(Player receiver, Vector2 point, string type, bool isLeadPass, bool isShowingBallEffect, bool isCrossLow)
    {
        var pass = newPass(new PassTarget(receiver, point, type, isLeadPass), isCrossLow);
        pass.isShowingBallEffect = isShowingBallEffect;
        player.choice.choose(pass);
    }

    /// <summary>Chooses a fresh copy of a pass that was prepared earlier.</summary>
    public void setPassAction(DPSAction pass, bool isCrossLow) =>
        setPassAction(new PassTarget(pass.targetAthlete!, pass.targetPosition, pass.type, pass.isLeadPass), isCrossLow);

    /// <summary>Keeps a through ball ready, without choosing it.</summary>
    public void setThroughBallAction(Player receiver, Vector2 point, string type, bool isLeadPass) =>
        throughBallAction = newPass(new PassTarget(receiver, point, type, isLeadPass), isCrossLow: false);

    /// <summary>Keeps a ball over the top ready, without choosing it.</summary>
    public void setOverHeadBallAction(Player receiver, Vector2 point, string type, bool isLeadPass) =>
        overHeadBallAction = newPass(new PassTarget(receiver, point, type, isLeadPass), isCrossLow: false);

    /// <summary>Keeps a low cross ready, without choosing it.</summary>
    public void setCrossLowAction(Player receiver, Vector2 point, string type, bool isLeadPass) =>
        crossLowAction = newPass(new PassTarget(receiver, point, type, isLeadPass), isCrossLow: false);

    static DPSAction newPass(in PassTarget target, bool isCrossLow) => new(ActionName.Pass)
    {
        targetAthlete = target.targetAthlete,
        targetPosition = target.targetPosition,
        type = target.type,
        isLeadPass = target.isLeadPass,
        isCrossLow = isCrossLow,
    };
}
