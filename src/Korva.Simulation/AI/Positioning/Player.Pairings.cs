namespace Korva.Engine;

public sealed partial class Player
{
    public void setMark(Player? enemy)
    {
        marking?.markedBy.Remove(this);
        marking = enemy;
        enemy?.markedBy.Add(this);
    }

    public void setCover(Player? enemy)
    {
        covering?.coveredBy.Remove(this);
        covering = enemy;
        enemy?.coveredBy.Add(this);
    }

    internal void leavePost()
    {
        setMark(null);
        setCover(null);
    }

    /// <summary>One man closes down an opponent: whoever did it before is released.</summary>
    public void setClosingDown(Player? enemy)
    {
        closing?.closedBy = null;
        enemy?.closedBy?.closing = null;
        closing = enemy;
        enemy?.closedBy = this;
    }

    /// <summary>One man fills in against an opponent: whoever did it before is released.</summary>
    public void setFillingIn(Player? enemy)
    {
        fillingIn?.filledInBy = null;
        enemy?.filledInBy?.fillingIn = null;
        fillingIn = enemy;
        enemy?.filledInBy = this;
    }

    bool isNotMarked() => markedBy.Count == 0;

    bool isOnlyMarkedBy(Player marker) => markedBy is [var only] && only == marker;

    /// <summary>The largest float when nobody marks him.</summary>
    float nearestMarkSqrDistance()
    {
        float nearest = float.MaxValue;
        foreach (var marker in markedBy)
            nearest = MathF.Min(nearest, ZMath.sqrdist(Position, marker.Position));
        return nearest;
    }
}
