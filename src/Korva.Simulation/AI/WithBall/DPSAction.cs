namespace Korva.Engine;

/// <summary>A dribble, pass or shot that the ball carrier weighs or has chosen.</summary>
public sealed class DPSAction(string _name) : OutputAction(_name);
