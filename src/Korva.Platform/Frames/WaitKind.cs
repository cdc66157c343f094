namespace Korva.Platform.Frames;

enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Steps,
    Operation,
    Condition,
}
