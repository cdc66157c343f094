namespace Korva.Platform.Tests.Assets;

public sealed class BundleTests : TestWorld
{
    static readonly byte[] Notes = new BundleArchive("notes.bundle", [], [new("Notes/B.txt", "b"), new("Notes/A.txt", "a")]).ToBytes();

    [Fact]
    public void AssetsAreTypedAndOutliveTheirBundle()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["notes.bundle"], Notes);
        var loading = Bundle.BeginFromFile(folder["notes.bundle"]);
        StepUntil(() => loading.IsDone);
        var bundle = loading.Result!;
        Assert.Equal(["notes/a.txt", "notes/b.txt"], bundle.AssetNames);
        Assert.Null(bundle.Load<Template>("Notes/A"));
        var note = bundle.Load<TextFile>("Notes/A")!;

        var user = Bundle.FromBytes(new BundleArchive("t.bundle", ["notes.bundle"], [new("T.template", """{ "Spy": { "notes": "Notes/B" } }""")]).ToBytes(), "");
        bundle.Unload();
        Assert.Null(bundle.Load<TextFile>("Notes/A"));
        Assert.Equal("b", user.Load<Template>("T")!.Root.Get<Scenes.Spy>()!.Notes!.Text);
        Assert.Same(note, Bundle.FromBytes(Notes, "").Load<TextFile>("notes/a.txt"));
        Assert.Null(Bundle.FromFile(folder["absent.bundle"]));
    }

    [Fact]
    public void EveryCutAndEveryChangedByteIsNoticed()
    {
        for (int i = 0; i < Notes.Length; i++)
        {
            byte[] changed = [.. Notes];
            changed[i] ^= 1;
            Assert.StartsWith("notes: ", Assert.Throws<BadInputException>(() => Bundle.FromBytes(changed, "notes")).Message);
            Assert.Throws<BadInputException>(() => Bundle.FromBytes(Notes[..i], "notes"));
        }
    }
}
