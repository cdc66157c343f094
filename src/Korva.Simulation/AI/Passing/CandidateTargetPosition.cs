namespace Korva.Engine;

/// <summary>A point that a receiver could be played to; a lead point lies in space, on his run.</summary>
public readonly record struct CandidateTargetPosition(Player targetAthlete, Vector2 targetPosition, bool isLeadPass);
