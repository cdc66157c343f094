namespace Korva.Engine;

public static partial class Field
{
    public static Vector2 intersectPoint(Segment a, Segment b) => intersectPoint(a.s, a.e, b.s, b.e);

    /// <summary>Where the segment p1–p2 meets the segment p3–p4; zero when it does not.</summary>
    public static Vector2 intersectPoint(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4)
    {
        float d3 = ZMath.cross3(p1, p2, p3), d4 = ZMath.cross3(p1, p2, p4);
        int side3 = ZMath.sign(d3), side4 = ZMath.sign(d4);
        int side1 = ZMath.sign(ZMath.cross3(p3, p4, p1)), side2 = ZMath.sign(ZMath.cross3(p3, p4, p2));
        bool within1 = IsBetween(p1, p3, p4), within2 = IsBetween(p2, p3, p4);
        bool within3 = IsBetween(p3, p1, p2), within4 = IsBetween(p4, p1, p2);

        if (side3 == 0 && side4 == 0)
        {
            if (within3 && within4)
                return p3;
            if (within1 && within2)
                return p1;
            if (within1 || within2)
                return within3 ? p3 : within4 ? p4 : Vector2.zero;
            // Segments along one line that share no stretch by the tests above have no crossing. Only the tolerance lets
            // an end look as if it touched; the formula below would then divide by a near-zero difference of two
            // near-zero crosses and put the crossing anywhere on the line, or nowhere at all.
            return Vector2.zero;
        }

        bool straddle = side3 * side4 == -1 && side1 * side2 == -1;
        bool touch = side3 == 0 && within3 || side4 == 0 && within4 || side1 == 0 && within1 || side2 == 0 && within2;
        return straddle || touch ? p3 * d4 / (d4 - d3) - p4 * d3 / (d4 - d3) : Vector2.zero;
    }

    /// <summary>The segment's crossing of the boundary that is nearest to <paramref name="reference"/>; zero for none.</summary>
    public static Vector2 getIntersectPoint(Segment segment, Vector2 reference)
    {
        var nearest = Vector2.zero;
        float least = float.MaxValue;
        foreach (var line in bounds)
        {
            var crossing = intersectPoint(segment, line);
            float distance = ZMath.sqrdist(crossing, reference);
            if (crossing != Vector2.zero && ZMath.cmpf(distance, least) < 0)
                (nearest, least) = (crossing, distance);
        }
        return nearest;
    }

    static bool IsBetween(Vector2 point, Vector2 a, Vector2 b) => ZMath.sign(ZMath.dot3(point, a, b)) <= 0;
}
