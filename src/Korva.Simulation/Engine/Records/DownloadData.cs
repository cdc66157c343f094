namespace Korva.Share;

/// <summary>The match log's answer to a request for a match.</summary>
public sealed class DownloadData
{
    public bool success;
    public string? matchStr;
}
