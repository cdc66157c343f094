namespace Korva.Platform.Gui;

/// <summary>A control with a handle that runs the length of its parent.</summary>
public abstract class TrackControl : Control
{
    private protected const float KeyStep = 0.1f;

    public Direction Direction;
    public UiRect? Handle;
    public Signal<float> Changed = new();

    /// <summary>From the pointer to the middle of the handle, as a share of the handle's travel.</summary>
    float grip;

    public Axis Axis => Direction < Direction.Up ? Axis.Horizontal : Axis.Vertical;

    /// <summary>The value as a share of its range.</summary>
    public abstract float Share { get; set; }

    private protected override bool HoldsPress => true;

    /// <summary>The share of the track that the handle spans.</summary>
    private protected virtual float HandleShare => 0;

    private protected virtual UiRect Track => Handle?.Parent as UiRect ?? Rect;

    private protected virtual float ShareOfKeyStep => KeyStep;

    bool IsReversed => Direction is Direction.Left or Direction.Down;

    public override void OnPress(UiPointer pointer)
    {
        base.OnPress(pointer);
        bool isOnHandle = Handle.IsAlive() && Handle.ContainsScreenPoint(pointer.Position);
        grip = isOnHandle && ShareAt(pointer.Position) is { } share ? Share - share : 0;
        if (!isOnHandle)
            OnDrag(pointer);
    }

    public override void OnRelease(UiPointer pointer)
    {
        base.OnRelease(pointer);
        grip = 0;
    }

    public override void OnDragPrepare(UiPointer pointer) => pointer.WaitsForThreshold = false;

    public override void OnDrag(UiPointer pointer)
    {
        if (CanInteract && ShareAt(pointer.Position) is { } share)
            Share = Scalar.Clamp01(share + grip);
    }

    public override void OnMove(UiEvent data)
    {
        float steps = data.Direction.Along(Axis);
        if (steps == 0)
            base.OnMove(data);
        else if (IsReachable)
            Share = Scalar.Clamp01(Share + (IsReversed ? -steps : steps) * ShareOfKeyStep);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PlaceParts();
    }

    private protected virtual void PlaceParts()
    {
        float start = Share * (1 - HandleShare);
        Span(Handle, start, start + HandleShare);
    }

    /// <summary>Anchors a part between two shares of the track, counted in the control's direction.</summary>
    private protected void Span(UiRect? part, float from, float to) =>
        part.IfAlive()?.SetAnchors(Axis, IsReversed ? 1 - to : from, IsReversed ? 1 - from : to);

    float? ShareAt(Vector2 screenPoint)
    {
        var track = Track;
        float length = track.Size.Along(Axis), travel = length * (1 - HandleShare);
        if (travel <= 0 || !track.TryScreenToLocal(screenPoint, out var local))
            return null;
        float share = ((local - track.Area.Min).Along(Axis) - length * HandleShare / 2) / travel;
        return IsReversed ? 1 - share : share;
    }
}
