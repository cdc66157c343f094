namespace Korva.Platform.Maths;

/// <summary>Our axes (left-handed: x right, y up, z forward) and safe forms of the vector operations.</summary>
public static class Vectors
{
    const float Shortest = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Shortest and var length ? vector / length : Vector3.Zero;

        /// <summary>No part is a NaN or an infinity.</summary>
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 LimitedTo(float length) => vector.Length() > length ? vector.Normalized * length : vector;

        /// <summary>What is left of the vector in the plane with this normal.</summary>
        public Vector3 Across(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);

        public Vector3 StepTowards(Vector3 target, float step) =>
            Vector3.Distance(vector, target) <= step ? target : vector + (target - vector).Normalized * step;

        /// <summary>Interpolates with <paramref name="t"/> held to 0..1; <c>Vector3.Lerp</c> does not hold it.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        /// <summary>Degrees, 0..180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.RadiansToDegrees;

        /// <summary>Degrees, positive when the turn is clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vector3.Angle(from, to) : Vector3.Angle(from, to);
    }

    extension(Vector4 vector)
    {
        /// <summary>No part is a NaN or an infinity.</summary>
        public bool AllFinite =>
            float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z) && float.IsFinite(vector.W);
    }

    extension(Vector2 vector)
    {
        /// <summary>Neither part is a NaN or an infinity.</summary>
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > Shortest and var length ? vector / length : Vector2.Zero;

        /// <summary>Interpolates with <paramref name="t"/> held to 0..1; <c>Vector2.Lerp</c> does not hold it.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);
    }
}
