namespace Korva.Share;

public static partial class ZMath
{
    public static Vector2 add(Vector2 a, Vector2 b) => a + b;

    public static Vector2 sub(Vector2 a, Vector2 b) => a - b;

    public static Vector2 mul(Vector2 v, float k) => v * k;

    public static Vector2 div(Vector2 v, float k) => v / k;

    public static float sqrmagnitude(Vector2 a) => a.sqrMagnitude;

    public static float magnitude(Vector2 a) => a.magnitude;

    public static float sqrdist(Vector2 a, Vector2 b) => (a - b).sqrMagnitude;

    public static float dist(Vector2 a, Vector2 b) => (a - b).magnitude;

    public static Vector2 norm(Vector2 a) => a.normalized;

    public static Vector2 clamp(Vector2 v, float maxLength) =>
        v.sqrMagnitude > maxLength * maxLength ? v.normalized * maxLength : v;

    public static float dot(Vector2 a, Vector2 b) => a.x * b.x + a.y * b.y;

    public static float cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    public static float dot3(Vector2 o, Vector2 a, Vector2 b) => dot(a - o, b - o);

    public static float cross3(Vector2 o, Vector2 a, Vector2 b) => cross(a - o, b - o);

    public static Vector2 turnLeft(Vector2 a) => new(-a.y, a.x);

    public static Vector2 turnRight(Vector2 a) => new(a.y, -a.x);

    /// <summary><paramref name="a"/> turned counter-clockwise by <paramref name="b"/> radians.</summary>
    public static Vector2 rotate(Vector2 a, float b)
    {
        float sin = MathF.Sin(b), cos = MathF.Cos(b);
        return new(a.x * cos - a.y * sin, a.y * cos + a.x * sin);
    }

    /// <summary>The offset <paramref name="a"/> (x right, y forward) of someone who faces <paramref name="b"/>, on the pitch.</summary>
    public static Vector2 vyrotate(Vector2 a, Vector2 b) => new(a.x * b.y + a.y * b.x, a.y * b.y - a.x * b.x);

    /// <summary><paramref name="a"/> measured along <paramref name="b"/> and along its left.</summary>
    public static Vector2 vrotate(Vector2 a, Vector2 b) => new(a.x * b.x + a.y * b.y, a.y * b.x - a.x * b.y);

    /// <summary>The unsigned angle, 0 to π; a right angle when either vector is zero.</summary>
    public static float angle(Vector2 a, Vector2 b) => MathF.Acos(Math.Clamp(dot(a.normalized, b.normalized), -1f, 1f));

    /// <summary>The angle from <paramref name="a"/> to <paramref name="b"/>, positive counter-clockwise.</summary>
    public static float sangle(Vector2 a, Vector2 b) => cross(a, b) < 0 ? -angle(a, b) : angle(a, b);
}
