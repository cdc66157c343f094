namespace Korva.Client.App;

/// <summary>Filters and formats log lines, and hands them to the sinks on the thread that logged.</summary>
public sealed class LogProcessor
{
    /// <summary>Information, warnings and errors: every level but debugging.</summary>
    public const uint AllButDebug = (uint)(ELogLevel.ELL_INF | ELogLevel.ELL_WRN | ELogLevel.ELL_CRI);

    uint m_dwLogLevel;
    Thread? m_oMainThread;
    Lock m_oLogLock = new();
    List<string> m_oVecLogMsgs = [];

    /// <summary>By name, in the order of registration. Replaced, never changed, so that the lines of any thread reach the sinks without a lock.</summary>
    volatile OrderedDictionary<string, ILogActor> m_oMapLogActor = [];

    ILogPrefix m_oLogPrefix = new();
    ILogPostfix m_kLogPostfix = new();

    // Where a line was logged from. Nothing fills them in, so every line names no file, line 0 and no function.
    string m_strFileName = "", m_strFuncName = "";
    int m_nLineNumber;

    /// <summary>The thread that began the log.</summary>
    public Thread? MainThread => m_oMainThread;

    /// <summary>Until this is called, every line is dropped.</summary>
    public bool Init() => Init(AllButDebug);

    /// <inheritdoc cref="Init()"/>
    public bool Init(uint dwLogLevel)
    {
        m_dwLogLevel = dwLogLevel;
        m_oLogLock = new();
        m_oLogPrefix = new();
        m_kLogPostfix = new();
        m_oVecLogMsgs = [];
        m_oMapLogActor = [];
        m_oMainThread = Thread.CurrentThread;
        return true;
    }

    public void UnInit()
    {
    }

    /// <summary>A sink of the same name gives up its place.</summary>
    public bool RegisterLogActor(ILogActor roLogActor)
    {
        m_oMapLogActor = new(m_oMapLogActor) { [roLogActor.GetName()] = roLogActor };
        return true;
    }

    public bool UnRegisterLogActor(ILogActor roLogActor)
    {
        var actors = new OrderedDictionary<string, ILogActor>(m_oMapLogActor);
        actors.Remove(roLogActor.GetName());
        m_oMapLogActor = actors;
        return true;
    }

    public void SetUserLogPrefix(ILogPrefix roLogPrefix) => m_oLogPrefix = roLogPrefix;

    public static string GetDatePrefix() => $"{DateTime.Now:yyyyMMdd_HH_mm_ss}";

    /// <summary>
    /// False when the level is filtered out. Without arguments, braces in the text stay as they are. The type and whether the
    /// line is direct change nothing.
    /// </summary>
    public bool Log(ELogLevel eLogLevel, ELogType wLogType, bool bDirect, string strFormat, params ReadOnlySpan<object?> args)
    {
        if (((uint)eLogLevel & m_dwLogLevel) == 0)
            return false;

        (m_strFileName, m_nLineNumber, m_strFuncName) = ("", 0, "");
        string line = Line(eLogLevel, args.IsEmpty ? strFormat : string.Format(strFormat, args));
        foreach (string taken in TakeWith(line))
        {
            foreach (var actor in m_oMapLogActor.Values)
                actor.Log(taken);
        }
        return true;
    }

    /// <summary>A line of the common type, not direct.</summary>
    public bool Log(ELogLevel eLogLevel, string strFormat, params ReadOnlySpan<object?> args) =>
        Log(eLogLevel, ELogType.ELType_COMMON, false, strFormat, args);

    public bool LOG_DBG(string strFormat, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_DBG, strFormat, args);

    public bool LOG_INF(string strFormat, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_INF, strFormat, args);

    public bool LOG_WRN(string strFormat, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_WRN, strFormat, args);

    public bool LOG_CRI(string strFormat, params ReadOnlySpan<object?> args) => Log(ELogLevel.ELL_CRI, strFormat, args);

    /// <summary>A record as the sinks get it: the prefix, the message and the time, each on a line of its own.</summary>
    public string Line(ELogLevel eLogLevel, string message) =>
        $"{m_oLogPrefix.GetLogPrefix(m_strFileName, m_nLineNumber, m_strFuncName, TextOf(eLogLevel))} ： \n{message}\n{GetLogPostfix()}";

    string GetLogPostfix() => m_kLogPostfix.GetLogPostfix();

    // Adding and taking are one step, so each call takes exactly its own line.
    List<string> TakeWith(string line)
    {
        lock (m_oLogLock)
        {
            var taken = m_oVecLogMsgs;
            taken.Add(line);
            m_oVecLogMsgs = [];
            return taken;
        }
    }

    static string TextOf(ELogLevel level) => level switch
    {
        ELogLevel.ELL_DBG => "[DBG]",
        ELogLevel.ELL_INF => "<color=green>[INF]信息</color>",
        ELogLevel.ELL_WRN => "<color=yellow>[WRN]警告</color>",
        ELogLevel.ELL_CRI => "<color=red>[CRI]错误</color>",
        _ => "",
    };
}
