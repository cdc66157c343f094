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

    /// <summary>Each value is the angle, in degrees clockwise from straight up, at which its sector starts.</summary>
    public enum Direction
    {
        Left = 245,
        Right = 65,
        Up = 295,
        Down = 115,
    }

    UiComponent[] outerViews = [];
    Direction dragDirection;
    bool isAvoid;

    /// <summary>Of the drag's start, in degrees clockwise from straight up.</summary>
    float angle;

    public override void OnDragBegin(UiPointer pointer)
    {
        UiComponent?[] candidates = [anotherScrollRect, list?.Scroll, list, grid?.Scroll];
        outerViews = [.. candidates.OfType<UiComponent>().Distinct()];
        foreach (var view in outerViews)
            view.OnDragBegin(pointer);
        angle = Scalar.Wrap(MathF.Atan2(pointer.Delta.X, pointer.Delta.Y) * Scalar.RadiansToDegrees, 360);
        dragDirection = DirectionOf(angle);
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
    static Direction DirectionOf(float angle) => angle switch
    {
        < (float)Direction.Right or >= (float)Direction.Up => Direction.Up,
        < (float)Direction.Down => Direction.Right,
        < (float)Direction.Left => Direction.Down,
        _ => Direction.Left,
    };
}
