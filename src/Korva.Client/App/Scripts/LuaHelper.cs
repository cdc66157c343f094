namespace Korva.Client.App;

/// <summary>The scripts' general library. Its functions do nothing, or fall back, where an object or a manager is missing.</summary>
[Scripted]
public static partial class LuaHelper
{
    [Scripted] public static void ReleaseMemory() => MemoryRelease.Current.Release();

    /// <summary>One of the client's types by its full name, or a component or asset class by its simple name.</summary>
    [Scripted]
    public static Type? GetType(string? name) =>
        string.IsNullOrEmpty(name) ? null : typeof(LuaHelper).Assembly.GetType(name) ?? TypeCatalog.Named(name).FirstOrDefault();

    /// <summary>Always fails: scripts come from a bundle, and not from files.</summary>
    [Scripted] public static string LoadAsString(string? fileName) => throw new LuaException("unsupport asset bundle ");

    [Scripted] public static object? DoFile(string fileName) => Managers.Get<LuaManager>()?.DoFile(fileName).FirstOrDefault();

    [Scripted] public static void SendMessageCommand(LuaTable? message) => Send(message, message?["Body"]);

    [Scripted] public static void SendCreateWndDataMessageCommand(LuaTable? message, CreateWndData? data) => Send(message, data);

    [Scripted] public static void SendDestroyWndDataMessageCommand(LuaTable? message, DestroyWndData? data) => Send(message, data);

    [Scripted]
    public static string LoadLocalTable(string? fileName) =>
        BuiltInResources.Load<TextFile>($"Tables/Common/{fileName}")?.Text ?? "";

    [Scripted] public static string? LoadText(string path) => Managers.Get<ResourceManager>() is { } resources ? resources.LoadTableText(path) : "";

    [Scripted] public static void OpenURL(string url) => Browser.Open(url);

    /// <summary>The level of detail that no build logs.</summary>
    [Scripted]
    public static void SimpleLog(string? text)
    {
    }

    [Scripted] public static void Log(string? text) => Managers.Get<LogManager>()?.Log(text ?? "");

    [Scripted] public static void ColorLog(string? text, string? color) => Managers.Get<LogManager>()?.ColorLog(color ?? "", text ?? "");

    [Scripted] public static void LogWarning(string? text) => Managers.Get<LogManager>()?.LogWarning(text ?? "");

    [Scripted] public static void LogError(string? text) => Managers.Get<LogManager>()?.LogError(text ?? "");

    [Scripted] public static void SetLanguage(string language) => Managers.Get<LanguageManager>()?.SetLanguage(language);

    [Scripted] public static string GetCurrentLanguage() => Managers.Get<LanguageManager>()?.GetCurrentLanguage() ?? "zh_cn";

    [Scripted] public static string? GetLanguageString(string? key) => key is null ? null : Managers.Get<LanguageManager>()?.GetString(key) ?? key;

    [Scripted]
    public static string? GetMatchLanguageString(string? key) => key is null ? null : Managers.Get<LanguageManager>()?.GetMatchString(key) ?? key;

    static void Send(LuaTable? message, object? body)
    {
        if (message?["Name"] is { } name) Managers.Send($"{name}", body);
    }
}
