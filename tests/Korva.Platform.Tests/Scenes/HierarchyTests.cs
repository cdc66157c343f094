namespace Korva.Platform.Tests.Scenes;

public sealed class HierarchyTests : TestWorld
{
    [Fact]
    public void SearchesSeeActiveObjectsAndChildPathsSeeAll()
    {
        var top = new SceneObject("Top");
        var hidden = new SceneObject("Leaf", new SceneObject("Twig", top)) { Tag = "Fruit" };
        var shown = new SceneObject("Leaf", new SceneObject("Twig", top)) { Tag = "Fruit" };
        hidden.Parent!.SetActive(false);

        Assert.Same(hidden, top.Child("Twig/Leaf"));
        Assert.All(new[] { "Leaf", "Twig/Leaf", "/Top/Twig/Leaf" }, path => Assert.Same(shown, Stage.Find(path)));
        Assert.Null(Stage.Find("/Twig/Leaf"));
        Assert.Same(shown, Stage.FindTagged("Fruit"));

        shown.Parent!.MoveToFirst();
        Assert.Same(shown, top.Child("Twig/Leaf"));
        Assert.Throws<InvalidOperationException>(() => top.SetParent(shown));
    }

    [Fact]
    public void ReparentingKeepsLocalOrWorldValues()
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Euler, parent.LocalScale) = (new(10, 0, 0), new(0, 90, 0), new(2));
        var child = new SceneObject("child").Transform;
        child.Position = new(0, 0, 1);

        child.Object.SetParent(parent.Object);
        Near.Equal(new(12, 0, 0), child.Position);
        parent.Position = new(20, 0, 0);
        Near.Equal(new(22, 0, 0), child.Position);

        child.Object.SetParent(null, keepWorld: true);
        child.Object.SetParent(parent.Object, keepWorld: true);
        Near.Equal(new(0, 0, 1), child.LocalPosition);
        Near.Equal(Vector3.One, child.LocalScale);
        Near.Equal(Vector3.Right, child.Forward);
    }

    [Fact]
    public void ACopyIsWholeBeforeItWakesAndItsReferencesStayInside()
    {
        var outsider = new SceneObject("outsider").Add<Spy>();
        var source = new SceneObject("source").Add<Spy>();
        var inner = new SceneObject("inner", source.Object).Add<Spy>();
        (source.Friend, source.Rivals) = (inner.Object, [inner, outsider]);
        source.Scored.Listeners = [new() { Target = inner, Method = nameof(Spy.Add) }];
        source.Scored.Add(_ => Assert.Fail("Handlers added at run time are not copied."));
        Spy.TakeJournal();

        var copy = source.Object.Copy(name: "copy").Get<Spy>()!;
        var innerCopy = copy.Object.Child("inner")!.Get<Spy>()!;
        Assert.Equal("copy.create(inner) copy.enable inner.create inner.enable", Spy.TakeJournal());
        Assert.Equal([innerCopy, outsider], copy.Rivals);
        Assert.Equal([inner, outsider], source.Rivals);

        copy.Scored.Clear();
        copy.Scored.Raise(3);
        Assert.Equal((3, 0), (innerCopy.Count, inner.Count));
    }
}
