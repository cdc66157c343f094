namespace Korva.Engine;

/// <summary>Open play.</summary>
public sealed class MatchState_NormalPlayOn : MatchState_Base;
