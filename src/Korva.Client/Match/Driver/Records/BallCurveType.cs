namespace Korva.Display;

/// <summary>How a ball bends in the air.</summary>
public enum BallCurveType
{
    None = 0,
    LeftCurve = 1,
    RightCurve = 2,
}
