namespace Korva.Engine;

/// <summary>A window of directions in radians; with <see cref="End"/> below <see cref="Start"/> it runs through the half-turn.</summary>
public sealed class RawDataAngle
{
    public float Start;
    public float End;

    public RawDataAngle() { }

    public RawDataAngle(float start, float end) => (Start, End) = (start, end);
}
