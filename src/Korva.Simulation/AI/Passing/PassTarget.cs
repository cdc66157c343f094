namespace Korva.Engine;

/// <summary>A proposed pass. A negative whole score is the reason why it is a bad one.</summary>
public readonly record struct PassTarget(
    Player targetAthlete, Vector2 targetPosition, string type, bool isLeadPass = false, bool isCrossLow = false, float score = 0);
