namespace Korva.Engine;

/// <summary>What a pass is played with.</summary>
public enum PassBodyPartType
{
    foot = 1,
    hand,
    head,
}
