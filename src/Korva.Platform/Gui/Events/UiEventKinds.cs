/*
 * Finds out which events a component type handles, and supplies the call that delivers each kind.
 * HandledBy inspects a type once by reflection and caches the resulting flags, while UiEvents.Send
 * takes its delegate from CallOf. A new kind needs a matching public "On" method in UiComponent
 * and an arm in CallOf.
 */
using System.Collections.Concurrent;

namespace Korva.Platform.Gui;

/// <summary>Ties the kinds of event to the methods of <see cref="UiComponent"/>.</summary>
static class UiEventKinds
{
    static readonly ConcurrentDictionary<Type, UiEventKind> Handled = [];

    /// <summary>
    /// A kind counts when its method is declared below UiComponent, which includes overrides
    /// inherited from a class between. Toggle's own OnClick and OnSubmit contribute 16 and 32768.
    /// Searching with UiPointer also finds the methods that take a UiEvent, its base class.
    /// </summary>
    public static UiEventKind HandledBy(Type type) => Handled.GetOrAdd(type, static type => Enum.GetValues<UiEventKind>()
        .Where(kind => type.GetMethod($"On{kind}", [typeof(UiPointer)])!.DeclaringType != typeof(UiComponent))
        .Aggregate(default(UiEventKind), (all, kind) => all | kind));

    /// <summary>
    /// The kinds from Enter to Scroll need a UiPointer as data, and a plain UiEvent fails the cast.
    /// Only single kinds are accepted: a combination of flags throws. The lambdas capture nothing,
    /// so they need no new delegate for each event.
    /// </summary>
    public static Action<UiComponent, UiEvent> CallOf(UiEventKind kind) => kind switch
    {
        UiEventKind.Enter => static (handler, data) => handler.OnEnter((UiPointer)data),
        UiEventKind.Exit => static (handler, data) => handler.OnExit((UiPointer)data),
        UiEventKind.Press => static (handler, data) => handler.OnPress((UiPointer)data),
        UiEventKind.Release => static (handler, data) => handler.OnRelease((UiPointer)data),
        UiEventKind.Click => static (handler, data) => handler.OnClick((UiPointer)data),
        UiEventKind.DragPrepare => static (handler, data) => handler.OnDragPrepare((UiPointer)data),
        UiEventKind.DragBegin => static (handler, data) => handler.OnDragBegin((UiPointer)data),
        UiEventKind.Drag => static (handler, data) => handler.OnDrag((UiPointer)data),
        UiEventKind.DragEnd => static (handler, data) => handler.OnDragEnd((UiPointer)data),
        UiEventKind.Drop => static (handler, data) => handler.OnDrop((UiPointer)data),
        UiEventKind.Scroll => static (handler, data) => handler.OnScroll((UiPointer)data),
        UiEventKind.Select => static (handler, data) => handler.OnSelect(data),
        UiEventKind.Deselect => static (handler, data) => handler.OnDeselect(data),
        UiEventKind.SelectedUpdate => static (handler, data) => handler.OnSelectedUpdate(data),
        UiEventKind.Move => static (handler, data) => handler.OnMove(data),
        UiEventKind.Submit => static (handler, data) => handler.OnSubmit(data),
        UiEventKind.Cancel => static (handler, data) => handler.OnCancel(data),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
