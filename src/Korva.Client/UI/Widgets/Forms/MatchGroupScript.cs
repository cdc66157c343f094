namespace Korva.Client.UI.Widgets;

/// <summary>Two tiers of toggles, as its children. The choice in the bottom tier is remembered with the top one it was made under.</summary>
public sealed class MatchGroupScript : Component
{
    /// <summary>How many of the children form the top tier.</summary>
    public int topCount;

    public ToggleGroup? botGroup;

    int oldTopIndex = -1, newTopIndex = -1, botIndex;

    bool hasListeners;

    /// <summary>The toggles are listened to from the panel's first enabling on, and the choice is kept across later ones.</summary>
    protected override void OnEnable()
    {
        if (hasListeners)
            return;
        hasListeners = true;
        initPanel();
    }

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
