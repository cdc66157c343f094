namespace Korva.Platform.Maths;

/// <summary>A half-line. The direction has unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a plane lies; false when it is parallel or behind.</summary>
    public bool Meets(Vector3 pointOnPlane, Vector3 normal, out float distance)
    {
        float approach = Vector3.Dot(Direction, normal);
        distance = approach == 0 ? -1 : Vector3.Dot(pointOnPlane - Origin, normal) / approach;
        return distance >= 0;
    }
}
