namespace Korva.Display;

/// <summary>The odds of the contests that a player, by display id, is in during a tick.</summary>
public readonly record struct PlayerEffect(float Time, int Id, float InterceptRate, float StealRate, float InfluenceRate, float SaveRate)
    : ITimed
{
    public override string ToString() => $"[ time: {Time}, id: {Id} ]";
}
