namespace Korva.Platform.Tests.Scenes;

public sealed class LifecycleTests : TestWorld
{
    [Fact]
    public void HooksFollowActivationAndDestruction()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var spy = new SceneObject("a", parent).Add<Spy>();
        Step();
        Assert.Equal("", Spy.TakeJournal());

        parent.SetActive(true);
        Assert.Equal("a.create a.enable", Spy.TakeJournal());
        Step(2);
        Assert.Equal("a.start a.update a.update", Spy.TakeJournal());

        spy.Enabled = false;
        spy.Enabled = true;
        parent.Destroy();
        Assert.True(spy.IsAlive());
        Step(2);
        Assert.Equal("a.disable a.enable a.update a.disable a.destroy", Spy.TakeJournal());
        Assert.Null(spy.IfAlive());
        Assert.Null(Stage.Find("parent"));
    }

    [Fact]
    public void HooksMayChangeTheSceneOrFailWithoutUpsettingTheFrame()
    {
        var (a, b, c) = (new SceneObject("a").Add<Spy>(), new SceneObject("b").Add<Spy>(), new SceneObject("c").Add<Spy>());
        Step();
        Spy.TakeJournal();
        a.During = _ =>
        {
            a.During = null;
            b.Object.DestroyNow();
            new SceneObject("d").Add<Spy>();
            throw new InvalidOperationException("boom");
        };

        Step();
        Assert.Equal("a.update b.disable b.destroy d.create d.enable c.update d.start", Spy.TakeJournal());
        Assert.Contains("boom", Assert.Single(TakeErrors()));
        Step();
        Assert.Equal("a.update c.update d.update", Spy.TakeJournal());
    }

    [Fact]
    public void ASingleSceneReplacesAllButTheLastingObjects()
    {
        new SceneObject("kept").Add<Spy>().Object.KeepAcrossScenes();
        new SceneObject("old").Add<Spy>();
        var extra = Stage.Open("Extra", [SceneObject.Detached("extra")], additive: true);
        Spy.TakeJournal();

        var next = Stage.Open("Next", [SceneObject.Detached("new").Add<Spy>().Object], additive: false);
        Assert.Equal("old.disable old.destroy new.create new.enable", Spy.TakeJournal());
        Assert.Empty(extra.Roots);
        Assert.Null(Stage.FindScene("Extra"));
        Assert.NotNull(Stage.Find("kept"));
        Assert.False(Stage.Unload(next));
    }
}
