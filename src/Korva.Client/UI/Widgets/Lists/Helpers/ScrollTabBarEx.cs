using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>A row of page dots that stays short: amid many pages the lit dot stays put, and the row "panel" slides instead.</summary>
public sealed class ScrollTabBarEx : Component
{
    const int FewestToSlide = 8, DebugPages = 20;
    const float SlideSeconds = 0.3f;

    public Toggle[] dots = [];
    public float moveDelta;

    /// <summary>The row of dots, and where it stands at rest; both taken when the bar starts.</summary>
    UiRect? panel;

    int totalCount = 10, currentIndex, lightIndex = 1;
    Vector2 initPos;
    Tween? tween;

    /// <summary>Fewer pages than <see cref="FewestToSlide"/>: the lit dot moves, and the row stays.</summary>
    bool isNormal;

    /// <summary>Shows twenty pages from the start, for trying the bar out.</summary>
    public bool DebugModel;

    public void InitTabBar(int count, int index)
    {
        (totalCount, currentIndex, isNormal) = (count, index, count < FewestToSlide);
        for (int i = 0; i < dots.Length; i++)
            dots[i].Object.SetActive(!isNormal || i < count);
        FindLitDot();
        LightDot();
    }

    public void ScrollLeft()
    {
        if (currentIndex > 0)
            Step(-1);
    }

    public void ScrollRight()
    {
        if (currentIndex < totalCount - 1)
            Step(1);
    }

    protected override void OnStart()
    {
        panel = Object.Child("panel")?.Transform as UiRect;
        initPos = panel?.LocalPosition.XY ?? default;
        if (DebugModel)
            InitTabBar(DebugPages, 0);
    }

    void Step(int pages)
    {
        int former = lightIndex;
        currentIndex += pages;
        FindLitDot();
        tween?.Kill();
        if (isNormal || lightIndex != former)
            LightDot();
        else if (panel is not null)
            tween = panel.TweenLocalX(initPos.X - pages * moveDelta, SlideSeconds).OnKill(BackToRest);
    }

    void BackToRest()
    {
        if (panel.IfAlive() is { } row)
            row.LocalPosition = new(initPos, row.LocalPosition.Z);
        tween = null;
    }

    void FindLitDot()
    {
        int half = dots.Length / 2;
        lightIndex = isNormal ? currentIndex
            : currentIndex < totalCount - half ? Math.Min(currentIndex + 1, half)
            : currentIndex - totalCount + 2 * half;
        Log.Info($"LightIndex: {lightIndex}");
    }

    // A page beyond the row's dots (a count or a start that the row has no dot for) would light no dot, not fail the call.
    void LightDot() => dots.ElementAtOrDefault(lightIndex)?.IsOn = true;
}
