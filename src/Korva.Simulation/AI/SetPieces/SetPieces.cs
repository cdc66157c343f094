namespace Korva.Engine;

/// <summary>
/// The restart that a footballer is to take. A restart, or the man who starts a kick-off, gives the order; it waits until he has
/// the ball, and his behaviour tree takes it up once.
/// </summary>
public sealed class SetPieces
{
    /// <summary>The <see cref="Restart"/> that he is to take, or <see cref="Restart.None"/>.</summary>
    public string upComingAction { get; private set; } = Restart.None;

    public void order(string restart) => upComingAction = restart;

    /// <summary>Whether he has the order to take this restart. Taking it up uses the order up.</summary>
    public bool takeOrder(string restart)
    {
        if (upComingAction != restart)
            return false;

        upComingAction = Restart.None;
        return true;
    }
}
