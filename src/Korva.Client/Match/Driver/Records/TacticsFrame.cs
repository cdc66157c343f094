namespace Korva.Display;

/// <summary>A move that shows off a side's tactics.</summary>
/// <param name="team">1 for the user's, 0 for the opponent.</param>
public record struct TacticsFrame(float Time, string tag, int team, int OnfieldId, int count, Vector3 targetPosition) : ITimed
{
    public float Time = Time;
    public string tag = tag;
    public int team = team;
    public int OnfieldId = OnfieldId;
    public int count = count;
    public Vector3 targetPosition = targetPosition;

    float ITimed.Time => Time;
}
