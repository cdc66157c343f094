namespace Korva.Client.App;

/// <summary>Builds what stands after the message of a log line: the local time.</summary>
public class ILogPostfix
{
    public string GetLogPostfix() => DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss:ffff ");
}
