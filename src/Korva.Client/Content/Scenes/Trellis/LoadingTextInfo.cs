namespace Korva.Client.Content.Trellis;

/// <summary>One tip of the loading window.</summary>
public sealed class LoadingTextInfo
{
    public const string TablePath = "TableConfig/common_loading_info";

    public int id;
    public string info = "";
}
