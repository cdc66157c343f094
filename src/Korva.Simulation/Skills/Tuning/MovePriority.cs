namespace Korva.Engine;

/// <summary>Whether facing or speed wins when a move cannot have both.</summary>
public enum MovePriority
{
    no = 0,
    toward = 1,
    speed = 2,
}
