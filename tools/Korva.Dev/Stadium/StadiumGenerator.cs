/*
 * Turns the stadium's geometry and painted pictures into bundle entries. Five models gather the
 * static scenery: Stands and Pitchside both add to structure and boards, while crowd and glows
 * come from Stands alone and veils from Pitchside alone. The remaining meshes and textures come
 * from helpers that each build their own.
 */
using System.Numerics;
using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Stadium;

/// <summary>Makes the meshes and textures that the materials and templates in assets/Stadium put together.</summary>
sealed class StadiumGenerator : IContentGenerator
{
    const float BallRadius = 0.1f;

    public IEnumerable<BundleEntry> Generate(ContentSet sources)
    {
        Model structure = new(), crowd = new(), boards = new(), glows = new(), veils = new();
        new Stands(structure, crowd, boards, glows).Build();
        new Pitchside(structure, boards, veils).Build();
        // The meshes are encoded as this list is built, so anything added to the five models later
        // would be lost.
        return
        [
            File("Pitch", Turf.Mesh()), File("Pitch", Turf.Grain()),
            File("Structure", structure.Mesh), File("Veils", veils.Mesh),
            File("Crowd", crowd.Mesh), File("Crowd", Crowd.Paint()),
            File("Boards", boards.Mesh), File("Boards", Adverts.Paint()),
            File("Glow", glows.Mesh), File("Glow", Paints.Spot(SKColors.White, 235, 150, 70, 32, 14, 5, 0)),
            File("Sky", Sky.Mesh()), File("Sky", Sky.Paint()),
            File("GoalFrame", Goal.Frame()), File("Net", Goal.Net()), File("GoalShadow", Goal.Shadow()),
            File("Ball", Ball()), File("BallShadow", BallShadow()), File("BallShadow", Paints.Spot(0xFF02100C, 170, 150, 70, 0)),
            File("Tactics/Board", Markers.Board()), File("Tactics/Board", Markers.MindsetStrip()),
            File("Tactics/Lane", Markers.Lane()), File("Tactics/Tip", Markers.Tip()),
            File("Tactics/ShortPasses", Markers.Passes(8)), File("Tactics/MixedPasses", Markers.Passes(4)),
            File("Tactics/LongPasses", Markers.Passes(2)),
            File("Tactics/LowArrow", Markers.LowArrow()), File("Tactics/HighArrow", Markers.HighArrow()),
        ];
    }

    /// <summary>
    /// A mesh and a texture may share a name, as the extension keeps their paths apart.
    /// </summary>
    static BundleEntry File(string name, Mesh mesh) => new($"Stadium/{name}.mesh", mesh.Encode());

    static BundleEntry File(string name, Texture texture) => new($"Stadium/{name}.texture", texture.Encode());

    static Mesh Ball()
    {
        var model = new Model();
        model.Grid(12, 8, (around, up) =>
        {
            var outwards = Quaternion.FromEuler(90 - up * 180, -around * 360, 0) * Vector3.Forward;
            // Holds the outward direction in place of a colour with light baked in, since baked
            // light would turn with the ball. It bypasses Corner, so the model's place and cutaway
            // play no part.
            return new(outwards * BallRadius, outwards);
        });
        return model.Mesh;
    }

    static Mesh BallShadow()
    {
        var model = new Model();
        // About three times as wide as the ball, and a little off its middle.
        model.Patch(new(0.05f, -0.04f), new(0.62f), Color.White);
        return model.Mesh;
    }
}
