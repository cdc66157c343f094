/*
 * Opens and closes windows, mostly through Lua as the game's scripts do, and checks stacking,
 * hiding, loading, guide sorting and script binding. The templates and the Lua LuaObjMgr passed to
 * the base constructor form the whole content under test. Scripts run with Run, and a few tests
 * fetch scene objects back into C# to read canvases and sizes. Closing takes effect over frames,
 * so many checks wait before they look for what has gone.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.App;

/// <summary>
/// PlainView has a canvas and a mesh renderer below it so that sorting can be read at each.
/// LuaObjMgr notes what it is told in trace, and its Clicked closure refers to the window, which
/// makes a cycle between script and game that has to be broken when the window goes. Its first line
/// keeps bound and trace intact if the chunk runs again.
/// </summary>
public sealed class WindowTests() : ScriptedGame(
    ("Prefabs/UI/Test/PlainView.template", """
        { "UiRect": "fill", "children": [
          { "name": "Cover", "UiRect": {}, "UICoverEffectOrder": {} },
          { "name": "Sparks", "MeshRenderer": {}, "UIEffectOrder": {} },
          { "name": "Ok", "template": "Controls/Button", "UiRect": {} } ] }
        """),
    ("Prefabs/UI/Test/Opaque.template", """{ "UiRect": "fill", "HideBack": {} }"""),
    ("Prefabs/UI/Test/Bound.template", """{ "UiRect": "fill", "LuaExtension": { "m_LuaFile": "Shop" }, "ProbeButton": {} }"""),
    ("Lua/Logic/Common/LuaObjMgr.lua", """
        if LuaObjMgr then return end
        bound, trace = {}, {}
        LuaObjMgr = {
            Awake = function(id, module, window)
                bound[id], trace = window, { module, window.Name, window.Parent.Name }
                window:GetComponent("ProbeButton").Clicked = function() return window end
            end,
            OnDestroy = function(id) bound[id], trace.destroyed = nil, true end,
        }
        for _, hook in ipairs { "Start", "Update", "LateUpdate" } do LuaObjMgr[hook] = function() table.insert(trace, hook) end end
        """))
{
    [Fact]
    public void WindowsAreStackedAndCloseUpWhenOneGoes()
    {
        // Each window stands 400 nearer than the one below, so the third is at z -800.
        Run("""
            a, b, c = open("Test/PlainView"), open("Test/PlainView"), open("Test/PlainView", { WndName = "Top" })
            wait(2)
            expect({ c.Name, c.Parent.Name, c.Transform.LocalPosition.z }, { "Top", "UIAttach", -800 })
            expectText(FPS.viewMsg, "创建Test/PlainView耗时：")
            """);
        var top = Get<SceneObject>("c");
        (int, int, int) Orders() =>
            (top.Get<Canvas>()!.SortingOrder, top.GetBelow<Renderer>()!.SortingOrder, top.Child("Cover")!.Get<Canvas>()!.SortingOrder);
        // A place in the stack is worth ten orders: the third window has 20, its renderer 21 and
        // its Cover 22.
        Assert.Equal((20, 21, 22), Orders());

        // With the middle window gone, the top one moves from the third place to the second, so
        // depth and orders drop by one step at once, without a wait.
        Run("close(b) expect(c.Transform.LocalPosition.z, -400)");
        Assert.Equal((10, 11, 12), Orders());

        // The command clears the windows under UIAttach; one opened in the perspective root is not
        // among them and lives on.
        Run("""
            local deep = open("Test/PlainView", { CreateInPerspectiveRoot = true })
            LuaHelper.SendMessageCommand { Name = NotiConst.REMOVE_UIATTACH }
            wait()
            expect({ a:IsAlive(), c:IsAlive(), deep:IsAlive() }, { false, false, true })
            """);
    }

    /// <summary>
    /// Several copies come back as an array, and a count over 1000 is refused before it can flood
    /// the scene. An asynchronous request must not call back inside open itself, hence the check
    /// for 0 calls. A missing template still calls back, with nothing, so a waiting script is never
    /// left hanging.
    /// </summary>
    [Fact]
    public void RequestsGiveCopiesLateWindowsOrNothing() => Run("""
        local three = open("Test/Opaque", { MultiInstNum = 3, Parent = find("CanvasRoot") })
        expect({ three.Length, three[2].Name, three[2].Parent.Name }, { 3, "Opaque", "CanvasRoot" })
        expectError("at most 1000 windows", open, "Test/Opaque", { MultiInstNum = 1e9 })

        expect(open("Test/Missing"), nil)
        expect(takeErrors(), "cannot create Test/Missing")

        for template, name in pairs { ["Test/PlainView"] = "PlainView", ["Test/Missing"] = false } do
            local callback, calls = recorder()
            open(template, { Async = true, LuaCallback = callback, MultiInstNum = name and 1 or 3 })
            expect(#calls, 0)
            waitUntil(function() return #calls > 0 end)
            expect(calls[1][1] and calls[1][1].Name or false, name)
            expect(takeErrors(), "LoadAllPrefabsAsync: Prefabs/UI/Test")
        end
        """);

    /// <summary>
    /// The first open meets the unloaded folder, reports it, loads it and still returns its window.
    /// The second finds the folder loaded, so no error is left to take.
    /// </summary>
    [Fact]
    public void AFolderAskedOfBeforeItIsLoadedIsLoadedWhenAWindowNeedsIt() => Run("""
        local request = CreateWndData.New()
        request.Prefabs, request.PrefabName = "Prefabs/UI/Test", "Opaque"
        LuaHelper.SendCreateWndDataMessageCommand({ Name = NotiConst.GET_WINDOW_PREFAB }, request)
        expectText(takeErrors(), "Prefabs is null")

        expect(open("Test/Opaque").Name, "Opaque")
        expectText(takeErrors(), "Prefabs is null")
        expect(open("Test/Opaque").Name, "Opaque")
        expect(takeErrors(), "")
        """);

    /// <summary>
    /// Each opaque window remembers only what it hid itself. Closing upper brings back lower but
    /// not shown, which lower still covers; the window that was already inactive stays so at the
    /// end.
    /// </summary>
    [Fact]
    public void StackedOpaqueWindowsGiveBackExactlyWhatTheyHid() => Run("""
        local shown, hidden = open("Test/PlainView"), open("Test/PlainView")
        hidden:SetActive(false)
        local lower, upper = open("Test/Opaque"), open("Test/Opaque")
        expect({ shown.IsActive, lower.IsActive }, { false, false })
        close(upper) wait()
        expect({ shown.IsActive, lower.IsActive }, { false, true })
        close(lower) wait()
        expect({ shown.IsActive, hidden.IsActive }, { true, false })
        """);

    [Fact]
    public void AGuideKeepsTheOrderItWasGivenAndItsArrowSpansItsEnds()
    {
        var window = Get<SceneObject>("open('Test/PlainView')");
        var (from, to) = (UiRect.Create("From", window), UiRect.Create("To", window));
        to.LocalPosition = new(1000, 0, 0);
        from.Object.Add<GuideSorting>();
        to.Object.Add<GuideSorting>().SetSort(77);
        var arrow = UiRect.Create("Arrow", window);
        arrow.Object.Add(new GuideArrow { trFrome = from, trTo = to });
        Step();

        // A guide never told its order takes 2110, while 77, set before the first frame, is not
        // overwritten.
        Assert.Equal((2110, 77), (from.Get<Canvas>()!.SortingOrder, to.Get<Canvas>()!.SortingOrder));
        // The arrow stands halfway to the far end at 1000, so at 500, and its up direction runs
        // along x from one end to the other.
        Assert.Equal((new Vector2(44, 576), 500), (arrow.Size, arrow.LocalPosition.X));
        Assert.Equal(1, arrow.Up.X, 0.001);
    }

    [Fact]
    public void ABoundWindowTellsItsModuleAndLeavesNoHandlesBehind()
    {
        // Awake already sees the window's parent, so binding happens after attaching. The trace is
        // compared before the last wait, since the destroy hook arrives only with the frame after
        // close.
        Run("""
            local window = open("Test/Bound")
            wait() close(window)
            expect(trace, { "Shop", "Bound", "UIAttach", "Start", "Update", "LateUpdate" })
            wait()
            assert(trace.destroyed and next(bound) == nil)
            """);
        int HandlesAfter(int windows)
        {
            Run($"for _ = 1, {windows} do local window = open('Test/Bound') wait() close(window) wait() end");
            // Handles of collected Lua values are given back only by a collection, so one is
            // forced before counting.
            AppFacade.Instance.LuaMgr!.LuaGC();
            return Lua.HandleCount;
        }

        // The first ten windows let one-time handles settle. One handle leaked per window would
        // then add 1000, far over the 5 allowed.
        int settled = HandlesAfter(10);
        Assert.InRange(HandlesAfter(1000), 0, settled + 5);
    }
}
