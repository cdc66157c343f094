namespace Korva.Pitch;

/// <summary>A point or a direction on the pitch, in metres.</summary>
/// <remarks>Plain scalar arithmetic, so that a match comes out the same whatever vector unit the machine has.</remarks>
public struct Vector2(float x, float y) : IEquatable<Vector2>
{
    const float ShortestDirection = 1e-5f;
    const float SameSpotSqrDistance = 1e-10f;

    public float x = x;
    public float y = y;

    public static Vector2 zero => default;

    public readonly float sqrMagnitude => x * x + y * y;

    public readonly float magnitude => MathF.Sqrt(sqrMagnitude);

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public readonly Vector2 normalized
    {
        get
        {
            float length = magnitude;
            return length > ShortestDirection ? this / length : zero;
        }
    }

    public static Vector2 operator +(Vector2 a, Vector2 b) => new(a.x + b.x, a.y + b.y);

    public static Vector2 operator -(Vector2 a, Vector2 b) => new(a.x - b.x, a.y - b.y);

    public static Vector2 operator -(Vector2 a) => new(-a.x, -a.y);

    public static Vector2 operator *(Vector2 a, float k) => new(a.x * k, a.y * k);

    public static Vector2 operator *(float k, Vector2 a) => a * k;

    public static Vector2 operator /(Vector2 a, float k) => new(a.x / k, a.y / k);

    /// <summary>Tolerant, unlike <see cref="Equals(Vector2)"/>.</summary>
    public static bool operator ==(Vector2 a, Vector2 b) => (a - b).sqrMagnitude < SameSpotSqrDistance;

    public static bool operator !=(Vector2 a, Vector2 b) => !(a == b);

    public static implicit operator System.Numerics.Vector2(Vector2 a) => new(a.x, a.y);

    public readonly bool Equals(Vector2 other) => x.Equals(other.x) && y.Equals(other.y);

    public override readonly bool Equals(object? obj) => obj is Vector2 other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(x, y);

    public override readonly string ToString() => $"({x:0.###}, {y:0.###})";
}
