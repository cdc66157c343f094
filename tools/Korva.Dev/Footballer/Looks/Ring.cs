using System.Numerics;

namespace Korva.Dev.Footballer;

/// <summary>A level cut through a part of the body at rest, in metres. A ring without width closes the part.</summary>
/// <param name="Width">From its middle to either side; <paramref name="Front"/> and <paramref name="Back"/> likewise.</param>
/// <param name="Share">How much it follows its bone's parent instead.</param>
readonly record struct Ring(float Y, float Width, float Front, float Back, Bone Bone, float Share = 0, float X = 0, float Z = 0)
{
    /// <summary>0 degrees is the front; from there the angle grows to the right of whoever looks at it.</summary>
    public Vector3 At(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(X - sin * Width, Y, Z + cos * (cos > 0 ? Front : Back));
    }
}
