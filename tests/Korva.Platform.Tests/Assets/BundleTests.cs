/*
 * Checks that bundles give typed assets, that these outlive the bundle, and that damaged or forged
 * bytes are refused. Notes is a sound bundle that the tests load, cut or change. Forge, with
 * Entries and Entry, writes the binary layout by hand and puts a correct digest in front, so a
 * forgery gets past the digest and meets the checks behind it. Refused bundles throw a
 * BadInputException whose message starts with the name given by the caller, while a bad asset
 * inside a sound bundle goes to the log.
 */
using System.Security.Cryptography;

namespace Korva.Platform.Tests.Assets;

public sealed class BundleTests : TestWorld
{
    /// <summary>
    /// The tests share this array, so a test that changes bytes must work on a copy.
    /// </summary>
    static readonly byte[] Notes = new BundleArchive("notes.bundle", [], [new("Notes/B.txt", "b"), new("Notes/A.txt", "a")]).ToBytes();

    [Fact]
    public void AssetsAreTypedAndOutliveTheirBundle()
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["notes.bundle"], Notes);
        var loading = Bundle.BeginFromFile(folder["notes.bundle"]);
        StepUntil(() => loading.IsDone);
        var bundle = loading.Result!;
        // Names come back in lower case and in order, although B was put in before A.
        Assert.Equal(["notes/a.txt", "notes/b.txt"], bundle.AssetNames);
        // An asset asked for as the wrong type gives null and does not throw.
        Assert.Null(bundle.Load<Template>("Notes/A"));
        var note = bundle.Load<TextFile>("Notes/A")!;

        // This bundle names notes.bundle as a dependency. It is opened while that one is loaded,
        // but its template is first asked for after the unloading and must still find the note.
        var user = Bundle.FromBytes(new BundleArchive("t.bundle", ["notes.bundle"], [new("T.template", """{ "Spy": { "notes": "Notes/B" } }""")]).ToBytes(), "");
        bundle.Unload();
        Assert.Null(bundle.Load<TextFile>("Notes/A"));
        Assert.Equal("b", user.Load<Template>("T")!.Root.Get<Scenes.Spy>()!.Notes!.Text);
        // Loading the same content again gives the very object taken before the unloading, and the
        // lookup ignores case and accepts the extension.
        Assert.Same(note, Bundle.FromBytes(Notes, "").Load<TextFile>("notes/a.txt"));
        Assert.Null(Bundle.FromFile(folder["absent.bundle"]));
    }

    [Fact]
    public void EveryCutAndEveryChangedByteIsNoticed()
    {
        // Each round flips the lowest bit of byte i and then keeps just the first i bytes, so the
        // first cut is an empty input.
        for (int i = 0; i < Notes.Length; i++)
        {
            byte[] changed = [.. Notes];
            changed[i] ^= 1;
            Assert.StartsWith("notes: ", Assert.Throws<BadInputException>(() => Bundle.FromBytes(changed, "notes")).Message);
            Assert.Throws<BadInputException>(() => Bundle.FromBytes(Notes[..i], "notes"));
        }
    }

    [Fact]
    public void AManifestWithANamelessDependencyIsRefused()
    {
        var manifest = new BundleEntry($"{BundleManifest.AssetName}{BundleManifest.Extension}", """{ "bundles": { "a.bundle": ["b.bundle", null] } }""");
        // The bundle itself opens without an exception; just the manifest inside it is left out,
        // and the reason is logged.
        Bundle.FromBytes(new BundleArchive("streamingassets", [], [manifest]).ToBytes(), "");
        Assert.Null(Bundle.FindLoaded<BundleManifest>(BundleManifest.AssetName));
        Assert.Contains($"{manifest.Path}: bundles.a.bundle: a dependency has no name", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// Each row holds a label for the failure message, the bytes, and a part of the expected error.
    /// The third and fourth rows promise far more than follows: entries that are not there, and a
    /// string length of 1 &lt;&lt; 30 with no characters.
    /// </summary>
    public static TheoryData<string, byte[], string> Forgeries => new()
    {
        // Bodies whose digest is right, so that only their contents can give them away: name, dependencies, entries.
        { "a length that runs past the end", Forge("n.bundle", [], w => { w.Write(1); Entry(w, "A.txt", 1000, [1]); }), "the bundle is damaged" },
        { "a length below zero", Forge("n.bundle", [], w => { w.Write(1); Entry(w, "A.txt", -1, []); }), "the bundle is damaged" },
        { "more entries than there are", Forge("n.bundle", [], w => w.Write(int.MaxValue)), "the bundle is damaged" },
        { "a name longer than the file", Forge("n.bundle", [], w => { w.Write(1); w.Write7BitEncodedInt(1 << 30); }), "the bundle is damaged" },
        { "a climb out of the content", Forge("n.bundle", [], w => Entries(w, "Notes/../../../boot.txt")), "names a file \"Notes/../../../boot.txt\" outside" },
        { "a path from the top", Forge("n.bundle", [], w => Entries(w, "/etc/passwd.txt")), "outside the content" },
        { "a drive", Forge("n.bundle", [], w => Entries(w, "C:/boot.txt")), "outside the content" },
        { "a NUL", Forge("n.bundle", [], w => Entries(w, "A.txt\0.template")), "names a file \"A.txt?.template\" outside" },
        { "a bundle named back up", Forge("..\\n.bundle", [], w => Entries(w, "A.txt")), "outside the content" },
        { "one file twice", Forge("n.bundle", [], w => Entries(w, "Notes/A.txt", "notes/a.TXT")), "holds \"Notes/A.txt\" twice" },
        { "nothing", [], "not a bundle" },
    };

    [Theory]
    [MemberData(nameof(Forgeries))]
    public void AForgedBundleIsRefusedAndTheLoadedOnesServeOn(string what, byte[] bytes, string expected)
    {
        // Loaded before the forgery, so that the last line can show the failed load left it
        // usable.
        var notes = Bundle.FromBytes(Notes, "notes");
        string message = Assert.Throws<BadInputException>(() => Bundle.FromBytes(bytes, "forged.bundle")).Message;
        Assert.True(message.StartsWith("forged.bundle: ", StringComparison.Ordinal) && message.Contains(expected, StringComparison.Ordinal), $"{what}: {message}");
        Assert.Equal("a", notes.Load<TextFile>("Notes/A")!.Text);
    }

    /// <summary>
    /// The layout is an eight-byte mark, the sixteen-byte MD5 of the body, then the body: name,
    /// count of dependencies, dependencies, entries. The callback writes the entry count itself,
    /// which lets it lie. If the format changes, this must follow, or the cases fail for the wrong
    /// reason.
    /// </summary>
    static byte[] Forge(string name, string[] dependencies, Action<BinaryWriter> entries)
    {
        using var body = new MemoryStream();
        using (var writer = new BinaryWriter(body, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(name);
            writer.Write(dependencies.Length);
            Array.ForEach(dependencies, writer.Write);
            entries(writer);
        }
        byte[] bytes = body.ToArray();
        return [.. "KORVAB01"u8, .. MD5.HashData(bytes), .. bytes];
    }

    /// <summary>
    /// Writes a true count and entries of one byte each, so that nothing but the paths can be at
    /// fault.
    /// </summary>
    static void Entries(BinaryWriter writer, params string[] paths)
    {
        writer.Write(paths.Length);
        foreach (string path in paths)
            Entry(writer, path, 1, [(byte)'x']);
    }

    /// <summary>
    /// The length is written as given and not taken from the bytes: 1000 with a single byte makes
    /// an entry that runs past the end.
    /// </summary>
    static void Entry(BinaryWriter writer, string path, int length, byte[] bytes)
    {
        writer.Write(path);
        writer.Write(length);
        writer.Write(bytes);
    }
}
