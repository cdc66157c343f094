/*
 * Describes a shot's curve by its two ends, a control point and a flight time, and adds the ground
 * projections of both ends.
 */
namespace Korva.Display;

/// <summary>The path of a shot on screen.</summary>
public record struct ShootPath(Vector3 startPosition, Vector3 endPosition, Vector3 controlPoint, float flyDuration)
{
    public Vector3 startPosition = startPosition;
    public Vector3 endPosition = endPosition;
    public Vector3 controlPoint = controlPoint;
    public float flyDuration = flyDuration;

    /// <summary>
    /// Worked out once, from the constructor's arguments: assigning startPosition later, or through
    /// a with expression, leaves this as it was.
    /// </summary>
    public Vector3 ProjectedStartPoint = startPosition.GetProjectOnGround();
    public Vector3 ProjectedEndPoint = endPosition.GetProjectOnGround();

    public override readonly string ToString() =>
        $"Shoot Path [ start position: {startPosition.ToFormatString()}, end position: {endPosition.ToFormatString()}, "
        + $"control point: {controlPoint.ToFormatString()}, fly duration: {flyDuration}]";
}
