/*
 * Checks how JSON templates and scenes become objects, and how bad ones are refused. Good input is
 * instantiated and read back through the Spy component, whose journal records the order of its
 * calls. Bad templates throw a BadInputException that starts with the file and names the place,
 * while a bad scene makes SceneLoad.Begin return null and logs the error. Other tests feed input
 * that is small but grows when expanded, and expect it to be stopped by limits on depth, size and
 * components. The scene tests step the world, since a load finishes over steps and not at once.
 */
using Korva.Platform.Tests.Scenes;

namespace Korva.Platform.Tests.Assets;

public sealed class TemplateTests : TestWorld
{
    [Fact]
    public void ValuesReferencesListenersAndNestedTemplatesAreRead()
    {
        // The text also relies on leniency: comments, trailing commas, and names of files and
        // modes in another case are accepted.
        var root = TestPackage.Instantiate(
            """
            {
              "layer": "UI", "rotation": [0, 90, 0], // a comment
              "Spy": {
                "friend": "Wheel/Hub", "rivals": ["/Wheel/Hub", "."], "notes": "texts/NOTE", "tint": "#FF000080", "mode": "loop",
                "rise": [[0, 0], [1, 4]], "scored": [{ "target": "Wheel/Hub:Spy", "method": "Add", "argument": 5 }],
              },
              "children": [{ "template": "Wheel", "position": [0, 0, 1], "set": { "Hub": { "Spy": { "count": 2 } } } }]
            }
            """,
            new("Wheel.template", """{ "children": [{ "name": "Hub", "Spy": { "count": 1, "mode": "Bounce" } }] }"""),
            new("Texts/Note.txt", "hello"));

        var (spy, hub) = (root.Get<Spy>()!, root.Child("Wheel/Hub")!.Get<Spy>()!);
        // The root's create entry already names the hub, so references are filled in before the
        // first create runs.
        Assert.StartsWith("Test.create(Hub)", Spy.TakeJournal());
        Assert.Equal([hub, spy], spy.Rivals);
        // The colour is written red first and alpha last, but packed with alpha in the highest
        // byte and red in the lowest: FF000080 becomes 800000FF.
        Assert.Equal(("hello", 0x800000FF, WrapMode.Loop, 2), (spy.Notes!.Text, spy.Tint.Pack(), spy.Mode, spy.Rise!.Evaluate(0.5f)));
        // The hub takes its layer from the root, and "set" changed its count while leaving its
        // mode as the nested template has it.
        Assert.Equal((Layers.UI, WrapMode.Bounce), (hub.Object.Layer, hub.Mode));
        // The child lies one unit forward, and the root's quarter turn about Y carries that to the
        // right.
        Near.Equal(Vector3.Right, hub.Transform.Position);
        spy.Scored.Raise(1);
        // "set" raised the count from 1 to 2, and the listener adds its own argument 5, not the 1
        // that was raised.
        Assert.Equal(7, hub.Count);
    }

    /// <summary>
    /// The second value is a part of the message. The template under test is named Test, which is
    /// why naming "Test" inside it is a reference to itself. The last row is JSON cut off in the
    /// middle, and the parser's own text must come through.
    /// </summary>
    [Theory]
    [InlineData("""{ "Nonesuch": {} }""", "Test: Nonesuch: there is no such component")]
    [InlineData("""{ "Spy": { "cuont": 1 } }""", "Spy.cuont: Spy has no such field")]
    [InlineData("""{ "Spy": { "count": true } }""", "Spy.count: expected a number")]
    [InlineData("""{ "Spy": { "tint": "reddish" } }""", "Spy.tint: \"reddish\" is not a colour")]
    [InlineData("""{ "Spy": { "friend": "Gone" } }""", "there is no SceneObject at \"Gone\"")]
    [InlineData("""{ "Spy": { "notes": "Gone" } }""", "there is no TextFile \"Gone\"")]
    [InlineData("""{ "Spy": { "scored": [{ "target": ".:Spy", "method": "Gone" }] } }""", "Spy has no method \"Gone\"")]
    [InlineData("""{ "children": [{}] }""", "has no name")]
    [InlineData("""{ "template": "Test" }""", "refers to itself")]
    [InlineData("""{ "postion": [1, 2, 3] }""", "postion: objects have no such property")]
    [InlineData("""{ "name": "\ud800" }""", "surrogate")]
    [InlineData("""{ "name": """, "LineNumber")]
    public void AFaultIsRefusedWithItsFileAndPlace(string json, string expected)
    {
        string message = Assert.Throws<BadInputException>(() => TestPackage.Instantiate(json)).Message;
        Assert.StartsWith("Test.template: ", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void AnEndlessChainOfTemplatesIsRefused()
    {
        // Following 20,000 links by recursion could overflow the stack, which .NET cannot catch,
        // so the depth has to be limited well before the end of the chain.
        var chain = new AssetShelf(Enumerable.Range(0, 20_000).Select(i => new BundleEntry($"{i}.template", $$"""{ "template": "{{i + 1}}" }""")));
        Assert.Contains("too deep", Assert.Throws<BadInputException>(() => chain.Take("0", typeof(Template))).Message);
    }

    [Fact]
    public void TemplatesThatMultiplyEachOtherOrCrowdAnObjectAreStoppedEarlyWithTheFileThatGoesTooFar()
    {
        // Ten copies of the one before, nine times over: a billion objects from a few hundred bytes.
        var laughs = new AssetShelf([new("0.template", "{}"), .. Enumerable.Range(1, 9).Select(i => new BundleEntry($"{i}.template", Copies(10, $"{i - 1}")))]);
        // Template n makes ten times as many copies as the one before: 4 comes to 11,111 objects
        // and passes, 5 to 111,111 and is refused. The error names 5 although 9 was asked for, and
        // 4 can still be taken afterwards.
        Assert.StartsWith("5.template: ", Assert.Throws<BadInputException>(() => laughs.Take("9", typeof(Template))).Message);
        Assert.NotNull(laughs.Take("4", typeof(Template)));

        // Half a megabyte of values in one object, copied fifty times: few objects, but much memory.
        string heavy = $$"""{ "Spy": { "rivals": [{{string.Join(", ", Enumerable.Repeat("\".\"", 100_000))}}] } }""";
        var weighty = new AssetShelf([new("Heavy.template", heavy), new("Many.template", Copies(50, "Heavy"))]);
        // One copy is about 100,000 values of five characters and passes alone; fifty make some 25
        // MB, past the limit in the message.
        Assert.NotNull(weighty.Take("Heavy", typeof(Template)));
        Assert.Contains("16 MB", Assert.Throws<BadInputException>(() => weighty.Take("Many", typeof(Template))).Message);

        // Every component is looked for among those before it.
        var crowd = new AssetShelf([new("Crowd.template", $"{{ {string.Join(", ", Enumerable.Range(1, 100_000).Select(i => $"\"Spy#{i}\": {{}}"))} }}")]);
        // Comparing each of 100,000 components with those before it would take about five billion
        // looks; the refusal comes at number 256.
        Assert.Contains("Crowd: Spy#256: an object holds no more than 256 components", Assert.Throws<BadInputException>(() => crowd.Take("Crowd", typeof(Template))).Message);

        static string Copies(int count, string of) =>
            $$"""{ "children": [{{string.Join(", ", Enumerable.Repeat($$"""{ "template": "{{of}}" }""", count))}}] }""";
    }

    [Fact]
    public void ALongNameIsNotCopiedIntoThePlaceOfEachValueBelowIt()
    {
        // Copied, a megabyte for each of a hundred thousand children took minutes.
        string json = $$"""{ "name": "{{new string('x', 1 << 20)}}", "children": [{ "name": "a", "Spy": { "rivals": [".", ".", 3] } }] }""";
        // The third rival is a number where a path is expected, and places count from zero, hence
        // rivals[2]. The long place loses its front and keeps its end, which says where the fault
        // is.
        string message = Assert.Throws<BadInputException>(() => new AssetShelf([new("Long.template", json)]).Take("Long", typeof(Template))).Message;
        Assert.StartsWith("Long.template: …", message);
        Assert.EndsWith("xxx/a: Spy.rivals[2]: expected a Spy", message);
        Assert.True(message.Length < 500, message);
    }

    [Theory]
    [InlineData("Props/Gone", "there is no Template \"Props/Gone\"")]
    [InlineData("Scenes/Pitch", "there is no Template \"Scenes/Pitch\"")]
    public void ASceneThatNamesAMissingTemplateOrItselfIsRefusedAndTheOpenSceneStays(string template, string expected)
    {
        var old = new SceneObject("old");
        Bundle.FromBytes(new BundleArchive("scenes/pitch.bundle", [], [new("Scenes/Pitch.scene", $$"""{ "children": [{ "template": "{{template}}" }] }""")]).ToBytes(), "");
        // The load is refused here, before a step is taken, so the open scene is never cleared.
        // The second row names the scene itself, which fails in the same way because a scene is
        // not a template.
        Assert.Null(SceneLoad.Begin("Pitch"));
        Step();
        Assert.True(old.IsAlive());
        // The child has no name, so the message gives its index, 0.
        Assert.Contains($"Scenes/Pitch.scene: Pitch/0: template: {expected}", TakeErrors()[0]);
    }

    [Fact]
    public void AHeldSceneLoadWaitsAtNineTenthsAndNeedsItsBundleNoLonger()
    {
        var bundle = Bundle.FromBytes(Scene("""{ "children": [{ "name": "a", "Spy": { "friend": "/b" } }, { "name": "b", "Spy": {} }] }"""), "");
        var old = new SceneObject("old");
        var load = SceneLoad.Begin("Pitch")!;
        // This must be set before the first step, or the load could finish and replace the old
        // scene.
        load.AllowActivation = false;
        // Begin has already taken what it needs from the bundle, so unloading it now does not stop
        // the load.
        bundle.Unload();
        Step(5);
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, old.IsAlive()));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, false, "Pitch"), (load.IsDone, old.IsAlive(), Stage.Find("/b")!.Scene!.Name));
        // The first object sees its friend b before b's own create has run, and each object is
        // created and enabled before the next.
        Assert.StartsWith("a.create(b) a.enable b.create", Spy.TakeJournal());

        // With the bundle gone the scene can no longer be found, so a second load gives null and
        // one error.
        Assert.Null(SceneLoad.Begin("Pitch"));
        Assert.Single(TakeErrors());

        static byte[] Scene(string json) => new BundleArchive("scenes/pitch.bundle", [], [new("Scenes/Pitch.scene", json)]).ToBytes();
    }
}
