/*
 * Test components that write the pointer events they receive, as the object's name and the event,
 * into one list for tests to compare in order.
 */
using Korva.Platform.Gui;

namespace Korva.Platform.Tests.Gui;

/// <summary>Notes presses and clicks, and takes no drags.</summary>
public class Ear : UiComponent
{
    /// <summary>
    /// The list is a service of the current world, so notes from one world do not reach the next.
    /// </summary>
    public static List<string> Heard => World.Service<List<string>>();

    public override void OnEnter(UiPointer pointer) => Note("enter");

    public override void OnExit(UiPointer pointer) => Note("exit");

    public override void OnPress(UiPointer pointer) => Note("press");

    public override void OnRelease(UiPointer pointer) => Note("release");

    public override void OnClick(UiPointer pointer) => Note("click");

    public override void OnDrop(UiPointer pointer) => Note($"drop {pointer.Dragged?.Name}");

    protected void Note(string what) => Heard.Add($"{Name} {what}");

    /// <summary>Takes drags as well.</summary>
    public sealed class Dragger : Ear
    {
        public override void OnDragBegin(UiPointer pointer) => Note("begin");

        /// <summary>
        /// Noting nothing here keeps the list free of how many moves a drag takes.
        /// </summary>
        public override void OnDrag(UiPointer pointer) { }

        public override void OnDragEnd(UiPointer pointer) => Note("end");
    }
}
