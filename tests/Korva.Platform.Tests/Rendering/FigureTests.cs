/*
 * Checks an animated figure two ways: by looking at pictures of it, and by baking its skin and
 * comparing vertices. The first test loads a packed scene and follows the right arm as running
 * fades into waving. The second builds a mesh with two vertices, sends it through a package and
 * poses it with an elbow. Covers and At translate places in the scene into pixels of a picture.
 */
using Korva.Dev.Benchmarks;
using Korva.Platform.Animation;
using Korva.Platform.Assets;
using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Rendering;

public class FigureTests
{
    /// <summary>
    /// The camera stands behind the figure and looks along z, so x goes right on the screen. Its
    /// background holds no red, which Covers relies on.
    /// </summary>
    const string Scene = """
        { "children": [
            { "name": "Camera", "tag": "MainCamera", "position": [0, 1.1, -4], "Camera": { "fieldOfView": 40, "background": "#004000" } },
            { "name": "Sun", "rotation": [30, 50, 0], "Light": {} },
            { "name": "Figure", "template": "Mannequin/Figure" } ] }
        """;

    [Theory, InlineData(false), InlineData(true)]
    public void APackedFigureCrossFadesUprightAndUnmirrored(bool asOnHardware)
    {
        // The limit on sampling is lifted for software, as the smooth edges checked at the end are
        // expected of both.
        using var world = new DrawingWorld(quality: asOnHardware ? Quality.Hardware : Quality.Software with { SceneSamplesUpTo = int.MaxValue });
        new TestPackage([new("Scenes/Test.scene", Scene), .. Mannequin.Files()]).Load<SceneFile>("Scenes/Test").Open();
        var running = world.Screenshot("figure-running");
        // The fade takes a second. Fourteen frames land partway through it, and the extra second
        // after that goes past its end.
        Stage.Find<Animator>()!.FadeOver(Animator.Hash("Wave"), 1);
        world.Step(14);
        var fading = world.Screenshot("figure-fading");
        world.StepSeconds(1);
        var waving = world.Screenshot("figure-waving");

        // Seen from behind, the right arm rises on the right of the screen, past the horizontal.
        Assert.Equal([false, true, false], new[] { running, fading, waving }.Select(picture => Covers(picture, 0.6f, 1.3f, 1.6f)));
        // The raised hand shows on the right once waving, and not at the mirrored place on the
        // left.
        Assert.Equal([false, false, true], new[] { running, fading, waving }.Select(picture => Covers(picture, 0.4f, 1.8f, 2)));
        Assert.False(Covers(waving, -0.4f, 1.8f, 2));

        // The stem of the 7 leans as it was painted, and the sun is on the left.
        Assert.True(At(waving, -0.02f, 1.12f).B > 0.4f && At(waving, 0.04f, 1.12f).B < 0.1f);
        Assert.True(At(waving, -0.16f, 1.2f).R > At(waving, 0.16f, 1.2f).R + 0.15f);

        // Edges are smooth: somewhere down the shirt's side a pixel is part red and part background.
        Assert.Contains(Enumerable.Range(150, 70).SelectMany(x => Enumerable.Range(520, 80).Select(y => waving.GetPixel(x, y))),
            pixel => pixel is { R: > 0.2f, G: > 0.05f and < 0.2f, B: 0 });
    }

    [Fact]
    public void BakingFollowsBlendShapesAndBonesWithinTheBounds()
    {
        using var world = new TestWorld();
        // The second vertex belongs to the elbow alone. Its bind pose brings (0, 2, 0) to (0, 1,
        // 0); the turn by -90 makes that (1, 0, 0), and the elbow's place adds (0, 1, 0), giving
        // (1, 1, 0).
        var mesh = new Mesh
        {
            Vertices = { new(new(0, 1, 0)), new(new(0, 2, 0)) },
            Skin = { BoneWeights.Between(0, 1, 0.5f), BoneWeights.Of(1) },
            BindPoses = { Matrix4x4.Identity, Matrix4x4.CreateTranslation(0, -1, 0) },
            BlendShapes = { new("Long", [default, new(0, 4, 0)]) },
        };
        var figure = new SceneObject("Figure");
        var elbow = new SceneObject("Elbow", figure).Transform;
        var skin = figure.Add(new SkinnedRenderer { Bones = [figure.Transform, elbow] });
        // Encoded and loaded again, so weights, bind poses and blend shapes must survive the
        // packing too.
        skin.Mesh = new TestPackage(new BundleEntry("Arm.mesh", mesh.Encode())).Load<Mesh>("Arm");
        (figure.Transform.Position, figure.Transform.LocalScale) = (new(10, 0, 0), new(2));
        (elbow.LocalPosition, elbow.LocalEuler) = (new(0, 1, 0), new(0, 0, -90));

        var first = skin.Bake();
        // Bounds are in the world: 10 + 2 × 1 = 12, less a little for rounding.
        Assert.True(skin.Bounds.Max.X >= 11.999f);
        // Weights go to 100, so 50 adds half of 4. The vertex starts at height 4 and ends at (3,
        // 1, 0), with the bounds at 10 + 2 × 3 = 16.
        skin.SetBlendWeight(skin.Mesh.FindBlendShape("Long"), 50);
        Assert.Equal(0, Vector3.Distance(new(3, 1, 0), skin.Bake().Vertices[1].Position), 3);
        // The earlier bake must keep its own vertices when the weight changes.
        Assert.Equal(0, Vector3.Distance(new(1, 1, 0), first.Vertices[1].Position), 3);
        Assert.Equal(16, skin.Bounds.Max.X, 3);
    }

    /// <summary>
    /// Tests 30 heights from low to just under high, and one reddish pixel is enough. A part
    /// thinner than the spacing could be missed.
    /// </summary>
    static bool Covers(Texture picture, float x, float low, float high) =>
        Enumerable.Range(0, 30).Any(step => At(picture, x, float.Lerp(low, high, step / 30f), depth: 0).R > 0.1f);

    /// <summary>
    /// The default depth lies a little towards the camera, in front of the figure's middle.
    /// </summary>
    static Color At(Texture picture, float x, float y, float depth = -0.17f)
    {
        var pixel = Camera.Main!.WorldToScreen(new(x, y, depth));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
