namespace Korva.Engine;

// Leaves that no tree reaches. They are kept so that a tree could name them; none of them is wired in.
public sealed partial class PlayerNormalAgent
{
    /// <summary>Never to be wired into a tree: whether the ball is out is the match's to judge.</summary>
    bool BallOutOfFieldCondition() => throw new NotImplementedException("not implemented");

    void EmptyTask()
    {
    }

    bool GroundPassCondition() => player.choice.chosenDPSAction?.type == FlyType.Ground;

    bool HighPassCondition() => player.choice.chosenDPSAction?.type == FlyType.High;

    bool HasBreakThroughSkillCondition() => player.hasSkill(NewSkillType.BreakThrough);

    void JudgeAfterShootMissSkills()
    {
    }

    /// <summary>Does nothing: the agent writes no diagnostics of its own.</summary>
    public void Log(string message)
    {
    }
}
