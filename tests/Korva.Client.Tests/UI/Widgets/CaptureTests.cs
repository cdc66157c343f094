/*
 * Checks the code that takes pictures of the game: screenshots written to files, the queue that
 * draws character portraits, and the blurred still behind a pop-up. Each test opens a game of its
 * own on the "Capture" page, because some need real drawing and others need a game that does not
 * draw. The work is spread over frames, so a script makes the request, waits, and leaves its
 * result in the scene, on disk or in a script variable for the test to read.
 */
using Korva.Client.App;
using Korva.Client.Content;
using Korva.Client.UI.Widgets;
using Korva.Platform.Gui;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class CaptureTests
{
    // Where a PNG's header keeps its bit depth and colour type, and the colour type of red, green and blue without alpha.
    const int PngBitDepth = 24, PngColourType = 25;
    const byte BitsPerChannel = 8, TrueColour = 2;

    [Fact]
    public void AScreenshotLessItsMarginsGoesToAFileAndAFailedOneNamesNone()
    {
        using var game = new GalleryGame("Capture", draws: true);
        // "path" is left global so that the test can fetch it from the script.
        game.Run("""
            UIHelper.ScreenShot(find("Capture"), function(file) path = file end, Vector4(65, 0, 100, 100))
            waitUntil(function() return path end)
            """);
        byte[] file = File.ReadAllBytes(game.Get<string>("path"));
        var picture = Texture.Decode(file);
        Assert.Equal((400, 800), (picture.Width, picture.Height));
        // The two bytes come after the signature of 8, the chunk's length and type of 4 each, and
        // the width and height of 4 each: 24 and 25.
        Assert.Equal((BitsPerChannel, TrueColour), (file[PngBitDepth], file[PngColourType]));
        Assert.Equal(File.ReadAllBytes(game.Get<string>("path")), SDKManager.Instance!.guestPNGData);

        // The first request gives an existing file as its path and the second has margins larger
        // than the picture. Both still call back, but without a name, so that a waiting caller is
        // not left hanging. Two requests made in the same frame must each be answered once, and
        // with the same result.
        game.Run("""
            local note, calls = recorder()
            UIHelper.ScreenShotCustomPath(find("Capture"), path, note, Vector4(0, 0, 0, 0))
            wait(3)
            takeErrors()
            UIHelper.ScreenShot(find("Capture"), note, Vector4(0, 0, 600, 600))
            wait(3)
            expect(calls, { {}, {} })

            local first, firsts = recorder()
            local second, seconds = recorder()
            UIHelper.ScreenShot(find("Capture"), first, Vector4(0, 0, 0, 0))
            UIHelper.ScreenShot(find("Capture"), second, Vector4(0, 0, 0, 0))
            wait(3)
            expect({ #firsts, #seconds }, { 1, 1 })
            expect(firsts, seconds)
            """);
        // A flag left set by a failed request would show up here.
        Assert.False(TestGame.Find<ScreenShot>("Capture").IsShoting);

        // This folder lies beside the persistent one, so its absence afterwards proves that the
        // save path was not followed out of it.
        string outside = Path.Combine(Path.GetDirectoryName(PersistentFolder.Path)!, "escaped");
        TestGame.Find<ScreenShot>("Capture").savePath = "../escaped";
        game.Run("""
            local note, calls = recorder()
            UIHelper.ScreenShot(find("Capture"), note, Vector4(0, 0, 0, 0))
            wait(3)
            takeErrors()
            expect(calls, { {} })
            """);
        Assert.False(Directory.Exists(outside));
    }

    [Fact]
    public void ThePortraitQueueSurvivesWhatGoesWrongAndPrefersASoundCachedFile()
    {
        using var game = new GalleryGame("Capture", draws: true);
        game.StepUntil(() => Portrait("Left") is not null && Portrait("Right") is not null);
        var first = Portrait("Left")!;
        Assert.Equal((540, 684), (first.Width, first.Height));
        // A point near the edge and one in the middle differ, so the portrait is not one flat
        // colour.
        Assert.NotEqual(first.GetPixel(5, 400), first.GetPixel(270, 400));

        byte[] small = Texture.Filled(Color.White, 8, 8).EncodePng();
        // The PNG is cut after 20 bytes, inside its header, so the file exists but cannot be
        // decoded. The sound ones are 8 pixels wide, which tells a cached picture from a drawn one
        // of 540.
        FileUtils.CreateFile($"{PersistentFolder.Path}/RoleImage/damaged_PCSR_Pose1.png", small[..20]);
        FileUtils.CreateFile($"{PersistentFolder.Path}/RoleImage/cached_PCSR_Pose1.png", small);
        // This file is sound and lies where "../outside" would lead from RoleImage, so using it
        // would show as a width of 8.
        FileUtils.CreateFile($"{PersistentFolder.Path}/outside_PCSR_Pose1.png", small);
        // A target destroyed while it waits and a callback that throws must not stop the queue.
        // The later requests are reached only if it goes on.
        game.Run("""
            local gone = LuaHelper.CreatClone(find("Left"), find("Portraits"))
            UIHelper.ScreenShotThreeD("gone", gone, nil)
            gone:Destroy()
            UIHelper.ScreenShotThreeD("damaged", find("Right"), function() error("the script failed") end)
            wait(4)
            expectText(takeErrors(), "the script failed")
            UIHelper.ScreenShotThreeD("../outside", find("Right"), nil)
            UIHelper.ScreenShotThreeD("cached", find("Left"), nil)
            wait(4)
            """);
        // The left picture came from the cached file and its earlier texture was released. The
        // right one is still 540 wide, so neither the damaged file nor the one outside was used.
        Assert.Equal((8, 540, true), (Portrait("Left")!.Width, Portrait("Right")!.Width, first.IsDestroyed));

        // A picture without a sprite gives null, which lets the test above poll until both
        // portraits have arrived.
        static Texture? Portrait(string side) => TestGame.Find<Picture>($"Portraits/{side}").Sprite?.Texture;
    }

    [Theory, InlineData(true), InlineData(false)]
    public void PopUpsTakeTurnsToBlurAndFallBackToAVeil(bool draws)
    {
        using var game = new GalleryGame("Capture", draws);
        // The first pop-up is destroyed right after opening, so its turn must pass to the two that
        // follow.
        game.Run("open('GalleryItems/BlurredPop'):Destroy() open('GalleryItems/BlurredPop') open('GalleryItems/BlurredPop') wait(10)");
        Assert.All(Stage.FindAll<GenBlur>(), blur =>
        {
            Assert.Equal(1, blur.Object.Parent!.Get<UiGroup>()!.Alpha);
            // With drawing, the still is 135 pixels wide and opaque; without it there is no still,
            // and the image serves as a veil of alpha 0.7.
            Assert.Equal(draws ? (135, 1) : (0, 0.7f), (blur.Ri.Source?.Width ?? 0, blur.Ri.Color.A));
        });
        Assert.False(TestGame.Find<RapidBlurEffect>("UICamera").Enabled);
        if (draws)
            game.Screenshot("gallery-blur");
    }

    /// <summary>On a device low on memory the pop-up is shown at once over a plain veil, and the camera never blurs.</summary>
    [Fact]
    public void WithBlurSwitchedOffAPopUpOpensOverAVeil()
    {
        using var game = new GalleryGame("Capture", draws: true);
        // The switch is static, so it is set before the pop-up opens and reads it.
        GenBlur.bClose = true;

        game.Run("open('GalleryItems/BlurredPop') wait(3)");
        var blur = Stage.Find<GenBlur>()!;
        // An alpha of 1 after three frames means the pop-up is not waiting for a still, and a
        // count of 0 that it holds no turn.
        Assert.Equal((1f, 0.7f, null, 0), (blur.Object.Parent!.Get<UiGroup>()!.Alpha, blur.Ri.Color.A, blur.Ri.Source, GenBlur.GeningCount));
        Assert.False(TestGame.Find<RapidBlurEffect>("UICamera").Enabled);
    }

    [Fact]
    public void ADamagedBlurSettingHoldsUpNoFrame()
    {
        using var game = new GalleryGame("Capture", draws: true);
        var effect = TestGame.Find<RapidBlurEffect>("UICamera");
        (effect.BlurIterations, effect.DownSampleNum) = (int.MaxValue, -1);
        (RapidBlurEffect.ChangeValue3, RapidBlurEffect.ChangeValue) = (int.MaxValue, -1);
        game.Run("open('GalleryItems/BlurredPop') wait(10)");
        var blur = Stage.Find<GenBlur>()!;
        Assert.Equal((1, true), (blur.Object.Parent!.Get<UiGroup>()!.Alpha, blur.Ri.Source?.Width > 0));
    }

    /// <summary>The still takes the pop-up's scale when it opens, and follows it further only while the pop-up grows.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void TheStillCoversTheScreenWhileThePopUpGrows(bool grows)
    {
        using var game = new GalleryGame("Capture", draws: false);
        game.Run("open('GalleryItems/BlurredPop') wait(2)");
        var blur = Stage.Find<GenBlur>()!;
        var pop = blur.Object.Parent!;
        // The pop-up is opened a second time, with the new scale or the growing effect already in
        // place when the still reads it.
        pop.SetActive(false);
        if (grows)
            pop.Add<Korva.Client.UI.Custom.TwirlForPop>();
        else
            pop.Transform.LocalScale = new(0.5f, 0.5f, 1);
        pop.SetActive(true);
        game.Run("wait(2)");
        if (!grows)
        {
            // The still is a child of the pop-up, so it needs the inverse scale to cover the
            // screen: 1 / 0.5 = 2. If it went on following, the next scale of 0.25 would make it
            // 4.
            Assert.Equal(new Vector3(2, 2, 1), blur.Rect.LocalScale);
            pop.Transform.LocalScale = new(0.25f, 0.25f, 1);
        }
        game.Run("wait(30)");
        // The growing pop-up has reached full size after thirty frames, so the inverse is back at
        // 1.
        Assert.Equal(grows ? Vector3.One : new Vector3(2, 2, 1), blur.Rect.LocalScale);
    }
}
