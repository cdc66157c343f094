/*
 * Turns each frame's mouse state into a list of touches that lives on from frame to frame. Update
 * drops the touches that are over, then lets one gesture run: an existing pair goes to MovePair, a
 * single finger or a held left button to FollowLeftButton, and only an empty list can begin a
 * pair. Wheel notches add up in a field until a gesture uses or discards them.
 */
namespace Korva.Platform.Input;

/// <summary>Makes fingers of the mouse: the left button is one, the wheel pinches two about the pointer, and a right drag twists them.</summary>
sealed class TouchEmulator
{
    const float StartingReach = 150, ShortestReach = 10, LongestReach = 1000;
    const float SpreadPerNotch = 1.25f, RadiansPerPixel = 0.006f;

    float notches, reach, angle;
    Vector2 center;

    public List<Touch> Touches { get; } = [];

    public void Update(InputState input)
    {
        Touches.RemoveAll(static touch => touch.IsOver);
        notches += input.Wheel.Y;
        bool isTwisting = input.Buttons.IsHeld((int)MouseButton.Right);
        if (Touches.Count == 2)
            MovePair(isTwisting ? input.MouseDelta.X : 0, isTwisting);
        else if (Touches.Count == 1 || input.Buttons.IsHeld((int)MouseButton.Left))
            FollowLeftButton(input);
        else if (notches != 0 || isTwisting)
            BeginPair(input.MousePosition);
    }

    void FollowLeftButton(InputState input)
    {
        var phase = Touches.Count == 0 ? TouchPhase.Began
            : !input.Buttons.IsHeld((int)MouseButton.Left) ? TouchPhase.Ended
            : input.MouseDelta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved;
        // Scrolling during a left drag is thrown away, or it would start a pinch once the finger
        // is gone.
        notches = 0;
        Touches.Clear();
        Touches.Add(new(0, phase, input.MousePosition, phase == TouchPhase.Began ? Vector2.Zero : input.MouseDelta));
    }

    /// <summary>
    /// The notches that began the pair stay unspent here, so MovePair applies them in the next
    /// frame.
    /// </summary>
    void BeginPair(Vector2 pointer)
    {
        (center, reach, angle) = (pointer, StartingReach, 0);
        for (int finger = 0; finger < 2; finger++)
            Touches.Add(new(finger, TouchPhase.Began, PositionOf(finger)));
    }

    void MovePair(float dragged, bool isTwisting)
    {
        // The pair is cancelled, not lifted, so that it never counts as a tap.
        var phase = notches != 0 || dragged != 0 ? TouchPhase.Moved : isTwisting ? TouchPhase.Still : TouchPhase.Cancelled;
        // From the starting reach of 150, one notch up gives 187.5 and one notch down gives 120.
        reach = Math.Clamp(reach * MathF.Pow(SpreadPerNotch, notches), ShortestReach, LongestReach);
        angle += dragged * RadiansPerPixel;
        notches = 0;
        for (int finger = 0; finger < 2; finger++)
            Touches[finger] = new(finger, phase, PositionOf(finger), PositionOf(finger) - Touches[finger].Position);
    }

    Vector2 PositionOf(int finger) => center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (finger == 0 ? -reach : reach);
}
