/*
 * Reads the mouse, the touches and then the keyboard in the input phase of each frame, and sends
 * what happened to the components concerned. Each pointer tracks its own hover, press and drag in
 * a UiPointer, while keys go to the selected object. HandlerOf climbs the parents to find a
 * receiver; Send then delivers to that one object without climbing. Pointers come first, so keys
 * of the same frame already reach an object that a press has just selected.
 */
using Korva.Platform.Input;

namespace Korva.Platform.Gui;

/// <summary>Turns each frame's input into the events of <see cref="UiComponent"/>, and keeps the selection.</summary>
public sealed class UiEvents
{
    readonly UiPointer mouse = new();
    /// <summary>
    /// One pointer for each finger on the screen, dropped when its touch is over.
    /// </summary>
    readonly Dictionary<int, UiPointer> fingers = [];
    readonly UiEvent keys = new();
    /// <summary>
    /// May hold an object that has become inactive; Selected filters that out.
    /// </summary>
    SceneObject? selected;

    public UiEvents() => World.On(FramePhase.Input, () =>
    {
        FollowMouse();
        FollowFingers();
        FollowKeys();
    });

    /// <summary>The object that the keyboard talks to.</summary>
    public static SceneObject? Selected => World.Service<UiEvents>().selected is { IsActive: true } target ? target : null;

    /// <summary>Whether the mouse or a finger is over the object, or over one below it.</summary>
    public static bool IsUnderPointer(SceneObject target)
    {
        var events = World.Service<UiEvents>();
        foreach (var finger in events.fingers.Values)
        {
            if (finger.Over?.IsWithin(target) == true)
                return true;
        }
        return events.mouse.Over?.IsWithin(target) == true;
    }

    /// <param name="cause">The pointer, when a press is the reason.</param>
    public static void Select(SceneObject? target, UiEvent? cause = null)
    {
        var events = World.Service<UiEvents>();
        var former = events.selected;
        if (former == target)
            return;
        // Stored before Deselect is sent, so its handlers already see the new selection.
        events.selected = target;
        Send(former, UiEventKind.Deselect, cause ?? events.keys);
        // A Deselect handler may have selected something else. That inner call has sent its own
        // Select, so this one must not follow for a target that is no longer selected.
        if (events.selected == target)
            Send(target, UiEventKind.Select, cause ?? events.keys);
    }

    /// <summary>The nearest object, from this one upwards, with a running component that handles any of these events.</summary>
    public static SceneObject? HandlerOf(SceneObject? target, UiEventKind kinds)
    {
        for (; target is not null; target = target.Parent)
        {
            foreach (var component in target.Components)
            {
                if (Handles(component, kinds))
                    return target;
            }
        }
        return null;
    }

    /// <summary>Gives an event to every running component of this very object that handles it.</summary>
    public static void Send(SceneObject? target, UiEventKind kind, UiEvent data)
    {
        if (!target.IsAlive())
            return;
        // The handlers are collected first, because a call may add or remove components while the
        // object's list is being walked.
        using var scratch = Scratch<UiComponent>.Borrow(out var handlers);
        foreach (var component in target.Components)
        {
            if (Handles(component, kind))
                handlers.Add((UiComponent)component);
        }
        foreach (var handler in handlers)
        {
            // An earlier handler may have destroyed this one.
            if (!handler.IsDestroyed)
                Log.Guard((Call: UiEventKinds.CallOf(kind), handler, data), static send => send.Call(send.handler, send.data));
        }
    }

    static bool Handles(Component component, UiEventKind kinds) =>
        component is UiComponent { IsRunning: true } handler && (handler.Handles & kinds) != 0;

    void FollowMouse()
    {
        // The position comes before the buttons, so a press lands on what is under the mouse now.
        // Press precedes Release, so both can happen in one frame and still make a click.
        mouse.MoveTo(Mouse.Position, Mouse.Delta);
        mouse.Turn(Mouse.Wheel);
        if (Mouse.WasPressed())
            mouse.Press();
        if (Mouse.WasReleased())
            mouse.Release();
    }

    void FollowFingers()
    {
        foreach (var touch in Touches.Real)
        {
            if (!fingers.TryGetValue(touch.Finger, out var finger))
                fingers[touch.Finger] = finger = new() { Finger = touch.Finger };
            finger.MoveTo(touch.Position, touch.Delta);
            if (touch.Phase == TouchPhase.Began)
                finger.Press();
            if (!touch.IsOver)
                continue;
            finger.Release(isCancelled: touch.Phase == TouchPhase.Cancelled);
            // Must follow Release, which needs the object under the finger to decide on click and
            // drop. Hovering over nothing then sends the Exit events.
            finger.Hover(null);
            fingers.Remove(touch.Finger);
        }
    }

    void FollowKeys()
    {
        // Forgets an object that has become inactive, so it does not regain the selection when it
        // is active again.
        selected = Selected;
        // The event object is reused, so last frame's answer has to be cleared.
        keys.IsUsed = false;
        Send(selected, UiEventKind.SelectedUpdate, keys);
        if (keys.IsUsed)
            return;

        foreach (var stroke in Keyboard.Strokes)
        {
            keys.Direction = DirectionOf(stroke.Key);
            // Selected is read anew for each stroke, since the one before may have moved the
            // selection. Two arrow strokes in a frame can thus take two steps.
            if (keys.Direction != Vector2.Zero)
                Send(Selected, UiEventKind.Move, keys);
            else if (stroke.Key == Key.Tab)
                Control.SelectNext(backwards: stroke.Shift);
        }
        if (Keyboard.WasPressed(Key.Enter) || Keyboard.WasPressed(Key.Space))
            Send(Selected, UiEventKind.Submit, keys);
        // Cancel goes to the nearest handler upwards, so a parent can answer for the selected
        // object; Move and Submit reach only the object itself.
        if (Keyboard.WasPressed(Key.Escape))
            Send(HandlerOf(Selected, UiEventKind.Cancel), UiEventKind.Cancel, keys);
    }

    static Vector2 DirectionOf(Key key) => key switch
    {
        Key.Left => -Vector2.UnitX,
        Key.Right => Vector2.UnitX,
        Key.Down => -Vector2.UnitY,
        Key.Up => Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
