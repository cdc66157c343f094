/*
 * Sweeps one cross-section along each of the eight stands and adds walls, roof, spectators,
 * adverts, lit boxes and floodlights to four models. Build sets the current stand and gives the
 * models its place and cutaway before it calls the other methods, which all read that stand and
 * work in its own space. Points of the section are paired as depth and height, and At turns them
 * into positions. Widths come from HalfSpanAt, which grows with depth, so that neighbouring stands
 * meet at the corners without a gap.
 */
using System.Numerics;
using Korva.Platform.Maths;

namespace Korva.Dev.Stadium;

/// <summary>Builds the stands: two tiers of spectators with boxes between them, under a roof that carries the floodlights.</summary>
sealed class Stands(Model structure, Model crowd, Model boards, Model glows)
{
    // The cross-section, as (metres back, metres up).
    static readonly Vector2 Foot = new(0, 0), LowerFront = new(0, Bowl.WallHeight), LowerBack = new(14, 10.4f);
    /// <summary>
    /// The balcony begins 1.5 metres in front of the lower tier's back and so overhangs it.
    /// </summary>
    static readonly Vector2 BoxesTop = new(14, 12.2f), BalconyFoot = new(12.5f, 12.2f), UpperFront = new(12.5f, 13.5f);
    static readonly Vector2 UpperBack = new(24, 21), Eaves = new(24, 22.6f), RoofLip = new(9, 24.4f), RoofTop = new(9, 25.5f);
    static readonly Vector2 RoofBack = new(25, 23.4f);

    static readonly Color Navy = Color.Parse("#121C38"), Shade = Color.Parse("#0B1124"), Steel = Color.Parse("#8C9BBD");
    static readonly Color Canopy = Color.Parse("#3A4870"), Lamp = Color.Parse("#FFFBEA"), Warm = Color.Parse("#FFDC96");
    static readonly Color Ember = new(1, 0.7f, 0.5f);

    Bowl stand = null!;

    public void Build()
    {
        foreach (var next in Bowl.Stands)
        {
            stand = next;
            foreach (var model in (Model[])[structure, crowd, boards, glows])
                (model.Place, model.Cutaway) = (stand.Place, stand.Cutaway);
            AddShell();
            AddTier(LowerFront, LowerBack, front: 0.84f, back: 0.58f, shift: 0.5f);
            AddTier(UpperFront, UpperBack, front: 0.7f, back: 0.36f, shift: 0.5f + stand.Left.X % 2);
            AddRibbon(Foot + new Vector2(0, 1.6f), height: 1.1f, light: 0.7f);
            AddRibbon(BalconyFoot + new Vector2(0, 0.1f), height: 1.1f, light: 1);
            AddBoxes();
            AddRoofWork();
        }
    }

    /// <summary>
    /// The section's X is depth and becomes z; its Y is height.
    /// </summary>
    static Vector3 At(float along, Vector2 section) => new(along, section.Y, section.X);

    void AddShell()
    {
        (Vector2 From, Vector2 To, Color Bottom, Color Top)[] bands =
        [
            (Foot, LowerFront, Shade, Navy), (LowerBack, BoxesTop, Navy, Shade), (BoxesTop, BalconyFoot, Shade, Shade),
            (BalconyFoot, UpperFront, Navy, Navy), (UpperBack, Eaves, Navy, Shade), (Eaves, RoofLip, Shade, Canopy),
            (RoofLip, RoofTop, Steel, Color.Parse("#C9D3EA")), (RoofTop, RoofBack, Steel, Canopy),
        ];
        // The slopes of the two tiers are left out, as AddTier covers them. The direction from one
        // point to the next decides which side is the front: back to front under the roof makes it
        // face down, front to back on top makes it face up.
        foreach (var (from, to, bottom, top) in bands)
        {
            float near = stand.HalfSpanAt(from.X), far = stand.HalfSpanAt(to.X);
            structure.Face(At(-near, from), At(-far, to), At(far, to), At(near, from), bottom, top);
        }
    }

    void AddTier(Vector2 from, Vector2 to, float front, float back, float shift)
    {
        var band = Crowd.Band(isPartisan: stand.IsEnd);
        crowd.Grid(1, 1, (right, up) =>
        {
            var section = Vector2.Lerp(from, to, up);
            float along = (right * 2 - 1) * stand.HalfSpanAt(section.X);
            var light = Color.Mix(new(0.1f, 0.16f, 0.36f), Color.White, Scalar.Mix(front, back, up));
            // Across, the picture is measured in metres, so the wider back row shows more people
            // and not broader ones. A shift of 0.5 puts the border between the red and the blue
            // block at the stand's middle.
            return crowd.Corner(At(along, section), light, new(along / Crowd.Metres + shift, band.Min.Y + band.Height * up));
        });
    }

    void AddRibbon(Vector2 foot, float height, float light)
    {
        float half = stand.HalfSpanAt(foot.X);
        // Five centimetres in front of the wall, so that the two do not share a plane.
        Adverts.Row(boards, At(-half, foot - new Vector2(0.05f, 0)), 2 * half, height, Adverts.House, light);
    }

    void AddBoxes()
    {
        // Seeded anew for each stand, so the lights follow the same sequence in all of them.
        var random = new Random(3);
        foreach (float along in Bays(LowerBack, 3.6f))
        {
            var glow = Color.Mix(Canopy, Warm, random.Between(0.45f, 1));
            // Three panes of 1 metre, 1.1 apart, reach from -1.6 to 1.6 about the bay's middle,
            // which leaves some 0.4 metres of wall between bays.
            Vector3 corner = At(along - 1.6f, LowerBack + new Vector2(-0.05f, 0.45f)), pane = new(1, 0, 0), up = new(0, 1.15f, 0);
            for (int i = 0; i < 3; i++, corner += pane * 1.1f)
                structure.Face(corner, corner + up, corner + up + pane, corner + pane, Color.Mix(Navy, glow * Ember, 0.6f), glow);
        }
    }

    void AddRoofWork()
    {
        const float GlowSize = 11;
        foreach (float along in Bays(RoofLip, 10))
        {
            var drop = new Vector3(0, -0.15f, 0);
            // Ribs hang 15 centimetres below the roof's underside, or they would lie in it.
            Vector3 back = At(along, Eaves) + drop, lip = At(along, RoofLip) + drop, rib = new(0.22f, 0, 0);
            structure.Face(back - rib, lip - rib, lip + rib, back + rib, Canopy, Steel);

            var bank = At(along, RoofLip + new Vector2(-0.3f, 0.2f));
            structure.Sheet(bank + new Vector3(-2.1f, -0.85f, 0.1f), new(4.2f, 0, 0), new(0, 1.7f, 0), Shade);
            for (int i = 0; i < 3; i++)
                structure.Sheet(bank + new Vector3(i * 1.3f - 1.85f, -0.6f, 0), new(1.1f, 0, 0), new(0, 1.2f, 0), Lamp);
            // Centred on the lamps and 0.4 metres in front of them, so that they do not cut
            // through the glow.
            glows.Sheet(bank - new Vector3(GlowSize / 2, GlowSize * 0.4f, 0.4f), new(GlowSize, 0, 0), new(0, GlowSize * 0.8f, 0), Lamp);
        }
    }

    /// <summary>The middles of equal bays of about this width.</summary>
    IEnumerable<float> Bays(Vector2 section, float width)
    {
        // The width is only a wish: a whole number of bays is stretched to fill the span. A corner
        // stand is about 17.4 metres wide at the roof's lip, so bays of 10 give round(1.74) = 2,
        // with middles at -4.3 and 4.3. A count of zero yields nothing.
        float half = stand.HalfSpanAt(section.X);
        int count = (int)MathF.Round(2 * half / width);
        return Enumerable.Range(0, count).Select(i => half * ((2 * i + 1f) / count - 1));
    }
}
