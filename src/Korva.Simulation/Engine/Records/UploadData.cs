namespace Korva.Share;

/// <summary>A match sent to the match log, with a description of what went wrong in it.</summary>
public sealed class UploadData
{
    public string? matchId;
    public string? matchStr;
    public string? desc;
}
