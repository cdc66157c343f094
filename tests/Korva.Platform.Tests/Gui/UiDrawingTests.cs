/*
 * Draws whole UIs and checks single pixels of the result, along with the order in which objects
 * are hit. Each test opens its window first, then loads a scene and takes pictures through Shoot.
 * Points are mostly given as shares of an object's rectangle, so the same expectations hold at
 * both window sizes.
 */
using Korva.Platform.Gui;
using Korva.Platform.Input;
using Korva.Platform.Rendering;

namespace Korva.Platform.Tests.Gui;

public sealed class UiDrawingTests : UiWorld
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void MasksSlicesAndFillsDrawAlikeAtAnySize(int width, int height)
    {
        this.OpenWindow(width, height);
        LoadEveryControl();
        Click("Form/Name");
        Type("Korva 联队 United");
        // Leaves the last word selected, so that the picture has a selection in it.
        Press(Key.Shift, Key.Control, Key.Left);
        var picture = Shoot($"controls-{width}");

        // This corner of the disc's rectangle lies outside the circle, so it shows what is behind.
        // The colour comes from one spot, hence the wider tolerances where it is expected
        // elsewhere.
        var backdrop = ColorAt(picture, At("Disc", 0.99f, 0.99f));
        Expect(picture, At("Disc", 0.1f, 0.5f), Skin.Raised);
        Expect(picture, At("Disc", 0.7f, 0.75f), Skin.Amber);
        // The same colour must be there at 0.9 and gone at 1.05, just past the disc's edge.
        Expect(picture, At("Disc", 0.9f, 0.4f), Skin.Danger);
        Expect(picture, At("Disc", 1.05f, 0.4f), backdrop, tolerance: 0.05f);
        // The sliced frame keeps its thin edge: amber at 3% of the height, and already empty at
        // 10%.
        Expect(picture, At("Sliced", 0.5f, 0.03f), Skin.Amber);
        Expect(picture, At("Sliced", 0.5f, 0.1f), backdrop, tolerance: 0.08f);
        Expect(picture, At("Clock", 0.95f, 0.5f), Skin.Accent);
        Expect(picture, At("Clock", 0.05f, 0.55f), backdrop, tolerance: 0.08f);
        // Just below the list, where rows beyond its lower edge would show if they were not cut
        // off.
        Expect(picture, At("Squad", 0.5f, -0.02f), backdrop, tolerance: 0.08f);

        Click("Form/Shape");
        Inject.MouseMove(At("Form/Shape/Dropdown List/Viewport/Content/Item 2"));
        Step(10);
        Shoot($"dropdown-{width}");
    }

    /// <summary>
    /// Orders decide: Above has 2, the effect 1 and the canvas itself 0. The effect covers x from 0
    /// to 100, so it lies under Above at 40, over Below at 80, and is absent at 120. Flat has a z
    /// scale of 0, which leaves its matrix without an inverse, yet it must be drawn and hit.
    /// </summary>
    [Fact]
    public void RenderersSortBetweenCanvasesAndFlatOrFarThingsStillShow()
    {
        this.OpenWindow(200, 100);
        LoadWhole("""
            { "children": [
              { "name": "Eye", "Camera": { "isOrthographic": true, "halfHeight": 960, "far": 24000 } },
              { "name": "Ui", "Canvas": { "camera": "../Eye", "distance": 12000 }, "UiScaler": { "referenceSize": [200, 100] }, "children": [
                { "name": "Above", "UiRect": { "at": [-60, 0], "size": 30 },
                  "Canvas": { "hasOwnOrder": true, "sortingOrder": 2 }, "Picture": { "color": "red" } },
                { "name": "Below", "UiRect": "fill", "Picture": { "color": "white" } },
                { "name": "Flat", "position": [70, 0, -9000], "scale": [1, 1, 0], "UiRect": { "size": 30 }, "Picture": { "color": "red" } },
                { "name": "Effect", "MeshRenderer": { "sortingOrder": 1 } }] }] }
            """);
        var effect = Find<MeshRenderer>("Ui/Effect");
        (effect.Mesh, effect.Material) = (new(), new(Shader.Transparent));
        effect.Mesh.AddRect(new(-100, -20, 100, 40), Quads.WholeTexture, Blue);

        var picture = Shoot();
        picture.AssertPixel(40, 50, Red);
        picture.AssertPixel(80, 50, Blue);
        picture.AssertPixel(120, 50, Color.White);
        picture.AssertPixel(170, 50, Red);
        // Hits come topmost first, and the mesh renderer is not among them.
        Assert.Equal(["Flat", "Below"], Canvases.ObjectsAt(new(170, 50)).Select(hit => hit.Name));
        Assert.Equal(["Above", "Below"], Canvases.ObjectsAt(new(40, 50)).Select(hit => hit.Name));
    }

    [Fact]
    public void TextLooksTheSameAfterTheAtlasHasGrownAndStartedAfresh()
    {
        this.OpenWindow(200, 100);
        Load("""
            { "name": "Kept", "Label": "Goal 球" },
            { "name": "Flood", "UiRect": { "at": [0, 5000] }, "Label": { "size": 300, "wraps": false } }
            """);
        byte[] before = Shoot().Pixels.ToArray();
        // Partly covered pixels prove that text was drawn; two blank pictures would agree as well.
        Assert.Contains(before, channel => channel is > 0 and < 255);

        for (int batch = 0; batch < 6; batch++)
        {
            // Each batch brings 50 ideographs not used before, at size 300 and far outside the
            // window, so they fill the atlas without appearing in the picture.
            Find<Label>("Flood").Text = string.Concat(Enumerable.Range(0x4E00 + batch * 50, 50).Select(code => (char)code));
            Assert.InRange(Shoot().Pixels.ToArray().Zip(before).Max(pair => Math.Abs(pair.First - pair.Second)), 0, 2);
        }
        // Without this the test could pass with an atlas that had room for everything.
        Assert.True(World.Service<UiAtlas>().Generation > 3);
    }

    static Color ColorAt(Texture picture, Vector2 point) => picture.GetPixel((int)point.X, (int)point.Y);

    /// <summary>
    /// Coordinates are cut down to whole pixels, so points should lie well inside an area of one
    /// colour.
    /// </summary>
    static void Expect(Texture picture, Vector2 point, Color color, float tolerance = 0.02f) =>
        picture.AssertPixel((int)point.X, (int)point.Y, color, tolerance);

    /// <summary>
    /// Steps first, so that changes made since the last frame are laid out before the picture is
    /// taken.
    /// </summary>
    Texture Shoot(string? name = null)
    {
        Step();
        return Screenshots.Take(name);
    }
}
