/*
 * Draws small scenes into pictures and checks single pixels, from textures and blending to
 * cameras, stencils, targets, effects and particles. The base class provides the camera, the
 * coloured sheets from Show, and Screenshot. A unit matches a pixel in a picture of 100 by 100
 * with y going up, while depth grows away from the camera. Some tests also count draws or device
 * objects, which would show waste that no pixel reveals.
 */
using Korva.Platform.Assets;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Platform.Tests.Rendering;

public class DrawingTests : Stills
{
    GraphicsDevice Device => World.FindService<GraphicsDevice>()!;

    [Fact]
    public void APaintedTextureShowsUprightAndFollowsOffsetsAndChanges()
    {
        // Painting counts y from the top, so this point is the upper left texel and shows at (5,
        // 95).
        var texture = Texture.Paint(2, 2, canvas => canvas.DrawPoint(0.5f, 0.5f, SKColors.Red));
        texture.Sampling = Sampling.Nearest | Sampling.Repeat;
        var material = Show(Color.White, shader: Shader.Transparent).Material!;
        material.MainTexture = Texture.Decode(texture.EncodePng());
        Screenshot().AssertPixel(5, 95, Red);

        material.MainTexture = texture;
        // Half a texture to the side under Repeat brings the left column to the right half.
        material.SetTextureOffset("_MainTex", new(0.5f, 0));
        Screenshot().AssertPixel(95, 95, Red);

        // Changed after it was drawn, so the texture has to reach the device again. The lower
        // right texel shows at the lower left, as the offset still holds.
        texture.SetPixel(1, 0, Green);
        Screenshot().AssertPixel(5, 5, Green);
    }

    [Fact]
    public void ACoverageTextureKeepsItsPixelsWhenItGrows()
    {
        var atlas = new Texture(3, 1, TextureFormat.Alpha) { Sampling = Sampling.Nearest };
        // Just the middle of three texels is covered. One row fills the whole height, so (50, 90)
        // is red at first; with two rows it belongs to the new, empty one.
        atlas.Row(0)[1] = 255;
        Show(Red, shader: Shader.Transparent).Material!.MainTexture = atlas;
        Screenshot().AssertPixel(50, 90, Red);

        atlas.Resize(3, 2);
        var picture = Screenshot();
        picture.AssertPixel(50, 10, Red);
        picture.AssertPixel(50, 90, Color.Black);
    }

    [Fact]
    public void TransparentThingsGoByOrderAndThenFarToNearAndHideBehindSolidOnes()
    {
        // The nearer sheet is added first, so the order of adding would give the wrong blend.
        // Green over black is 0.5; red over that gives (0.5, 0.25, 0).
        Show(Red with { A = 0.5f }, depth: 1);
        var far = Show(Green with { A = 0.5f }, depth: 2);
        Show(Blue, new(0, 0, 20, 100));
        var picture = Screenshot();
        picture.AssertPixel(50, 50, new(0.5f, 0.25f, 0));
        picture.AssertPixel(10, 50, Blue);

        // Order goes before distance: green is now blended last, which gives (0.25, 0.5, 0).
        far.SortingOrder = 1;
        Screenshot().AssertPixel(50, 50, new(0.25f, 0.5f, 0));
    }

    [Fact]
    public void BacksAreCulledButMirroredFrontsAreNot()
    {
        var sheet = Show(Red, new(-100, 0, 200, 100), shader: Shader.Lit).Transform;
        new SceneObject("Sun").Add(new Light { Color = new(0.5f, 0, 0), Sky = new(0.2f, 0, 0), Ground = Color.Black });
        // A negative scale reverses the winding of the triangles, which must not make the front
        // count as a back. The red of 0.6 is 0.5 from the sun and 0.1 from halfway between sky and
        // ground.
        sheet.LocalScale = new(-2, 1, 1);
        Screenshot().AssertPixel(50, 50, new(0.6f, 0, 0));

        // The sheet is centred on x = 0 and still covers this pixel after the turn, so black means
        // it was culled.
        sheet.LocalEuler = new(0, 180, 0);
        Screenshot().AssertPixel(50, 50, Color.Black);
    }

    [Fact]
    public void CamerasStackByOrderAndDrawOnlyWhatTheySee()
    {
        var front = AddCamera();
        (front.Clearing, front.LayerMask, Camera.Order, Camera.LayerMask) = (Clearing.Depth, Layers.Mask(Layers.UI), -1, 1);
        (Camera.Enabled, Camera.Enabled) = (false, true);
        Show(Red);
        // Farther away than the red sheet, but drawn by the second camera, which clears the depth
        // first.
        Show(Green, new(0, 0, 50, 100), depth: 50).Object.Layer = Layers.UI;
        var outside = Show(Blue, new(200, 0, 10, 10));

        var picture = Screenshot();
        picture.AssertPixel(25, 50, Green);
        picture.AssertPixel(75, 50, Red);
        // Two draws for three sheets: the blue one lies outside the view.
        Assert.Equal(2, Device.DrawCount);
        Assert.False(outside.IsVisible);
    }

    [Fact]
    public void MasksAndClipsLimitADrawAndEndWithIt()
    {
        Material red = new(Shader.Transparent) { Color = Red }, green = new(red) { Color = Green };
        // Builds one draw for a rectangle; the cases below change just the states they test.
        Draw Of(Rect area, Material material) => new(Sheet(area), 0, 6, material, Matrix4x4.Identity);
        Draw[] run =
        [
            Of(new(0, 0, 50, 100), green) with { IsUnseen = true, Stencil = new(Compare.Always, 1, StencilOperation.Replace) },
            Of(new(0, 0, 100, 100), red) with { Stencil = new(Compare.Equal, 1), Clip = new(0, 0, 100, 60) },
            Of(new(90, 90, 10, 10), green),
        ];
        // The first draw marks the left half in the stencil without showing. The second is held to
        // that half and, by its clip, to below 60. The third sets neither and must show, so no
        // state may leak into it.
        Scenery.AddOverlay(draws => draws.AddInOrder(run, 0, default));

        var picture = Screenshot();
        picture.AssertPixel(49, 59, Red);
        picture.AssertPixel(50, 59, Color.Black);
        picture.AssertPixel(49, 60, Color.Black);
        picture.AssertPixel(95, 95, Green);

        // A material can bring its own test, as effects within a mask do.
        green.SetFloat("_StencilComp", (int)Compare.LessOrEqual);
        // The square at (95, 95) has 0 in the stencil, and 1 is not less than or equal to 0, so it
        // is hidden.
        green.SetFloat("_Stencil", 1);
        Screenshot().AssertPixel(95, 95, Color.Black);
    }

    [Theory, InlineData(1), InlineData(4)]
    public void ATargetIsDrawnOnDemandAndCanBeReadAndShown(int samples)
    {
        var target = new RenderTarget(50, 50) { Samples = samples };
        var portrait = AddCamera();
        (portrait.Enabled, portrait.Target, portrait.Background) = (false, target, Color.Clear);
        var sitter = Show(Red with { A = 0.5f }, new(0, 50, 50, 50));
        // The camera is disabled, so this call alone draws the target. The sitter is destroyed
        // straight after, and what shows later is what the target kept.
        Assert.True(portrait.Render());
        sitter.Object.DestroyNow();

        Show(Color.White).Material!.MainTexture = target;
        // On the screen the half-transparent red lies over black; reading the target gives the
        // colour together with its alpha.
        Screenshot().AssertPixel(10, 90, new(0.5f, 0, 0));
        var picture = Graphics.Read(target)!;
        picture.AssertPixel(5, 45, Red with { A = 0.5f });
        picture.AssertPixel(45, 5, Color.Clear);
    }

    [Fact]
    public void LinesComeAfterTheSceneAndEffectsAfterThem()
    {
        Show(Red, new(0, 50, 100, 50), depth: 5);
        var finisher = Camera.Object.Add<Finisher>();
        var picture = Screenshot();
        picture.AssertPixel(50, 90, Green);
        // The green line turned red, so the effect ran after the lines were drawn.
        Assert.True(picture.GetPixel(50, 20).R > 0.5f);

        finisher.Enabled = false;
        Screenshot().AssertPixel(50, 90, Red);
    }

    [Fact]
    public void TheScreenIsReadAtItsLogicalSizeWhateverTheWindows()
    {
        Screen.PixelScale = 1.7f;
        Show(Red, new(60, 60, 40, 40));
        Step();
        // The part beyond the screen is cut off, which leaves 50 by 50. Pixel 12 is then 62 on the
        // screen, inside the red sheet, and 8 is 58, outside it. An area wholly outside gives
        // null.
        var corner = Graphics.ReadScreen(new(50, 50, 500, 500))!;
        Assert.Equal(new(50, 50), corner.Size);
        corner.AssertPixel(12, 12, Red);
        corner.AssertPixel(8, 8, Color.Black);
        Assert.Null(Graphics.ReadScreen(new(100, 0, 10, 10)));
    }

    [Fact]
    public void ABrokenShaderIsReportedOnceWithItsLineAndTheRestIsDrawn()
    {
        Show(Red, shader: new("// One\n#pragma fragment\nvoid main() { color = nonsense; }") { Name = "Broken" });
        Show(Green, depth: 5);
        Step();
        Screenshot().AssertPixel(50, 50, Green);
        Assert.Matches(@"""Broken"" does not compile: .*\b3\b", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void DeviceObjectsGoWithTheirAssetsWhetherDestroyedOrForgotten()
    {
        Show(Red);
        Step();
        int before = Device.MirrorCount;
        // A method of its own, so that no local here keeps the dropped assets reachable.
        ShowTwoAndDropThem(before);
        Step();
        Asset.ReleaseUnused();
        // Finalizers run on another thread; after the wait, one more frame lets the device drop
        // its objects.
        GC.WaitForPendingFinalizers();
        Step();
        Assert.Equal(before, Device.MirrorCount);
    }

    [Fact]
    public void ParticlesAndTrailsShowAndDieAway()
    {
        var emitter = new SceneObject("Sparks").Add(new ParticleEmitter
        {
            Material = new(Shader.Transparent),
            StartColor = Green,
            Burst = 3,
            Rate = 0,
            Duration = 0.1f,
            Speed = new(60),
            Spread = 0,
            Size = new(10),
        });
        emitter.Transform.Position = new(80, 20, 0);
        var trail = new SceneObject("Ball").Add(new TrailRenderer
        {
            Material = new(Shader.Transparent),
            HeadWidth = 10,
            TailWidth = 10,
            HeadColor = Red,
            TailColor = Red,
        });
        for (int frame = 0; frame < 10; frame++)
        {
            trail.Transform.Position = new(frame * 5, 50, 0);
            Step();
        }
        var picture = Screenshot();
        // Without spread, the burst moves together: 20 units up at a speed of 60 is a third of a
        // second.
        picture.AssertPixel(80, 40, Green);
        // The trail is 10 wide around y = 50, so 53 lies inside it and well behind the ball.
        picture.AssertPixel(20, 53, Red);
        Assert.Equal(3, emitter.Count);

        StepSeconds(1);
        Assert.False(emitter.IsPlaying);
        Screenshot().AssertPixel(20, 53, Color.Black);
    }

    void ShowTwoAndDropThem(int before)
    {
        MeshRenderer destroyed = Show(Green), forgotten = Show(Blue);
        forgotten.Material!.MainTexture = Texture.Filled(Red);
        Step();
        destroyed.Mesh!.DestroyNow();
        // Three objects came, a mesh for each sheet and a texture. The destroyed mesh goes at
        // once, without a frame, which leaves two.
        Assert.Equal(before + 2, Device.MirrorCount);
        destroyed.Object.DestroyNow();
        forgotten.Object.DestroyNow();
    }

    /// <summary>
    /// Adds a green line once the scene is drawn, then swaps red and green over the whole picture.
    /// The swap is the shader's second pass; the first paints white, so using the wrong one would
    /// show.
    /// </summary>
    sealed class Finisher : Component, IAfterDrawing, IPostEffect
    {
        readonly Material swap = new(new Shader("""
            #pragma fragment
            void main() { color = vec4(1); }
            #pragma fragment
            void main() { color = texture(_MainTex, vUv).grba; }
            """));

        public void OnDrawn() => Platform.Rendering.Lines.Add(new(0, 20.5f, 0), new(100, 20.5f, 0), Green);

        public void Apply(RenderTarget source, RenderTarget destination) => Graphics.Copy(source, destination, swap, pass: 1);
    }
}
