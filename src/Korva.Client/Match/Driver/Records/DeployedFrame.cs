namespace Korva.Display;

/// <summary>A side's tactics come into force. The scripts get it as JSON.</summary>
/// <param name="home">1 for the user's team, 0 for the opponent.</param>
public record struct DeployedFrame(float Time, int home) : ITimed
{
    public float Time = Time;
    public int home = home;

    float ITimed.Time => Time;
}
