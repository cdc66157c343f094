namespace Korva.Display;

/// <summary>The odds of the contests that a player, by display id, is in during a tick.</summary>
public record struct PlayerEffect(float Time, int Id, float InterceptRate, float StealRate, float InfluenceRate, float SaveRate)
    : ITimed
{
    public float Time = Time;
    public int Id = Id;
    public float InterceptRate = InterceptRate;
    public float StealRate = StealRate;
    public float InfluenceRate = InfluenceRate;
    public float SaveRate = SaveRate;

    float ITimed.Time => Time;

    public override string ToString() => $"[ time: {Time}, id: {Id} ]";
}
