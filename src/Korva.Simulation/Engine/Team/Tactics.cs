namespace Korva.Engine;

/// <summary>A side's tactics, as indices 0 to 4 into the tactics tables.</summary>
public struct Tactics
{
    /// <summary>The favoured lane: 1 left, 2 centre, 3 right.</summary>
    public int attackEmphasisDetail;

    public int attackMentality;
    public int attackRhythm;
    public int attackEmphasis;
    public int defenseMentality;
    public int passTactic;
}
