namespace Korva.Client.UI.Widgets;

/// <summary>A recycling list of one lane, which fills itself with numbered entries.</summary>
public sealed class UIScroller : LineScroller
{
    const int StartCount = 100;

    protected override void OnStart() => Restart(StartCount);
}
