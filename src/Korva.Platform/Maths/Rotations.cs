using static Korva.Platform.Maths.Scalar;

namespace Korva.Platform.Maths;

/// <summary>Rotations in degrees. Euler angles apply z first, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>No part is a NaN or an infinity.</summary>
        public bool AllFinite =>
            float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z) && float.IsFinite(rotation.W);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * DegreesToRadians, x * DegreesToRadians, z * DegreesToRadians);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * DegreesToRadians);

        /// <summary>Turns +z along <paramref name="forward"/>, upright; the identity for a zero vector.</summary>
        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.Between(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return new Quaternion(Vector3.Cross(from, to), 1 + cosine).Normalized;
            return Quaternion.About((MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right).Across(from), 180);
        }

        /// <summary>Degrees, 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = from.Inverted * to;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * RadiansToDegrees;
        }

        /// <summary>Interpolates along the shorter arc, with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) => Quaternion.Slerp(from, to, Clamp01(t)).Normalized;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Of unit length; an all-zero quaternion counts as the identity.</summary>
        public Quaternion Normalized => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Each angle in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation.Normalized);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll are one and the same turn.
                return level > 1e-3f
                    ? new(Degrees(pitch), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)))
                    : new(Degrees(pitch), Degrees(MathF.Atan2(-m.M13, m.M11)), 0);
            }
        }

        public Quaternion StepTowards(Quaternion target, float degrees) =>
            Quaternion.Angle(rotation, target) is var angle && angle <= degrees ? target : Quaternion.Mix(rotation, target, degrees / angle);
    }

    // Rounding must not turn an angle of 0 into one of 360.
    static float Degrees(float radians) => radians < -1e-5f ? radians * RadiansToDegrees + 360 : MathF.Max(radians * RadiansToDegrees, 0);
}
