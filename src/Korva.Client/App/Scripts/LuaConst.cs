namespace Korva.Client.App;

/// <summary>
/// The folders of the scripts' development set-up and the VM's switches. The VM reads its scripts through the resource
/// manager alone, so of these only <see cref="openLuaSocket"/> counts. The folders are those of the run's settings, and so are
/// read afresh: each run, and each test's, has folders of its own.
/// </summary>
public static class LuaConst
{
    /// <summary>The folder a developer's loose scripts would lie in, under the package.</summary>
    public static string luaDir => $"{Settings.Current.Package}/Develop/Lua/";

    public static readonly string osDir = "Android";

    /// <summary>Where the scripts of the updates would lie loose, below the persistent folder.</summary>
    public static string luaResDir => string.Format("{0}/{1}/Lua", PersistentFolder.Path, osDir);

    /// <summary>The remote debugger's scripts.</summary>
    public static string zbsDir => luaResDir + "/mobdebug/";

    /// <summary>Whether the VM opens the native "socket.core".</summary>
    public static readonly bool openLuaSocket = true;

    public static readonly bool openLuaDebugger = false;
}
