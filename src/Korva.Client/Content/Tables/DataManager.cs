namespace Korva.Client.Content;

/// <summary>Reads tables by their content path.</summary>
public sealed class DataManager : Manager
{
    public Table? ReadCSVTable(string strName) =>
        ReadText(strName) is { } text && new CSVTable() is var table && table.BuildTable(text) ? table : null;

    /// <summary>Null, with an error in the log, when there is no such table.</summary>
    internal static string? ReadText(string path)
    {
        string? text = Managers.Get<ResourceManager>()?.LoadText(path);
        if (text is null)
            AppLog.Error($"Read Table Error ,No This Table: {path}");
        return text;
    }
}
