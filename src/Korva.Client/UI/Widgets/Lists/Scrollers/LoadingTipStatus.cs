namespace Korva.Client.UI.Widgets;

/// <summary>The state of a tip of a <see cref="PullToLoadOrRefresh"/>. Scripts get these by number.</summary>
public enum LoadingTipStatus
{
    None = 0,

    /// <summary>Never entered here; scripts may know it by number.</summary>
    WaitContinureDrag = 1,

    WaitRelease = 2,
    WaitLoad = 3,
    Loaded = 4,
}
