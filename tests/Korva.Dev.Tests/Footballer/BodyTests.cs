using System.Numerics;
using Korva.Dev.Footballer;

namespace Korva.Dev.Tests.Footballer;

public sealed class BodyTests
{
    static readonly Bone[] RightArm = [Bone.RightUpperArm, Bone.RightForearm, Bone.RightHand];
    static readonly Bone[] Arms = [.. RightArm, Bone.LeftUpperArm, Bone.LeftForearm, Bone.LeftHand];

    /// <summary>
    /// An open end of a sleeve, a glove or an arm lets a look inside meet the far wall from within, which is not drawn, and so
    /// the pitch behind it: each must be a closed shell, every edge of it shared by two triangles.
    /// </summary>
    [Theory]
    [InlineData(0.95f)]
    [InlineData(1)]
    [InlineData(1.07f)]
    public void The_arms_with_their_sleeves_and_gloves_are_closed(float girth)
    {
        var mesh = new Body(girth).Build();
        List<Vector3> spots = [];
        foreach (int part in (int[])[0, 1])
        {
            var (first, count) = mesh.SubMesh(part);
            var edges = new Dictionary<(int, int), int>();
            foreach (var triangle in mesh.Indices.Skip(first).Take(count).Chunk(3))
            {
                if (!triangle.All(index => Arms.Contains((Bone)mesh.Skin[index].Bone0)))
                    continue;
                for (int corner = 0; corner < 3; corner++)
                {
                    var (a, b) = (Spot(triangle[corner]), Spot(triangle[(corner + 1) % 3]));
                    var edge = a < b ? (a, b) : (b, a);
                    edges[edge] = edges.GetValueOrDefault(edge) + 1;
                }
            }
            var open = edges.Where(edge => edge.Value != 2).Select(edge =>
                $"{spots[edge.Key.Item1]} to {spots[edge.Key.Item2]} in {edge.Value}").ToList();
            Assert.True(edges.Count > 100 && open is [], $"Part {part} is open at:\n{string.Join('\n', open.Take(12))}");
        }

        // Seams and points repeat a corner: those that lie together are one.
        int Spot(int index)
        {
            var at = mesh.Vertices[index].Position;
            int known = spots.FindIndex(spot => Vector3.Distance(spot, at) < 1e-5f);
            if (known >= 0)
                return known;
            spots.Add(at);
            return spots.Count - 1;
        }
    }

    /// <summary>Seen from behind, the pitch must not show between a hanging arm and the shirt, from the hem to the armpit.</summary>
    [Theory]
    [InlineData(0.95f)]
    [InlineData(1)]
    [InlineData(1.07f)]
    public void A_hanging_arm_leaves_no_gap_beside_the_shirt(float girth)
    {
        var mesh = new Body(girth).Build();
        Bone[] torso = [Bone.Hips, Bone.Spine, Bone.Chest];
        for (float height = 1; height <= 1.25f; height += 0.01f)
        {
            float side = Across(0, torso, height).Max(), inside = Across(1, RightArm, height).Min();
            Assert.True(inside <= side, $"At {height:F2} m the arm's inside is at {inside:F4} m, the shirt's side at {side:F4} m.");
        }

        // Where the triangles of a part that follow these bones cross the height, on the right-hand side.
        IEnumerable<float> Across(int part, Bone[] bones, float height)
        {
            var (first, count) = mesh.SubMesh(part);
            foreach (var triangle in mesh.Indices.Skip(first).Take(count).Chunk(3))
            {
                if (!triangle.All(index => bones.Contains((Bone)mesh.Skin[index].Bone0)))
                    continue;
                for (int corner = 0; corner < 3; corner++)
                {
                    Vector3 a = mesh.Vertices[triangle[corner]].Position, b = mesh.Vertices[triangle[(corner + 1) % 3]].Position;
                    if ((a.Y - height) * (b.Y - height) < 0 && Vector3.Lerp(a, b, (height - a.Y) / (b.Y - a.Y)) is { X: > 0 } at)
                        yield return at.X;
                }
            }
        }
    }
}
