/*
 * Checks the records that an update rests on: versions, file lists with their journal, server
 * replies and the cipher. A list is parsed from text or read from a file, compared with the
 * server's list to find what to fetch, and then updated one file at a time. Each update goes to a
 * journal beside the manifest; reading applies it on top and saving folds it in, so the tests read
 * the same path again to see what would survive a stop.
 */
namespace Korva.Client.Tests.Content;

public sealed class ManifestTests
{
    /// <summary>
    /// The small version takes the place of the third number and leading zeros go, so 1.02.7 with 3
    /// gives 1.2.3. An empty object has no large version and yields .0, while a large version that
    /// is no number falls back to 0.0.0.
    /// </summary>
    [Theory]
    [InlineData("""{"largeVersion":"1.02.7","smallVersion":"3"}""", "1.2.3")]
    [InlineData("""{"largeVersion":"7","smallVersion":5}""", "7.5")]
    [InlineData("{}", ".0")]
    [InlineData("""{"largeVersion":"../..","smallVersion":5}""", "0.0.0")]
    [InlineData("[1]", "0.0.0")]
    public void AVersionNamesItsFolder(string text, string folder) => Assert.Equal(folder, PatchVersion.Parse(text).ToString());

    /// <summary>
    /// The sign gives the order: here a difference in the large version yields 1 and one in the
    /// small version -2. The third number is ignored, and the first weighs as much as a thousand of
    /// the second, so 1.1000 equals 2.0.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", 0, "1.2.0", 1, -2)]
    [InlineData("1.10", 0, "1.9", 50, 1)]
    [InlineData("1.1000", 4, "2.0", 4, 0)]
    public void VersionsCompareByTwoNumbersAndThenTheSmallOne(string large, int small, string otherLarge, int otherSmall, int order) =>
        Assert.Equal(order, new PatchVersion(large, small, "a").Compare(new(otherLarge, otherSmall, "b")));

    [Fact]
    public void AListKeepsItsOrderAndTheFirstOfTwoEntries()
    {
        var list = PatchList.Parse("""{ "assets": { "球": { "md5": "1", "size": "5" }, "": {}, "gone": null, "a": {}, "球": { "md5": "2" } } }""");
        Assert.Equal(
            """{"largeVersion":"0.0.0","smallVersion":0,"productVersion":"0.0.0","assets":{"球":{"md5":"1","size":5},"a":{"md5":"","size":0}}}""",
            list.SaveStream());
    }

    [Fact]
    public void ReadingIntoAListAddsOnlyNewNamesAndCountsTheirMegabytes()
    {
        var local = new PatchList(PatchVersion.None);
        Assert.Equal(1.5f, local.Init("""{ "largeVersion": "1.2", "smallVersion": 3, "assets": { "a": { "md5": "x", "size": 1048576 }, "b": { "md5": "y", "size": 524288 }, "a": { "md5": "z", "size": 9 } } }"""));
        // The name a is already known, so its new digest and size are ignored and c alone counts:
        // 524288 / 1048576 = 0.5.
        Assert.Equal(0.5f, local.Init("""{ "largeVersion": "1.2", "smallVersion": 4, "assets": { "a": { "md5": "new", "size": 7 }, "c": { "md5": "w", "size": 524288 } } }"""));
        Assert.Equal(0, local.Init(""));
        Assert.Equal(["a x", "b y", "c w"], local.PatchDataList.Values.Select(file => $"{file.Name} {file.MD5}"));
        Assert.Equal((true, "1.2.3"), (local.PatchDataList["a"].Valid, local.PatchDataList["a"].Version!.ToString()));

        var server = PatchList.Parse("""{ "assets": { "c": { "md5": "w", "size": 1 }, "b": { "md5": "changed", "size": 1048576 }, "d": { "md5": "v", "size": 1048576 } } }""");
        // The size of c differs but its digest does not, so it is not listed; b and d add up to 2
        // MB.
        Assert.Equal(["b", "d"], local.Compare(server, out float megabytes));
        Assert.Equal(2f, megabytes);
        Assert.False(PatchData.Of("a", [1]).Valid);
    }

    [Fact]
    public void ListsCompareByNameAndDigestInTheOthersOrder()
    {
        var local = PatchList.Parse("""{ "assets": { "same": { "md5": "1", "size": 5 }, "changed": { "md5": "1" }, "dropped": {} } }""");
        var server = PatchList.Parse("""{ "assets": { "new": { "md5": "1", "size": 1048575 }, "same": { "md5": "1", "size": 5 }, "changed": { "md5": "2", "size": 1 } } }""");
        // The 1048575 + 1 bytes make exactly 1 MB. The file that the server no longer lists is not
        // reported.
        Assert.Equal(["new", "changed"], local.Compare(server, out float megabytes));
        Assert.Equal(1f, megabytes);
    }

    /// <summary>The game may be stopped in the middle of a record: the list then reads as it was before that record.</summary>
    [Fact]
    public void AListRecordsAFileWithoutRewritingItselfAndFoldsItsRecordsWhenSaved()
    {
        using var data = new TempFolder();
        string path = data["project.manifest"];
        var list = new PatchList(new("1.0.0", 1, "p"));
        for (int i = 0; i < 1000; i++)
            list.PatchDataList[$"f{i}"] = new($"f{i}", "old", 1);
        list.Save(path);
        byte[] saved = File.ReadAllBytes(path);

        Assert.True(list.Update(new("f1", "new", 2), path));
        // This record breaks off before its end, yet the one for 球 written after it must still be
        // read, and f2 must keep its old digest.
        File.AppendAllText($"{path}.journal", """{"f2":{"md5":"torn","si""");
        Assert.True(list.Update(new("球", "new", 3), path));
        Assert.Equal(saved, File.ReadAllBytes(path));
        Assert.True(new FileInfo($"{path}.journal").Length < 100);

        string[] Read(params string[] names) => [.. names.Select(name => PatchList.FromFile(path).PatchDataList[name]).Select(file => $"{file.Name} {file.MD5} {file.Size}")];
        Assert.Equal(["f1 new 2", "f2 old 1", "球 new 3"], Read("f1", "f2", "球"));

        // A list read from the file holds what was recorded since, records beside that file, and saves to it when given no path.
        var read = new PatchList();
        read.InitFromFile(path);
        // The key given to Update wins over the name inside the entry.
        read.Update("f1", new("ignored", "newer", 4));
        Assert.Equal(["f1 newer 4"], Read("f1"));
        read.Save("");
        Assert.False(File.Exists($"{path}.journal"));
        Assert.Equal(["f1 newer 4", "f2 old 1", "球 new 3"], Read("f1", "f2", "球"));
        Assert.Equal(1000, read.PatchDataList.Count - 1);
    }

    [Fact]
    public void AListOfNoVersionWritesNothingAndOneWithoutAFileSetsWhatItCannotRecord()
    {
        using var world = new TestWorld();
        using var data = new TempFolder();
        var list = new PatchList();
        list.Save(data["project.manifest"]);
        // The entry is set in memory although nothing can be written for it.
        list.Update("a", new("b", "1", 2));
        Assert.False(File.Exists(data["project.manifest"]));
        Assert.Equal(("a", "1", false), (list.PatchDataList["a"].Name, list.PatchDataList["a"].MD5, list.PatchDataList["a"].Valid));
        Assert.Equal(["Json Data is null", "project.manifest: a could not be recorded, since the list was read from no file"], world.TakeErrors());

        list.Init("""{ "largeVersion": "1.2", "assets": { "c": { "md5": "3", "size": 4 } } }""");
        list.Save(data["project.manifest"]);
        Assert.Equal(
            """{"largeVersion":"1.2","smallVersion":0,"productVersion":"0.0.0","assets":{"a":{"md5":"1","size":2},"c":{"md5":"3","size":4}}}""",
            File.ReadAllText(data["project.manifest"]));
        Assert.Equal("""{"md5":"3","size":4}""", list.PatchDataList["c"].ConverToJsonData().ToJsonString());
        Assert.Equal(("1.2.0", "0.0.0", ".0"), (new PatchVersion(list.SaveStream()).ToString(), new PatchVersion("").ToString(), new PatchVersion("{}").ToString()));
    }

    [Fact]
    public void AReplyThatFailedChangesOnlyItsCodeAndTheNextFillsTheRecord()
    {
        var reply = new PatchServerData();
        reply.Init("""{ "code": 200, "data": { "hasPkg": "1", "pkgVer": 3, "version": "1.2", "pkgUrl": "http://p/", "noticeDesc": null } }""");
        // The 404 leaves the earlier data as it was, so hasPkg stays 1. The next success replaces
        // all of it, and fields that it lacks go back to 0 or empty.
        reply.Init("""{ "code": 404, "data": { "hasPkg": 0, "pkgVer": 9 } }""");
        Assert.Equal((404, 1, 3, "1.2", "http://p/", ""), (reply.Code, reply.HasPkg, reply.PkgVer, reply.Version, reply.PkgUrl, reply.NoticeDesc));
        reply.Init("""{ "code": "200", "data": { "serverStatus": 1, "producVer": "p" } }""");
        Assert.Equal((200, 0, 0, "", 1, "p"), (reply.Code, reply.HasPkg, reply.PkgVer, reply.Version, reply.ServerStatus, reply.ProducVer));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => reply.Init("[]"));
    }

    [Fact]
    public void TheCipherMatchesItsPeersAndRefusesWhatIsNotItsOwn()
    {
        Assert.Equal("cZqzTKk1iHY=", Xxtea.EncryptToBase64("a", "QX7"));
        // The lengths lie on and beside whole four-byte words, where padding matters. Only the
        // first sixteen letters of the key count, so the longer key and its cut form are
        // interchangeable.
        foreach (int length in (int[])[0, 1, 3, 4, 5, 211, 212, 5000])
        {
            byte[] data = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 7))];
            Assert.Equal(data, Xxtea.Decrypt(Xxtea.Encrypt(data, "sixteen letters, and more"), "sixteen letters,"));
        }
        // A changed last byte, two texts cut to 4 and 7 bytes, and one that is not Base64 must
        // each give null instead of wrong bytes.
        Assert.All((string[])["cZqzTKk1iHc=", "cZqzTA==", "cZqzTKk1iA==", "not Base64"], text => Assert.Null(Xxtea.DecryptFromBase64(text, "QX7")));
    }
}
