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
        cache.Clear(1, 0);
        Assert.Equal(25, cache.Count);

        StepSeconds(1);
        cache.Clear(1, 20);
        Assert.Equal(19, cache.Count);
        cache.TryGetCache("24", out _);
        cache.Clear(1, 0, keep: value => value == 23);
        Assert.Equal(2, cache.Count);
    }

    [Fact]
    public void APoolHoldsAnObjectOnce()
    {
        var pool = new Pool<Ticket>(0);
        var ticket = pool.Get();
        pool.Recyle(ticket);
        pool.Recyle(ticket);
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
        Assert.Equal([folder["to/plain"]], FileUtils.GetAllFileNamesByPath(folder["to"], []));
        Assert.Equal(["x/a", "x/b", "x/plain"], PathUtils.GetFileNameOnly(folder["to"], "x/", SearchOption.AllDirectories).Order());

        Directory.CreateSymbolicLink(folder["link"], folder["from"]);
        FileUtils.SafeDeleteDirectory(folder["link/"]);
        FileUtils.SafeDeleteDirectory(folder["to"], spare: folder["to/deep/b.txt"]);
        Assert.Equal([folder["to/deep/b.txt"]], FileUtils.GetAllFileNamesByPath(folder["to"]));
        FileUtils.SafeDeleteDirectory(folder["to"], spare: Path.GetRelativePath(Environment.CurrentDirectory, folder["to/./deep//b.txt"]));
        Assert.Equal([folder["to/deep/b.txt"]], FileUtils.GetAllFileNamesByPath(folder["to"]));
        Assert.Equal(("from/a.txt", ""), (FileUtils.ReadStringByFile(folder["from/a.txt"]), FileUtils.ReadStringByFile(folder["to/a.txt"])));
    }

    [Fact]
    public void Utf8IsToldFromOtherBytes()
    {
        Assert.True(FileUtils.IsUTF8Bytes("aé球"u8));
        Assert.All((byte[][])[[0x80], [0xC3, 0x41], [0xFF, 0xFE, 0x41]], bytes => Assert.False(FileUtils.IsUTF8Bytes(bytes)));
        Assert.Throws<InvalidDataException>(() => FileUtils.IsUTF8Bytes([0xC3]));
    }

    [Fact]
    public void AReleaseLetsTheAssetsGoBeforeTheScriptsCollect()
    {
        new SceneObject("Home") { Tag = Managers.HomeTag }.KeepAcrossScenes();
        var scripts = Managers.Add<CountingScripts>();
        int before = GC.CollectionCount(GC.MaxGeneration);
        MemoryRelease.Current.Release();
        Assert.True(scripts.FullCollectionsBefore > before);
    }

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
