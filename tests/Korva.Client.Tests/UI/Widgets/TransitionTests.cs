/*
 * Runs each kind of scene transition over the same overlay and checks what they share: windows are
 * cleared, callbacks are made, and the transition destroys itself. Lua functions append to the
 * list said, which is compared at the end. The base class is given the game's files as strings,
 * among them a scene to arrive in, a table to load and a window to be cleared.
 */
using Korva.Client.UI.Widgets;
using Korva.Platform.Gui;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class TransitionTests() : ScriptedGame(
    ("Scenes/Next.scene", """{ "children": [{ "name": "Arrived" }] }"""),
    ("Tables/Match/Rules.csv", "offside"),
    ("Prefabs/UI/Test/Old.template", """{ "UiRect": {} }"""),
    ("Prefabs/UI/Test/Overlay.template", """
        { "children": [
          { "name": "Slider", "template": "Controls/ProgressBar" },
          { "name": "Background", "children": [{ "name": "Text", "Label": {} }, { "name": "Tips", "Label": {} }, { "name": "ProgressBar" }] }] }
        """))
{
    [Theory]
    [InlineData(typeof(SceneFadeTransition), "Next", true, "prepared finished")]
    [InlineData(typeof(SceneFadeTransition), "Missing", true, "prepared finished")]
    [InlineData(typeof(SceneTransitionImmediate), "Next", true, "prepared finished")]
    [InlineData(typeof(SceneTransitionNoFade), "Next", true, "finished")]
    [InlineData(typeof(SceneTransitionLoading), "Next", true, "Rules=offside prepared finished")]
    [InlineData(typeof(SceneTransitionLoading), "Next", false, "Rules=offside prepared finished")]
    [InlineData(typeof(SceneTransitionLoading), "Missing", true, "Rules=offside prepared finished")]
    public void EveryVariantClearsTheWindowsCallsBackAndEnds(Type variant, string scene, bool isAsync, string expected)
    {
        // needs lists what is to be loaded, with an Absent entry in each list, so a missing path
        // must not stop the transition. take records the table as name=text, which gives
        // Rules=offside.
        Run("""
            said = {}
            function say(text) return function() said[#said + 1] = text end end
            function needs()
                local function take(_, name, text) say(name .. "=" .. text)() end
                return { table = { path = { "Match", "Absent" }, cb = take }, prefabs = { path = { "Prefabs/UI/Test", "Absent" }, files = { "Absent" } } }
            end
            open("Test/Old")
            open("Test/Overlay", { Parent = find("CanvasRoot") })
            """);
        var text = Find<Label>("Background/Text");
        var transition = (SceneTransition)Find("Overlay").Add(variant);
        (transition.SceneName, transition.LoadAsync, transition.ResLoadFunc) = (scene, isAsync, Get<object>("needs"));
        (transition.PrepareFunc, transition.FinishFunc) = (Get<object>("say('prepared')"), Get<object>("say('finished')"));
        // The scene name and the callbacks must be in place by now, as the transition works from
        // them.
        transition.StartTransition();
        StepUntil(() => transition.IsDestroyed, mostFrames: 300);

        string[] said = Get<string>("table.concat(said, ' ')").Split(' ');
        // Both sides are sorted because the order of loading and preparing is left open; only
        // finished is held to its place, at the end.
        Assert.Equal(expected.Split(' ').Order(), said.Order());
        Assert.Equal("finished", said[^1]);
        // A missing scene must leave an error in place of Arrived, and the old window must be gone
        // in either case.
        Assert.Equal((scene == "Next", scene != "Next", false), (Stage.Find("Arrived") is not null, TakeErrors().Count > 0, Stage.Find("Old") is not null));
        Assert.Equal(transition is SceneTransitionLoading ? "正在加载100%" : "", text.Text);
    }
}
