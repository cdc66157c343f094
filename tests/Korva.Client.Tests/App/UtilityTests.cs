namespace Korva.Client.Tests.App;

public sealed class UtilityTests() : ScriptedGame(Bare() with { Draws = true })
{
    [Fact]
    public void TheReminderLeavesItsClosingToItsCallbacks()
    {
        Util.CreateNormalPop("Leave", "确定要放弃这场比赛吗？", "继 续", "放 弃", null, pop => pop!.Destroy());
        Screenshot("reminder");
        Click("FullRemind/Leave/pop/btnGroup/cancleBtn");
        Click("FullRemind/Leave/pop/btnGroup/firmBtn");
        Assert.Null(Stage.Find("Leave"));
    }

    [Theory, InlineData(true, "mild", 0), InlineData(false, "wild", 1)]
    public void ReviewReplacementsHoldOnlyDuringAReview(bool isReview, string text, float alpha)
    {
        (AppConst.IsIOSReview, AppConst.IsAndroidReview) = (false, isReview);
        var (label, picture) = (new SceneObject("Label").Add(new Label { Text = "wild" }), new SceneObject("Picture").Add<Picture>());
        label.Object.Add(new ReviewReplacer { strRep = "mild" });
        picture.Object.Add<ReviewReplacer>();
        Step();
        Assert.Equal((text, alpha), (label.Text, picture.Alpha));
    }
}
