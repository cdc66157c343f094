using Korva.Engine;
using Korva.Share;
using Korva.Utils;

namespace Korva.Dev.Tutorial;

/// <summary>The tutorial's last step waits for the user's goal, and any change to a clip or a skill changes who scores.</summary>
static class GuideSeeds
{
    public const string TutorialMatch = "Matches/tutorial";

    const int MostSeeds = 200;

    /// <summary>The step at which the user is asked for the target tactics, and the one that greets his goal.</summary>
    const int TacticsStep = 2, GoalStep = 3;

    /// <summary>The goal comes late enough for the new tactics to have shown, and before the user tires.</summary>
    const float ShortestWait = 5, LatestGoal = 35;

    /// <summary>The table of guides as JSON, the tutorial's with the first good seed from its written one on.</summary>
    public static string Search(ITextSource source)
    {
        var guides = GuideConfig.Read(source);
        var tutorial = ReadTutorial(source);
        if (guides.GetValueOrDefault($"{tutorial.guideId}") is { steps.Count: >= GoalStep } guide)
        {
            // Not the guides themselves: this process may go on to play with the packed ones.
            NewSkillDataUtil.Load(source);
            RawConfig.Load(source);
            for (int tried = 1; !Suits(tutorial, guide); tried++, guide.seed++)
            {
                if (tried == MostSeeds)
                    throw new InvalidDataException($"{GuideConfig.Asset}: {guide.id}.seed: none of {MostSeeds} gives the user his goal");
            }
        }
        return JsonUtils.Dictionary2Json(guides);
    }

    static MatchData ReadTutorial(ITextSource source)
    {
        try
        {
            return MatchInput.Parse(source.LoadText(TutorialMatch) ?? "null");
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"{TutorialMatch}: {error.Message}", error);
        }
    }

    // A user who leaves his tactics alone must get to the last step too, if later.
    static bool Suits(MatchData tutorial, GuideData guide) =>
        PlayToGoal(tutorial, guide, guide.targetTactics, LatestGoal) is { Conceded: 0, Minute: var minute }
        && minute >= guide.steps![TacticsStep - 1] + ShortestWait
        && PlayToGoal(tutorial, guide, choice: null, float.PositiveInfinity) is not null;

    /// <summary>How the match stands when the goal's step is reached; null if it is not, by that minute.</summary>
    static (float Minute, int Conceded)? PlayToGoal(MatchData tutorial, GuideData guide, TacticsData? choice, float lastMinute)
    {
        MatchInput.ApplyGuide(tutorial, guide);
        using var match = new Match();
        match.Init(tutorial, guide);
        while (match.GetCurrentStateEnum() != MatchStateType.GameOver && match.getActualTime() <= lastMinute)
        {
            match.Step();
            if (match.guideStep == GoalStep)
                return (match.getActualTime(), match.opponentTeam.score);
            if (match is { guideFlag: true, guideStep: TacticsStep } && choice is not null)
                match.applyTactics(choice);
            match.guideStepSeen();
        }
        return null;
    }
}
