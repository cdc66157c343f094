/*
 * Moves a value towards a target by one time step per call, while the caller keeps the velocity
 * between calls. The float overload runs the vector one along x alone.
 */
namespace Korva.Platform.Maths;

/// <summary>A critically damped spring: reaches its target in about the smoothing time and never overshoots.</summary>
public static class Damping
{
    const float ShortestTime = 1e-4f;

    public static float Smooth(float value, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var speed = new Vector3(velocity, 0, 0);
        float result = Smooth(new Vector3(value, 0, 0), new Vector3(target, 0, 0), ref speed, smoothTime, maxSpeed, deltaTime).X;
        velocity = speed.X;
        return result;
    }

    public static Vector3 Smooth(Vector3 value, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0)
            return value;

        smoothTime = MathF.Max(smoothTime, ShortestTime);
        float stiffness = 2 / smoothTime;
        float decay = MathF.Exp(-stiffness * deltaTime);
        // A far target is traded for one at most maxSpeed * smoothTime away, which bounds the
        // pull.
        var offset = (value - target).LimitedTo(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * deltaTime;
        var next = value - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        // A positive product means the step passed the target: from 0 towards 10, landing on 10.5
        // gives 5, so it stops at 10.
        if (Vector3.Dot(target - value, next - target) <= 0)
            return next;
        velocity = Vector3.Zero;
        return target;
    }
}
