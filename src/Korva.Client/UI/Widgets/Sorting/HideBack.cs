namespace Korva.Client.UI.Widgets;

/// <summary>On a window: hides the windows behind it for as long as it exists.</summary>
public sealed class HideBack : Component
{
    /// <summary>Kept when this window is itself hidden and shown again, since those behind it stay hidden meanwhile.</summary>
    readonly List<SceneObject> mList = [];

    protected override void OnEnable()
    {
        if (!AppView.IsWindowRoot(Object.Parent)) return;
        foreach (var window in Object.Parent!.Children[..Object.SiblingIndex].ToArray().Where(window => window.IsActive))
        {
            mList.Add(window);
            window.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var window in mList.Where(window => !window.IsDoomed)) window.SetActive(true);
        mList.Clear();
    }
}
