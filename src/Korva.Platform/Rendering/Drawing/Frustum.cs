/*
 * Tests a box against the six planes of a clip matrix, built from its columns.
 */
namespace Korva.Platform.Rendering;

/// <summary>The space that a camera sees.</summary>
readonly struct Frustum(in Matrix4x4 toClip)
{
    readonly Matrix4x4 axes = Matrix4x4.Transpose(toClip);

    public bool Touches(in Bounds bounds)
    {
        Vector4 center = new(bounds.Center, 1), half = new(bounds.Size / 2, 0);
        return Within(axes.W + axes.X) && Within(axes.W - axes.X) && Within(axes.W + axes.Y)
            && Within(axes.W - axes.Y) && Within(axes.W + axes.Z) && Within(axes.W - axes.Z);

        // Adds the box's reach along the normal, so only a box wholly behind a plane fails.
        bool Within(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
