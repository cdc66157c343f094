namespace Korva.Client.UI.Widgets;

/// <summary>Lays an arrow picture between two points of a guide.</summary>
public sealed class GuideArrow : Component
{
    const float Clearance = 400;
    const float TileLength = 36;

    /// <summary>The arrow's width.</summary>
    public float mHight = 44;

    public Transform? trFrome, trTo;

    public void Draw()
    {
        if (!trFrome.IsAlive() || !trTo.IsAlive()) return;
        var rect = UiRect.Of(Object);
        var way = trTo.Position - trFrome.Position;
        float length = Vector3.Distance(trFrome.LocalPosition, trTo.LocalPosition) - Clearance;

        rect.LocalPosition = (trFrome.LocalPosition + trTo.LocalPosition) / 2;
        rect.Rotation = Quaternion.Facing(Vector3.UnitZ, way with { Z = 0 });
        rect.SizeDelta = new(mHight, MathF.Floor(length / TileLength) * TileLength);
    }

    protected override void OnStart() => Draw();
}
