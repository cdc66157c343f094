namespace Korva.Client.UI.Widgets;

/// <summary>Lays an arrow picture between two points of a guide.</summary>
public sealed class GuideArrow : Component
{
    const float Clearance = 400;
    const float TileLength = 36;

    /// <summary>The arrow's width.</summary>
    public float mHight = 44;

    public Transform? trFrome, trTo;

    UiRect? rect;

    /// <summary>The arrow's length when it was last laid out.</summary>
    float md;

    public void Draw()
    {
        if (!trFrome.IsAlive() || !trTo.IsAlive()) return;
        rect ??= UiRect.Of(Object);
        var way = trTo.Position - trFrome.Position;
        float length = Vector3.Distance(trFrome.LocalPosition, trTo.LocalPosition) - Clearance;
        md = MathF.Floor(length / TileLength) * TileLength;

        rect.LocalPosition = (trFrome.LocalPosition + trTo.LocalPosition) / 2;
        rect.Rotation = Quaternion.Facing(Vector3.UnitZ, way with { Z = 0 });
        rect.SizeDelta = new(mHight, md);
    }

    protected override void OnStart() => Draw();
}
