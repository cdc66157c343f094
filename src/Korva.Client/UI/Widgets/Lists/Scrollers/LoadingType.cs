namespace Korva.Client.UI.Widgets;

/// <summary>Which tips a <see cref="PullToLoadOrRefresh"/> has.</summary>
[Flags]
public enum LoadingType
{
    None,
    PullUpLoadMore,
    PullDownRefresh,
    ALL,
}
