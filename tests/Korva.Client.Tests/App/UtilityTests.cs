/*
 * Checks the small helpers that windows and scripts share: the reminder popup, review
 * replacements, child counting, word search, item making and cloning. Each test builds its own
 * scene objects in a bare game that draws, then calls a helper directly or lets a frame pass so
 * that a component can act. Results are compared as tuples, so one assertion covers several
 * related values.
 */
namespace Korva.Client.Tests.App;

public sealed class UtilityTests() : ScriptedGame(Bare() with { Draws = true })
{
    [Fact]
    public void TheReminderLeavesItsClosingToItsCallbacks()
    {
        Util.CreateNormalPop("Leave", "确定要放弃这场比赛吗？", "继 续", "放 弃", null, pop => pop!.Destroy());
        Screenshot("reminder");
        // The popup has to survive this click, because the next one still looks for a button under
        // Leave.
        Click("FullRemind/Leave/pop/btnGroup/cancleBtn");
        Click("FullRemind/Leave/pop/btnGroup/firmBtn");
        Assert.Null(Stage.Find("Leave"));
    }

    [Theory, InlineData(true, "mild", 0), InlineData(false, "wild", 1)]
    public void ReviewReplacementsHoldOnlyDuringAReview(bool isReview, string text, float alpha)
    {
        (AppConst.IsIOSReview, AppConst.IsAndroidReview) = (false, isReview);
        var (label, picture) = (new SceneObject("Label").Add(new Label { Text = "wild" }), new SceneObject("Picture").Add<Picture>());
        // On the label the replacer swaps in strRep; the picture's replacer has none and takes
        // alpha to 0. Outside a review both keep what they were built with.
        label.Object.Add(new ReviewReplacer { strRep = "mild" });
        picture.Object.Add<ReviewReplacer>();
        Step();
        Assert.Equal((text, alpha), (label.Text, picture.Alpha));
    }

    [Fact]
    public void HelpersCountWhatIsActiveInTheHierarchyFindAnyWordAndMakeItems()
    {
        var list = new SceneObject("List").Add<UiRect>();
        var rows = new SceneObject("Rows", list.Object).Add<UiRect>();
        _ = new SceneObject("Shown", rows.Object);
        new SceneObject("Hidden", rows.Object).SetActive(false);
        // Counted before the list is switched off: Hidden is left out, giving 1. Afterwards Shown
        // is still active itself but not in the hierarchy, giving 0.
        int shown = rows.GetActiveChildCount();
        list.Object.SetActive(false);
        Assert.Equal((1, 0), (shown, rows.GetActiveChildCount()));

        // The match is a plain substring, so "lua" is found inside "xlua_src". An empty list of
        // words matches nothing.
        Assert.Equal((true, true, false), ("Patch/lua/Main.bytes".IsContainThisKey(["lua"]), "Patch/xlua_src/a".IsContainThisKey(["lua"]),
            "Patch/lua".IsContainThisKey(Array.Empty<string>())));

        var template = SceneObject.Detached("Row");
        template.Layer = 5;
        var parent = new SceneObject("Parent") { Layer = 3 };
        var (item, loose) = (GameTools.AddChild(parent, template), GameTools.AddChild(null, template));
        // The parent's layer 3 replaces the template's 5; without a parent the 5 stays.
        Assert.Equal((parent, 3, null, 5), (item.Parent, item.Layer, loose.Parent, loose.Layer));
    }

    [Fact]
    public void ACloneKeepsTheSourcesLocalValuesUnlessToldWhereToStand()
    {
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new(10, 0, 0);
        var source = new SceneObject("Source");
        (source.Transform.LocalPosition, source.Transform.LocalScale) = (new(1, 2, 3), new(2, 2, 2));

        var kept = source.CloneThis(parent);
        // With a position alone, the place is in world space: the parent stands at x 10, so world
        // 4 becomes local -6.
        var placed = source.CloneThis(parent, new Vector3(4, 0, 0));
        // With a scale as well, the position is local: zero stays zero, not -10.
        var fitted = source.CloneThis(parent, Vector3.Zero, Vector3.One);

        Assert.Equal((parent, new Vector3(1, 2, 3), new Vector3(2, 2, 2)), (kept.Parent, kept.Transform.LocalPosition, kept.Transform.LocalScale));
        Assert.Equal((new Vector3(4, 0, 0), new Vector3(-6, 0, 0)), (placed.Transform.Position, placed.Transform.LocalPosition));
        Assert.Equal((Vector3.Zero, Vector3.One), (fitted.Transform.LocalPosition, fitted.Transform.LocalScale));
        Assert.Null(source.CloneThis().Parent);
    }
}
