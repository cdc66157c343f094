/*
 * Adds the pitch's surroundings to three models that the caller owns: solids to structure, adverts
 * to boards, and shadows and the dug-outs' panes to veils. Build is the way in and places one
 * piece after another. Each piece first calls MoveTo, which gives the three models the same place,
 * and then works in its own space, where the front faces -z. Shadows and people land wherever the
 * last MoveTo left the models, so the order of calls within a piece matters.
 */
using System.Numerics;
using Korva.Platform.Maths;
using Field = Korva.Engine.Field;

namespace Korva.Dev.Stadium;

/// <summary>Builds what stands between the lines and the stands: boards, corner flags, dug-outs, stewards and photographers.</summary>
sealed class Pitchside(Model structure, Model boards, Model veils)
{
    /// <summary>The boards behind the goals are where a wide shot bounces.</summary>
    const float EndBoards = 60, BoardHeight = 1.2f, SideBoards = 42;

    /// <summary>Half the gap in the far side's boards, for the dug-outs and the tunnel.</summary>
    const float BenchGap = 14;

    static readonly Color Dark = Color.Parse("#141B30"), Frame = Color.Parse("#DDE4F2"), Bib = Color.Parse("#E6F03A");
    static readonly Color[] Skins = [Color.Parse("#F0C29C"), Color.Parse("#D49A6C"), Color.Parse("#8A5A3A")];

    readonly Random random = new(5);

    public void Build()
    {
        // Stands may have left the cutaway of its last stand on the shared models. With a zero one
        // the dot product is 0 and never exceeds 1, so what follows shows for every camera.
        foreach (var model in (Model[])[structure, boards, veils])
            model.Cutaway = default;

        // The middle and length of the boards on either side of the gap: 36 and 44, so they run
        // from 14 to 58, as far as the unbroken boards opposite.
        const float Wing = (EndBoards + BenchGap) / 2 - 1, WingLength = EndBoards - BenchGap - 2;
        AddBoards(new(-SideBoards, 0, 0), -90, 2 * EndBoards - 4, skip: 2);
        AddBoards(new(SideBoards, 0, Wing), 90, WingLength, skip: 3);
        AddBoards(new(SideBoards, 0, -Wing), 90, WingLength, skip: 0);
        AddDugOut(8.2f, Color.Parse("#2468D8"));
        AddDugOut(-8.2f, Color.Parse("#D9303C"));
        AddTunnel();
        foreach (int end in (int[])[-1, 1])
        {
            AddFlag(new(-Field.halfWidth, 0, end * Field.halfLength));
            AddFlag(new(Field.halfWidth, 0, end * Field.halfLength));
            AddEndBoards(end);
            AddOnlookers(end);
        }
    }

    void MoveTo(Vector3 position, float yaw) => structure.Place = boards.Place = veils.Place = Model.At(position, yaw);

    /// <summary>
    /// Each long board is 42 - 2 - 5.5 = 34.5 metres and centred 22.75 from the middle, so it runs
    /// from 5.5 to 40 and leaves 11 metres for the dark one behind the goal.
    /// </summary>
    void AddEndBoards(int end)
    {
        const float Middle = 11, Length = SideBoards - 2 - Middle / 2;
        float yaw = end > 0 ? 0 : 180;
        AddBoards(new(-(Middle + Length) / 2, 0, end * EndBoards), yaw, Length, skip: 0);
        AddBoards(new((Middle + Length) / 2, 0, end * EndBoards), yaw, Length, skip: 4);

        // Dark, so that the keeper stands out; and without a back, so that a camera behind it sees the ball in the net.
        MoveTo(new(0, 0, end * EndBoards), yaw);
        Adverts.Row(boards, new(-Middle / 2, 0, 0), Middle, BoardHeight, Adverts.House, light: 0.32f);
    }

    void AddBoards(Vector3 middle, float yaw, float length, int skip)
    {
        const float Depth = 0.24f, Rim = 0.05f;
        foreach (float turn in (float[])[0, 180])
        {
            // The given middle lies on the front face. Moving back by half the depth puts the
            // origin inside the board, so that the half turn of the second pass yields the back
            // face.
            MoveTo(middle + Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, 0, Depth / 2), yaw + turn);
            Adverts.Row(boards, new(-length / 2, Rim, -Depth / 2), length, BoardHeight - Rim, Adverts.Brands, turn == 0 ? 1 : 0.8f, skip);
            AddShadow(length, -Depth / 2, 1.1f);
        }
        // The place still holds the half turn, which does no harm as the lid is symmetrical about
        // the origin.
        structure.Sheet(new(-length / 2, BoardHeight, -Depth / 2), new(length, 0, 0), new(0, 0, Depth), Dark);
    }

    /// <summary>On the grass in front of something that faces -z.</summary>
    void AddShadow(float length, float z, float reach)
    {
        const float Lift = 0.02f;
        float half = length / 2;
        // Clear at the far edge and darkest at the foot of the object, and lifted a little so that
        // it does not lie in the plane of the grass.
        veils.Face(new(-half, Lift, z - reach), new(-half, Lift, z), new(half, Lift, z), new(half, Lift, z - reach),
            Dark with { A = 0 }, Dark with { A = 0.5f });
    }

    void AddFlag(Vector3 corner)
    {
        MoveTo(corner, 40);
        structure.Rod(Vector3.Zero, new(0, 1.6f, 0), 0.03f, Color.White);
        Color yellow = Color.Parse("#FFD21F"), red = Color.Parse("#F0502A");
        Vector3 top = new(0, 1.6f, 0), hem = new(0, 1.2f, 0), fold = new(0.28f, -0.03f, 0.07f), tip = new(0.55f, -0.1f, 0);
        foreach (var (from, to, color) in (ReadOnlySpan<(Vector3, Vector3, Color)>)[(default, fold, yellow), (fold, tip, red)])
        {
            structure.Face(hem + from, top + from, top + to, hem + to, color);
            // The same piece with its ends swapped, so that the cloth has a front on both sides.
            structure.Face(hem + to, top + to, top + from, hem + from, color);
        }
    }

    void AddDugOut(float z, Color club)
    {
        const float Length = 9, Half = Length / 2;
        Vector3[] arch = [new(0, 0, 1.2f), new(0, 1.6f, 1.2f), new(0, 2.25f, 0.6f), new(0, 2.35f, -0.5f)];
        // At a yaw of 90, z points away from the pitch and x towards world -z.
        MoveTo(new(SideBoards + 1.2f, 0, z), 90);
        structure.Box(new(0, 0, 0.2f), new(Length + 0.3f, 0.08f, 2.2f), Dark);
        structure.Box(new(0, 0, 0.95f), new(Length - 0.4f, 1.25f, 0.25f), club);
        structure.Box(new(0, 0, 0.6f), new(Length - 0.4f, 0.45f, 0.5f), club);
        AddShadow(Length, -0.9f, 0.6f);

        var side = new Vector3(Half, 0, 0);
        // Zip stops at the shorter sequence, so four points give three panels, from the rear foot
        // up and forwards over the bench.
        foreach (var (from, to) in arch.Zip(arch.Skip(1)))
        {
            veils.Face(from - side, to - side, to + side, from + side, Color.Parse("#9CC8F060"));
            foreach (float share in (float[])[-1, -1 / 3f, 1 / 3f, 1])
                structure.Rod(from + side * share, to + side * share, 0.05f, Frame, sides: 3);
        }
        structure.Rod(arch[^1] - side, arch[^1] + side, 0.07f, Frame);
        for (float x = 0.9f - Half; x < Half - 0.5f; x += 1.2f)
            AddPerson(new(x, 0, 0.5f), random.Next(3) == 0 ? Bib : Color.Parse("#E4E9F2"), isSeated: true);
        // The sign moves him towards the halfway line: for z = 8.2 he stands at 8.2 - 2 = 6.2, and
        // for -8.2 at -6.2. The 3.4 metres bring him out in front of the bench.
        AddPerson(new(MathF.Sign(z) * 2, 0, -3.4f), Color.Parse("#2A3350"), isSeated: false);
    }

    void AddTunnel()
    {
        MoveTo(new(Bowl.HalfWidth - 1.5f, 0, 0), 90);
        structure.Box(default, new(4.4f, 2.7f, 3), Color.Parse("#27407F"));
        // The box's front is at -1.5; the doorway and the sign sit 3 and 5 centimetres before it,
        // so that they do not share its plane.
        structure.Sheet(new(-1.7f, 0, -1.53f), new(3.4f, 0, 0), new(0, 2.1f, 0), Color.Parse("#060913"));
        Adverts.Row(boards, new(-2.1f, 2.15f, -1.55f), 4.2f, 0.52f, Adverts.House);
    }

    /// <summary>
    /// The cutaway hides those behind the goal from a camera beyond the end boards: at z = 61 on
    /// that end the dot product is 61 / 60, more than 1. It is cleared again before the stewards
    /// along the far stand, who must stay in view.
    /// </summary>
    void AddOnlookers(int end)
    {
        // They would loom in front of a camera behind the goal.
        structure.Cutaway = new(0, end / EndBoards);
        MoveTo(new(0, 0, end * (EndBoards + 1.6f)), end > 0 ? 0 : 180);
        foreach (float x in (float[])[-33, -21, -8, 8, 21, 33])
            AddPerson(new(x, 0, 2), Bib, isSeated: false);
        foreach (float x in (float[])[-15, -13.4f, -11, 12, 14.2f, 17])
            AddPerson(new(x, 0.25f, 0), Color.Parse("#F07A2A"), isSeated: true);

        structure.Cutaway = default;
        MoveTo(new(Bowl.HalfWidth - 1.5f, 0, 0), 90);
        foreach (float x in (float[])[20, 34, 48])
            AddPerson(new(end * x, 0, 0), Bib, isSeated: false);
    }

    /// <summary>
    /// Three stacked boxes: legs, coat and head, 1.73 metres tall when standing. Seated, the hips
    /// drop to 0.5 and the legs become deeper and move forwards, towards -z.
    /// </summary>
    void AddPerson(Vector3 foot, Color coat, bool isSeated)
    {
        float hips = isSeated ? 0.5f : 0.85f;
        structure.Box(foot - new Vector3(0, 0, isSeated ? 0.25f : 0), new(0.34f, hips, isSeated ? 0.4f : 0.2f), Dark);
        structure.Box(foot + new Vector3(0, hips, 0), new(0.5f, 0.62f, 0.26f), coat);
        structure.Box(foot + new Vector3(0, hips + 0.64f, 0), new(0.2f, 0.24f, 0.2f), random.Pick(Skins));
    }
}
