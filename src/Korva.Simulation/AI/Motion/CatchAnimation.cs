namespace Korva.Engine;

/// <summary>How a pass will be taken: the clip, its kind and, for a first-time pass, the pass to play.</summary>
public sealed record CatchAnimation(RawData animation, string type, DPSAction? passAction = null);
