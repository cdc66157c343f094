namespace Korva.Engine;

/// <summary>What a player does with the ball that is coming to him; <see cref="None"/> is a plain control.</summary>
public enum CatchType
{
    None,
    VolleyShoot,
    NormalVolleyShoot,
    PowerfulHeader,
    NormalHeader,
    OffTheBall,
    CatchPass,
    InterceptCatchPass,
    CatchCrossPass,
}
