/*
 * Checks how pictures get their sprites and how they are tinted, resized and animated, on a small
 * template built here in place of a gallery page. The constructor packs plain coloured images,
 * opens the template and leaves its nodes in Lua globals that later scripts in the same test use.
 * Drawing is on, so most tests judge by the colour of a pixel. Loads may end in a later frame, so
 * tests start them in one script, await the picture and check it in another.
 */
using System.Reflection;
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Service;

public sealed class ImageTests : ScriptedGame
{
    /// <summary>
    /// Small has no size of its own and Large and Twin are 256 wide, which puts them on either side
    /// of the split between loading at once and loading later.
    /// </summary>
    const string Frames = """
        { "UiRect": "fill", "children": [
          { "name": "Small", "UiRect": { "at": [0, 500] }, "Picture": {}, "Button": { "feedback": "spriteSwap" },
            "children": [{ "name": "Bar", "UiRect": { "at": [200, 0] }, "Picture": { "color": "#00FF00", "fill": "right" } }] },
          { "name": "Large", "UiRect": { "size": 256 }, "Picture": {} },
          { "name": "Twin", "UiRect": { "size": 256, "at": [300, 0] }, "Picture": {} },
          { "name": "Tight", "UiRect": { "at": [-300, 0] }, "Picture": {}, "TightImage": { "img": "." } },
          { "name": "Wished", "Picture": {}, "UiRect": { "at": [-300, 300] }, "LayoutSize": { "preferredWidth": 100, "preferredHeight": 50 },
            "TightImage": { "img": ".", "layEle": "." } },
          { "name": "Graph", "UiRect": { "size": 200, "at": [300, -500] }, "DiamondGraph": { "color": "#FF0000" } },
          { "name": "Shiny", "UiRect": { "at": [-300, -500] }, "Picture": { "color": "#0000FF" }, "Shine": {} },
          { "name": "Raw", "UiRect": { "at": [0, -500] }, "RawPicture": {} }
        ] }
        """;

    /// <summary>
    /// Icons "1 copy" and "10" are red beside the blue "1", so a lookup matching only part of a
    /// name shows the wrong colour. Trimmed declares 16 by 8 for a texture of 8 by 4, a factor of
    /// 2.
    /// </summary>
    public ImageTests() : base(Bare(("Prefabs/UI/Test/Frames.template", Frames)) with
    {
        Draws = true,
        Files =
        [
            Plain("Art/Red", new(1, 0, 0)), Plain("Art/Blue", new(0, 0, 1)), Plain("Art/Broken", Color.Black),
            Plain("Art/Green", new(0, 1, 0)), new("Art/Sheet.atlas", """{ "sprites": ["Art/Green"] }"""),
            new("Art/Trimmed.sprite", """{ "texture": "Art/Red", "fullSize": [16, 8] }"""),
            Plain("Tables/Icons/1 copy", new(1, 0, 0)), Plain("Tables/Icons/1", new(0, 0, 1)), Plain("Tables/Icons/10", new(1, 0, 0)),
        ],
    }) => Run("""
        open("Test/Frames")
        small, large, twin, red, blue = find("Small"), find("Large"), find("Twin"), { 1, 0, 0 }, { 0, 0, 1 }
        function isShown(node) return get(node, "Picture").Enabled end
        """);

    [Fact]
    public void SmallPicturesLoadAtOnceAndLargeOnesHideMeanwhile()
    {
        // The check shares the script with the requests, before any frame passes, so only a sprite
        // loaded at once can be showing.
        Run("""
            UIHelper.SetImageAndSetNativeRatio(small, "Art/Red")
            UIHelper.SetImageAndSetNativeRatioHeight(large, "Art/Blue")
            UIHelper.SetImage(twin, "Art/Blue")
            expect({ isShown(small), isShown(large), isShown(twin) }, { true, false, false })
            """);
        Await("isShown(large) and isShown(twin)");
        Assert.Equal(new(512, 256), Korva.Client.UI.UIHelper.v2ComTmp);
        // The images are twice as wide as high. The first call keeps Small's width of 100 and
        // halves its height; the Height variant keeps Large's 256 and doubles its width.
        Run("""
            expect({ pixel(small), pixel(large), pixel(twin) }, { red, blue, blue })
            expect({ small.Transform.SizeDelta, large.Transform.SizeDelta }, { Vector2(100, 50), Vector2(512, 256) })
            UIHelper.SetImage(small, "Tables/Icons/1")
            expect(pixel(small), blue)
            """);
    }

    [Fact]
    public void ASpritePackedInAnAtlasShowsInSmallAndLargePictures()
    {
        Run("""
            UIHelper.SetImage(small, "Art/Green")
            UIHelper.SetCoverImage(large, "Art/Green", "Art/Red")
            """);
        Await("isShown(small) and isShown(large)");
        Run("expect({ pixel(small), pixel(large) }, { { 0, 1, 0 }, { 0, 1, 0 } })");
    }

    [Fact]
    public void OnlyTheNewestRequestShowsAndItKeepsItsFallback()
    {
        // Each picture is asked twice before any load can end. Large must end blue, from the
        // second request, and Twin red, from the second request's fallback.
        Run("""
            UIHelper.SetImage(large, "Art/Missing")
            UIHelper.SetCoverImage(large, "Art/Blue", "Art/Red")
            UIHelper.SetImage(twin, "Art/Blue")
            UIHelper.SetCoverImage(twin, "Art/Absent", "Art/Red")
            """);
        Await("isShown(large) and isShown(twin)");
        // The ten extra frames give an overtaken load the time to arrive and spoil the result.
        Run("wait(10) expect({ pixel(large), pixel(twin) }, { blue, red })");
    }

    [Fact]
    public void AFailedLoadHidesThePictureAndBlocksNothing()
    {
        // The bundle is replaced by text that cannot be read as one, so the load fails on a file
        // that exists, unlike a missing path.
        string bundle = PackageBundles.PathOf(BundleFile.NameOf("Art/Broken"));
        File.Delete(bundle);
        File.WriteAllText(bundle, "no bundle");
        Run("UIHelper.SetCoverImage(large, 'Art/Broken', 'Art/Red')");
        Await("isShown(large)");
        // With a broken image and a missing fallback, Small is hidden. Large is then destroyed
        // while its load is under way, which must not hold up the next request.
        Run("""
            expectText(takeErrors(), "broken")
            UIHelper.SetCoverImage(small, "Art/Broken", "Art/Missing")
            expectText(takeErrors(), "broken")
            expect({ isShown(small), pixel(large) }, { false, red })

            UIHelper.SetImage(large, "Art/Blue")
            large:Destroy()
            UIHelper.SetImage(small, "Art/Blue")
            """);
        Await("isShown(small)");
    }

    /// <summary>Behind ten loads under way a load waits a frame, and goes no further if its image has gone meanwhile.</summary>
    [Fact]
    public void ALoadHeldBackByTenOthersIsDroppedWithItsImage()
    {
        var loads = typeof(ImageLoader).GetProperty("_nCurrentWWWCount", BindingFlags.NonPublic | BindingFlags.Static)!;
        // Stands for ten loads in progress without starting any.
        loads.SetValue(null, 10);
        var gone = new SceneObject("Gone", Find("Small").Parent);
        gone.Add<UiRect>();

        // As a window closes at the end of a frame, after its images have asked for their sprites.
        Korva.Client.UI.TweenHelper.Instance.WaitFarmDoFunc(() =>
        {
            ImageLoader.LoadImage(gone.Add<Picture>(), "Art/Red", 0, "");
            ImageLoader.LoadImage(Find<Picture>("Small"), "Art/Blue", 0, "");
            gone.Destroy();
        });
        Step(4);
        // Red never reached the cache, so its load stopped with its image. The count is back at 10
        // because Blue's load gave up its place when done.
        Assert.Equal((false, true, true, 10), (CacheMgr<Sprite>.Instance.TryGetCache("Art/Red", out _),
            CacheMgr<Sprite>.Instance.TryGetCache("Art/Blue", out _), Find<Picture>("Small").Enabled, loads.GetValue(null)));
    }

    /// <summary>A path that would leave the content, or names a folder, loads nothing and falls back.</summary>
    [Theory]
    [InlineData("../../Art/Red"), InlineData("Art/../../../etc/hostname"), InlineData("/etc/hostname"), InlineData("Art")]
    public void APathOutsideTheContentGivesTheFallback(string path)
    {
        Run($"UIHelper.SetCoverImage(small, '{path}', 'Art/Blue')");
        Await("isShown(small)");
        Run("expect(pixel(small), blue)");
    }

    /// <summary>
    /// SetImagesGray reaches the child Bar, while SetImagesColorGray changes only the node.
    /// SetImagesGrayColor keeps the alpha of 0.5, and its counterpart leaves Bar white, not its
    /// template green.
    /// </summary>
    [Fact]
    public void GreyComesAndGoesByMaterialOrByTint() => Run("""
        local function isGrey(node)
            local r, g, b = unpack(pixel(node))
            return r > 0.1 and math.abs(r - g) + math.abs(g - b) < 0.03
        end
        UIHelper.SetImage(small, "Art/Red")
        UIHelper.SetImagesGray(small)
        assert(isGrey(small) and isGrey("Bar"))
        UIHelper.ReliveImagesGray(small)
        UIHelper.SetImagesColorGray(small)
        assert(isGrey(small) and not isGrey("Bar"))
        UIHelper.ReliveImagesColorGray(small)

        UIHelper.SetImageAlpha(small, 0.5)
        UIHelper.SetImagesGrayColor(small)
        expect({ get(small, "Picture").Color, pixel("Bar") }, { Color(0.675, 0.675, 0.675, 0.5), { 0, 1, 0 } })
        UIHelper.ReliveImagesGrayColor(small)
        expect({ pixel(small), pixel("Bar") }, { red, { 1, 1, 1 } })
        """);

    /// <summary>
    /// The sprite set for state 4 shows once the button is not interactable. The fade runs back and
    /// forth: 45 frames are 1.5 seconds, down to 0 and half way back, and the kill holds 0.5.
    /// </summary>
    [Fact]
    public void ButtonsSwapSpritesAndGraphicsBlink() => Run("""
        UIHelper.SetButtonImage(small, "Art/Red")
        UIHelper.SetButtonSpriteSwap(small, "Art/Blue", 1)
        expect(pixel(small), red)
        UIHelper.SetButtonSpriteSwap(small, "Art/Blue", 4)
        UIHelper.SetButtonInteractable(small, false)
        UIHelper.SetRawImage(find("Raw"), "Art/Red")
        expect({ pixel(small), pixel("Raw") }, { blue, red })

        UIHelper.GraphicDOFade(large, 0, 1)
        wait(45)
        UIHelper.GraphicDOKill(large)
        wait(5)
        expect(get(large, "Picture").Color.a, 0.5)
        """);

    /// <summary>
    /// The factor of 2 doubles the scale of Tight but halves the preferred size of Wished, from 100
    /// by 50 to 50 by 25.
    /// </summary>
    [Fact]
    public void ATightImageMakesUpForATrimmedMargin() => Run("""
        for _, name in ipairs { "Tight", "Wished" } do UIHelper.SetImage(find(name), "Art/Trimmed") end
        expect(UIHelper.GetLocalScale(find("Tight")), Vector3(2, 2, 2))
        expect({ peek("Wished", "LayoutSize.PreferredWidth"), peek("Wished", "LayoutSize.PreferredHeight") }, { 50, 25 })
        expect({ pixel(User.PointOn(find("Wished"), 0.7, 0.5))[1], pixel(User.PointOn(find("Wished"), 0.8, 0.5))[1] }, { 1, 0 }, 0.2)
        """);

    /// <summary>
    /// A sample at 0.9 lies at 0.8 of the way from centre to edge, so 1 covers it and 0.5 does not.
    /// The second value is the right corner, and 1.4 carries it past the edge. A fifth value in the
    /// table is ignored, but three raise an error.
    /// </summary>
    [Fact]
    public void AGraphReachesAsFarAsItsValues() => Run("""
        local graph = find("Graph")
        local function covers(x, y) return pixel(User.PointOn(graph, x, y))[1] > 0.9 end
        local function reach() return { covers(0.5, 0.9), covers(0.9, 0.5), covers(0.5, 0.1), covers(0.1, 0.5) } end
        UIHelper.setUIDiamondGraph(graph, { 1, 0.5, 1, 0.5, 9 })
        expect(reach(), { true, false, true, false })
        UIHelper.SetPolygon4Value(graph, 0.5, 1.4, 0.5, 0.5)
        expect({ reach(), covers(1.1, 0.5) }, { { false, true, false, false }, true })
        assert(not pcall(UIHelper.setUIDiamondGraph, graph, { 1, 1, 1 }) and not pcall(UIHelper.SetPolygonValue, graph, 1, 1, 1, 1, 1))
        """);

    /// <summary>
    /// The picture is pure blue, so red in its pixel can only come from the shine. Grey blue is
    /// 0.114, its share of luminance.
    /// </summary>
    [Fact]
    public void AShineSweepsPastUnlessItIsOffOrGrey() => Run("""
        local shiny = find("Shiny")
        local function gleams()
            for _ = 1, 36 do
                wait()
                if pixel(shiny)[1] > 0.25 then return true end
            end
            return false
        end
        assert(gleams())
        UIHelper.SetImagesGray(shiny)
        shiny:SetActive(false)
        shiny:SetActive(true)
        expect(pixel(shiny), { 0.114, 0.114, 0.114 }, 0.05)
        UIHelper.ReliveImagesGray(shiny)
        assert(gleams())
        UIHelper.SetUIShinyEnabled(shiny, false)
        assert(not gleams())
        """);

    [Fact]
    public void AWaveStaysWithinItsRangeAndEndsEmpty()
    {
        var (bar, wave, fills) = (Find<Picture>("Bar"), Find("Bar").Add<ImageWaveSupport>(), new List<float>());
        wave.DoAnim(0.5f, 0.1f);
        for (int step = 0; step < 300; step++)
        {
            World.Step(0.8f);
            fills.Add(bar.FillAmount);
        }
        // A wave around 0.5 with a swing of 0.1 stays between 0.4 and 0.6; the distinct values
        // below prove it moves.
        Assert.All(fills[..90], fill => Assert.InRange(fill, 0.4f, 0.6f));
        Assert.True(fills.Distinct().Count() > 20);
        Assert.Equal(0, fills[^1]);
    }

    /// <summary>
    /// The 8 by 4 size matters: the ratio and trimming tests compute from it.
    /// </summary>
    static BundleEntry Plain(string path, Color color) =>
        new($"{path}.png", Texture.Paint(8, 4, canvas => canvas.Clear(new SkiaSharp.SKColorF(color.R, color.G, color.B))).EncodePng());
}
