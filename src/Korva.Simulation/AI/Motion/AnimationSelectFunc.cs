namespace Korva.Engine;

/// <summary>Whether a clip suits a footballer. He is passed in so that a filter can be static and allocate nothing.</summary>
public delegate bool AnimationSelectFunc(Player player, RawData clip);
