namespace Korva.Client.UI.Widgets;

/// <summary>One tip of the loading transition, of the same shape as the loading window's.</summary>
public sealed class LoadingTextInfo
{
    public int id;
    public string info = "";
}
