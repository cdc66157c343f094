namespace Korva.Client.App;

/// <summary>The kind of a log line. Every call names one; none selects anything.</summary>
public enum ELogType
{
    ELType_COMMON = 1,
}
