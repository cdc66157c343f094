/*
 * Plays SceneTransitionLoading over a small overlay and checks its tip, bar and caption. Each test
 * builds its own game from files held in strings, opens the overlay under CanvasRoot, sets
 * SceneName before StartTransition, and steps the game until the transition has destroyed itself.
 */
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

    /// <summary>
    /// The bar counts up by 2 while the scene is asked for and by 9 once what it needs is loaded, and ends full; a bar with no
    /// slider of its own still shows the count in words.
    /// </summary>
    [Theory, InlineData(true), InlineData(false)]
    public void TheCountRisesSlowlyWhileTheSceneIsAskedForThenQuicklyToTheFull(bool isSlider)
    {
        using var game = new ScriptedGame(
            ("Scenes/Next.scene", """{ "children": [{ "name": "Arrived" }] }"""),
            ("Prefabs/UI/Test/Overlay.template", isSlider ? Overlay : Overlay.Replace(""", "template": "Controls/ProgressBar" """, " ")));
        game.Run("""open("Test/Overlay", { Parent = find("CanvasRoot") })""");
        var transition = TestGame.Find("Overlay").Add<SceneTransitionLoading>();
        transition.SceneName = "Next";
        transition.StartTransition();
        // Without its template Slider is a bare object, so Get gives null and the caption alone is
        // checked.
        var (slider, text) = (TestGame.Find("Overlay/Slider").Get<Slider>(), TestGame.Find<Label>("Background/Text"));
        List<int> counts = [0];
        while (!transition.IsDestroyed)
        {
            game.Step();
            // The slider's value is a share of 300 counts, so 2 / 300 is read back as 2. Frames
            // that leave the count alone add nothing, which keeps zeros out of the steps below.
            if (slider is not null && (int)MathF.Round(slider.Value * 300) is var count && count != counts[^1])
                counts.Add(count);
        }

        Assert.Equal("正在加载100%", text.Text);
        if (slider is null)
            return;
        int[] steps = [.. counts.Zip(counts.Skip(1), (before, after) => after - before)];
        Assert.Equal((2, 300), (steps[0], counts[^1]));
        // The leading twos are the slow part. The last step is left out because the full bar cuts
        // it short: had the slow part ended at 6, then 32 steps of 9 would reach 294 and the last
        // would be 6.
        Assert.All(steps.SkipWhile(step => step == 2).SkipLast(1), step => Assert.Equal(9, step));
        Assert.InRange(steps[^1], 1, 9);
    }
}
