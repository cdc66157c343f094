namespace Korva.Client.UI.Widgets;

/// <summary>An image that draws its sprite as a trail of dots along a curve through other objects.</summary>
public sealed class DrawCurveMap : Picture
{
    /// <summary>Half the side of a dot.</summary>
    public int width = 4;

    /// <summary>Not read by the curve.</summary>
    public int num = 1000;

    CurveMeshHelper? cmh;
    List<Vector3> bezierPoints = [];

    public override Texture Texture => Sprite?.Texture ?? Texture.White;

    /// <summary>The control point of a straight stretch.</summary>
    public Vector3 GetAControlPoint(Vector3 s, Vector3 e) => (s + e) / 2;

    /// <summary>
    /// How many dots a stretch has: the length of its control polygon across the screen over the spacing, rounded down, at least
    /// one. A spacing of none or less gives one.
    /// </summary>
    public int GetNum(Vector3 s, Vector3 e, Vector3 c)
    {
        float count = (Vector2.Distance(s.XY, c.XY) + Vector2.Distance(c.XY, e.XY)) / (cmh?.width ?? 0);
        return float.IsFinite(count) && count >= 1 ? (int)MathF.Min(count, Bezier.MostSegments) : 1;
    }

    /// <summary>Adds the dots of a stretch, its start left out and its end drawn.</summary>
    public void SetBezierInfo(Vector3 startPos, Vector3 endPos, Vector3 controlPos, int segmentNum)
    {
        // Points that a script has flung far apart would otherwise ask for billions of dots in one frame.
        int room = Bezier.MostSegments - bezierPoints.Count;
        bezierPoints.AddRange(Bezier.Points(startPos, controlPos, endPos, Math.Min(segmentNum, room)).Take(room));
    }

    protected override void OnStart()
    {
        base.OnStart();
        cmh = Get<CurveMeshHelper>();
        bezierPoints = [];
    }

    protected override void BuildMesh(Mesh mesh)
    {
        cmh = cmh.IfAlive() ?? Get<CurveMeshHelper>();
        bezierPoints.Clear();
        if (cmh is not { Points.Count: >= 2 })
            return;

        for (int i = 0; i < cmh.Points.Count - 1; i++)
        {
            if (cmh.Points[i].IfAlive()?.LocalPosition is not { } start || cmh.Points[i + 1].IfAlive()?.LocalPosition is not { } end)
                continue;
            var control = cmh.Controls.ElementAtOrDefault(i).IfAlive()?.LocalPosition ?? GetAControlPoint(start, end);
            SetBezierInfo(start, end, control, GetNum(start, end, control));
        }

        // The corners of the dot's picture are those of the sprite's own part of its texture, which for a sprite alone in its
        // texture are (0, 0) to (1, 1): a sprite packed with others would otherwise bring them all into every dot.
        var (uv, color) = (Sprite?.Uv ?? Quads.WholeTexture, As8Bit(Color));
        foreach (var dot in bezierPoints)
        {
            mesh.AddQuad(
                new Vertex(dot + new Vector3(-width, -width, 1), color, uv.Min),
                new Vertex(dot + new Vector3(-width, width, 1), color, new(uv.X, uv.Top)),
                new Vertex(dot + new Vector3(width, width, 1), color, uv.Max),
                new Vertex(dot + new Vector3(width, -width, 1), color, new(uv.Right, uv.Y)));
        }
    }

    static Color As8Bit(Color color)
    {
        uint channels = color.Pack();
        return Color.FromBytes((byte)channels, (byte)(channels >> 8), (byte)(channels >> 16), (byte)(channels >> 24));
    }
}
