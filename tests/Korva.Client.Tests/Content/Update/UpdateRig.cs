using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korva.Client.Tests.Content;

/// <summary>A package of version 1.0.0, an update server, and a data folder that lasts from one start of the game to the next.</summary>
public abstract class UpdateRig : IDisposable
{
    protected const string Button = "Message/bottom/firmBtn", Ask = "/getUpdateInfo";
    protected const string Offer = "本次更新共需下载", NetworkError = "当前网络异常", Missing = "更新内容出现问题", WriteError = "更新发生错误";

    /// <summary>The texts "Probe/A" and "Probe/B" say which version they are of.</summary>
    protected static readonly string[] Probes = ["Probe/A", "Probe/B"];

    TestGame? game;

    protected TestGame Game => game!;
    protected static HotupdateUI Ui => GameMain.Instance!.HotupdateUI!;
    private protected FileServer Server { get; } = new();
    private protected TempFolder Data { get; } = new();

    /// <summary>The names of the patch files that were asked for.</summary>
    protected string[] Fetched =>
        [.. Server.Requests.Select(request => request.Path.Split('/', 4)).Where(steps => steps.Length == 4).Select(steps => steps[3])];

    public void Dispose()
    {
        using (Server)
        using (Data)
            game?.Dispose();
    }

    /// <summary>Stops the game where it stands, if it runs, and starts it again.</summary>
    /// <param name="isVersionBuiltIn">The package carries its version as a built-in resource, and no version file of its own.</param>
    /// <param name="settings">Those of the game, but for the update server.</param>
    protected void Start(string large = "1.0.0", bool draws = false, bool isVersionBuiltIn = false, Settings? settings = null)
    {
        game?.Dispose();
        Server.Requests.Clear();
        game = new(new()
        {
            Files = [.. Content("packaged", "packaged"), new(isVersionBuiltIn ? "Resources/version.txt" : PatchVersion.FileName, new PatchVersion(large, 0, "p").SaveStream())],
            Settings = (settings ?? new()) with { UpdateServer = Server.Url },
            Data = Data.Path,
            Draws = draws,
            RunsStartUp = false,
        });
    }

    protected void Reply(object data, int code = 200) =>
        Server.Files[Ask] = Encoding.ASCII.GetBytes(Xxtea.EncryptToBase64(JsonSerializer.Serialize(new { code, data }), "QX7"));

    /// <summary>Puts a really packed patch on the server.</summary>
    protected void Publish(int small, string a, string b, params BundleEntry[] more)
    {
        var files = PackedContent.With([.. Content(a, b), .. more], new());
        foreach (var (name, bytes) in files)
            Server.Files[$"/Android/1.0.{small}/{name}"] = bytes;
        Server.Files["/Android/project.manifest"] = files[PatchList.FileName];
        Reply(new { serverStatus = 1, hasPkg = "1", version = "1.0.0", pkgVer = small, producVer = "q", pkgUrl = $"{Server.Url}/" });
    }

    protected void EditList(Action<JsonNode> edit)
    {
        var list = JsonNode.Parse(Server.Files["/Android/project.manifest"])!;
        edit(list["assets"]!);
        Server.Files["/Android/project.manifest"] = JsonSerializer.SerializeToUtf8Bytes(list);
    }

    protected void ExpectDialog(string text)
    {
        Game.WaitFor(() => Ui.m_Dialog.IsActive || TestGame.IsPatched);
        Assert.False(TestGame.IsPatched);
        Assert.StartsWith(text, Ui.m_Desc.Text);
    }

    protected void Accept()
    {
        ExpectDialog(Offer);
        Game.Click(Button);
    }

    /// <summary>Accepts the offer if there is one, and checks what the game then reads.</summary>
    protected void ExpectToEndWith(string a, string b)
    {
        Game.WaitFor(() => Ui.m_Dialog.IsActive || TestGame.IsPatched);
        if (!TestGame.IsPatched)
            Accept();
        Game.FinishStartUp();
        Assert.Equal([a, b], Probes.Select(TestGame.Resources.LoadText));
    }

    protected int InstalledVersion() => PatchVersion.Parse(File.ReadAllText(Data["persistent/version.manifest"])).SmallVersion;

    static BundleEntry[] Content(string a, string b) => [new("Probe/A.txt", a), new("Probe/B.txt", b), new("Lua/Main.lua", "function Main() end")];
}
