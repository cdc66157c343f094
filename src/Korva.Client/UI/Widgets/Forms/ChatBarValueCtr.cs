namespace Korva.Client.UI.Widgets;

/// <summary>Hides its object, and tells the scripts, when a chat has been scrolled to its end. The template makes it listen to the bar.</summary>
public sealed class ChatBarValueCtr : Component
{
    const float NearEnd = 0.05f;

    public LuaFunction? Callback;

    /// <remarks>The bar's change event hands over the bar's value, which is all that is read of the bar.</remarks>
    public void OnValueChange(float value)
    {
        if (!Object.IsActive || value >= NearEnd)
            return;
        Object.SetActive(false);
        Callback?.Call();
    }
}
