namespace Korva.Client.UI.Widgets;

/// <summary>
/// Passes an inner view's drags on to the views around it, and reports those that ran along the inner view's own axis.
/// </summary>
public sealed class NestedDrag : UiComponent
{
    public ScrollView? anotherScrollRect;
    public RecyclingList? list;
    public RecyclingGrid? grid;
    public Slider? slider;
    public bool thisIsUpAndDown = true;

    /// <summary>The drag went up or left.</summary>
    public Signal event1 = new();

    /// <summary>The drag went down or right.</summary>
    public Signal event2 = new();

    UiComponent[] outerViews = [];
    Direction dragDirection;
    bool isAvoid;

    public override void OnDragBegin(UiPointer pointer)
    {
        UiComponent?[] candidates = [anotherScrollRect, list?.Scroll, list, grid?.Scroll];
        outerViews = [.. candidates.OfType<UiComponent>().Distinct()];
        foreach (var view in outerViews)
            view.OnDragBegin(pointer);
        dragDirection = DirectionOf(pointer.Delta);
    }

    public override void OnDrag(UiPointer pointer)
    {
        foreach (var view in outerViews)
            view.OnDrag(pointer);
        slider?.OnDrag(pointer);
        isAvoid = thisIsUpAndDown == (dragDirection is Direction.Up or Direction.Down);
    }

    public override void OnDragEnd(UiPointer pointer)
    {
        foreach (var view in outerViews)
            view.OnDragEnd(pointer);
        anotherScrollRect?.Enabled = true;
        if (isAvoid)
            (dragDirection is Direction.Up or Direction.Left ? event1 : event2).Raise();
    }

    // Degrees clockwise from straight up. The sideways sectors are the narrower ones.
    static Direction DirectionOf(Vector2 delta) => Scalar.Wrap(MathF.Atan2(delta.X, delta.Y) * Scalar.RadiansToDegrees, 360) switch
    {
        < 65 or >= 295 => Direction.Up,
        < 115 => Direction.Right,
        < 245 => Direction.Down,
        _ => Direction.Left,
    };
}
