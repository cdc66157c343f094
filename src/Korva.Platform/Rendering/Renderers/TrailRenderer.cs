namespace Korva.Platform.Rendering;

/// <summary>A ribbon along the path that its object has just taken. The texture runs from u = 0 at the head to 1 at the tail.</summary>
public sealed class TrailRenderer : FacingRenderer
{
    /// <summary>The scaled seconds of the path that it shows.</summary>
    public float Lifetime = 0.5f;

    /// <summary>How far the object must move to lay a new point.</summary>
    public float Spacing = 0.1f;

    public float HeadWidth = 0.2f, TailWidth;
    public Color HeadColor = Color.White, TailColor = new(1, 1, 1, 0);

    /// <summary>Oldest first. The last one follows the object until it is far enough from the one before.</summary>
    readonly List<(Vector3 Position, float Time)> points = [];

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Transform.Position);
            foreach (var point in points)
                bounds = bounds.Including(point.Position);
            return bounds.Grown(MathF.Max(HeadWidth, TailWidth));
        }
    }

    private protected override bool IsEmpty => points.Count < 2 || (points.Count == 2 && points[0].Position == points[1].Position);

    /// <summary>Forgets the path: for an object that is put somewhere else.</summary>
    public void Clear() => points.Clear();

    protected override void OnLateUpdate()
    {
        if (points.Count >= 2 && Vector3.Distance(points[^2].Position, points[^1].Position) < Spacing)
            points.RemoveAt(points.Count - 1);
        points.Add((Transform.Position, Time.Now));

        // One point stays beyond its time, so that the tail fades out instead of ending in a step.
        while (points.Count > 2 && Time.Now - points[1].Time >= Lifetime)
            points.RemoveAt(0);
    }

    protected override void OnDisable()
    {
        Clear();
        base.OnDisable();
    }

    private protected override void Build(Mesh mesh, Camera camera)
    {
        for (int i = 0; i < points.Count; i++)
        {
            // The head is wherever the object has got to since the late update.
            var position = i == points.Count - 1 ? Transform.Position : points[i].Position;
            var along = points[Math.Min(i + 1, points.Count - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var sight = camera.IsOrthographic ? camera.Transform.Forward : position - camera.Transform.Position;
            float age = Scalar.Fraction(0, Lifetime, Time.Now - points[i].Time);
            var side = Vector3.Cross(along, sight).Normalized * Scalar.Mix(HeadWidth, TailWidth, age) / 2;
            var color = Color.Mix(HeadColor, TailColor, age);
            mesh.Vertices.AddRange([new(position + side, color, new(age, 0)), new(position - side, color, new(age, 1))]);
            if (i > 0)
                mesh.AddQuad(2 * i - 2, 2 * i - 1, 2 * i + 1, 2 * i);
        }
    }
}
