namespace Korva.Client.App;

/// <summary>The scripts' general library. Its functions do nothing, or fall back, where an object or a manager is missing.</summary>
[Scripted]
public static partial class LuaHelper
{
    /// <summary>
    /// The idle release that <see cref="GameMain.ReleaseMemory"/> runs, reached directly so that it also works before the
    /// start scene has opened.
    /// </summary>
    [Scripted] public static void ReleaseMemory() => MemoryRelease.Current.Release();

    /// <summary>One of the client's types by its full name, or a component or asset class by its simple name.</summary>
    [Scripted]
    public static Type? GetType(string? classname) =>
        string.IsNullOrEmpty(classname) ? null : typeof(LuaHelper).Assembly.GetType(classname) ?? TypeCatalog.Named(classname).FirstOrDefault();

    /// <summary>Always fails: the script loader reads from a bundle, never from files on search paths.</summary>
    [Scripted] public static string? LoadAsString(string? strFileName) => throw new LuaException("unsupport asset bundle ");

    /// <summary>The file's first result, or null when it returns none.</summary>
    [Scripted] public static object? DoFile(string strFileName) => Managers.Get<LuaManager>()?.DoFile(strFileName).FirstOrDefault();

    [Scripted] public static void SendMessageCommand(LuaTable? kTbl) => Send(kTbl, kTbl?["Body"]);

    [Scripted] public static void SendCreateWndDataMessageCommand(LuaTable? kTbl, CreateWndData? data) => Send(kTbl, data);

    [Scripted] public static void SendDestroyWndDataMessageCommand(LuaTable? kTbl, DestroyWndData? data) => Send(kTbl, data);

    [Scripted]
    public static string LoadLocalTable(string? fileName) =>
        BuiltInResources.Load<TextFile>($"Tables/Common/{fileName}")?.Text ?? "";

    [Scripted] public static string? LoadText(string strPath) => Managers.Get<ResourceManager>() is { } resources ? resources.LoadTableText(strPath) : "";

    [Scripted] public static void OpenURL(string url) => Browser.Open(url);

    /// <summary>The level of detail that no build logs.</summary>
    [Scripted]
    public static void SimpleLog(string? str)
    {
    }

    [Scripted] public static void Log(string? str) => Managers.Get<LogManager>()?.Log(str ?? "");

    [Scripted] public static void ColorLog(string? str, string? strColor) => Managers.Get<LogManager>()?.ColorLog(strColor ?? "", str ?? "");

    [Scripted] public static void LogWarning(string? str) => Managers.Get<LogManager>()?.LogWarning(str ?? "");

    [Scripted] public static void LogError(string? str) => Managers.Get<LogManager>()?.LogError(str ?? "");

    [Scripted] public static void SetLanguage(string lang) => Managers.Get<LanguageManager>()?.SetLanguage(lang);

    [Scripted] public static string GetCurrentLanguage() => Managers.Get<LanguageManager>()?.GetCurrentLanguage() ?? "zh_cn";

    [Scripted] public static string? GetLanguageString(string? key) => key is null ? null : Managers.Get<LanguageManager>()?.GetString(key) ?? key;

    [Scripted]
    public static string? GetMatchLanguageString(string? key) => key is null ? null : Managers.Get<LanguageManager>()?.GetMatchString(key) ?? key;

    static void Send(LuaTable? message, object? body)
    {
        if (message?["Name"] is { } name) Managers.Send($"{name}", body);
    }
}
