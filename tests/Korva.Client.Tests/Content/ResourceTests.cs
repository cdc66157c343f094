/*
 * Tests loading of assets, bundles, web pictures and pooled copies against small packed games.
 * Most tests start their own TestGame from the shared Setup, some with another mode, data folder
 * or file server, and dispose it at the end. Loads go through the resource manager or the bundle
 * manager, and asynchronous ones need frames stepped, or WaitFor, before their result is read.
 * Pictures are told apart by their width alone, so an expected number says which source an image
 * came from.
 */
using System.Text;
using Korva.Client.Content.SpriteAtlasTools.Runtime;
using Korva.Dev.Packing;

namespace Korva.Client.Tests.Content;

public sealed class ResourceTests
{
    /// <summary>
    /// Star, Default and Moon are 1, 2 and 3 wide, and later tests rely on those numbers. Moon is
    /// listed in the Small atlas, and Prices ends in a row that is one cell short.
    /// </summary>
    static readonly GameSetup Setup = new()
    {
        Overlay =
        {
            ["Lua/Main.lua"] = "function Main() end",
            ["Lua/Domain.lua"] = "-- domain",
            ["Lua/Logic/Main.lua"] = "-- inner",
            ["Props/Cone.template"] = """{ "Picture": "Icons/Star" }""",
            ["Prefabs/UI/Shop/Row.template"] = "{}",
            ["Tables/Shop/Prices.csv"] = "id,name\r\ntypes\r\n1,ball\r\n2",
            ["Tables/Shop/Stock.txt"] = "many",
            ["Icons/Small.atlas"] = """{ "sprites": ["Icons/Moon"] }""",
            ["Resources/Notes/Help.txt"] = "built in",
        },
        Files = [Png("Icons/Star", 1), Png("Icons/Default", 2), Png("Icons/Moon", 3)],
    };

    /// <summary>
    /// Asked for anew at each use, because each test starts another game and a stored manager would
    /// belong to an old one.
    /// </summary>
    static ResourceManager Resources => TestGame.Resources;
    static AssetBundleManager Bundles => AppFacade.Instance.ABMgr!;

    [Fact]
    public void EachKindOfAssetIsFoundByItsPath()
    {
        using var game = new TestGame(Setup);
        // Backslashes are accepted in a path, and an absent texture is answered with the default
        // picture, width 2, not with null.
        Assert.Equal((1, 2), (Resources.LoadTexture("Icons\\Star")!.Width, Resources.LoadTexture("Icons/Absent")!.Width));
        // A template's sprite and one loaded by path are the same object, so a picture is not
        // decoded twice.
        Assert.Same(Resources.LoadSprite("Icons/Star"), Resources.Load("Props/Cone")!.Get<Picture>()!.Sprite);
        Assert.Null(Resources.LoadMaterial("Icons/Star"));
        Assert.Null(Resources.LoadText("Nowhere/Nothing"));
        Assert.Same(Shader.Lit, Resources.LoadShader("Lit"));

        var (template, copy) = (Resources.Load("Prefabs/UI/Shop/Row")!, Resources.Load("Prefabs/UI/Shop/Row", bInstantiate: true)!);
        // A template is kept inactive; only an instantiated copy is switched on.
        Assert.Equal((false, true), (template.IsActive, copy.IsActive));
        Assert.Equal([template], Resources.LoadAllPrefabs("Prefabs/UI/Shop"));

        // Moon has no bundle of its own since the atlas holds it, so loading it by path has to go
        // through the atlas and give the same sprite.
        Assert.False(File.Exists(Bundles.GetAssetbundleFullName("Icons/Moon")));
        Assert.Same(Resources.LoadSpriteAtlas("Icons/Small")!.GetSprite("Moon"), Assert.IsType<Sprite>(Resources.LoadSprite("Icons/Moon")));

        Assert.Equal("ball", AppFacade.Instance.DataMgr!.ReadCSVTable("Tables/Shop/Prices")!.GetValue("1", "name"));
        Assert.Equal(["Prices", "Stock"], Resources.LoadTables("Shop").Select(table => table.Name));
        // The note of the bundle outlives the bundle: after the tables are read, the reference is
        // there but holds nothing.
        Assert.Null(Bundles.GetAssetbundleRef("Tables/Shop")!.GetAssetBundle());
        Assert.Equal("built in", Assert.Single(Resources.LoadAllTextAssets("Notes")).Text);

        // Tables are packed by folder, so the path of one table leads to the bundle of its folder.
        Assert.Equal(Bundles.GetAssetbundleFullName("Tables/Shop"), Bundles.GetAssetbundleFullNameDir("Tables\\Shop/Prices"));
        Assert.True(File.Exists(Bundles.GetAssetbundleFullNameDir("Tables/Shop/Prices")));
        string shop = Bundles.GetAssetbundleFullName("Tables/Shop");
        Assert.Equal(("tables/shop" + Bundle.Suffix, true, false), (Bundles.GetAssetBundleName(shop), Bundles.IsFullPathFileExists(shop), Bundles.IsFullPathFileExists(shop + "x")));
        Assert.Equal("tables/shop" + Bundle.Suffix, AssetBundleManager.GetAssetBundleRelativeName($"{PathUtils.DataFolder}/Tables/Shop"));
        // Each occurrence of Resources is replaced, at the end of the path as well as at the
        // start.
        Assert.Equal("evaluation/Notes/evaluation", PathUtils.ConvertToAssetBundlePath("Resources/Notes/Resources"));

        using var folder = new TempFolder();
        Assert.True(FileUtils.WriteTexture2DByFile(folder["shots/star.png"], Resources.LoadTexture("Icons/Star")!));
        Assert.Equal(1, Texture.Decode(File.ReadAllBytes(folder["shots/star.png"])).Width);
    }

    [Theory]
    [InlineData(GameMode.REL, true)]
    [InlineData(GameMode.QA, false)]
    public void ScriptsAreStoredByModeAndMatchedByWholeSteps(GameMode mode, bool isEncrypted)
    {
        using var game = new TestGame(Setup with { Settings = new() { Mode = mode } });
        // An encrypted bundle shows no archive signature at its start. The scripts below must read
        // the same in both modes.
        Assert.Equal(isEncrypted, !BundleArchive.HasSignature(File.ReadAllBytes(Bundles.GetAssetbundleFullName("Lua"))));
        // "ain" ends both paths but is no whole step, so it finds nothing, and "Main" finds the
        // outer script, not the one in Logic.
        Assert.Equal(["function Main() end", "-- inner", null], ((string[])["Main", "Logic/Main", "ain"]).Select(Script));

        static string? Script(string name) => Resources.LoadLua(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;
    }

    [Fact]
    public void ThePatchFolderWinsAndNothingOutsideItIsRead()
    {
        using var data = new TempFolder();
        // The patch repeats names from the package with other contents, such as a Moon 30 wide
        // instead of 3, so each value read shows which copy was used.
        var patch = PackedContent.With(
        [
            new("Localization/zh_cn.txt", "kick==开球"), new("Localization/match_zh_cn.txt", "goal==进球"),
            new("Scenes/Park.scene", """{ "children": [{ "name": "Tree" }] }"""),
            new("Audio/Click.wav", SoundClip.Generate(2, _ => 0).EncodeWav()),
            new("Icons/Large.atlas", """{ "sprites": ["Icons/Moon"] }"""), Png("Icons/Moon", 30),
        ], new());
        Packer.Write(patch, data["persistent/0.0.0"]);
        // This is an intact bundle just above the patch folder, so if it is not loaded, that is
        // due to its place and not to damage.
        File.Copy(data["persistent/0.0.0/localization/zh_cn.bundle"], data["persistent/outside.bundle"]);
        // Written after the packer, so that it replaces or joins the patch's files, and before the
        // game starts.
        data.Write("persistent/0.0.0/tables/shop.bundle", "damaged");
        using var game = new TestGame(Setup with { Data = data.Path });

        Assert.Equal(30, Resources.LoadSprite("Icons/Moon")!.Rect.Width);
        Assert.Equal("进球", AppFacade.Instance.AddManager<LanguageManager>().GetMatchString("goal"));
        Assert.Equal(2, AppFacade.Instance.GetManager<AudioManager>()!.GetAudioClip(AudioEventType.BUTTON_CLICK, 1)!.Length);
        Resources.LoadLevel("Park");
        Assert.NotNull(Stage.Find("Tree"));

        Assert.Null(Bundles.LoadSync("../outside"));
        // The package has a good Shop bundle, yet the damaged patch file still takes precedence:
        // no tables come, and one error names the file.
        Assert.Empty(Resources.LoadTables("Shop"));
        Assert.Contains("tables/shop.bundle", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void ADamagedPackageGivesNothingAndKeepsNothingOpen()
    {
        using var world = new TestWorld();
        using var package = new TempFolder();
        World.Provide(new Settings { Package = package.Path, Data = package["data"] });
        // A well-formed archive under the manifest's name, but without a manifest inside.
        var stray = new BundleArchive(BundleManifest.BundleName, [], [new("Notes/Stray.txt", "no manifest")]);
        File.WriteAllBytes(package[BundleManifest.BundleName], stray.ToBytes());
        package.Write(BundleFile.NameOf(BuiltInResources.Folder), "damaged");

        var bundles = new SceneObject("Managers").Add<AssetBundleManager>();
        Assert.Null(bundles.LoadSync("Notes"));
        // Had the archive stayed open after the failed load, its entry would be found here.
        Assert.Null(Bundle.FindLoaded<TextFile>("Notes/Stray"));

        Assert.Null(BuiltInResources.Load<TextFile>("Notes/Help"));
        Assert.Equal("", FileUtils.ReadStringByResource("Notes/Help.txt"));
        // Two reads of the damaged built-in bundle leave one error in all.
        Assert.Contains("resources.bundle", Assert.Single(world.TakeErrors()));
    }

    /// <summary>
    /// Keys and values are paired by position. In the first row C has no partner and is dropped,
    /// and the repeated A keeps "a". A null key or a wrong shape rejects the whole map, while an
    /// unknown property is passed over.
    /// </summary>
    [Theory]
    [InlineData("""{ "keys": ["Icons/A", "Icons/B", "Icons/A", "Icons/C"], "values": ["a", "b", "again"] }""", "a b")]
    [InlineData("""{ "keys": [null], "values": ["a"] }""", "")]
    [InlineData("""{ "keys": ["Icons/A"], "values": ["a"], "extra": 1 }""", "a")]
    [InlineData("""{ "keys": "Icons/A" }""", "")]
    [InlineData("[1]", "")]
    public void TheAtlasMapPairsItsListsAndADamagedOneLeavesTheOldInForce(string map, string expected)
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        folder.Write(AtlasConfig.FileName, """{ "keys": ["Icons/B"], "values": ["old"] }""");
        AtlasConfig.LoadSpritePathAtlasNameMap(folder.Path);
        folder.Write(AtlasConfig.FileName, map);
        AtlasConfig.LoadSpritePathAtlasNameMap(folder.Path);
        world.TakeErrors();

        // Names not found are filtered out, so only hits remain. "icons/a" adds none, which shows
        // that case matters. The old entry for B survives only when the new map was rejected.
        string[] found = [.. new[] { "Icons/A", "icons/a", "Icons/B", "Icons/C" }.Select(AtlasConfig.GetAtlasABName).OfType<string>()];
        Assert.Equal(expected == "" ? ["old"] : expected.Split(' '), found);
    }

    [Fact]
    public void ABundleIsKeptForThreeSecondsAndItsAssetsLonger()
    {
        using var game = new TestGame(Setup);
        var bundle = Bundles.LoadSync("Props/Cone")!;
        var cone = Resources.Load<Template>("Props/Cone");
        game.StepSeconds(2);
        // Asking again restarts the three seconds: 2.8 later, 4.8 after the first load, the bundle
        // is still open, and at 3.2 it is closed.
        Bundles.LoadSync("Props/Cone");
        game.StepSeconds(2.8f);
        Assert.True(bundle.IsLoaded);
        game.StepSeconds(0.4f);
        Assert.False(bundle.IsLoaded);
        // The asset loaded from the bundle stays valid after the bundle closes, and is the same
        // object.
        Assert.Same(cone, Resources.Load<Template>("Props/Cone"));
    }

    [Fact]
    public void AFileCheckOpensTheBundleAtAPathAndKeepsNoNoteOfIt()
    {
        using var game = new TestGame(Setup);
        string cone = Bundles.GetAssetbundleFullName("Props/Cone");
        // The opened bundle passes to the caller: the manager holds no reference to it, so the
        // test must unload it itself.
        Assert.True(Bundles.IsAssetBundleFileExistsSync(cone, bDepLoad: false, out var opened));
        Assert.Equal((true, null), (opened!.IsLoaded, Bundles.GetAssetbundleRef("Props/Cone")));
        opened.Unload();
        Assert.Equal((false, null), (Bundles.IsAssetBundleFileExistsSync(cone + "x", bDepLoad: true, out var none), none));

        var reports = new List<(bool, Bundle?)>();
        Bundles.StartTask(Bundles.IsAssetBundleFileExistsASync(cone, bDepLoad: false, (found, bundle) => reports.Add((found, bundle))));
        Bundles.StartTask(Bundles.IsAssetBundleFileExistsASync(cone + "x", bDepLoad: false, (found, bundle) => reports.Add((found, bundle))));
        game.Step(10);
        // The missing file was asked for second but reports first, as it has nothing to open.
        Assert.Equal([(false, null), (true, true)], reports.Select(report => (report.Item1, report.Item2?.IsLoaded)));
        reports[1].Item2!.Unload();
    }

    [Fact]
    public void AsynchronousLoadsCallBackOnceWithWhatTheyFound()
    {
        using var game = new TestGame(Setup);
        var results = new Dictionary<string, object?>();
        // Add throws on a name used twice and Single on any other number of arguments, so each
        // callback is held to one call with one value.
        ResourceManager.OnLoadFinishedCb Note(string name) => args => results.Add(name, Assert.Single(args));

        Resources.LoadAsync("Props\\Cone", Note("template"));
        Resources.LoadAsync("Props/Cone", Note("copy"), bInstantiate: true);
        Resources.LoadAsync("Notes/Help", typeof(TextFile), Note("built in"));
        Resources.LoadAsync("Prefabs/UI/Shop/Row", Note("folder unknown"));
        // No callback may run inside the call that asks, even for something that could be answered
        // at once.
        Assert.Empty(results);
        game.Step(10);
        Resources.LoadAllAsync("Prefabs/UI/Shop", Note("all"));
        game.StepSeconds(1);
        Resources.LoadAsync("Prefabs/UI/Shop/Row", Note("folder known"));
        game.Step(10);

        Assert.NotNull(((SceneObject)results["template"]!).Get<Picture>()!.Sprite);
        Assert.True(((SceneObject)results["copy"]!).IsActive);
        Assert.Equal("built in", ((TextFile)results["built in"]!).Text);
        // A single prefab is not found while its folder is unloaded; once LoadAllAsync has brought
        // the folder in, the same request gives the object from that list.
        Assert.Null(results["folder unknown"]);
        Assert.Same(Assert.Single((List<Destructible>)results["all"]!), results["folder known"]);
    }

    [Fact]
    public void WebPicturesAreCachedOnlyOnceTheyHaveCome()
    {
        using var server = new FileServer();
        using var game = new TestGame(Setup);
        string url = $"{server.Url}/crest.png";
        var image = new SceneObject("Crest").Add<Picture>();

        // The resource manager's way in makes the folder and says nothing of a picture that is not there.
        server.Files["/crest.png"] = [.. "<html>"u8];
        // The server answers with text that is no picture. Waiting for the first request keeps the
        // count below exact.
        Resources.LoadImageAsnc(url, image);
        Assert.True(Directory.Exists(ImageCache.Folder));
        game.WaitFor(() => server.Requests.Count == 1);
        AsyncImageDownload.Instance.SetAsyncImage(url, image);
        game.WaitFor(() => game.Lines.Any(line => line.Level == LogLevel.Warning && line.Text.Contains(url)));
        Assert.Equal((0, "placeholder"), (image.Alpha, image.Sprite!.Name));

        // Two failed answers must not have been stored, or the real picture would never be
        // fetched; this is the third request.
        server.Files["/crest.png"] = [.. Png("", 7).Bytes];
        AsyncImageDownload.Instance.SetAsyncImage(url, image);
        game.WaitFor(() => image.Alpha == 1);

        image.Sprite = null;
        Resources.LoadImageAsnc(url, image);
        game.WaitFor(() => image.Sprite is not null);
        // The count is still 3, so the last load came from the cache.
        Assert.Equal((7, 3), (image.Sprite!.Rect.Width, server.Requests.Count));
        Assert.Single(game.Lines, line => line.Level == LogLevel.Warning && line.Text.Contains(url));
    }

    /// <summary>Two addresses may share a file name: a file is taken only for the address written beside it.</summary>
    [Theory, InlineData("another address"), InlineData("no address")]
    public void ACachedPictureIsTakenOnlyForItsOwnAddress(string stored)
    {
        using var server = new FileServer();
        using var game = new TestGame(Setup);
        string url = $"{server.Url}/crest.png";
        var image = new SceneObject("Crest").Add<Picture>();
        string file = ImageCache.FileOf(url);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The cached file is 3 wide and the served one 7, so the width shows which was taken. In
        // the "no address" case no .url file is written.
        File.WriteAllBytes(file, Png("", 3).Bytes);
        if (stored == "another address")
            File.WriteAllText($"{file}.url", $"{server.Url}/other.png");

        server.Files["/crest.png"] = [.. Png("", 7).Bytes];
        Resources.LoadImageAsnc(url, image);
        game.WaitFor(() => image.Sprite is not null);
        Assert.Equal((7, 1), (image.Sprite!.Rect.Width, server.Requests.Count));
        Assert.Equal(url, File.ReadAllText($"{file}.url"));
    }

    [Fact]
    public void AWebPictureLargerThanAnyScreenShowsIsShrunk()
    {
        using var server = new FileServer();
        using var game = new TestGame(Setup);
        string url = $"{server.Url}/poster.png";
        var image = new SceneObject("Poster").Add<Picture>();
        // One pixel too wide is enough to halve both sides, rounding up: 2049 by 2048 becomes 1025
        // by 1024. The cached file is the shrunk one.
        server.Files["/poster.png"] = Texture.Filled(Color.White, 2049, 2048).EncodePng();

        Resources.LoadImageAsnc(url, image);
        game.WaitFor(() => image.Sprite is not null);
        Assert.Equal(new Vector2(1025, 1024), image.Sprite!.Rect.Size);
        Assert.Equal(1025, Texture.Decode(File.ReadAllBytes(ImageCache.FileOf(url))).Width);
    }

    [Fact]
    public void APictureThatComesLateGivesWayToTheOneAskedForSince()
    {
        using var server = new FileServer();
        using var game = new TestGame(Setup);
        using var slow = new ManualResetEventSlim();
        string old = $"{server.Url}/old.png";
        (server.Files["/old.png"], server.Files["/new.png"]) = ([.. Png("", 3).Bytes], [.. Png("", 5).Bytes]);
        // The old picture is held back until slow is set, with a time limit so that a failing test
        // cannot block the server for good.
        server.Midway = path => path != "/old.png" || slow.Wait(TimeSpan.FromMinutes(1));
        var image = new SceneObject("Crest").Add<Picture>();

        Resources.LoadImageAsnc(old, image);
        AsyncImageDownload.Instance.SetAsyncImage($"{server.Url}/new.png", image);
        game.WaitFor(() => image.Alpha == 1);
        slow.Set();
        // The cached file proves that the old picture did arrive; the frame after it is when it
        // could wrongly be shown.
        game.WaitFor(() => File.Exists(ImageCache.FileOf(old)));
        game.Step();
        Assert.Equal(5, image.Sprite!.Rect.Width);

        // Default is loaded beforehand and Star is not, so Star, asked for first, is likely to
        // come later and must not replace it.
        var known = Resources.LoadSprite("Icons/Default");
        Resources.LoadSpriteAsnc("Icons/Star", image);
        Resources.LoadSpriteAsnc("Icons/Default", image);
        game.Step(10);
        Assert.Same(known, image.Sprite);
    }

    [Fact]
    public void AnImageAskedForAnotherPictureNeverShowsTheOneBefore()
    {
        using var server = new FileServer();
        using var game = new TestGame(Setup);
        using var held = new ManualResetEventSlim();
        // Unlike the test above, both requests go through the downloader, so its own check for the
        // latest request is the one at work.
        server.Midway = path => path != "/old.png" || held.Wait(TimeSpan.FromSeconds(20));
        (server.Files["/old.png"], server.Files["/new.png"]) = ([.. Png("", 7).Bytes], [.. Png("", 9).Bytes]);
        var image = new SceneObject("Crest").Add<Picture>();

        AsyncImageDownload.Instance.SetAsyncImage($"{server.Url}/old.png", image);
        AsyncImageDownload.Instance.SetAsyncImage($"{server.Url}/new.png", image);
        game.WaitFor(() => image.Alpha == 1);
        held.Set();
        game.WaitFor(() => File.Exists(ImageCache.FileOf($"{server.Url}/old.png")));
        game.Step(3);
        Assert.Equal(9, image.Sprite!.Rect.Width);
    }

    [Fact]
    public void APoolBuildsOverFramesAndKeepsNoMoreThanItsCount()
    {
        using var game = new TestGame(Setup);
        var holder = new SceneObject("Pool");
        var pool = holder.Add(new PlayerPool { ResourcePath = "Props/Cone", Count = 2, buildAsyn = true, targetParent = holder.Transform });
        // The first copy is made as soon as the pool is added, the second in a later frame, and
        // asynOver turns true only when the count is reached.
        Assert.Equal((1, false, pool), (holder.ChildCount, pool.asynOver, PlayerPool.Current));
        game.Step(2);
        Assert.Equal((2, true), (holder.ChildCount, pool.asynOver));

        // The third Get exceeds the count of 2, and the pool makes a further copy instead of
        // returning null.
        SceneObject[] taken = [pool.Get()!, pool.Get()!, pool.Get()!];
        // The first copy is handed back twice. If it counted twice, the pool would be full before
        // the second came back; as it is, only the third is destroyed.
        Array.ForEach([taken[0], .. taken], pool.Recycle);
        game.Step();
        Assert.Equal([false, false, true], taken.Select(copy => copy.IsDestroyed));
        Assert.Same(taken[0], pool.Get());
    }

    /// <summary>A copy stands at its parent's origin at scale 1, turned as its template is; once the parent has gone, none is made.</summary>
    [Fact]
    public void APoolMakesItsCopiesAsTheScriptsCloneDoes()
    {
        using var game = new TestGame(Setup);
        // The shelf is turned and doubled so that a copy that merely inherited its parent's turn
        // would be noticed.
        var shelf = new SceneObject("Shelf");
        (shelf.Transform.Rotation, shelf.Transform.LocalScale) = (Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2), new(2));
        var pool = new SceneObject("Pool").Add(new GameObjectPool { ResourcePath = "Props/Cone", Count = 1, targetParent = shelf.Transform });
        var copy = pool.Get()!;
        Assert.Equal((shelf, Vector3.Zero, Vector3.One), (copy.Parent, copy.Transform.LocalPosition, copy.Transform.LocalScale));
        // A quaternion and its negative are the same rotation, hence the absolute value of the dot
        // product.
        Assert.True(MathF.Abs(Quaternion.Dot(Resources.Load("Props/Cone")!.Transform.Rotation, copy.Transform.Rotation)) > 0.9999f);

        shelf.Destroy();
        game.Step();
        Assert.Null(pool.Get());
        Assert.Equal(["Parent is Null!"], game.TakeErrors());
    }

    static BundleEntry Png(string path, int width) => new($"{path}.png", Texture.Filled(Color.White, width).EncodePng());
}
