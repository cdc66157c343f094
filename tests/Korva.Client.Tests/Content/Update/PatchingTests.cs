/*
 * Runs whole updates against a test server: the game asks what is new, reads the server's list,
 * offers the patch, downloads what differs and writes the version last. A typical test publishes a
 * patch, starts the game, expects contents for bundles a and b or a dialog, and then inspects the
 * data folder. Server.Midway runs while a reply is being sent: returning false cuts the
 * connection, blocking stalls it, and side effects in it plant an obstacle at that moment. A
 * second start in a test finds the data folder as the first left it.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Korva.Client.Tests.Content;

public sealed class PatchingTests : UpdateRig
{
    [Fact]
    public void WithoutAnUpdateTheGameGoesOnWithItsPackage()
    {
        // The reply names no version, so there is nothing to fetch and both bundles keep the
        // contents of the package.
        Reply(new { serverStatus = 1 });
        Start();
        ExpectToEndWith("packaged", "packaged");

        var (path, contentType, body) = Assert.Single(Server.Requests);
        Assert.Equal((Ask, "application/json"), (path, contentType));
        // The body travels encrypted and in Base64, so it is compared after decryption with the
        // key that the game used.
        Assert.Equal(
            $$"""{"data":{"channelId":5,"version":"1.0.0","pkgVer":0,"producVer":"p","md5":"{{PlatformHelper.GetMD5()}}"},"sign":"","ts":0}""",
            Xxtea.DecryptFromBase64(body, "QX7"));
        Assert.Equal("Pp V1.0 R0 E0.9", AppConst.VersionStr);
    }

    [Fact]
    public void APatchFetchesWhatDiffersAndBecomesTheBaseOfTheNext()
    {
        // Only a differs from the package, so b must not be requested.
        Publish(1, "one", "packaged");
        Start();
        ExpectDialog(Offer);
        // The list has been compared by now, but no file may be fetched before the player agrees.
        Assert.Empty(Fetched);
        Game.Click(Button);
        ExpectToEndWith("one", "packaged");
        Assert.Equal(["probe/a.bundle"], Fetched);
        Assert.Equal("""{"largeVersion":"1.0.0","smallVersion":1,"productVersion":"q"}""", File.ReadAllText(Data["persistent/version.manifest"]));

        // The content of a is that of patch 1, so it has to be carried over into the folder of
        // 1.0.2 instead of being fetched again.
        Publish(2, "one", "two", new BundleEntry("Lua/Main.lua", "function Main() patched = true end"));
        Server.Files["/Android/1.0.2/data/common.table"] = [1, 2];
        // The digest is listed in upper case, which must not count as a difference from the one
        // computed for the download.
        EditList(assets => assets["data/common.table"] = new JsonObject { ["md5"] = PatchData.Of("", [1, 2]).MD5.ToUpperInvariant(), ["size"] = 2 });
        Start();
        ExpectToEndWith("one", "two");
        Assert.Equal(["lua.bundle", "probe/b.bundle", "data/common.table"], Fetched);
        Assert.Contains("patched", Encoding.UTF8.GetString(TestGame.Resources.LoadLua("Main")!));
        // The table is listed under data/ but stored directly in the persistent folder, outside
        // the folder of the version.
        Assert.Equal([1, 2], File.ReadAllBytes(Data["persistent/common.table"]));
        Assert.Equal([Data["persistent/1.0.2"]], Directory.GetDirectories(Data["persistent"]));
    }

    [Fact]
    public void ANewerPackageEmptiesOnlyThePersistentFolder()
    {
        string stale = Data.Write("persistent/1.0.0/probe/a.bundle", "stale"), outside = Data.Write("elsewhere/keep.txt", "mine");
        // The recorded version is 1.0.0 with patch 9; the package that starts below is 1.1.0, and
        // its higher large version makes the old files worthless.
        Data.Write("persistent/version.manifest", new PatchVersion("1.0.0", 9, "").SaveStream());
        // Emptying must remove the link itself. If it were followed, keep.txt in the folder behind
        // it would be lost.
        Directory.CreateSymbolicLink(Data["persistent/link"], Data["elsewhere"]);
        Reply(new { serverStatus = 1 });
        Start(large: "1.1.0");
        ExpectToEndWith("packaged", "packaged");

        Assert.Equal((false, false, true), (File.Exists(stale), Directory.Exists(Data["persistent/link"]), File.Exists(outside)));
        Assert.True(File.Exists(AppFacade.Instance.LogMgr!.FilePath));
    }

    [Fact]
    public void APackageThatBuildsItsVersionInIsInstalledOnlyOnce()
    {
        Reply(new { serverStatus = 1 });
        Start(isVersionBuiltIn: true);
        ExpectToEndWith("packaged", "packaged");
        // Installing empties the persistent folder, so this picture, written after the first
        // start, survives only if the second start does not install again.
        string picture = Data.Write("persistent/ImageCache/1", "picture");

        Start(isVersionBuiltIn: true);
        ExpectToEndWith("packaged", "packaged");
        Assert.True(File.Exists(picture));
    }

    [Theory]
    [InlineData(0, 1, "ServerDown/bottom/firmBtn", "back at noon")]
    [InlineData(1, 1, "HostDialog/Dialog/bottom/firmBtn", "无法自动更新")]
    public void ServersDownOrANewPackageEndTheGame(int serverStatus, int has, string button, string notice)
    {
        Reply(new { serverStatus, has, hasPkg = 1, noticeDesc = "back at noon" });
        Start();
        Game.WaitFor(() => Stage.Find(button) is not null);
        // The text sits beside the button's parent: ServerDown/bottom/firmBtn leads to
        // ServerDown/Text. In the first row it is the server's own notice, in the second a message
        // of the game.
        Assert.Contains(notice, TestGame.Find<Label>(button.Replace("bottom/firmBtn", "Text")).Text);
        Game.Click(button);
        // The button ends the game in both cases, and no patch has been applied by then.
        Assert.Equal((true, false), (Game.World.IsQuitting, TestGame.IsPatched));
    }

    /// <summary>A request that brought nothing says why in one line; a reply that was refused is in the dialog alone.</summary>
    [Theory]
    [InlineData("no server", NetworkError, "getUpdateInfo: Connection refused")]
    [InlineData("garbled reply", NetworkError, null)]
    [InlineData("code 404", NetworkError, null)]
    [InlineData("hostile version", NetworkError, null)]
    [InlineData("no list", Missing, "project.manifest: the server answered 404")]
    [InlineData("garbled list", Missing, null)]
    [InlineData("../../evil", Missing, "project.manifest: the name ../../evil leads out of the patch's folder")]
    [InlineData("a\\..\\..\\evil", Missing, "project.manifest: the name a\\..\\..\\evil leads out of the patch's folder")]
    [InlineData("/tmp/evil", Missing, "project.manifest: the name /tmp/evil leads out of the patch's folder")]
    [InlineData("negative size", Missing, "project.manifest: probe/a.bundle has a size below 0")]
    [InlineData("two tables", Missing, "project.manifest: b/common.table would be stored where a/common.table is")]
    [InlineData("huge list", NetworkError, "project.manifest: larger than the 16777216 bytes that largestMessageBytes allows a message")]
    public void ABadAnswerIsRefusedBeforeAnythingChanges(string fault, string dialog, string? line)
    {
        // A good patch goes first, so that there is an installed state which the bad answer could
        // harm.
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");
        var installed = Installed();

        Publish(2, "two", "two");
        // The switch picks an action and runs nothing yet. Rows without an arm of their own fall
        // to the last one, where the fault's text itself becomes a file name in the list, as with
        // ../../evil.
        Action spoil = fault switch
        {
            "no server" => Server.Dispose,
            "garbled reply" => () => Server.Files[Ask] = [.. "cZqzTKk1iHY=!"u8],
            "code 404" => () => Reply(new { serverStatus = 1 }, code: 404),
            "hostile version" => () => Reply(new { serverStatus = 1, hasPkg = 1, version = "../x", pkgUrl = $"{Server.Url}/" }),
            "no list" => () => Server.Files.TryRemove("/Android/project.manifest", out _),
            "garbled list" => () => Server.Files["/Android/project.manifest"] = [.. """{ "assets": { "\ud800": {} } }"""u8],
            "negative size" => () => EditList(assets => assets["probe/a.bundle"]!["size"] = -1),
            "two tables" => () => EditList(assets => (assets["a/common.table"], assets["b/common.table"]) = (Entry([1]), Entry([2]))),
            "huge list" => () => Server.Files["/Android/project.manifest"] = [.. Server.Files["/Android/project.manifest"], .. Enumerable.Repeat((byte)' ', 16 << 20)],
            _ => () => EditList(assets => assets[fault] = new JsonObject { ["size"] = 1 }),
        };
        spoil();
        Start();
        ExpectDialog(dialog);
        // Without an expected line the prefix is empty, which every error starts with, so the
        // count of 0 demands that no error was logged at all. Otherwise exactly one error must
        // start with the line.
        Assert.Equal(line is null ? 0 : 1, Game.TakeErrors().Count(error => error.StartsWith(line ?? "", StringComparison.Ordinal)));
        Game.Click(Button);
        Assert.True(Game.World.IsQuitting);
        // Names and digests of the files are the same as before, so refusal came before any folder
        // was renamed or any record written.
        Assert.Equal(installed, Installed());
    }

    [Theory]
    [InlineData("digest", "probe/a.bundle: its digest is ")]
    [InlineData("cut", "probe/a.bundle: The response ended prematurely")]
    [InlineData("size", "probe/a.bundle: the server's file is ")]
    [InlineData("short", "probe/a.bundle: the server's file is ")]
    public void AWrongDigestOrSizeOrACutConnectionLeavesTheOldFileWhole(string fault, string line)
    {
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");

        // Patch 2 changes a alone, so the fault strikes the one download that is needed.
        Publish(2, "two", "one");
        bool isCut = fault == "cut";
        // Each branch spoils one check: the connection ends halfway, the digest is wrong, or the
        // listed size is below or one byte above what the server sends.
        if (isCut)
            Server.Midway = path => !path.EndsWith(".bundle");
        else if (fault == "digest")
            EditList(assets => assets["probe/a.bundle"]!["md5"] = "0123");
        else
            EditList(assets => assets["probe/a.bundle"]!["size"] = fault == "size" ? 1 : Server.Files["/Android/1.0.2/probe/a.bundle"].Length + 1);
        Start();
        Accept();
        // A cut connection counts as a network error; a file that arrives but does not match its
        // entry is treated as missing.
        ExpectDialog(isCut ? NetworkError : Missing);
        Assert.StartsWith(line, Assert.Single(Game.TakeErrors()));
        // The old content already lies in the folder of 1.0.2 while the recorded version is still
        // 1. The failed download must have replaced nothing and left no partial file.
        Assert.Equal(Server.Files["/Android/1.0.1/probe/a.bundle"], File.ReadAllBytes(Data["persistent/1.0.2/probe/a.bundle"]));
        Assert.Equal((1, false), (InstalledVersion(), File.Exists(Data["persistent/download.part"])));

        Publish(2, "two", "one");
        Server.Midway = _ => true;
        Game.Click(Button);
        // The button of the network error quits the game, so that case needs a new start. The
        // other dialog's button tries again in the same run, and by then the list has been
        // published afresh.
        Assert.Equal(isCut, Game.World.IsQuitting);
        if (isCut)
            Start();
        ExpectToEndWith("two", "one");
    }

    /// <summary>A folder stands where the write would go, from the moment that the named file is on its way.</summary>
    [Theory]
    [InlineData("project.manifest", "download.part", "ab")]
    [InlineData("a.bundle", "1.0.1/probe/a.bundle", "ab")]
    [InlineData("a.bundle", "project.manifest.journal", "ab")]
    [InlineData("b.bundle", "1.0.1/probe/b.bundle", "b")]
    [InlineData("b.bundle", "project.manifest.PID.tmp", "")]
    [InlineData("b.bundle", "version.manifest.PID.tmp", "")]
    public void AnUpdateStoppedAtAnyWriteFailsAndIsResumed(string during, string blocked, string stillToFetch)
    {
        // Drafts carry the id of the process that writes them, and the game runs in this one, so
        // the name can be foretold.
        blocked = Data[$"persistent/{blocked.Replace("PID", $"{Environment.ProcessId}")}"];
        Publish(1, "one", "one");
        // CreateDirectory yields a folder that exists, so the condition stays true and the file is
        // sent to its end; the failure then comes from the write and not from the network.
        Server.Midway = path => !path.EndsWith(during) || Directory.CreateDirectory(blocked).Exists;
        Start();
        Accept();
        ExpectDialog(WriteError);
        Assert.StartsWith("File Create Fail!", Assert.Single(Game.TakeErrors()));
        // The screen says that the files are in place before the version is written, and only then.
        Assert.Equal(blocked.Contains(PatchVersion.FileName), Game.Lines.Any(line => line.Text.EndsWith("Download_End")));
        // The version is written last, so a stop at any of these writes leaves 0.
        Assert.Equal(0, InstalledVersion());

        Server.Midway = _ => true;
        // Delete without recursion throws if the folder holds anything, so this also shows that
        // nothing was put inside it.
        Directory.Delete(blocked);
        Start();
        ExpectToEndWith("one", "one");
        // Each letter stands for a bundle, so "b" means probe/b.bundle. A file counts as done once
        // it is in the journal: with the journal blocked, a is in place but fetched again, while a
        // stop after both records leaves nothing to fetch.
        Assert.Equal(stillToFetch.Select(name => $"probe/{name}.bundle"), Fetched);
        Assert.Equal(1, InstalledVersion());
    }

    /// <summary>
    /// A link stands where a file or a folder of ours belongs, and leads out of the data folder, from the moment that the server's
    /// list is on its way.
    /// </summary>
    [Theory]
    [InlineData("project.manifest.journal", false)]
    [InlineData("download.part", false)]
    [InlineData("version.manifest.PID.tmp", false)]
    [InlineData("1.0.1", true)]
    [InlineData("1.0.1/probe", true)]
    [InlineData("", true)]
    public void ALinkWhereAFileOfOursBelongsIsReplacedAndNeverWrittenThrough(string planted, bool isFolder)
    {
        // A first run without a patch sets up the persistent folder, so the link appears in a
        // folder that the game has already accepted.
        Reply(new { serverStatus = 1 });
        Start();
        ExpectToEndWith("packaged", "packaged");

        // The persistent folder itself is moved out, and a link to it left in its place.
        string link = Path.TrimEndingDirectorySeparator(Data[$"persistent/{planted.Replace("PID", $"{Environment.ProcessId}")}"]);
        // A file is written at once with known text; a folder is only named, since Directory.Move
        // below needs a destination that does not exist yet.
        string outside = isFolder ? Data["elsewhere/folder"] : Data.Write("elsewhere/file", "mine");
        string[] before = [];
        Publish(1, "one", "one");
        Server.Midway = path =>
        {
            // The hook runs for other replies too, but the link is planted just while the list is
            // under way, after the checks at the start and before the first write of the patch.
            if (path.EndsWith(PatchList.FileName))
            {
                Directory.CreateDirectory(Data["elsewhere"]);
                if (Directory.Exists(link))
                    Directory.Move(link, outside);
                else if (isFolder)
                    Directory.CreateDirectory(outside);
                // The folder 1.0.1 may not exist yet when 1.0.1/probe is planted, and a link needs
                // its parent.
                Directory.CreateDirectory(Path.GetDirectoryName(link)!);
                _ = isFolder ? Directory.CreateSymbolicLink(link, outside) : File.CreateSymbolicLink(link, outside);
                // The snapshot is taken after the move, since a moved persistent folder brings its
                // files along; later writes through the link would show up against it.
                before = isFolder ? Entries(outside) : [];
            }
            return true;
        };
        Start();
        ExpectToEndWith("one", "one");

        // LinkTarget is null for an ordinary file and for a missing one, so this holds whether the
        // game replaced the link or removed it.
        Assert.Null(new FileInfo(link).LinkTarget);
        if (isFolder)
            Assert.Equal(before, Entries(outside));
        else
            Assert.Equal("mine", File.ReadAllText(outside));
    }

    [Fact]
    public void APersistentFolderThatLeadsOutOfTheDataFolderIsReplaced()
    {
        string outside = Directory.CreateDirectory(Data["elsewhere"]).FullName;
        // This link is there before the first start, unlike those planted during an update.
        Directory.CreateSymbolicLink(Data["persistent"], outside);
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");
        Assert.Null(new DirectoryInfo(Data["persistent"]).LinkTarget);
        Assert.Empty(Directory.GetFileSystemEntries(outside));
        Assert.Equal(1, InstalledVersion());
    }

    /// <summary>A FIFO stands where a file of ours belongs: reading it would wait for ever.</summary>
    [Theory]
    [InlineData("version.manifest")]
    [InlineData("project.manifest")]
    [InlineData("project.manifest.journal")]
    [InlineData("1.0.1/probe/a.bundle")]
    [InlineData("common.table")]
    public void AFifoWhereAFileOfOursBelongsIsADamagedFile(string place)
    {
        byte[] table = [1, 2];
        Publish(1, "one", "one");
        Server.Files["/Android/1.0.1/data/common.table"] = table;
        EditList(assets => assets["data/common.table"] = Entry(table));
        Start();
        ExpectToEndWith("one", "one");

        string path = Data[$"persistent/{place}"];
        // The good file has to go first, since the FIFO takes its very name.
        File.Delete(path);
        using var fifo = new FifoWriter(path);
        Start();
        ExpectToEndWith("one", "one");
        Assert.False(fifo.WasRead, "the game read from the FIFO");
        // The FIFO must be gone as well as unread; otherwise the next start would meet it again.
        Assert.False(FileKind.IsOther(path));
        Assert.Equal(table, File.ReadAllBytes(Data["persistent/common.table"]));
    }

    [Fact]
    public void OnlyAFileNamedCommonTableIsTheTable()
    {
        // The contents differ in length and digest, so a mix-up of the two files cannot go
        // unnoticed.
        byte[] table = [1, 2], other = [3, 4, 5];
        Publish(1, "one", "one");
        Server.Files["/Android/1.0.1/cfg/common.table"] = table;
        Server.Files["/Android/1.0.1/d0/mycommon.tablet"] = other;
        EditList(assets => (assets["cfg/common.table"], assets["d0/mycommon.tablet"]) = (Entry(table), Entry(other)));
        Start();
        ExpectToEndWith("one", "one");
        Assert.Equal(table, File.ReadAllBytes(Data["persistent/common.table"]));
        // The name mycommon.tablet merely contains common.table. A test for a part of the name
        // would send it to the persistent folder, where it would overwrite the real table.
        Assert.Equal(other, File.ReadAllBytes(Data["persistent/1.0.1/d0/mycommon.tablet"]));

        Start();
        ExpectToEndWith("one", "one");
        // Both files are found again where they were put, so the second start has nothing to mend.
        Assert.Empty(Fetched);
    }

    /// <summary>The server offers the patch that is installed, and the game may not write a byte: nothing needs writing.</summary>
    [SmallDiskFact]
    public void AReadOnlyDataFolderStartsWhenNothingIsNew()
    {
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");

        // The mount is made after the install, so the patch is complete and any attempt to write
        // from here on fails.
        using var readOnly = new ReadOnlyMount(Data.Path);
        Start();
        ExpectToEndWith("one", "one");
        Assert.Empty(Fetched);
        // The log is the one thing allowed to complain; an empty list of errors passes too.
        Assert.All(Game.TakeErrors(), line => Assert.StartsWith("The log file cannot be opened", line));
    }

    /// <summary>A server sends its headers, and then its body a byte at a time or half of it, at one request of the update.</summary>
    [Theory]
    [InlineData(Ask, true, "getUpdateInfo: it came slower than 100 bytes a second (leastUpdateBytesPerSecond)")]
    [InlineData("/Android/project.manifest", true, "project.manifest: it came slower than 100 bytes a second (leastUpdateBytesPerSecond)")]
    [InlineData("/Android/1.0.1/probe/a.bundle", true, "probe/a.bundle: it came slower than 100 bytes a second (leastUpdateBytesPerSecond)")]
    [InlineData("/Android/1.0.1/probe/a.bundle", false, "probe/a.bundle: nothing came for 1 s (updatePatienceSeconds)")]
    public void AServerTooSlowToWaitForIsALostNetwork(string path, bool trickles, string line)
    {
        using var goOn = new ManualResetEventSlim();
        Publish(1, "one", "one");
        // A byte every 100 ms is about 10 bytes a second: never silent for the whole second of
        // patience, but below the 100 that are asked for. The other branch sends half and then
        // nothing, which trips the patience instead.
        if (trickles)
            Server.Trickle = asked => asked == path ? TimeSpan.FromMilliseconds(100) : TimeSpan.Zero;
        else
            Server.Midway = asked => asked != path || goOn.Wait(TimeSpan.FromMinutes(1));
        Start(settings: new() { UpdatePatienceSeconds = 1, LeastUpdateBytesPerSecond = 100 });
        var waited = Stopwatch.StartNew();
        // The offer appears once the list has been read, so it has to be accepted only where the
        // slow reply is a bundle.
        if (path.EndsWith(".bundle"))
            Accept();
        ExpectDialog(NetworkError);
        // The game must wait out its second of patience, but not the minute for which the stalled
        // reply could hold on.
        Assert.InRange(waited.Elapsed.TotalSeconds, 1, 5);
        Assert.Equal(line, Assert.Single(Game.TakeErrors()));
        // Lets the stalled reply go, which would otherwise wait for up to a minute.
        goOn.Set();
    }

    /// <summary>The log lies on the full disk too, so the game may not be able to write there why it stopped.</summary>
    [SmallDiskFact]
    public void APatchOnAFullDiskStopsWithEveryFileWholeAndSaysWhy()
    {
        using var disk = new SmallDisk(Data["persistent"], 1 << 20);
        // The disk holds 1 MiB and the file 2 MiB. Random bytes do not compress, so the bundle
        // cannot shrink enough to fit.
        Publish(1, "one", "packaged", new BundleEntry("Probe/Bulk.bytes", RandomNumberGenerator.GetBytes(2 << 20)));
        Start();
        Accept();
        ExpectDialog(WriteError);
        // Contains is used because an error about the log may stand beside this one.
        Assert.Contains(Game.TakeErrors(), line => line.StartsWith("probe/bulk.bundle: No space left on device", StringComparison.Ordinal));
        // The partial download is removed even though the write failed, which also frees the space
        // that it took.
        Assert.Equal((0, false), (InstalledVersion(), File.Exists(Data["persistent/download.part"])));
    }

    [Theory, InlineData("damaged"), InlineData("folder")]
    public void ADamagedFileIsMendedWithoutWaitingForTheNextPatch(string damage)
    {
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");

        // The server has nothing for version 1, and patch 1 for the package.
        byte[] offer = Server.Files[Ask];
        Reply(new { serverStatus = 1 });
        // The first request is answered with nothing new, and during that answer the stored offer
        // is put back, so the second request receives patch 1. The assignment is never null, so
        // the connection is not cut.
        Server.Midway = path => path != Ask || (Server.Files[Ask] = offer) is not null;
        string spoilt = Data["persistent/1.0.1/probe/a.bundle"];
        File.Delete(spoilt);
        // The folder is not empty, so removing it takes a recursive delete.
        if (damage == "folder")
            Directory.CreateDirectory($"{spoilt}/inside");
        else
            File.WriteAllText(spoilt, "damaged");
        Start();
        ExpectToEndWith("one", "one");
        // The undamaged b is kept, although the game asked for the patch as a bare package would.
        Assert.Equal(["probe/a.bundle"], Fetched);
        Assert.Equal(1, InstalledVersion());
    }

    [Fact]
    public void AFileIsAskedForByItsNameAsWritten()
    {
        byte[] bytes = [.. "inside"u8];
        Publish(1, "one", "one");
        // The percent signs of the name must themselves be escaped, giving %252e%252e. Sent as
        // written, %2e%2e would mean two dots, and the request would reach /Android/x with its
        // other content.
        Server.Files["/Android/1.0.1/%252e%252e/x"] = bytes;
        Server.Files["/Android/x"] = [.. "outside"u8];
        EditList(assets => assets["%2e%2e/x"] = new JsonObject { ["md5"] = PatchData.Of("", bytes).MD5, ["size"] = bytes.Length });
        Start();
        ExpectToEndWith("one", "one");
        // On disk the name is taken literally too, as a folder called %2e%2e inside that of the
        // version.
        Assert.Equal(bytes, File.ReadAllBytes(Data["persistent/1.0.1/%2e%2e/x"]));
    }

    [Fact]
    public void WhatAStoppedUpdateHadHalfWrittenIsSweptAtTheNextStart()
    {
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");

        // The drafts bear a process id that is not this one's, so the sweep has to go by the
        // pattern of the name and not by the game's own id.
        string[] drafts =
            [$"persistent/project.manifest.{int.MaxValue}.tmp", $"persistent/version.manifest.{int.MaxValue}.tmp", "persistent/download.part"];
        Array.ForEach(drafts, draft => Data.Write(draft, "{"));
        Reply(new { serverStatus = 1 });
        Start();
        ExpectToEndWith("one", "one");
        Assert.DoesNotContain(drafts, draft => File.Exists(Data[draft]));
    }

    [Fact]
    public void FilesOfAnUnfinishedPatchAreKeptWhenTheServerMovesOn()
    {
        Publish(1, "one", "one");
        // The file a arrives whole and b is cut, which leaves a patch that is partly in place but
        // has no version written.
        Server.Midway = path => !path.EndsWith("b.bundle");
        Start();
        Accept();
        ExpectDialog(NetworkError);
        Assert.StartsWith("probe/b.bundle: The response ended prematurely", Assert.Single(Game.TakeErrors()));

        Server.Midway = _ => true;
        // The content of a is the same in both patches, while b changes again before it was ever
        // installed.
        Publish(2, "one", "two");
        Start();
        ExpectToEndWith("one", "two");
        // The folder of the unfinished 1.0.1 must not remain beside that of 1.0.2.
        Assert.Equal([Data["persistent/1.0.2"]], Directory.GetDirectories(Data["persistent"]));
    }

    [Fact]
    public void APatchWithdrawnHalfwayDoesNotCostTheOneBefore()
    {
        Publish(1, "one", "one");
        Start();
        ExpectToEndWith("one", "one");
        Publish(2, "two", "two");
        // The run stops with a from patch 2 in place and b still from patch 1.
        Server.Midway = path => !path.EndsWith("b.bundle");
        Start();
        Accept();
        ExpectDialog(NetworkError);
        Assert.StartsWith("probe/b.bundle: The response ended prematurely", Assert.Single(Game.TakeErrors()));

        // The server has nothing for version 1, and patch 1 for whoever asks next.
        Publish(1, "one", "one");
        byte[] offer = Server.Files[Ask];
        Reply(new { serverStatus = 1 });
        Server.Midway = _ => (Server.Files[Ask] = offer) is not null;
        Start();
        ExpectToEndWith("one", "one");
        // Going back needs a alone, because b never left the state of patch 1.
        Assert.Equal(["probe/a.bundle"], Fetched);
        Assert.Equal([Data["persistent/1.0.1"]], Directory.GetDirectories(Data["persistent"]));
    }

    [Fact]
    public void AFileInstalledButNeverRecordedIsNotTakenForTheOldOne()
    {
        string blocked = Data["persistent/project.manifest.journal"];
        Publish(1, "one", "packaged");
        // The blocked journal lets a be installed with the content "one" while the records still
        // give it the digest of the package.
        Server.Midway = path => !path.EndsWith("a.bundle") || Directory.CreateDirectory(blocked).Exists;
        Start();
        Accept();
        ExpectDialog(WriteError);
        Game.TakeErrors();

        Server.Midway = _ => true;
        Directory.Delete(blocked);
        // Patch 2 wants the packaged a again. By the records nothing would need doing, so the game
        // has to notice that the file on disk is a different one.
        Publish(2, "packaged", "two");
        Start();
        ExpectToEndWith("packaged", "two");
    }

    [Fact]
    public void AListOfAHundredThousandFilesIsReadAndComparedWhileTheFramesRunOn()
    {
        // In compact JSON an entry takes about 74 bytes, so the list comes to some 14 million,
        // below the 16777216 that a message may have.
        const int Files = 190_000;
        Publish(1, "one", "one");
        EditList(assets =>
        {
            for (int i = 0; i < Files; i++)
                assets[$"extra/{i}.bundle"] = new JsonObject { ["md5"] = "0123456789abcdef0123456789abcdef", ["size"] = 1 };
        });
        Start();
        Game.WaitFor(() => Server.Sent.Any(path => path.EndsWith(PatchList.FileName)));

        // Read on the frame loop, the list would be parsed and compared within the frame that took it, a frame or two after
        // its last byte; read beside it, the frames run on through the reading. How long either takes is the bench's business.
        int frames = 0;
        // The loop steps the game itself to count frames, and gives up after a minute so that a
        // lost dialog fails the test instead of hanging it.
        for (var waited = Stopwatch.StartNew(); !Ui.m_Dialog.IsActive && waited.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(1))
        {
            Game.Step();
            frames++;
        }
        ExpectDialog(Offer);
        Assert.True(frames > 20, $"the list was read and compared within {frames} frames of its arrival");
    }

    [Fact]
    public void TheScreenFollowsADownload()
    {
        byte[] bulk = new byte[3 << 20];
        Publish(1, "one", "packaged", new BundleEntry("Probe/Bulk.bytes", bulk));
        using var goOn = new ManualResetEventSlim();
        // Half of the bundle is sent and the rest held back, so the bar stands still at 1.5M of
        // 3.0M while the picture is taken.
        Server.Midway = path => !path.EndsWith("bulk.bundle") || goOn.Wait(TimeSpan.FromMinutes(1));
        Start(draws: true);
        Game.Screenshot("start-checking");
        ExpectDialog(Offer);
        Game.Screenshot("start-offer");
        Game.Press(Key.Enter);

        Game.WaitFor(() => Ui.m_TipsR.Text.StartsWith("1.5M/3.0M  "));
        var picture = Game.Screenshot("start-downloading");
        var bar = Ui.m_ProgressBar.Rect;
        // Turns a share of the bar's width into a point on the screen at half its height. With the
        // download at 0.5, the samples at 0.45 and 0.55 fall on the filled and the empty side of
        // the edge.
        Vector2 OnBar(float share) => bar.LocalToScreen(bar.Area.Min + bar.Size * new Vector2(share, 0.5f));
        picture.AssertPixel((int)OnBar(0.45f).X, (int)OnBar(0.45f).Y, Skin.Accent, tolerance: 0.15f);
        picture.AssertPixel((int)OnBar(0.55f).X, (int)OnBar(0.55f).Y, Skin.Well);

        goOn.Set();
        ExpectToEndWith("one", "packaged");
        Assert.Equal(bulk, TestGame.Resources.LoadTextAsset("Probe/Bulk")!.Bytes);
    }

    /// <summary>
    /// The name is left empty because just the digest of the bytes is used.
    /// </summary>
    static JsonObject Entry(byte[] bytes) => new() { ["md5"] = PatchData.Of("", bytes).MD5, ["size"] = bytes.Length };

    /// <summary>
    /// Paths are relative and sorted, since the file system promises no order and two snapshots are
    /// compared item by item.
    /// </summary>
    static string[] Entries(string folder) =>
        [.. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Select(entry => Path.GetRelativePath(folder, entry)).Order()];

    /// <summary>
    /// Describes each file by path and digest. Logs and the lock file are left out, so a run that
    /// touches nothing else counts as having changed nothing.
    /// </summary>
    string[] Installed() =>
    [
        .. Directory.GetFiles(Data.Path, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith(".log") && !path.EndsWith(FolderLock.FileName)).Order()
            .Select(path => $"{PatchData.Of(path, File.ReadAllBytes(path))}"),
    ];
}
