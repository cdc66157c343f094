namespace Korva.Engine;

/// <summary>What the ball carrier has chosen to do: dribble, pass or shoot.</summary>
public sealed class DPSAction(string _name) : OutputAction(_name);
