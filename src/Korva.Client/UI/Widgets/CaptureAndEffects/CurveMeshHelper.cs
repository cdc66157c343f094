namespace Korva.Client.UI.Widgets;

/// <summary>The course of the <see cref="DrawCurveMap"/> on its object.</summary>
public sealed class CurveMeshHelper : Component
{
    /// <summary>The spacing of the dots.</summary>
    public int width = 8;

    public List<Transform?> Points = [];

    /// <summary>Each bends the stretch from the point of its index to the next; without one that is straight.</summary>
    public List<Transform?> Controls = [];
}
