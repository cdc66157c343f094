namespace Korva.Engine;

/// <summary>A clip that would take the carrier past an opponent, with the table row that admitted it.</summary>
public readonly record struct CandidateBreakThroughAnimation(RawData animation, BreakThroughAnimationData config);
