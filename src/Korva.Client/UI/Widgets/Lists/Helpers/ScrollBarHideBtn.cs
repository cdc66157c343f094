namespace Korva.Client.UI.Widgets;

/// <summary>
/// An arrow that hides while its scroll bar is at its end. The template wires the bar to <see cref="OnBarValueChange"/>.
/// </summary>
public sealed class ScrollBarHideBtn : Component
{
    const float NearMin = 0.1f, NearMax = 0.95f;

    public BTN_Position pos;
    public ScrollBar Target = null!;

    /// <summary>The end that the arrow points to.</summary>
    public enum BTN_Position
    {
        Min,
        Max,
    }

    public void OnBarValueChange() => Object.SetActive(pos == BTN_Position.Min ? Target.Value > NearMin : Target.Value < NearMax);
}
