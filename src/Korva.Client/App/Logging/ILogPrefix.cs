namespace Korva.Client.App;

/// <summary>Builds what stands before the message of a log line.</summary>
public class ILogPrefix
{
    public virtual string GetLogPrefix(string fileName, int line, string function, string level) =>
        $"{level} {fileName}({line}) : {function} - ";
}
