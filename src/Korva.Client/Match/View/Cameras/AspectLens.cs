namespace Korva.Client.Match.View;

/// <summary>
/// Fits a camera's lens to the window's shape. The lens is set for an upright 9:16 window; a wider one shows less above and
/// below, and more to the sides: of what the window gains in width over its height, a third goes to narrowing the picture's
/// height and the rest to widening it.
/// </summary>
public sealed class AspectLens : Component
{
    /// <summary>Width over height of the window that the lens is set for.</summary>
    public const float UprightAspect = 9f / 16;

    /// <summary>The power of the window's widening by which the picture's height narrows.</summary>
    const float Narrowing = 1f / 3;

    public Camera? camera;

    /// <summary>In degrees from bottom to top, in an upright 9:16 window.</summary>
    public float uprightFieldOfView = 53;

    /// <summary>A window narrower than 9:16 keeps the lens, and shows less to the sides.</summary>
    public static float FieldOfViewAt(float aspect, float uprightFieldOfView)
    {
        if (aspect <= UprightAspect)
            return uprightFieldOfView;
        float halfHeight = MathF.Tan(uprightFieldOfView * Scalar.DegreesToRadians / 2) * HeightAt(aspect);
        return 2 * MathF.Atan(halfHeight) * Scalar.RadiansToDegrees;
    }

    /// <summary>Of the picture's height through the upright lens, at the same distance: what a window of that shape shows.</summary>
    public static float HeightAt(float aspect) => aspect <= UprightAspect ? 1 : MathF.Pow(UprightAspect / aspect, Narrowing);

    protected override void OnUpdate()
    {
        if (camera.IsAlive())
            camera.FieldOfView = FieldOfViewAt(camera.Aspect, uprightFieldOfView);
    }
}
