namespace Korva.Client.App;

/// <summary>Builds what stands before the message of a log line.</summary>
public class ILogPrefix
{
    public string GetLogPrefix(string strFileName, int nLine, string strFuncName, string strLogLevel) =>
        $"{strLogLevel} {strFileName}({nLine}) : {strFuncName} - ";
}
