namespace Korva.Platform.Gui;

public partial class ScrollView
{
    /// <summary>In units a second; anything slower stops.</summary>
    const float SlowestSpeed = 5;

    /// <summary>How quickly, per second, the drag's speed is taken up and a wheel step is carried out.</summary>
    const float SpeedUptake = 15, WheelUptake = 20;

    const float Stretchiness = 0.55f;

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity = 0.1f;

    public bool HasInertia = true;

    /// <summary>The share of its speed that gliding content keeps after a second.</summary>
    public float Deceleration = 0.135f;

    /// <summary>Units to a notch.</summary>
    public float WheelStep = 160;

    Vector2 lastPointer, dragged, wheelLeft;

    /// <summary>How far the pointer has taken the content past its ends, before the stretch is eased.</summary>
    Vector2 overdrawn;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>A turn of the wheel is still being carried out.</summary>
    internal bool IsWheeling => wheelLeft != Vector2.Zero;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMoving() => Velocity = wheelLeft = Vector2.Zero;

    public override void OnDragPrepare(UiPointer pointer) => StopMoving();

    public override void OnDragBegin(UiPointer pointer)
    {
        IsDragging = IsRunning && Content.IsAlive() && View.TryScreenToLocal(pointer.Position - pointer.Delta, out lastPointer);
        dragged = overdrawn = Vector2.Zero;
    }

    // The content follows by steps, not from where the drag began, so a recycling list may shift it meanwhile.
    public override void OnDrag(UiPointer pointer)
    {
        if (!IsDragging || !Content.IsAlive() || !View.TryScreenToLocal(pointer.Position, out var local))
            return;
        var step = (local - lastPointer) * Axes;
        lastPointer = local;

        var excess = -StepIntoBounds(Vector2.Zero);
        if (Vector2.Distance(excess, Stretched(overdrawn)) > 0.5f)
            overdrawn = Unstretched(excess);
        step += overdrawn - excess;
        overdrawn = -StepIntoBounds(step);
        step += Stretched(overdrawn) - overdrawn;
        Content.AnchoredPosition += step;
        dragged += step;
    }

    public override void OnDragEnd(UiPointer pointer) => IsDragging = false;

    /// <summary>A view that only scrolls sideways takes the ordinary wheel too, unless a view around it wants that.</summary>
    public override void OnScroll(UiPointer pointer)
    {
        var notches = -pointer.Scroll;
        if (Horizontal && !Vertical && notches.X == 0)
        {
            if (Object.Parent?.GetAbove<ScrollView>() is { IsRunning: true, Vertical: true } outer)
            {
                outer.OnScroll(pointer);
                return;
            }
            notches = new(pointer.Scroll.Y, 0);
        }
        (Velocity, wheelLeft) = (Vector2.Zero, wheelLeft + notches * Axes * WheelStep);
    }

    /// <summary>What would have to be added to this step of the content for it to cover the viewport.</summary>
    Vector2 StepIntoBounds(Vector2 step)
    {
        if (Edges == ScrollEdges.Free)
            return Vector2.Zero;
        var (box, view) = (ContentBox, View.Area);
        var back = Vector2.Min(view.Min - box.Min - step, Vector2.Zero) + Vector2.Max(view.Max - box.Max - step, Vector2.Zero);
        return new Vector2(MathF.Abs(back.X) < 0.001f ? 0 : back.X, MathF.Abs(back.Y) < 0.001f ? 0 : back.Y) * Axes;
    }

    Vector2 Stretched(Vector2 pull) => Edges == ScrollEdges.Elastic
        ? pull * Stretchiness / (Vector2.Abs(pull) * Stretchiness / Vector2.Max(View.Size, Vector2.One) + Vector2.One)
        : Vector2.Zero;

    Vector2 Unstretched(Vector2 stretch) =>
        stretch / Stretchiness / Vector2.Max(Vector2.One - Vector2.Abs(stretch) / Vector2.Max(View.Size, Vector2.One), new(0.01f));

    void Glide(float seconds)
    {
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            Velocity = HasInertia ? Vector2.Mix(Velocity, dragged / seconds, seconds * SpeedUptake) : Vector2.Zero;
            dragged = Vector2.Zero;
            return;
        }

        FollowWheel(seconds);
        var back = StepIntoBounds(Vector2.Zero);
        var step = new Vector2(GlideAlong(Axis.Horizontal, back.X, seconds), GlideAlong(Axis.Vertical, back.Y, seconds));
        if (Edges == ScrollEdges.Clamped && StepIntoBounds(step) is var stop && stop != Vector2.Zero)
            (step, Velocity) = (step + stop, new(stop.X == 0 ? Velocity.X : 0, stop.Y == 0 ? Velocity.Y : 0));
        Content!.AnchoredPosition += step;
    }

    float GlideAlong(Axis axis, float back, float seconds)
    {
        float speed = Velocity.Along(axis), step;
        if (Edges == ScrollEdges.Elastic && back != 0)
        {
            step = Damping.Smooth(0, back, ref speed, Elasticity, float.MaxValue, seconds);
            if (MathF.Abs(back - step) < 0.25f)
                (step, speed) = (back, 0);
        }
        else
        {
            speed = HasInertia && MathF.Abs(speed) > SlowestSpeed ? speed * MathF.Pow(Deceleration, seconds) : 0;
            step = speed * seconds;
        }
        Velocity = Velocity.With(axis, speed);
        return step;
    }

    // The wheel stops at the ends: only a drag overdraws.
    void FollowWheel(float seconds)
    {
        if (wheelLeft == Vector2.Zero)
            return;
        wheelLeft += StepIntoBounds(wheelLeft);
        var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelUptake * seconds));
        Content!.AnchoredPosition += step;
        wheelLeft -= step;
    }
}
