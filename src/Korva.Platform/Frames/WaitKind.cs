/*
 * Selects how FrameTask tests a wait; Frame must stay zero, since Wait.Frame is default.
 */
namespace Korva.Platform.Frames;

enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    Steps,
    Operation,
    Condition,
}
