namespace Korva.Client.UI.Widgets;

/// <summary>A row of toggles, one for each page.</summary>
public sealed class TabBar : Component
{
    public Toggle[] togs = [];

    /// <summary>A single page shows no tabs.</summary>
    public void resetTabBar(int count)
    {
        for (int i = 0; i < togs.Length; i++)
            togs[i].Object.SetActive(i < count && count > 1);
    }

    public void setTabIndex(int index) => togs.ElementAtOrDefault(index)?.IsOn = true;
}
