namespace Korva.Engine;

// Whom he marks, covers, closes down or fills in against, and who does so against him. Each link is kept from both ends.
public sealed partial class Positioning
{
    readonly List<Player> markers = [], coveredBy = [];
    Player? covering, fillingIn;

    public Player? marking { get; private set; }

    public Player? closing { get; private set; }

    public Player? closedBy { get; private set; }

    public Player? filledInBy { get; private set; }

    public IReadOnlyList<Player> markedBy => markers;

    public void setMark(Player? enemy)
    {
        marking?.positioning.markers.Remove(player);
        marking = enemy;
        enemy?.positioning.markers.Add(player);
    }

    void setCover(Player? enemy)
    {
        covering?.positioning.coveredBy.Remove(player);
        covering = enemy;
        enemy?.positioning.coveredBy.Add(player);
    }

    /// <summary>One man closes down an opponent: whoever did it before is released.</summary>
    public void setClosingDown(Player? enemy)
    {
        closing?.positioning.closedBy = null;
        enemy?.positioning.closedBy?.positioning.closing = null;
        closing = enemy;
        enemy?.positioning.closedBy = player;
    }

    /// <summary>One man fills in against an opponent: whoever did it before is released.</summary>
    void setFillingIn(Player? enemy)
    {
        fillingIn?.positioning.filledInBy = null;
        enemy?.positioning.filledInBy?.positioning.fillingIn = null;
        fillingIn = enemy;
        enemy?.positioning.filledInBy = player;
    }

    /// <summary>He lets go of the man he marks and the man he covers.</summary>
    public void leavePost()
    {
        setMark(null);
        setCover(null);
    }

    bool isNotMarked() => markers.Count == 0;

    bool isNotCovered() => coveredBy.Count == 0;

    bool isMarkedBy(Player marker) => markers.Contains(marker);

    bool isCoveredBy(Player cover) => coveredBy.Contains(cover);

    bool isOnlyMarkedBy(Player marker) => markers is [var only] && only == marker;

    bool isOnlyCoveredBy(Player cover) => coveredBy is [var only] && only == cover;

    /// <summary>How far his nearest marker is, leaving one out; the largest float when nobody else marks him.</summary>
    float nearestMarkDistanceExcept(Player? except)
    {
        float nearest = float.MaxValue;
        foreach (var marker in markers)
        {
            if (marker != except)
                nearest = MathF.Min(nearest, ZMath.dist(player.Position, marker.Position));
        }

        return nearest;
    }

    /// <summary>The largest float when nobody marks him.</summary>
    float nearestMarkSqrDistance()
    {
        float nearest = float.MaxValue;
        foreach (var marker in markers)
            nearest = MathF.Min(nearest, ZMath.sqrdist(player.Position, marker.Position));
        return nearest;
    }
}
