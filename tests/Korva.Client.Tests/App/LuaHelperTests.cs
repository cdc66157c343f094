/*
 * Runs Lua snippets inside a game to check what LuaHelper and the services beside it give the
 * scripts, from building objects and swapping scenes to clicks, audio messages and JSON. The
 * constructor hands ScriptedGame the templates, scenes and scripts that the snippets load by path.
 * The checks are made in Lua by expect and assert, except for the audio message, which is read
 * from C#.
 */
using Korva.Platform.Collisions;

namespace Korva.Client.Tests.App;

public sealed class LuaHelperTests() : ScriptedGame(
    ("Prefabs/UI/Test/Card.template", """{ "UiRect": { "size": [200, 100] }, "children": [{ "name": "Title", "Label": "Ace" }] }"""),
    ("Scenes/Pitch.scene", """{ "children": [{ "name": "Grass" }] }"""),
    ("Scenes/Stands.scene", """{ "children": [{ "name": "Crowd" }] }"""),
    ("Prefabs/UI/Test/Spare(Clone).template", """{ "UiRect": {} }"""),
    ("Lua/Logic/Answer.lua", "return 42, 'unused'"),
    ("Lua/Logic/Silent.lua", "local unused = 1"))
{
    /// <summary>
    /// Depth is flattened: setting x to 5 on (1, 2, 3) leaves (5, 2, 0), and a scale set as (2, 3,
    /// 4) reaches the clone as (2, 3, 1). CreatClone resets the scale to 1 but keeps the overall
    /// rotation, the parent's 30 plus its own 10 making 40, while CreatCloneSaveScale keeps the
    /// local 10. The last wait() lets the destruction of the children take effect before they are
    /// counted.
    /// </summary>
    [Fact]
    public void ScriptsBuildAndPlaceObjects() => Run("""
        local root = find("CanvasRoot")
        local card = LuaHelper.LoadPrefab("Prefabs/UI/Test/Card", root)
        local title, rect = LuaHelper.FindChild(card, "Title"), card.Transform
        expect({ card.Name, title:GetComponent(Engine.Label).Text, LuaHelper.GetChildName(card, 0) }, { "Card", "Ace", "Title" })
        assert(LuaHelper.FindParent(title, "CanvasRoot") == root and LuaHelper.GetUIRootCanvas(title))
        assert(not (LuaHelper.GetChild(card, -1) or LuaHelper.GetChild(card, 1) or LuaHelper.LoadPrefab("", root)))
        expect({ LuaHelper.LoadPrefab("Prefabs/UI/Test/Spare(Clone)", root).Name, LuaHelper.LoadPrefab("Prefabs/UI/Test/None", root) }, { "Spare" })

        rect.LocalPosition = Vector3(1, 2, 3)
        LuaHelper.SetLocalPositionX(card, 5)
        LuaHelper.SetLoaclScale(card, 2, 3, 4)
        expect(rect.LocalPosition, Vector3(5, 2, 0))
        expect(LuaHelper.CreatCloneSaveScale(card, root).Transform.LocalScale, Vector3(2, 3, 1))
        expect(LuaHelper.CreatClone(card, root).Transform.LocalScale, Vector3(1, 1, 1))
        expect({ LuaHelper.CreatClone(card, nil), takeErrors() }, { nil, "Parent is Null!" })
        local turned = LuaHelper.CreatClone(title, LuaHelper.CreatClone(card, root))
        turned.Transform.Parent.LocalEuler, turned.Transform.LocalEuler = Vector3(0, 0, 30), Vector3(0, 0, 10)
        expect(LuaHelper.CreatClone(turned, root).Transform.Euler, Vector3(0, 0, 40))
        expect(LuaHelper.CreatCloneSaveScale(turned, root).Transform.Euler, Vector3(0, 0, 10))

        LuaHelper.InitailRectTrans(card)
        expect(rect.Area.Width, root.Transform.Area.Width)
        expect(LuaHelper.ScreenPointToLocalPos(LuaHelper.GetUIRootCanvas(card), User.PointOn(find("UIRoot"))), Vector3(0, 0, 0), 0.1)

        card:AddComponent("UiGroup").Alpha = 0.5
        expect(card:GetComponent(LuaHelper.GetType("UiGroup")).Alpha, 0.5)
        LuaHelper.DestroyAllChildren(card)
        wait()
        expect({ LuaHelper.GetChildCount(card), LuaHelper.GetObjActive(title), tostring(title) }, { 0, false, "null" })
        """);

    /// <summary>
    /// Missing things are answered without an error: an unknown function gives nil, an unknown
    /// table an empty string, and a language key without a text the key itself. CallFunction
    /// returns a C# array, so its first result is at [0].
    /// </summary>
    [Fact]
    public void ScriptsReachTheServices() => Run("""
        local resources, host = Engine.Application.GetManager(ResourceManager), Engine.Application.GetManager(LuaManager)
        expect({ LuaHelper.DoFile("Logic/Answer.lua"), host:CallFunction("math.max", 1, 7)[0], LuaHelper.DoFile("Logic/Silent.lua") }, { 42, 7 })
        expect(resources:Load("Prefabs/UI/Test/Card", Engine.SceneObject).Name, "Card")
        expect({ host:CallFunction("Missing.Function"), LuaHelper.LoadLocalTable("missing") }, { nil, "" })
        expect({ LuaHelper.GetCurrentLanguage(), LuaHelper.GetLanguageString("key") }, { "zh_cn", "key" })
        expect(LuaHelper.ConvertBytesToString(LuaHelper.ConvertStringToBytes("球")), "球")
        expect({ next(require "pb"), AppConst.oppoChannelID, WindowType.IntToEnum(2) }, { nil, 7, WindowType.Item })
        assert(CSSocket.SocketErrorClose and not LuaHelper.New)
        expectError("unsupport asset bundle", LuaHelper.LoadAsString, "Main")

        LuaHelper.LogError("a {brace} is no format")
        expectText(takeErrors(), "a {brace} is no format")
        Engine.Preferences.SetInt("coins", 3)
        expect({ Engine.Preferences.GetInt("coins"), Engine.Preferences.GetString("none", "x") }, { 3, "x" })
        """);

    /// <summary>
    /// prepare runs inside the first call. The second call comes while that transition is under way
    /// and is dropped: its callbacks would have added to steps, yet the second entry is finish. The
    /// loading window is found as the last child of CanvasRoot.
    /// </summary>
    [Fact]
    public void ATransitionSwapsScenesBehindItsWindowAndIgnoresASecond() => Run("""
        local window = open("Test/Card", { WndName = "Old" })
        local step, steps = recorder()
        LuaHelper.SceneTransition("Pitch", { "Stands" }, "Test/Card", function() step("prepare") end, function() step("finish") end, false)
        LuaHelper.SceneTransition("Stands", nil, "Test/Card", step, step, true)
        local loading = LuaHelper.GetChild(find("CanvasRoot"), LuaHelper.GetChildCount(find("CanvasRoot")) - 1)
        expect({ steps, loading.Name }, { { { "prepare" } }, "Test/Card" })

        waitUntil(function() return #steps > 1 end)
        wait()
        expect({ steps[2][1], window:IsAlive(), loading:IsAlive() }, { "finish", false, false })
        assert(find("Grass") and find("Crowd"))
        """);

    [Fact]
    public void AClickCastsARayThroughOneLayer()
    {
        new SceneObject("Eye") { Tag = Camera.MainTag }.Add<Camera>();
        var stall = new SceneObject("Stall") { Layer = Layers.Find("targetBuilding") };
        stall.Transform.Position = new(0, 0, 10);
        stall.Add<BoxCollider>();
        Lua.SetGlobal("middle", Screen.Size / 2);
        // A press alone is no click; the release makes it one. Raycast hands back the same object
        // each time, so the cast at UI turns the earlier hit's Clicked to false and leaves its old
        // Collider in place. Check Clicked before using Collider, and read both before the next
        // cast.
        Run("""
            press(middle)
            assert(not LuaHelper.IsClicked() and not LuaHelper.Raycast("targetBuilding", 1).Clicked)
            release()
            local hit = LuaHelper.Raycast("targetBuilding", 1)
            expect({ LuaHelper.IsClicked(), hit.Clicked, hit.Collider.Name }, { true, true, "Stall" })
            LuaHelper.Raycast("UI", 100)
            expect({ hit.Clicked, hit.Collider.Name }, { false, "Stall" })
            """);
    }

    [Fact]
    public void ThePlayMessageIsWrittenWhenNoOneHearsIt()
    {
        Managers.Remove<AudioManager>();
        // The three calls write into this one shared message, so the reference taken here shows
        // each result although no audio manager is left to receive it.
        var message = PlayAudioMessage.Ins;
        LuaHelper.PlayBGM(7);
        Assert.Equal((7, true), (message.ID, message.Loop));
        LuaHelper.PlayButtonAudio(8);
        Assert.Equal((8, true), (message.ID, message.Loop));
        LuaHelper.PlayEventAudio(9);
        Assert.Equal((9, false), (message.ID, message.Loop));
    }

    /// <summary>
    /// Getting the same text back means that keys come out in a fixed order, here alphabetical,
    /// that {} and [] stay apart, and that 2^53 - 1 keeps all its digits. Among the refusals, 999
    /// open brackets test the limit on nesting, and the table that holds itself would otherwise be
    /// walked without end.
    /// </summary>
    [Fact]
    public void JsonSurvivesTheRoundTripAndRefusesNonsense() => Run("""
        local Json = require "Json"
        local text = [[{"a":[1,null,-2.5e-07,true],"empty":{},"id":9007199254740991,"none":[],"text":"球\n\"\u0000"}]]
        expect(Json.Encode(Json.Decode(text)), text)
        expect(Json.Decode([[ { "s" : "\u00e9\u7403\ud83d\ude00\/", "gone": null } ]]), { s = "é球😀/" })
        for _, bad in ipairs { "", "[1,]", "{a:1}", "[1 2]", '"open', "01", "1.", "nul", '"\\x"', "[] []", ("["):rep(999) } do
            expectError("invalid JSON at byte", Json.Decode, bad)
        end
        local loop = {}
        loop.next = loop
        for _, bad in ipairs { loop, 0 / 0, print } do expectError("JSON cannot hold", Json.Encode, bad) end
        """);
}
