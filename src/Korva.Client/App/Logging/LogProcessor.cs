namespace Korva.Client.App;

/// <summary>Filters and formats log lines, and hands them to the sinks on the thread that logged.</summary>
public sealed class LogProcessor
{
    public const ELogLevel AllButDebug = ELogLevel.ELL_INF | ELogLevel.ELL_WRN | ELogLevel.ELL_CRI;

    ELogLevel m_dwLogLevel;
    ILogPrefix m_oLogPrefix = new();

    /// <summary>Replaced, never changed, so that logging needs no lock.</summary>
    volatile ILogActor[] actors = [];

    /// <summary>Until this is called, every line is dropped.</summary>
    public void Init(ELogLevel mask = AllButDebug) => m_dwLogLevel = mask;

    /// <summary>A sink of the same name gives up its place.</summary>
    public void RegisterLogActor(ILogActor actor)
    {
        int place = Array.FindIndex(actors, other => other.GetName() == actor.GetName());
        actors = place < 0 ? [.. actors, actor] : [.. actors[..place], actor, .. actors[(place + 1)..]];
    }

    public void UnRegisterLogActor(ILogActor actor) => actors = Array.FindAll(actors, other => other.GetName() != actor.GetName());

    public void SetUserLogPrefix(ILogPrefix prefix) => m_oLogPrefix = prefix;

    public static string GetDatePrefix() => $"{DateTime.Now:yyyyMMdd_HH_mm_ss}";

    /// <summary>False when the level is filtered out. Without arguments, braces in the text stay as they are.</summary>
    public bool Log(ELogLevel level, string format, params ReadOnlySpan<object?> args)
    {
        if ((level & m_dwLogLevel) == 0)
            return false;

        string line = Line(level, args.IsEmpty ? format : string.Format(format, args));
        foreach (var actor in actors)
            actor.Log(line);
        return true;
    }

    /// <summary>A record as the sinks get it: the prefix, the message and the time, each on a line of its own.</summary>
    public string Line(ELogLevel level, string message) =>
        $"{m_oLogPrefix.GetLogPrefix("", 0, "", TextOf(level))} ： \n{message}\n{GetLogPostfix()}";

    public bool LOG_DBG(string format, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_DBG, format, args);

    public bool LOG_INF(string format, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_INF, format, args);

    public bool LOG_WRN(string format, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_WRN, format, args);

    public bool LOG_CRI(string format, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_CRI, format, args);

    static string GetLogPostfix() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss:ffff ");

    static string TextOf(ELogLevel level) => level switch
    {
        ELogLevel.ELL_DBG => "[DBG]",
        ELogLevel.ELL_INF => "<color=green>[INF]信息</color>",
        ELogLevel.ELL_WRN => "<color=yellow>[WRN]警告</color>",
        ELogLevel.ELL_CRI => "<color=red>[CRI]错误</color>",
        _ => "",
    };
}
