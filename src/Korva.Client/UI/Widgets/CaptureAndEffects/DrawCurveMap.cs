namespace Korva.Client.UI.Widgets;

/// <summary>An image that draws its sprite as a trail of dots along a curve through other objects.</summary>
public sealed class DrawCurveMap : Picture
{
    /// <summary>Half the side of a dot.</summary>
    public int width = 4;

    public override Texture Texture => Sprite?.Texture ?? Texture.White;

    protected override void BuildMesh(Mesh mesh)
    {
        var (corner, uv) = (new Vector2(width), Sprite?.Uv ?? new(0, 0, 1, 1));
        // Points that a script has flung far apart would otherwise ask for billions of dots in one frame.
        foreach (var dot in (Get<CurveMeshHelper>() is { } course ? BezierPoints(course) : []).Take(Bezier.MostSegments))
            mesh.AddRect(new(dot.XY - corner, corner * 2), uv, Color);
    }

    static IEnumerable<Vector3> BezierPoints(CurveMeshHelper cmh) => cmh.Points.Zip(cmh.Points.Skip(1)).SelectMany((ends, i) =>
    {
        if (ends.First.IfAlive()?.LocalPosition is not { } start || ends.Second.IfAlive()?.LocalPosition is not { } end)
            return [];
        var control = cmh.Controls.ElementAtOrDefault(i).IfAlive()?.LocalPosition ?? (start + end) / 2;
        float length = Vector2.Distance(start.XY, control.XY) + Vector2.Distance(control.XY, end.XY);
        return Bezier.Points(start, control, end, Math.Clamp((int)(length / Math.Max(cmh.width, 1)), 1, Bezier.MostSegments));
    });
}
