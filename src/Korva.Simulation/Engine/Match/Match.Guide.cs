namespace Korva.Engine;

public sealed partial class Match
{
    /// <summary>The step that waits for the user's first goal and not for a minute.</summary>
    const int FirstGoalGuideStep = 2;

    /// <summary>Loads the table's guide <paramref name="id"/>, if any, and seeds the generator with its seed or with <paramref name="seed"/>.</summary>
    internal void InitGuide(int seed, int id) => InitGuide(seed, id, GuideConfig.GetGuideData(id));

    void InitGuide(int seed, int id, GuideData? guide)
    {
        guideData.Clear();
        if (id > 0 && guide is not null)
        {
            guideId = id;
            guideData.AddRange(guide.steps ?? []);
            guideTargetTactics = guide.targetTactics is null ? guideTargetTactics : TacticsCopy.Of(guide.targetTactics);
            seed = guide.seed;
        }
        else
            guideId = 0;
        ZMath.setSeed(seed);
    }

    void checkGuide()
    {
        if (guideId <= 0 || guideFlag || guideStep >= guideData.Count)
            return;

        guideFlag = guideStep == FirstGoalGuideStep ? playerTeam.score == 1 : getActualTime().IsAtLeast(guideData[guideStep]);
        if (guideFlag)
            guideStep++;
    }

    /// <summary>The user has seen the guide's step, and play goes on.</summary>
    public void guideStepSeen() => guideFlag = false;

    internal void skipGuideTo(int step) => guideStep = step;
}
