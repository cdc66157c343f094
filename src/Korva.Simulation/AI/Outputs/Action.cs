namespace Korva.Engine;

/// <summary>What a footballer or the ball is about: the base of a published action and of the ball's appointments.</summary>
public abstract class Action
{
}
