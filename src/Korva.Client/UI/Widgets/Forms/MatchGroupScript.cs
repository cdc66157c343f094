namespace Korva.Client.UI.Widgets;

/// <summary>Two tiers of toggles, as its children. The choice in the bottom tier is remembered with the top one it was made under.</summary>
public sealed class MatchGroupScript : Component
{
    /// <summary>How many of the children form the top tier.</summary>
    public int topCount;

    public ToggleGroup? botGroup;

    int oldTopIndex = -1, newTopIndex = -1, botIndex;

    protected override void OnCreate() => initPanel();

    public void initPanel()
    {
        foreach (var (i, child) in Object.Children.ToArray().Index())
        {
            child.Get<Toggle>()?.Changed.Add(isOn =>
            {
                if (isOn)
                    togEvent(i);
            });
        }
    }

    public void togEvent(int i)
    {
        if (i >= topCount)
        {
            (botIndex, oldTopIndex) = (i, newTopIndex);
            return;
        }

        botGroup?.SwitchOff();
        newTopIndex = i;
        if (i == oldTopIndex && botIndex >= 1)
            Object.Children[botIndex].Get<Toggle>()?.IsOn = true;
    }
}
