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
        angle = pointer.Delta.X > 0 ? FromUp(pointer.Delta) : 360 - FromUp(pointer.Delta);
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
        if (anotherScrollRect is not null)
        {
            anotherScrollRect.OnDragEnd(pointer);
            anotherScrollRect.Enabled = true;
        }
        foreach (var view in outerViews)
        {
            if (view != anotherScrollRect)
                view.OnDragEnd(pointer);
        }
        if (isAvoid)
            (dragDirection is Direction.Up or Direction.Left ? event1 : event2).Raise();
    }

    /// <summary>The angle between a step and straight up, in degrees from 0 to 180; a step of nothing is straight up.</summary>
    static float FromUp(Vector2 step) =>
        step == Vector2.Zero ? 0 : MathF.Acos(Math.Clamp(step.Y / step.Length(), -1, 1)) * Scalar.RadiansToDegrees;

    // Degrees clockwise from straight up. The sideways sectors are the narrower ones.
    static Direction DirectionOf(float angle) => angle switch
    {
        < (float)Direction.Right or >= (float)Direction.Up => Direction.Up,
        < (float)Direction.Down => Direction.Right,
        < (float)Direction.Left => Direction.Down,
        _ => Direction.Left,
    };
}
