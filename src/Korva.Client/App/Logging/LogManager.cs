namespace Korva.Client.App;

/// <summary>
/// The client's own log: its lines go to the platform's log, to the screen and to one file for each run, which hears the
/// platform's log too.
/// </summary>
public sealed class LogManager : Manager, IClientLog
{
    FileLogActor? m_kFileActor;
    readonly LogProcessor m_kLogProcessor = new();
    bool m_bLogEnable = true;
    bool m_bWriteFileLog = true;

    /// <summary>While false, every call of the manager does nothing.</summary>
    public bool LogEnable { get => m_bLogEnable; set => m_bLogEnable = value; }

    /// <summary>Kept for the scripts' settings: the file sink does not consult it.</summary>
    public bool WriteFileEnable { get => m_bWriteFileLog; set => m_bWriteFileLog = value; }

    /// <summary>The open log file, if one could be opened.</summary>
    public string? FilePath => m_kFileActor?.Path;

    public void Log(string text) => Log(text, []);

    public void Log(string strFormat, params ReadOnlySpan<object?> args) => Write(ELogLevel.ELL_INF, strFormat, args);

    public void LogWarning(string text) => LogWarning(text, []);

    public void LogWarning(string strFormat, params ReadOnlySpan<object?> args) => Write(ELogLevel.ELL_WRN, strFormat, args);

    public void LogError(string text) => LogError(text, []);

    public void LogError(string strFormat, params ReadOnlySpan<object?> args) => Write(ELogLevel.ELL_CRI, strFormat, args);

    public void ColorLog(string strColor, string strFormat, params ReadOnlySpan<object?> args) =>
        Log($"<color={strColor}>{strFormat}</color>", args);

    public void RedLog(string strFormat) => RedLog(strFormat, []);

    public void RedLog(string strFormat, params ReadOnlySpan<object?> args) => ColorLog("red", strFormat, args);

    public void YellowLog(string strFormat) => YellowLog(strFormat, []);

    public void YellowLog(string strFormat, params ReadOnlySpan<object?> args) => ColorLog("yellow", strFormat, args);

    public void GreenLog(string strFormat) => GreenLog(strFormat, []);

    public void GreenLog(string strFormat, params ReadOnlySpan<object?> args) => ColorLog("green", strFormat, args);

    public void BlackLog(string strFormat) => BlackLog(strFormat, []);

    public void BlackLog(string strFormat, params ReadOnlySpan<object?> args) => ColorLog("black", strFormat, args);

    public void WhiteLog(string strFormat) => WhiteLog(strFormat, []);

    public void WhiteLog(string strFormat, params ReadOnlySpan<object?> args) => ColorLog("#FFFFFFFF", strFormat, args);

    protected override void OnCreate()
    {
        m_kLogProcessor.Init();
        m_kLogProcessor.RegisterLogActor(new PlatformLogActor());
        m_kLogProcessor.RegisterLogActor(new ScreenLogActor());
        try
        {
            LogFiles.Prune(PersistentFolder.Path, Settings.Current.MostLogFiles);
            m_kLogProcessor.RegisterLogActor(m_kFileActor = new(LogFiles.Next(PersistentFolder.Path)));
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            Platform.Log.Error($"The log file cannot be opened: {error.Message}");
        }
        World.FindService<EarlyLines>()?.HandOver(Hear);
        Platform.Log.Written += Hear;
    }

    protected override void OnDestroy()
    {
        Platform.Log.Written -= Hear;
        if (m_kFileActor is null)
            return;
        m_kLogProcessor.UnRegisterLogActor(m_kFileActor);
        m_kFileActor.UnInit();
    }

    /// <summary>
    /// The lines that the host writes to the platform's log itself, and not through this pipe, reach the file as well, in its
    /// form: a player's report then tells what the console and standard error told.
    /// </summary>
    void Hear(LogLine line)
    {
        if (PlatformLogActor.IsForwarding || m_kFileActor is not { } file)
            return;
        string message = line.StackTrace == "" ? line.Text : $"{line.Text}\n{line.StackTrace}";
        file.Log(m_kLogProcessor.Line(LevelOf(line.Level), message));
    }

    static ELogLevel LevelOf(LogLevel level) => level switch
    {
        LogLevel.Info => ELogLevel.ELL_INF,
        LogLevel.Warning => ELogLevel.ELL_WRN,
        _ => ELogLevel.ELL_CRI,
    };

    void Write(ELogLevel level, string format, ReadOnlySpan<object?> args)
    {
        if (m_bLogEnable)
            m_kLogProcessor.Log(level, ELogType.ELType_COMMON, false, format, args);
    }
}
