/*
 * Turns the position and button of one pointer into hover, press, click, drag and drop events.
 * UiEvents calls MoveTo first in each frame, then Press or Release when they occur. Press chooses
 * the objects that may get the click and the drag, BeginDrag may take the press away again, and
 * Release ends it all.
 */
using Korva.Platform.Rendering;
using static Korva.Platform.Gui.UiEvents;

namespace Korva.Platform.Gui;

public sealed partial class UiPointer
{
    /// <summary>In pixels: how far a press may wander and still be a click.</summary>
    const float DragThreshold = 8;

    const float DoubleClickSeconds = 0.4f;

    /// <summary>The object under the pointer and all above it.</summary>
    readonly List<SceneObject> entered = [];

    /// <summary>
    /// The object to click if the pointer is released over it; null once another object's drag has
    /// begun.
    /// </summary>
    SceneObject? clickable;
    /// <summary>
    /// The lowest value keeps the first press from counting as a repeat.
    /// </summary>
    float pressTime = float.MinValue;

    internal void MoveTo(Vector2 position, Vector2 delta)
    {
        (Position, Delta) = (position, delta);
        Hover(new Rect(Vector2.Zero, Screen.Size).Contains(position) ? Canvases.ObjectAt(position) : null);
        if (Dragged is null || delta == Vector2.Zero)
            return;
        // From a press at (100, 100), a move to (105, 105) is about 7.1 pixels and still no drag;
        // (106, 106) is about 8.5 and begins one. The first Drag follows DragBegin in the same
        // call.
        if (!IsDragging && (!WaitsForThreshold || Vector2.Distance(position, PressPosition) >= DragThreshold))
            BeginDrag();
        if (IsDragging)
            Send(Dragged, UiEventKind.Drag, this);
    }

    internal void Press()
    {
        // Must be worked out before the next line overwrites the time and place of the former
        // press. Each press is measured against the one before it, so three quick ones count 1, 2,
        // 3.
        bool isRepeat = Time.Real - pressTime < DoubleClickSeconds && Vector2.Distance(Position, PressPosition) < DragThreshold;
        (ClickCount, pressTime, PressPosition, WaitsForThreshold) = (isRepeat ? ClickCount + 1 : 1, Time.Real, Position, true);
        clickable = HandlerOf(Over, UiEventKind.Click);
        Pressed = HandlerOf(Over, UiEventKind.Press | UiEventKind.Release | UiEventKind.Click);
        // Looked up separately from the press: on a button in a draggable list, the button can be
        // pressed while the list owns the drag.
        Dragged = HandlerOf(Over, UiEventKind.Drag);

        // Where nothing handles Select this passes null, so a press on empty space clears the
        // selection.
        Select(HandlerOf(Over, UiEventKind.Select), this);
        Send(Pressed, UiEventKind.Press, this);
        // Comes after WaitsForThreshold was reset to true, so a handler can clear it for this
        // press.
        Send(Dragged, UiEventKind.DragPrepare, this);
    }

    /// <param name="isCancelled">The pointer was lost rather than lifted: nothing is clicked or dropped.</param>
    internal void Release(bool isCancelled = false)
    {
        Send(Pressed, UiEventKind.Release, this);
        // A click needs the same handler under the pointer at both ends. If both are null, Send
        // does nothing.
        if (!isCancelled && clickable == HandlerOf(Over, UiEventKind.Click))
            Send(clickable, UiEventKind.Click, this);
        if (IsDragging && !isCancelled)
            Send(HandlerOf(Over, UiEventKind.Drop), UiEventKind.Drop, this);
        if (IsDragging)
            Send(Dragged, UiEventKind.DragEnd, this);
        (Pressed, Dragged, clickable, IsDragging) = (null, null, null, false);
    }

    internal void Turn(Vector2 notches)
    {
        Scroll = notches;
        if (notches != Vector2.Zero)
            Send(HandlerOf(Over, UiEventKind.Scroll), UiEventKind.Scroll, this);
    }

    internal void Hover(SceneObject? over)
    {
        Over = over;
        using var formerScratch = Scratch<SceneObject>.Borrow(out var former);
        // Copied because entered is refilled below. Objects in both chains get neither Exit nor
        // Enter, so moving between two children leaves their parent entered.
        former.AddRange(entered);
        entered.Clear();
        for (var step = over; step is not null; step = step.Parent)
            entered.Add(step);

        Tell(former, entered, UiEventKind.Exit);
        Tell(entered, former, UiEventKind.Enter);
    }

    void Tell(List<SceneObject> targets, List<SceneObject> except, UiEventKind kind)
    {
        foreach (var target in targets)
        {
            if (!except.Contains(target))
                Send(target, kind, this);
        }
    }

    void BeginDrag()
    {
        IsDragging = true;
        // When another object owns the drag, the pressed one is released early and its click is
        // called off. An object that owns both keeps its press and can still be clicked.
        if (Pressed != Dragged)
        {
            Send(Pressed, UiEventKind.Release, this);
            Pressed = null;
        }
        if (clickable != Dragged)
            clickable = null;
        Send(Dragged, UiEventKind.DragBegin, this);
    }
}
