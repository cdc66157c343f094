/*
 * Covers the UIHelper operations that reach beyond single controls: the window layer, maps,
 * renderer materials, screenshots, text decompression, analytics and voice chat. The constructor
 * supplies small templates and materials under the paths that the operations load, coloured so
 * that a test can tell which material was applied. Scripts do the work, and C# then inspects
 * renderers, scenes, events or a fake voice host. The services are started twice where it matters,
 * to show that a second start adds nothing.
 */
using System.Text;
using Korva.Client.App;
using Korva.Client.Net;
using Korva.Platform.Rendering;

namespace Korva.Client.Tests.UI.Service;

/// <summary>
/// Node starts inactive and has the same material in two slots, so the tests can tell a change to
/// one slot from a change to the material both came from.
/// </summary>
public sealed class SceneGlueTests() : ScriptedGame(
    ("Prefabs/UI/Test/Blank.template", """{ "UiRect": {} }"""),
    ("Prefabs/UI/Test/Map_All.template", """{ "UiRect": {} }"""),
    ("Effect/CardBgMats/Self.CardsMaterial_SS.material", """{ "shader": "Unlit", "_Color": "#0000FF" }"""),
    ("Effect/Enlist/Gold.material", """{ "shader": "Unlit", "_Color": "#FFFF00" }"""),
    ("Prefabs/UI/Test/MatchNode.template", """
        { "children": [{ "name": "Node", "active": false, "MeshRenderer": { "materials": ["Stadium/Ball", "Stadium/Ball"] } }] }
        """))
{
    /// <summary>
    /// C is switched off first, so that bringing the layer back can be told from switching
    /// everything on. The first return runs while the root bears another name and must not lose the
    /// record: after the second, A and B are on and C is still off. Asking twice for the same map
    /// yields one object under the perspective root.
    /// </summary>
    [Fact]
    public void TheWindowLayerIsHiddenAndComesBackAsItWas() => Run("""
        local a, b, c = open("Test/Blank", { WndName = "A" }), open("Test/Blank", { WndName = "B" }), open("Test/Blank", { WndName = "C" })
        c:SetActive(false)
        local isTop = UIHelper.IsViewInUIAttachTop
        expect({ isTop("A"), isTop("B"), isTop("C") }, { false, true, true })

        UIHelper.RecordUIActiveStatusAndHideAll()
        expect({ a.IsActive, b.IsActive, c.IsActive }, { false, false, false })
        local root = find("CanvasRoot")
        UIHelper.SetObjectName(root, "Elsewhere")
        UIHelper.ReturnUIActiveStatus()
        UIHelper.SetObjectName(root, "CanvasRoot")
        UIHelper.ReturnUIActiveStatus()
        UIHelper.SetUIAttachAcitve(false)
        expect(a.IsActive, false)
        UIHelper.SetUIAttachAcitve(true)
        expect({ a.IsActive, b.IsActive, c.IsActive }, { true, true, false })

        local note, calls = recorder()
        UIHelper.CreatePLineMap("Prefabs/UI/Test/Map_All", note)
        UIHelper.CreatePLineMap("Prefabs/UI/Test/Map_All", note)
        expect({ calls[1][1] == calls[2][1], LuaHelper.GetChildCount(UIHelper.GetPerspectiveUIAttach()) }, { true, 1 })
        """);

    [Fact]
    public void AMapLoadedWhereThereIsNoRootToHoldItOutlivesSceneLoadsOnlyWhenAFunctionTakesIt()
    {
        // An object known to outlive scene loads; sharing its Scene is how the maps below show
        // that they do as well.
        var lasting = new SceneObject("Lasting");
        lasting.KeepAcrossScenes();
        Run("""
            UIHelper.SetObjectName(find("UIRoot_Perspective"), "Elsewhere")
            UIHelper.CreatePLineMap("Prefabs/UI/Test/Blank", nil)
            UIHelper.CreatePLineMap("Prefabs/UI/Test/Map_All", function() end)
            """);
        Assert.Equal((false, true), (Stage.Find("Blank")!.Scene == lasting.Scene, Stage.Find("Map_All")!.Scene == lasting.Scene));
    }

    [Fact]
    public void MaterialsAreTheRenderersOwnAndAMissingTextureChangesNothing()
    {
        // The absent texture is set after HalfPitch, which must therefore remain. Index 2 is one
        // past the last of the two materials. The wait gives the textures time to load before C#
        // reads them.
        Run("""
            open("Test/MatchNode")
            node = UIHelper.Open3DMatchObj()
            UIHelper.SetRendererColor(node, "FF0000FF")
            UIHelper.SetMaterialTexture(node, "Texture/UI/HalfPitch")
            UIHelper.SetMaterialTexture(node, "Texture/UI/Absent")
            UIHelper.SetMeshFilterMesh(node, "Stadium/Ball")
            UIHelper.SetRecruitOBJMeterial(node, "Gold")
            UIHelper.SetMatTexture(node, "_Badge", "Texture/UI/Brand/Wordmark")
            expectError("", UIHelper.SetMaterialTextureByIndex, node, 2, "Texture/UI/HalfPitch")
            expectError("no material", UIHelper.SetRecruitOBJMeterial, node, "Absent")
            -- Outside a match there is no camera to route into a texture, and the script is told so.
            expectError("No match camera is loaded.", UIHelper.ActiveMatchRenderTexture, true)
            wait(8)
            """);
        var renderer = Find<MeshRenderer>("MatchNode/Node");
        var own = renderer.Material!;
        Assert.Equal((new Color(1, 0, 0), "HalfPitch", "Wordmark", "Ball"), (own.Color, own.MainTexture!.Name, own.GetTexture("_Badge")!.Name, renderer.Mesh!.Name));
        // Gold went into the second slot, while the first kept its red.
        Assert.Equal(new Color(1, 1, 0), renderer.Materials[1]!.Color);
        // The loaded material still has no texture, so the changes were made on a copy that
        // belongs to the renderer.
        Assert.Null(Resources.LoadMaterial("Stadium/Ball")!.MainTexture);

        Run("UIHelper.SetCardBgColor(node, 6)");
        // Blue is the colour of the CardBgMats material above, so the first slot now has that
        // material in place of the red one.
        Assert.Equal(new Color(0, 0, 1), renderer.Material!.Color);

        // The second texture is at hand at once, and the first has to be loaded: the last asked for stays all the same.
        Run("""
            UIHelper.SetMatTexture(node, "_Badge", "Texture/UI/Crests/2")
            UIHelper.SetMatTexture(node, "_Badge", "Texture/UI/HalfPitch")
            wait(8)
            """);
        Assert.Equal("HalfPitch", renderer.Material!.GetTexture("_Badge")!.Name);
    }

    /// <summary>
    /// The refused folders are an absolute path, two that climb upwards, and one that begins with
    /// the data folder but climbs out of it, which a bare comparison of prefixes would let pass. A
    /// relative folder and a full path inside the data folder both lead to a call.
    /// </summary>
    [Fact]
    public void AScreenshotGoesNowhereOutsideTheDataFolder() => Run("""
        local holder, none = Engine.SceneObject.New("Holder"), Vector4(0, 0, 0, 0)
        for _, folder in ipairs { "/tmp", "../..", "../../elsewhere", Engine.Application.DataFolder .. "/../../.." } do
            expectError("outside the game's data folder", UIHelper.ScreenShotCustomPath, holder, folder, nil, none)
        end
        local note, calls = recorder()
        UIHelper.ScreenShotCustomPath(holder, "Shots", note, none)
        UIHelper.ScreenShotCustomPath(holder, Engine.Application.DataFolder .. "/Shots", note, none)
        wait(3)
        expect(#calls, 2)
        """);

    [Fact]
    public void TextInflatesWithinTheBoundAndTheServicesStartOnce()
    {
        // The second text holds one byte more than the bound. Its zeros pack down to very little,
        // so the limit has to apply to the inflated size and not to the length of what is passed
        // in.
        Run($$"""
            expect({ UIHelper.DecompressGZip("{{Packed(Encoding.UTF8.GetBytes("进球"))}}"), UIHelper.DecompressGZip("") }, { "进球" })
            expectError("", UIHelper.DecompressGZip, "{{Packed(new byte[Settings.Current.LargestMessageBytes + 1])}}")
            expectError("", UIHelper.DecompressGZip, "not Base64")
            UIHelper.InitFuckingSDK()
            UIHelper.InitFuckingSDK()
            """);
        // Two starts, one event: Assert.Single fails on none as well as on two.
        Assert.Single(AnalyticsClient.Default.Events, tracked => tracked.Name == "app_start");

        static string Packed(byte[] bytes) => Convert.ToBase64String(Compression.Gzip(bytes));
    }

    [Fact]
    public void VoiceChatStartsOnceAndARoomsHistoryIsSwitchedForEveryChannelGiven()
    {
        var voice = new VoiceHost();
        // Must come before the script, because starting the services is what calls init on the
        // host.
        Host.Register(VoiceChat.HostClass, voice);
        Run("""
            UIHelper.InitFuckingSDK()
            UIHelper.InitFuckingSDK()
            UIHelper.SetRoomHistoryMessageSwitch({ "lobby", 7 }, true)
            """);
        // The second start left no entry, and the number 7 from the Lua table arrived as text.
        Assert.Equal(["started", "lobby 7: True"], voice.Calls);
        // One error is logged for each channel given; taking them here also checks their order.
        Assert.Equal(["lobby", "7"], TakeErrors());
    }

    /// <summary>
    /// Stands in for the platform's voice chat and writes down what it is asked, in order, so one
    /// list shows both the number of starts and the arguments.
    /// </summary>
    sealed class VoiceHost
    {
        public List<string> Calls { get; } = [];

        public void init(string appKey, string appSecret) => Calls.Add("started");

        public void setRoomHistoryMessageSwitch(string[] channelIds, bool save) => Calls.Add($"{string.Join(' ', channelIds)}: {save}");
    }
}
