using Korva.Platform.Tweening;

namespace Korva.Client.UI;

// Tweens of which only one may run: for the whole game, or for all objects of one name.
public sealed partial class TweenHelper
{
    const float LeastWithUnit = 999999, PerUnit = 10000;

    /// <summary>A fill that would go down starts again from empty.</summary>
    public void SetProgressValueMoving(Picture tImage, float value, float time)
    {
        StopProgressTween();
        float start = tImage.FillAmount > value ? 0 : tImage.FillAmount;
        expValueTween = Tween.Value(start, value, time, fill => tImage.FillAmount = fill, tImage);
    }

    public void StopProgressTween()
    {
        expValueTween?.Kill();
        expValueTween = null;
    }

    /// <summary>Counts from one number to another, in whole numbers. Cut short, it shows the last.</summary>
    public void SetTextValueRolling(Label tText, float before, float after, float time) => Roll(tText, before, after, time, null);

    /// <summary>As <see cref="SetTextValueRolling"/>, but numbers from 999,999 on are shown in ten thousands, before the unit.</summary>
    public void SetTextValueRollingWitheUnit(Label tText, float before, float after, float time, string unit) =>
        Roll(tText, before, after, time, unit);

    void Roll(Label tText, float before, float after, float time, string? unit)
    {
        KillTextValueRolling(tText);
        numRollingDict[tText.Name] = Tween.Value(before, after, time, Show, tText).OnKill(() => Show(after));

        void Show(float value) =>
            tText.IfAlive()?.Text = unit is not null && value >= LeastWithUnit ? $"{(long)(value / PerUnit)}{unit}" : $"{(long)value}";
    }

    /// <summary>The label shows its final number.</summary>
    public void KillTextValueRolling(Label tText) => Kill(numRollingDict, tText.Name);

    /// <summary>The box moves to a height while it fades, and ends hidden where it began.</summary>
    public void MovingBoxY(UiRect tObj, float value, float time)
    {
        Kill(boxYTDict, tObj.Name);
        Kill(alphaDict, tObj.Name);
        var (start, group) = (tObj.AnchoredPosition, tObj.Get<UiGroup>());
        boxYTDict[tObj.Name] = tObj.TweenAnchoredPosition(start with { Y = value }, time).OnKill(() =>
        {
            tObj.IfAlive()?.AnchoredPosition = start;
            group.IfAlive()?.Alpha = 0;
        });
        if (group is not null)
            alphaDict[tObj.Name] = Tween.Value(1, 0, time, alpha => group.Alpha = alpha, group);
    }

    /// <summary>Without a bar, the bar that moves goes on.</summary>
    public void MovingScrollBar(ScrollBar? bar, float value, float time)
    {
        if (bar is null)
            return;
        barTween?.Kill();
        barTween = Tween.Value(bar.Value, value, time, now => bar.Value = now, bar).OnKill(() => bar.IfAlive()?.Value = value);
    }

    static void Kill(Dictionary<string, Tween> running, string name)
    {
        if (running.Remove(name, out var tween))
            tween.Kill();
    }
}
