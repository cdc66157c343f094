/*
 * Covers the timed cache, the object pool, path and file helpers, encoding detection and the order
 * of a memory release. The cache tests move time with StepSeconds or by shifting the wall clock,
 * since age decides what is cleared. The file tests work on real files in a temporary folder, and
 * sort results where the file system's order is not fixed. Two small private classes record when
 * they are called, so that a test can read the order of events afterwards.
 */
namespace Korva.Client.Tests.Content;

public sealed class CacheAndFileTests : TestWorld
{
    [Fact]
    public void ACacheIsClearedByAgeDownToItsFloor()
    {
        var cache = CacheMgr<int>.Instance;
        for (int i = 0; i < 25; i++)
            cache.AddCache($"{i}", i);
        StepSeconds(1.1f);
        // An age equal to the limit is not enough: after 1.1 seconds the entries are one whole
        // second old and all 25 stay.
        cache.Clear(1, 0);
        Assert.Equal(25, cache.Count);

        StepSeconds(1);
        // The floor is tested after each removal, so clearing goes on until fewer than 20 are
        // left: 25 loses six and ends at 19.
        cache.Clear(1, 20);
        Assert.Equal(19, cache.Count);
        // Reading an entry renews its age. The next clear therefore leaves 24 as fresh and 23
        // through the keep rule, two in all.
        cache.TryGetCache("24", out _);
        cache.Clear(1, 0, keep: value => value == 23);
        Assert.Equal(2, cache.Count);
        cache.RemoveCache("24");
        cache.RemoveCache("absent");
        Assert.Equal((1, false), (cache.Count, cache.TryGetCache("24", out _)));
    }

    [Fact]
    public void ClearingStopsAtAnyEntryOnceTooFewWouldBeLeft()
    {
        var cache = CacheMgr<string>.Instance;
        cache.AddCache("first", "first");
        cache.AddCache("second", "second");
        StepSeconds(2.1f);
        cache.TryGetCache("first", out _);

        // The fresh first entry already leaves fewer than five, so the old second one is not reached.
        cache.Clear(1, 5);
        Assert.Equal(2, cache.Count);
        // With a floor of 0 the fresh entry no longer ends the walk, and the old second one is
        // reached and dropped.
        cache.Clear(1, 0);
        Assert.Equal((true, false), (cache.TryGetCache("first", out _), cache.TryGetCache("second", out _)));
    }

    /// <summary>An age is counted in the wall clock's whole seconds, whichever part of a second an entry was used in.</summary>
    [Fact]
    public void AnAgeIsCountedInWholeSecondsOfTheWallClock()
    {
        var cache = CacheMgr<string>.Instance;
        // Used at 0.95, the entry belongs to second 0. At 1.95 its age is 1, not over the limit;
        // at 2 it is 2, though only 1.05 seconds have passed.
        WallClock.Shift = TimeSpan.FromSeconds(0.95);
        cache.AddCache("late in its second", "");
        WallClock.Shift = TimeSpan.FromSeconds(1.95);
        cache.Clear(1, 0);
        Assert.Equal(1, cache.Count);
        WallClock.Shift = TimeSpan.FromSeconds(2);
        cache.Clear(1, 0, keep: _ => true);
        Assert.Equal(1, cache.Count);
        cache.Clear(1, 0);
        Assert.Equal(0, cache.Count);
    }

    /// <summary>
    /// The last dot counts even when it lies in a folder's name, and a name without one comes back
    /// whole from both helpers.
    /// </summary>
    [Theory]
    [InlineData("a.b.c", "c", "a.b")]
    [InlineData("plain", "plain", "plain")]
    [InlineData("dir.d/file", "d/file", "dir")]
    public void ExtensionsAreTheTextAfterTheLastDot(string name, string extension, string without) =>
        Assert.Equal((extension, without), (FileUtils.GetExpandName(name), FileUtils.RemoveExpandName(name)));

    /// <summary>
    /// The data folder's own path is replaced by Assets, backslashes are turned, and a closing
    /// slash is added only on request.
    /// </summary>
    [Theory]
    [InlineData("\\Lua\\Main.lua", false, "Assets/Lua/Main.lua")]
    [InlineData("/Lua", true, "Assets/Lua/")]
    public void APathUnderTheProgramIsWrittenAsTheProjects(string below, bool addSlash, string path) =>
        Assert.Equal(path, PathUtils.GetPathUnderAssets(PathUtils.DataFolder + below, addSlash));

    [Fact]
    public void FoldersAreListedWithoutTheirMetaFiles()
    {
        using var folder = new TempFolder();
        // Only names that end in .meta are meta files: b.meta.txt looks like one and has to be
        // listed.
        Array.ForEach(["top/a.txt", "top/a.txt.meta", "top/deep/b.png", "top/deep/b.meta.txt"], name => folder.Write(name, name));
        string top = PathUtils.WithSlashes(folder["top"]);

        // The folder asked about is itself in the list, and the prefix goes in front of the path
        // as given.
        Assert.Equal([$"x/{top}", $"x/{top}/deep"], PathUtils.GetAllPath(top, "x/", SearchOption.AllDirectories));
        Assert.Equal([$"x/{top}"], PathUtils.GetAllPath(top, "x/", SearchOption.TopDirectoryOnly));
        Assert.Equal([$"x/{top}/a.txt", $"x/{top}/deep/b.meta.txt", $"x/{top}/deep/b.png"], PathUtils.GetAllFiles(top, "x/", SearchOption.AllDirectories).Order());
        Assert.Equal([$"x/{top}/a.txt"], PathUtils.GetAllFiles(top, "x/", SearchOption.TopDirectoryOnly));
        Assert.Equal(["x/a.txt", "x/b.meta.txt", "x/b.png"], PathUtils.GetFileNameWithPostfix(top, "x/", SearchOption.AllDirectories).Order());
        // One extension is taken off, so b.meta.txt becomes b.meta and not b.
        Assert.Equal([$"{top}/a", $"{top}/deep/b", $"{top}/deep/b.meta"], PathUtils.GetFullPathName(top, false, SearchOption.AllDirectories).Order());
        Assert.Equal((true, false), (PathUtils.IsDirectory(top), PathUtils.IsDirectory($"{top}/a.txt")));
        Assert.Equal("b.png", FileUtils.GetFileNameByPath($"{top}/deep/b.png"));
        // A file of the package cannot be tested: it is taken to be there.
        Assert.Equal((true, false, true), (PathUtils.IsFileExists($"{top}/a.txt"), PathUtils.IsFileExists($"{top}/b.txt"), PathUtils.IsStreamingFileExists($"{top}/b.txt")));

        // A handler that fails costs its own file only.
        var handled = new List<string>();
        // Without an extension filter the walk hands on meta files too, unlike the listings above.
        // The one that throws is logged, and the other three still arrive.
        FileUtils.RecursionFileExecute(top, null, file =>
        {
            handled.Add(Path.GetFileName(file));
            if (file.EndsWith(".meta"))
                throw new IOException("locked");
        });
        Assert.Equal(["a.txt", "a.txt.meta", "b.meta.txt", "b.png"], handled.Order());
        Assert.Contains("a.txt.meta Exception:System.IO.IOException: locked", Assert.Single(TakeErrors()));

        // The walk lists a folder as it reaches it, so what a handler deleted further down is not handed on.
        handled.Clear();
        FileUtils.RecursionFileExecute(top, "txt", file =>
        {
            handled.Add(Path.GetFileName(file));
            File.Delete($"{top}/deep/b.meta.txt");
        });
        Assert.Equal(["a.txt"], handled);
    }

    [Fact]
    public void FolderCopiesAndDeletionsLeaveTheFolderAndPassOverWhatIsThere()
    {
        using var folder = new TempFolder();
        Array.ForEach(["from/a.txt", "from/deep/b.txt", "to/a.txt"], name => folder.Write(name, name));
        // The safe copy keeps the a.txt already there and only adds deep/b.txt; the plain copy
        // fails on the same clash.
        FileUtils.SafeCopyDirectory(folder["from"], folder["to"]);
        Assert.Equal(("to/a.txt", "from/deep/b.txt"), (File.ReadAllText(folder["to/a.txt"]), File.ReadAllText(folder["to/deep/b.txt"])));
        Assert.ThrowsAny<IOException>(() => FileUtils.CopyDirectory(folder["from"], folder["to"]));

        // Deleting empties the folder but leaves the folder itself. A missing folder throws,
        // whereas a missing file, as in the second DeleteFile below, only logs a line.
        FileUtils.DeleteDirectory(folder["to"]);
        Assert.Equal((true, 0), (Directory.Exists(folder["to"]), Directory.GetFileSystemEntries(folder["to"]).Length));
        FileUtils.DeleteFile(folder["from/a.txt"]);
        FileUtils.DeleteFile(folder["from/a.txt"]);
        Assert.Equal((false, 1), (File.Exists(folder["from/a.txt"]), Lines.Count(line => line.Text == $"File:[{folder["from/a.txt"]}] dont exists")));
        Assert.Throws<DirectoryNotFoundException>(() => FileUtils.DeleteDirectory(folder["none"]));
    }

    /// <summary>Text in another encoding may end in what reads as the start of a UTF-8 sequence, and is still told apart.</summary>
    [Theory]
    [InlineData(new byte[] { 0x61, 0xC3, 0xA9 }, "utf-8")]
    [InlineData(new byte[] { 0xEF, 0xBB, 0xBF, 0x61 }, "utf-8")]
    [InlineData(new byte[] { 0xFE, 0xFF, 0x00, 0x61 }, "utf-16BE")]
    [InlineData(new byte[] { 0xFF, 0xFE, 0x41, 0x00 }, "utf-16")]
    [InlineData(new byte[] { 0x63, 0x61, 0x66, 0xE9 }, "utf-8")]
    public void EncodingsAreDetected(byte[] bytes, string encoding)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["text"], bytes);
        // The last row ends in a byte that opens a longer sequence with nothing behind it.
        // IsUTF8Bytes throws on such a cut, so detection has to cope with it and still name an
        // encoding.
        Assert.Equal(encoding, FileUtils.GetEncodingType(folder["text"]).WebName);
    }

    [Fact]
    public void AFileIsConvertedToAnotherEncodingInPlaceOrBeside()
    {
        using var folder = new TempFolder();
        string source = folder["source.txt"];
        File.WriteAllBytes(source, [0xFF, 0xFE, .. System.Text.Encoding.Unicode.GetBytes("Anfield é")]);
        // The copy is made first, because the empty target in the next call rewrites the source
        // itself.
        FileUtils.ConvertFileEncoding(source, folder["copy.txt"], System.Text.Encoding.UTF8);
        FileUtils.ConvertFileEncoding(source, "", System.Text.Encoding.BigEndianUnicode);
        Assert.Equal([0xEF, 0xBB, 0xBF, .. "Anfield é"u8], File.ReadAllBytes(folder["copy.txt"]));
        Assert.Equal("Anfield é", File.ReadAllText(source));
        Assert.Equal(0xFE, File.ReadAllBytes(source)[0]);
    }

    [Fact]
    public void APoolHoldsAnObjectOnce()
    {
        var pool = new Pool<Ticket>(0);
        var ticket = pool.Get();
        pool.Recyle(ticket);
        pool.Recyle(ticket);
        // The first Get builds a ticket without OnReuse, and the second Recyle is ignored, so the
        // history is "in out " and not "in in out ". The tuple is evaluated from the left, so Get
        // has run before History is read.
        Assert.Equal((ticket, "in out "), (pool.Get(), ticket.History));
        Assert.NotSame(ticket, pool.Get());
    }

    [Fact]
    public void FoldersAreCopiedWalkedAndEmptied()
    {
        using var folder = new TempFolder();
        Array.ForEach(["from/deep/b.txt", "from/a.txt", "from/a.txt.meta", "from/plain"], name => folder.Write(name, name));
        FileUtils.CopyDirectory(folder["from"], folder["to"]);
        Assert.Equal([folder["to/a.txt"], folder["to/deep/b.txt"]], FileUtils.GetAllFileNamesByPath(folder["to"], ["txt"]));
        // An empty list of extensions asks for files that have none, which leaves only plain.
        Assert.Equal([folder["to/plain"]], FileUtils.GetAllFileNamesByPath(folder["to"], []));
        Assert.Equal(["x/a", "x/b", "x/plain"], PathUtils.GetFileNameOnly(folder["to"], "x/", SearchOption.AllDirectories).Order());

        Directory.CreateSymbolicLink(folder["link"], folder["from"]);
        // Deleting through the link must not reach the folder it points to: from/a.txt is still
        // read at the end.
        FileUtils.SafeDeleteDirectory(folder["link/"]);
        // The rule compares strings, so the path is first put in the form in which the walk hands
        // entries over. Sparing the file also spares the folder that holds it.
        string spared = PathUtils.Normalize(folder["to/deep/b.txt"]);
        FileUtils.SafeDeleteDirectory(folder["to"], entry => entry == spared);
        Assert.Equal([folder["to/deep/b.txt"]], FileUtils.GetAllFileNamesByPath(folder["to"]));
        Assert.Equal(("from/a.txt", ""), (FileUtils.ReadStringByFile(folder["from/a.txt"]), FileUtils.ReadStringByFile(folder["to/a.txt"])));
    }

    [Fact]
    public void Utf8IsToldFromOtherBytes()
    {
        Assert.True(FileUtils.IsUTF8Bytes("aé球"u8));
        // Refused are a continuation byte with no lead, a lead followed by plain text, and bytes
        // that UTF-8 never uses.
        Assert.All((byte[][])[[0x80], [0xC3, 0x41], [0xFF, 0xFE, 0x41]], bytes => Assert.False(FileUtils.IsUTF8Bytes(bytes)));
        // A sequence cut off by the end of the data is an exception, not a plain false.
        Assert.Throws<InvalidDataException>(() => FileUtils.IsUTF8Bytes([0xC3]));
    }

    [Fact]
    public void AReleaseLetsTheAssetsGoBeforeTheScriptsCollect()
    {
        new SceneObject("Home") { Tag = Managers.HomeTag }.KeepAcrossScenes();
        var scripts = Managers.Add<CountingScripts>();
        int before = GC.CollectionCount(GC.MaxGeneration);
        MemoryRelease.Current.Release();
        // LuaGC notes the number of full collections at the moment it is called; a higher number
        // than before means one had already run by then.
        Assert.True(scripts.FullCollectionsBefore > before);
    }

    /// <summary>
    /// The count starts at -1, below any real one, so the test also fails if LuaGC is never called.
    /// </summary>
    sealed class CountingScripts : Component, IScriptHost
    {
        public int FullCollectionsBefore { get; private set; } = -1;

        public LuaState? LuaState => null;

        public LuaFunction? GetFunction(string funcName) => null;

        public void DoApplicationFocus(bool isFocus) { }

        public void LuaGC() => FullCollectionsBefore = GC.CollectionCount(GC.MaxGeneration);
    }

    sealed class Ticket : IRecycleableObj
    {
        public string History { get; private set; } = "";

        public void OnReuse() => History += "out ";

        public void OnRecyle() => History += "in ";
    }
}
