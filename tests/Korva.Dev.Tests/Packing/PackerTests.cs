/*
 * Packs small sets of entries made up in the tests and checks the bundles' names, the order of
 * their dependencies, the refusals and what writing to a folder removes. The last test packs the
 * real content twice and compares the results byte by byte.
 */
using Korva.Dev.Packing;
using Korva.Platform;
using Korva.Platform.Assets;

namespace Korva.Dev.Tests.Packing;

public sealed class PackerTests : TestWorld
{
    [Fact]
    public void FilesGoIntoTheBundlesWhereTheLoadersLookAndDependenciesComeInOrder()
    {
        // Window needs Frame and Frame needs Nail, a chain of two, so the manifest must also list
        // what is needed only indirectly, and the deepest first.
        var package = new TestPackage(
            new("Lua/Main.lua", ""), new("Lua/Lib/Json.lua", ""), new("Tables/Common/A.csv", ""), new("Tables/Common/B.csv", ""),
            new("Prefabs/UI/Home/Window.template", """{ "template": "Parts/Frame" }"""), new("Prefabs/UI/Home/Row.template", "{}"),
            new("Parts/Frame.template", """{ "template": "Parts/Nail" }"""), new("Parts/Nail.template", "{}"));

        Assert.Equal(
            ["StreamingAssets", "lua.bundle", "parts/frame.bundle", "parts/nail.bundle", "prefabs/ui/home.bundle", "tables/common.bundle"],
            package.Files.Keys);
        Assert.Equal(
            ["parts/nail.bundle", "parts/frame.bundle"],
            package.Load<BundleManifest>(BundleManifest.AssetName).DependenciesOf("prefabs/ui/home.bundle"));
    }

    [Theory]
    [InlineData("Notes.doc", "", "no kind of asset")]
    [InlineData("Table.json", "{", "LineNumber")]
    [InlineData("Texts.txt", "", "has the name of the folder")]
    public void WhatCouldNotBeLoadedIsRefused(string path, string text, string expected)
    {
        // The second entry brings the folder Texts into being, which is what Texts.txt clashes
        // with; the other two cases fail by themselves.
        string message = Assert.Throws<BadInputException>(() => new TestPackage(new(path, text), new("Texts/Note.txt", ""))).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void WritingRemovesOnlyTheStaleBundlesOfOurOwn()
    {
        using var folder = new TempFolder();
        folder.Write("backup.bundle", "somebody else's");
        Packer.Write(new TestPackage(new BundleEntry("Old.txt", "")).Files, folder.Path);
        Packer.Write(new TestPackage(new BundleEntry("New.txt", "")).Files, folder.Path);
        // The second writing takes away old.bundle, which the first one made, but leaves
        // backup.bundle, which no writing made.
        Assert.Equal(["backup.bundle", "new.bundle"], Directory.GetFiles(folder.Path, "*.bundle").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void TheGamesContentPacksToTheSameBytesEveryTime()
    {
        var (first, second) = (Packer.Bundle(Packer.Gather()), Packer.Bundle(Packer.Gather()));
        Assert.Equal(first.Keys, second.Keys);
        // Names are compared first, so each name looked up here is in both packings.
        Assert.DoesNotContain(first.Keys, name => !first[name].AsSpan().SequenceEqual(second[name]));
    }
}
