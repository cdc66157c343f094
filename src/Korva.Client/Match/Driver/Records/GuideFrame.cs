namespace Korva.Display;

/// <summary>A step of a tutorial, at which the engine waits. The scripts get it as JSON.</summary>
/// <param name="targetTactics">What the user is asked to choose.</param>
public record struct GuideFrame(
    float Time, int id, int step, TacticsData? playerTactics, TacticsData? opponentTactics, TacticsData? targetTactics) : ITimed
{
    public float Time = Time;
    public int id = id;
    public int step = step;
    public TacticsData? playerTactics = playerTactics;
    public TacticsData? opponentTactics = opponentTactics;
    public TacticsData? targetTactics = targetTactics;

    float ITimed.Time => Time;
}
