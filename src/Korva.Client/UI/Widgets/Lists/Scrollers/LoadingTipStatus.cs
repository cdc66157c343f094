namespace Korva.Client.UI.Widgets;

/// <summary>The state of a tip of a <see cref="PullToLoadOrRefresh"/>. Scripts get these by number.</summary>
public enum LoadingTipStatus
{
    None = 0,
    WaitRelease = 2,
    WaitLoad = 3,
    Loaded = 4,
}
