using Korva.Client.UI.Widgets;
using Korva.Platform.Gui;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class LoadingTipTests
{
    const string Overlay = """
        { "children": [
          { "name": "Slider", "template": "Controls/ProgressBar" },
          { "name": "Background", "children": [{ "name": "Text", "Label": {} }, { "name": "Tips", "Label": {} }] }] }
        """;

    /// <summary>A table of one tip shows it; a table of another shape shows none, and the bar still fills.</summary>
    [Theory]
    [InlineData("""{ "1": { "id": 1, "info": "Keep the ball" } }""", "Keep the ball")]
    [InlineData("""[{ "id": 1, "info": "Keep the ball" }]""", "")]
    [InlineData("""{ "1": null }""", "")]
    [InlineData("""{ "1": { "id": "one", "info": 7 } }""", "")]
    public void ADamagedTableOfTipsShowsNoTip(string table, string tip)
    {
        using var game = new ScriptedGame(
            ("Scenes/Next.scene", """{ "children": [{ "name": "Arrived" }] }"""),
            ("TableConfig/common_loading_info.json", table),
            ("Prefabs/UI/Test/Overlay.template", Overlay));
        game.Run("""open("Test/Overlay", { Parent = find("CanvasRoot") })""");
        var transition = TestGame.Find("Overlay").Add<SceneTransitionLoading>();
        transition.SceneName = "Next";
        transition.StartTransition();
        game.Step();
        Assert.Equal(tip, TestGame.Find<Label>("Background/Tips").Text);

        game.StepUntil(() => transition.IsDestroyed, mostFrames: 300);
        Assert.NotNull(Stage.Find("Arrived"));
    }
}
