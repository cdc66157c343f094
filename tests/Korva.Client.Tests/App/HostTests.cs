/*
 * Checks the bridge between the game and its host platform: login and payment answers, device ids,
 * analytics, push messages and content loading. Requests start either in Lua, through Run, or
 * directly in C#. Host.Register puts a recording object behind a host class name, and Host.Send
 * delivers an answer to a named scene object, which the tests let arrive by stepping. Many
 * outcomes are visible only in the log, so the tests clear Lines first where they count entries.
 */
namespace Korva.Client.Tests.App;

public sealed class HostTests : ScriptedGame
{
    [Fact]
    public void TheChannelAnswersLaterAndNeverPretendsToHaveBeenPaid()
    {
        // No login answer may come within the call itself, hence the zero before the wait. The
        // logout function given to Logout replaces the one given to Login, so only the second is
        // called. Payment ends in one refusal and never in success, even after CheckMissingOrder,
        // and text that is not JSON raises an error at once.
        Run("""
            local loggedIn, logins = recorder()
            local first, firstLogouts = recorder()
            local second, secondLogouts = recorder()
            SDKManager.Login(loggedIn, nil, first)
            expect(#logins, 0)
            SDKManager.Logout(second, nil)
            wait(2)
            expectText(logins[1][1], PlatformHelper.GetDeviceID())
            expect({ #firstLogouts, #secondLogouts }, { 0, 1 })

            local paid, payments = recorder()
            local refused, refusals = recorder()
            SDKManager.Pay("{}", paid, refused)
            assert(not pcall(SDKManager.Pay, "not JSON", paid, nil))
            SDKManager.CheckMissingOrder(paid)
            SDKManager.WechatShare("shot.png", 0)
            wait(2)
            expect({ #payments, #refusals }, { 0, 1 })
            expectText(takeErrors(), "Sharing is not available")
            """);

        Host.Send("GameMain", "onLoginSucc", Device.Id);
        Host.Send(WeaveCallback.ObjectName, "onCertificationInfoGetSucceed", Device.Id);
        Step();
        // The lines are compared whole, so they must end at their label, without the value
        // received. The next check extends this to the device id anywhere in the log.
        Assert.Equal(3, Lines.Count(line => line.Text is "账号登录成功 data:" or "账号登录成功 sid:" or "防沉迷信息："));
        Assert.DoesNotContain(Lines, line => line.Text.Contains(Device.Id));
    }

    [Fact]
    public void EachAnswerGoesToTheFunctionGivenLastAndTheExitQuitsWithoutOne()
    {
        // Later calls replace functions stored earlier: Logout takes over the logout answer from
        // Login, and CheckMissingOrder takes over the paid answer from Pay. The refusal function
        // of Pay stays, as nothing replaces it.
        Run("""
            local record = function(name) return function(text) heard[#heard + 1] = name .. ":" .. tostring(text) end end
            heard = {}
            SDKManager.Login(nil, nil, record("login's logout"))
            SDKManager.Logout(record("logout"), nil)
            SDKManager.Pay("{}", record("paid"), record("pay exit"))
            SDKManager.CheckMissingOrder(record("missing"))
            """);
        var answers = WeaveCallback.Instance;
        answers.onLogoutSucceed();
        // Login was given nil for this answer, so it must pass without an error and add nothing to
        // the record.
        answers.onLoginSucceed("data");
        answers.onPaySucceed("order 1");
        answers.onPayFailed("order 2");
        Assert.Equal("logout:nil missing:order 1 pay exit:order 2", Get<string>("table.concat(heard, ' ')"));

        Assert.False(World.IsQuitting);
        // No script function was set for the exit, so the answer itself makes the world quit.
        answers.onExitSucceed();
        Assert.True(World.IsQuitting);
    }

    [Fact]
    public void TheDesktopDoesWhatItCan()
    {
        // Saved pictures go into the album folder under the data folder. A name that climbs out of
        // it is refused with an error that names it, and InitNativeUrl and saveString must accept
        // a nil argument.
        Run("""
            PlatformHelper.Copy("2 : 1")
            expect(PlatformHelper.Paste(), "2 : 1")
            expect(PlatformHelper.GetDeviceIMEI(), PlatformHelper.GetDeviceID())
            expect({ PlatformHelper.JoinQQGroup("1", "key"), PlatformHelper.checkNotificationEnable() }, { false, false })
            PlatformHelper.InitNativeUrl("http://account", nil)
            PlatformHelper.saveString("token", nil)
            PlatformHelper.SaveToDCIM("picture", "goal.png")
            PlatformHelper.SaveToDCIM("picture", "../preferences.json")
            expectText(takeErrors(), "../preferences.json")
            PlatformHelper.RestartApp()
            """);
        Assert.Equal("picture", File.ReadAllText($"{Settings.Current.Data}/album/goal.png"));
        // A restart is a quit with a request beside it, so both flags must be set.
        Assert.Equal((true, true), (World.IsQuitting, Client.IsRestartRequested));
    }

    /// <summary>
    /// With null both ids fall back to the device id. With an empty answer only the IMEI does, and
    /// the custom id is handed on as it came.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData("", true, false)]
    public void OnlyTheImeiFallsBackWhenEmptyAndTheCustomIdOnlyWhenMissing(string? answer, bool imeiFallsBack, bool customIdFallsBack)
    {
        Host.Register(AndroidUtil.HostClass, new Ids(answer));
        Assert.Equal((imeiFallsBack ? Device.Id : answer, customIdFallsBack ? Device.Id : answer),
            (PlatformHelper.GetDeviceIMEI(), PlatformHelper.GetCustomID()));
        // The log shows the host's raw answer, not the fallback, so both cases give the same line.
        // Reading the custom id logs no error.
        Assert.Equal([$"Imei:{answer}"], TakeErrors());
    }

    /// <summary>
    /// Gives the same answer for both ids. The host finds these methods by name, so the names must
    /// stay as they are.
    /// </summary>
    sealed class Ids(string? answer)
    {
        public string? getIMEI() => answer;

        public string? getUniqueID() => answer;
    }

    /// <summary>
    /// Replaces the intent constants, with one that is empty, to show that such an action is read
    /// as the view action.
    /// </summary>
    sealed class Intents
    {
        public string ACTION_EMPTY = "", ACTION_VIEW = "view";
    }

    [Fact]
    public void EventsCarryTheirAccountTimeAndSharedProperties()
    {
        // The wait of 30 frames is the one second expected below. In the user's record, goals is
        // set to 1, UserSetOnce leaves it alone because it exists but adds first, and the two
        // additions of 2 bring it to 5.
        Run("""
            ReportManager.SetSuperProperties('{"club":"Rovers","level":1}')
            ReportManager.Login("7")
            ReportManager.CalibrateTime(4000000000)
            ReportManager.TimeEventStart("match")
            wait(30)
            ReportManager.Track("match", '{"level":2}')
            ReportManager.UserSet('{"goals":1}')
            ReportManager.UserSetOnce('{"goals":9,"first":"yes"}')
            ReportManager.UserAdd('{"goals":2}')
            ReportManager.UserAdd('{"goals":2}')
            """);
        var tracked = Assert.Single(AnalyticsClient.Default.Events);
        // The event's own level 2 wins over the shared level 1, while the shared club is carried
        // along.
        Assert.Equal(("""{"club":"Rovers","level":2}""", "7"), (tracked.Properties.ToJsonString(), tracked.Account));
        // The clock is set in seconds and events are stamped in milliseconds, which gives the
        // factor of 1000. The range allows 1000 seconds for the run.
        Assert.InRange(tracked.Time, 4_000_000_000_000, 4_000_001_000_000);
        Assert.Equal(1, tracked.Seconds!.Value, tolerance: 0.05);
        Assert.Equal("""{"goals":5,"first":"yes"}""", AnalyticsClient.Default.User.ToJsonString());
    }

    [Fact]
    public void TheDeviceInfoGoesToTheErrorLogAndBecomesTheUsers()
    {
        // An event that is ended without having been started is still recorded, with no
        // properties.
        Run("ReportManager.SubmitDeviceInfo() ReportManager.TimeEventEnd('never started')");
        Assert.Equal([ReportManager.DeviceInfo], TakeErrors());
        Assert.Equal(ReportManager.DeviceInfo, AnalyticsClient.Default.User.ToJsonString());
        var ended = Assert.Single(AnalyticsClient.Default.Events);
        Assert.Equal(("never started", "{}"), (ended.Name, ended.Properties.ToJsonString()));
    }

    [Fact]
    public void TheHostsIdsAndNotchGoToTheErrorLogAndTheAdvertisingIdIsAnEmptyLine()
    {
        // Drops the lines logged during the start, or the check for a single line that is not an
        // error would count them.
        Lines.Clear();
        (string imei, string? androidId, int notch) = (PlatformHelper.GetDeviceIMEI(), PlatformHelper.GetAndroidID(), AndroidUtil.getNotchHeight());
        Assert.Equal("", PlatformHelper.GetIDFA());
        Assert.Equal((Device.Id, Device.Id, 0), (imei, androidId, notch));
        // The errors follow the order of the calls above. The IMEI line shows the empty answer of
        // the host although the call returned the device id, while the Android line shows the id
        // returned.
        Assert.Equal(["Imei:", $"GetAndroidID:{androidId}", "NotchHeight:0"], TakeErrors());
        Assert.Equal([new(LogLevel.Info, "")], Lines.Where(line => line.Level != LogLevel.Error));
    }

    [Fact]
    public void TheHostsActionsAndIdsStandInWithoutClaimingWhatDidNotHappen()
    {
        // Known actions resolve without a registered intent class, and an unknown name throws
        // instead of returning a guess.
        Assert.Equal(("android.intent.action.SEND", "android.intent.action.VIEW"), (Utility.GetIntentAction("ACTION_SEND"), Utility.GetIntentAction("ACTION_VIEW")));
        Assert.Throws<MissingFieldException>(() => Utility.GetIntentAction("ACTION_NONE"));
        Host.Register(Utility.IntentClass, new Intents());
        Assert.Equal("view", Utility.GetIntentAction("ACTION_EMPTY"));

        // Two calls must agree, so the id is not drawn anew each time.
        Assert.Equal(Utility.GetUUID(), Utility.GetUUID());
        Assert.True(Guid.TryParse(Utility.GetUUID(), out _));
        Assert.Equal(Device.Id, Utility.GetAndroidId());

        // Without a desktop to show it, a page is not opened; a phone's other actions are not there at all.
        Lines.Clear();
        // Each of the three attempts leaves one warning, and the two direct calls also return
        // false, so a caller can tell that nothing was opened.
        Utility.StartActivity("https://example.com");
        Assert.False(Host.Call<bool>(Utility.HostClass, "startActivity", Utility.CurrentActivity, "android.intent.action.VIEW", "https://example.com"));
        Assert.False(Host.Call<bool>(Utility.HostClass, "startActivity", Utility.CurrentActivity, "android.intent.action.SEND", "mailto:a@b.c", "text/plain"));
        Assert.Equal(3, Lines.Count(line => line.Level == LogLevel.Warning));
    }

    [Fact]
    public void ASharedPictureAndTheAlbumsPermissionAreToldOfInTheErrorLog()
    {
        // Neither message reports a failure, yet both are written at error level, so TakeErrors
        // has to collect them.
        Host.Send(WeaveCallback.ObjectName, "onShareSucceed");
        Host.Send("GameMain", "onPermissionGrandSucc", "17");
        Step(2);
        Assert.Equal(["分享成功！!!!", "17"], TakeErrors());
    }

    [Fact]
    public void TheHostIsGivenTheRunningActivityFirstWhereItAsksForIt()
    {
        var (phone, store) = (new RecordingPhone(), new RecordingStore());
        Host.Register(Utility.HostClass, phone);
        Host.Register(Weave.HostClass, store);

        Assert.True(PlatformHelper.Chat("10001"));
        Weave.Login();
        Weave.Pay("{}");

        var activity = AndroidUtil.Instance.CurrentActivity;
        Assert.Same(activity, Utility.CurrentActivity);
        // Chat first asks whether the client is installed and then opens the chat, so the phone
        // records two calls, each with the activity as its first argument.
        Assert.Equal([(activity, "com.tencent.mobileqq"), (activity, "10001")], phone.Calls);
        Assert.Equal([(activity, "login"), (activity, "{}")], store.Calls);

        // Each holder reads the activity once, and keeps it.
        Host.Register(Host.PlayerClass, new OtherPlayer());
        // Both holders have read the activity before the player is replaced, so they must go on
        // returning the old one.
        Assert.Same(activity, Utility.CurrentActivity);
        Assert.Same(activity, AndroidUtil.Instance.CurrentActivity);
    }

    /// <summary>
    /// Offers a different activity under the same field name; a holder that read it again would
    /// return this object and fail the comparison.
    /// </summary>
    sealed class OtherPlayer
    {
        public object currentActivity = new();
    }

    /// <summary>
    /// Records each call with the activity it was given. Answering true for the installed client
    /// lets Chat go on to chatQQ.
    /// </summary>
    sealed class RecordingPhone
    {
        public readonly List<(object, string?)> Calls = [];

        public bool checkClientInstalled(object activity, string packageName)
        {
            Calls.Add((activity, packageName));
            return true;
        }

        public void chatQQ(object activity, string? qq) => Calls.Add((activity, qq));
    }

    sealed class RecordingStore
    {
        public readonly List<(object, string?)> Calls = [];

        public void login(object activity) => Calls.Add((activity, "login"));

        public void pay(object activity, string json) => Calls.Add((activity, json));
    }

    [Fact]
    public void APushClientIdIsKeptForTheScripts()
    {
        Find("GameMain").Add<GetuiPush>();
        Step(2);
        // Adding the component does not store an id by itself; only the host's message does.
        Assert.False(Preferences.Has("GeTuiClientId"));
        Host.Send("GameMain", "onReceiveClientId", "c1");
        Step();
        Assert.Equal("c1", Preferences.GetString("GeTuiClientId"));
    }

    [Fact]
    public void APushClientIdReplacesTheLastAndTheAliasIsBoundThenUnbound()
    {
        var push = new RecordingPush();
        // Registered before the component is added, so that the recorder also catches the
        // initialize call.
        Host.Register(GetuiPush.HostClass, push);
        Lines.Clear();
        Find("GameMain").Add<GetuiPush>();
        Step(2);
        Host.Send("GameMain", "onReceiveClientId", "c1");
        Host.Send("GameMain", "onReceiveClientId", "c2");
        Host.Send("GameMain", "onReceiveMessage", "{}");
        Step();

        Assert.Equal("c2", Preferences.GetString("GeTuiClientId"));
        // Initialization happens once, with the name of the scene object that receives the
        // messages. Each of the two client ids then sets the tag and binds and unbinds the alias,
        // while the payload message causes no host call.
        Assert.Equal(["initialize GameMain", .. Enumerable.Repeat<string[]>(["setTag ge,tui", "bindAlias getui", "unBindAlias getui"], 2).SelectMany(calls => calls)], push.Calls);
        Assert.Contains(new(LogLevel.Info, "isPushTurnOn is : True"), Lines);
        Assert.Contains(new(LogLevel.Info, "GeTuiSdkDidReceivePayloadData payload JsonData : {}"), Lines);
    }

    /// <summary>
    /// Notes only the calls that change something; the version and the push state are answered
    /// without a record and so are missing from the expected list.
    /// </summary>
    sealed class RecordingPush
    {
        public readonly List<string> Calls = [];

        public void initialize(string receiver) => Calls.Add($"initialize {receiver}");

        public string getVersion() => "7";

        public bool isPushTurnedOn() => true;

        public void setTag(string tags) => Calls.Add($"setTag {tags}");

        public void bindAlias(string alias) => Calls.Add($"bindAlias {alias}");

        public void unBindAlias(string alias) => Calls.Add($"unBindAlias {alias}");
    }

    /// <summary>
    /// The flag decides whether the loaded object is active: left out or nil gives false, true and
    /// 1 give true. The expected list also relies on the four loads finishing in the order of their
    /// requests, and the script waits for all of them before it looks.
    /// </summary>
    [Fact]
    public void ScriptsLoadContentInEveryForm() => Run("""
        local resources = Engine.Application.GetManager(ResourceManager)
        local path = "Controls/Button"
        expect({ resources:Load(path).Name, resources:Load(path, true).Name }, { "Button", "Button" })
        local loaded, loads = recorder()
        resources:LoadAsync("Controls/Slider", loaded)
        resources:LoadAsync("Controls/Toggle", ResourceManager.OnLoadFinishedCb(loaded), true)
        -- A flag after the form is chosen reads as a condition does: nil is false, and anything else but false is true.
        resources:LoadAsync("Controls/Slider", Engine.SceneObject, loaded, nil)
        resources:LoadAsync("Controls/Slider", Engine.SceneObject, loaded, 1)
        waitUntil(function() return #loads == 4 end)
        local active = {}
        for i, load in ipairs(loads) do active[i] = LuaHelper.GetObjActive(load[1]) end
        expect(active, { false, true, false, true })
        expectText(resources:LoadTableText("TableConfig/common_loading_info"), '"id": 1')
        expect({ ResourceManager.GetLoadType(2), AppConst.LSVersionStr, AppConst.GAMEMDOE }, { 2, "V1.0R1", "REL" })
        """);
}
