/*
 * Starts whole games and checks what start-up leaves behind: the managers and their order, the log
 * files, the fitted UI, the release of caches, and the refusal of bad settings. Tests that must
 * act before start-up completes set RunsStartUp = false and step the game or call FinishStartUp
 * themselves. Before registers objects that answer for the host platform, such as the channel that
 * fails or the phone with a notch.
 */
using System.Runtime.CompilerServices;
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.App;

public sealed class StartUpTests
{
    /// <summary>
    /// An empty Main keeps the real scripts out of these tests. A with expression copies only the
    /// outer object, so the Overlay dictionary is shared between tests and must not be changed in
    /// place.
    /// </summary>
    static readonly GameSetup Bare = new() { Overlay = { ["Lua/Main.lua"] = "function Main() end" } };

    [Fact]
    public void TheManagersComeInOrderAndTheLogIsWritten()
    {
        using var game = new TestGame(Bare);
        // SkipWhile drops the components ahead of LogManager; from there on the list must match
        // exactly, so a new manager has to be entered here at its place.
        Assert.Equal(
            [
                "LogManager", "AssetBundleManager", "ResourceManager", "DataManager", "NetworkManager", "HttpNetworkHandler",
                "WebSocketManager", "SceneLoader", "Patching", "AudioManager", "LuaManager", "AppView",
            ],
            GameMain.Instance!.Object.GetAll<Component>().Select(component => component.GetType().Name).SkipWhile(name => name != "LogManager"));

        // Without a graphics device the device is not a capable one.
        Assert.Equal(400, Shader.GlobalMaximumLod);

        var log = AppFacade.Instance.LogMgr!;
        log.LogWarning("kept {0}");
        log.RedLog("{0} goals", 2);
        log.LogEnable = false;
        log.LogError("dropped");
        // The pattern allows just the time line after the goals, so the message logged while
        // LogEnable was false would break the match.
        Assert.Matches(
            @"\[WRN]警告</color> \(0\) :  -  ： \nkept \{0}\n\d{4}-\d\d-\d\d \d\d:\d\d:\d\d:\d{4} \n.*\[INF].*\n<color=red>2 goals</color>\n.*\n$",
            File.ReadAllText(log.FilePath!));
    }

    [Fact]
    public void TheHostsOwnLinesReachTheLogFileInItsFormAndThePipesLinesOnce()
    {
        using var game = new TestGame(Bare with { RunsStartUp = false });
        Platform.Log.Warning("said before the log began");
        game.FinishStartUp();
        var log = AppFacade.Instance.LogMgr!;
        // The log manager may still hold the file open for writing, hence FileShare.ReadWrite. The
        // stream stays open for both reads: the first moves it to the end, so the second sees only
        // the lines added since.
        using var file = new FileStream(log.FilePath!, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        Assert.Contains("<color=yellow>[WRN]警告</color> (0) :  -  ： \nsaid before the log began\n", new StreamReader(file).ReadToEnd());

        Platform.Log.Info("the host says {0}");
        log.LogWarning("the pipe says");
        try
        {
            // The exception is really thrown because one that was only created has no stack trace
            // to log.
            throw new InvalidOperationException("the host fails");
        }
        catch (InvalidOperationException error)
        {
            Platform.Log.Exception(error);
        }
        Assert.Single(game.TakeErrors());

        const string Time = @"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d:\d{4} \n";
        Assert.Matches(
            $@"^<color=green>\[INF]信息</color> \(0\) :  -  ： \nthe host says \{{0}}\n{Time}" +
            $@"<color=yellow>\[WRN]警告</color> \(0\) :  -  ： \nthe pipe says\n{Time}" +
            $@"<color=red>\[CRI]错误</color> \(0\) :  -  ： \nInvalidOperationException: the host fails\n +at .*StartUpTests.*\n{Time}$",
            new StreamReader(file).ReadToEnd());
    }

    [Fact]
    public void OnlyTheNewestLogFilesAreKept()
    {
        using var folder = new TempFolder();
        // These are five logs, for days 10 to 14. The limit of 3 includes the log of the new run,
        // so only days 13 and 14, at indexes 3 and 4, survive.
        string[] earlier = [.. Enumerable.Range(10, 5).Select(day => folder.Write($"persistent/log_202612{day}_08_00_00.log", ""))];
        string other = folder.Write("persistent/log_notes.txt", "");

        using var game = new TestGame(Bare with { Data = folder.Path, Settings = new() { MostLogFiles = 3 } });

        Assert.Equal([earlier[3], earlier[4], AppFacade.Instance.LogMgr!.FilePath!],
            Directory.GetFiles(folder["persistent"], "log_*.log").Order(StringComparer.Ordinal));
        Assert.True(File.Exists(other));
    }

    [Fact]
    public void AFullDiskEndsTheLogFileAndNotWhoeverLogs()
    {
        using var world = new TestWorld();
        // Linux fails each write to this device as if the disk were full. Two lines and UnInit
        // must yield a single error, so the actor has to give up after the first failure, and none
        // of the calls may throw.
        var file = new FileLogActor("/dev/full");
        file.Log("lost");
        file.Log("lost too");
        file.UnInit();
        Assert.StartsWith("The log file cannot be written", Assert.Single(world.TakeErrors()));
    }

    [Fact]
    public void WithoutANetworkStartUpWaitsForIt()
    {
        using var game = new TestGame(Bare with { Settings = new() { Offline = true }, RunsStartUp = false });
        game.StepSeconds(2.1f);
        // A missing SDKManager shows that start-up has not gone past the network check.
        Assert.Null(SDKManager.Instance);
        game.Click("Network/bottom/firmBtn");

        // It returns between the two checks.
        World.Service<Reachability>().IsSwitchedOff = false;
        game.FinishStartUp();
        Assert.Null(Stage.Find("Dialogs/Network"));
    }

    [Fact]
    public void AChannelThatFailsToStartEndsTheGame()
    {
        using var game = new TestGame(new() { Before = () => Host.Register(Weave.HostClass, new BrokenChannel()), RunsStartUp = false });
        game.Step(3);
        Assert.Equal("no store", TestGame.Find<Label>("Message/Text").Text);
        game.Click("Message/bottom/firmBtn");
        // ResMgr is still null, so the failed channel stopped start-up before the resource manager
        // came.
        Assert.Equal((true, null), (game.World.IsQuitting, AppFacade.Instance.ResMgr));
    }

    [Fact]
    public void EscapeAsksBeforeItQuitsEvenWithoutTheUpdateScreen()
    {
        using var game = new TestGame(Bare with { Draws = true });
        game.Press(Key.Escape);
        game.Screenshot("start-exit");
        game.Press(Key.Escape);
        game.Step();
        // The first Escape opened the dialog and the second closed it without quitting.
        Assert.Equal((false, false), (HostDialog.Current!.IsOpen, game.World.IsQuitting));

        TestGame.Find("HotupdateUI").DestroyNow();
        game.Press(Key.Escape);
        game.Click("HostDialog/Dialog/bottom/firmBtn");
        game.Step();
        Assert.Equal((true, false), (game.World.IsQuitting, game.Client.IsRestartRequested));
    }

    /// <summary>
    /// The UI is 1080 units wide, so 540 x 1200 pixels become 1080 x 2400. With a notch of 40 the
    /// top inset is 40 + 15 = 55 and the bottom inset 15, which leaves 2330 units and a scale of
    /// 2330 / 1920, about 1.21. At 540 x 960 only the bottom 15 is lost; 1905 / 1920 would be below
    /// 1, but the scale stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 960, 0, 1)]
    [InlineData(40, 1200, 7.5f, (2400 - 40 - 30) / 1920f)]
    public void TheUiIsFittedToTheScreenAndItsNotchAndTheScreenNeverSleeps(int notch, int height, float topInsetBeyondNotch, float scale)
    {
        using var game = new TestGame(Bare with { Size = (540, height), Before = () => Host.Register(Utility.HostClass, new Phone(notch)) });
        var canvasRoot = TestGame.Find<UiRect>("GameMain/UIRoot/CanvasRoot");
        var panel = canvasRoot.Object.Child("UIAttach")!.Add<FullScreen>();
        var button = UiRect.Create("Ok", panel.Object).Object;
        button.Add<Picture>();
        int clicks = 0;
        button.Add<Button>().Clicked.Add(() => clicks++);
        game.Step();
        Assert.Equal((1080, 2 * height, notch > 0), (GameMain.Instance!.realWidth, GameMain.Instance.realHeight, AppConst.IsIphoneX));
        Assert.Equal((15, -notch - 2 * topInsetBeyondNotch), (canvasRoot.OffsetMin.Y, canvasRoot.OffsetMax.Y));
        // The panel moves by the opposite of the root's offset, which cancels the shift caused by
        // the unequal insets.
        Assert.Equal((-canvasRoot.AnchoredPosition.Y, new Vector3(scale, scale, 0)), (panel.Rect.AnchoredPosition.Y, panel.Rect.LocalScale));

        // A panel flattened in depth still takes the pointer.
        game.Click("GameMain/UIRoot/CanvasRoot/UIAttach/Ok");
        Assert.Equal(1, clicks);
        Assert.Equal(notch > 0 ? [$"NotchHeight:{notch}"] : [], game.TakeErrors());
        Assert.True(Screen.NeverSleeps);
    }

    [Fact]
    public void CachesAreReleasedAfterIdleTimeButNotDuringAMatch()
    {
        using var game = new TestGame(Bare);
        var cache = CacheMgr<PrefabCache>.Instance;
        cache.AddCache("folder", new());
        // The click between the first two waits restarts the idle count, or 20 seconds would have
        // passed before the flag is cleared. The third wait takes the count past the limit while
        // the flag holds the release back, so a single step after setting it again is enough.
        game.StepSeconds(10);
        game.Click("UIRoot");
        game.StepSeconds(10);
        GameMain.Instance!.clearIntervalFlag = false;
        game.StepSeconds(10);
        Assert.Equal(1, cache.Count);

        GameMain.Instance.clearIntervalFlag = true;
        game.Step();
        Assert.Equal((0, 0), (cache.Count, GameMain.Instance.clearInterval));

        // The system's low-memory notice releases in the next frame.
        cache.AddCache("folder", new());
        // Two seconds put the count above zero but far from the limit, so the 15 read below can
        // only come from the notice.
        game.StepSeconds(2);
        LowMemoryNotice.Current.Announce();
        Assert.Equal((1, 15), (cache.Count, GameMain.Instance.clearInterval));
        game.Step();
        Assert.Equal((0, 0), (cache.Count, GameMain.Instance.clearInterval));
    }

    [Fact]
    public void AReleaseFreesWhatOnlyTheScriptsHeld()
    {
        using var game = new TestGame(Bare);
        var lua = AppFacade.Instance.LuaMgr!.LuaState!;
        var held = HandToTheScripts(lua);
        lua.DoString("held = nil");
        GameMain.Instance!.ReleaseMemory();
        Assert.False(held.IsAlive);

        // Inlined, this could leave a reference to the message in the test's own frame, which
        // would keep it alive whatever ReleaseMemory does.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference HandToTheScripts(LuaState lua)
        {
            var message = new PlayAudioMessage();
            ((LuaFunction)lua.DoString("return function(given) held = given end")[0]!).Call(message);
            return new(message);
        }
    }

    /// <summary>
    /// The complaint names the field by its path, as in push.appKee for a nested one. Text that is
    /// not JSON, as in the last case, has no field to name and is reported by its line.
    /// </summary>
    [Theory]
    [InlineData("""{ "mode": "FAST" }""", "mode: the value")]
    [InlineData("""{ "push": { "appKee": "" } }""", "push.appKee: there is no such setting")]
    [InlineData("""{ "data": "a\u0000" }""", "data: expected")]
    [InlineData("""{ "cipherKey": null }""", "cipherKey: the value")]
    [InlineData("""{ "betaUpdateServer": "ftp://x" }""", "betaUpdateServer: expected")]
    [InlineData("""{ "updatePatienceSeconds": 0 }""", "updatePatienceSeconds: expected")]
    [InlineData("{\n\"mode\" }", "line 2")]
    public void AFaultInTheSettingsNamesItsFileAndField(string text, string complaint)
    {
        using var folder = new TempFolder();
        string path = folder.Write("settings.json", text);
        Assert.StartsWith($"{path}: {complaint}", Assert.Throws<BadInputException>(() => Settings.FromFile(path)).Message);
    }

    /// <summary>The bytes of each file; a folder stands where a null's file would.</summary>
    static readonly Dictionary<string, byte[]?> UnreadableSettings = new()
    {
        ["a folder"] = null,
        ["bytes that are not UTF-8"] = [.. "{ \"cipherKey\": \"Q"u8, 0xFF, 0xFE, .. "7\" }"u8],
        ["a sequence cut short, after a byte order mark"] = [0xEF, 0xBB, 0xBF, .. "{ \"appVersion\": \""u8, 0xC3, .. "\" }"u8],
        ["too large"] = [.. "{ \"appVersion\": \""u8, .. new byte[Settings.LargestFileBytes], .. "\" }"u8],
    };

    /// <summary>
    /// Offsets count from zero and include the byte order mark. In the first case 17 bytes precede
    /// 0xFF; in the second, 3 bytes of mark and 17 of text precede 0xC3, which opens a two-byte
    /// sequence that the closing quote cuts short. The large file holds the full limit in zero
    /// bytes, so the text around them takes it over.
    /// </summary>
    [Theory]
    [InlineData("bytes that are not UTF-8", "byte 17: not UTF-8")]
    [InlineData("a sequence cut short, after a byte order mark", "byte 20: not UTF-8")]
    [InlineData("too large", "larger than the 1048576 bytes")]
    [InlineData("a folder", "a folder, not a file")]
    public void ASettingsFileThatIsTooLargeOrNotUtf8OrAFolderIsRefused(string fault, string complaint)
    {
        using var folder = new TempFolder();
        string path = folder["settings.json"];
        if (UnreadableSettings[fault] is { } bytes)
            File.WriteAllBytes(path, bytes);
        else
            Directory.CreateDirectory(path);
        Assert.StartsWith($"{path}: {complaint}", Assert.Throws<BadInputException>(() => Settings.FromFile(path)).Message);
    }

    [Fact]
    public void ASettingsFileMayStartWithAByteOrderMark()
    {
        using var folder = new TempFolder();
        string path = folder["settings.json"];
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "{ \"cipherKey\": \"键\" }"u8]);
        Assert.Equal("键", Settings.FromFile(path).CipherKey);
    }

    sealed class BrokenChannel
    {
        /// <summary>
        /// The failure is reported from within init, so the game must cope with the answer arriving
        /// before the call returns.
        /// </summary>
        public void init(object activity) => Host.Send(WeaveCallback.ObjectName, "onInitFailed", "no store");
    }

    /// <summary>
    /// Neither this class nor BrokenChannel has an interface to hold it to the game's calls, so a
    /// renamed method would not be caught by the compiler.
    /// </summary>
    sealed class Phone(int notch)
    {
        public bool checkIsNotch(object activity) => notch > 0;

        public int getNotchHeight(object activity) => notch;
    }
}
