namespace Korva.Display;

/// <summary>The chance, in per cent, of what a player is trying.</summary>
/// <param name="OnfieldId">His display id.</param>
/// <param name="Type">A <see cref="Engine.ProbabilityType"/>.</param>
public record struct PlayerProbability(float Time, int OnfieldId, int Probability, int Type) : ITimed
{
    public float Time = Time;
    public int OnfieldId = OnfieldId;
    public int Probability = Probability;
    public int Type = Type;

    float ITimed.Time => Time;
}
