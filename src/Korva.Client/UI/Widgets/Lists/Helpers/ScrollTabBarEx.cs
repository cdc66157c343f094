using Korva.Platform.Tweening;

namespace Korva.Client.UI.Widgets;

/// <summary>A row of page dots that stays short: amid many pages the lit dot stays put, and the row "panel" slides instead.</summary>
public sealed class ScrollTabBarEx : Component
{
    const int FewestToSlide = 8, DebugPages = 20;
    const float SlideSeconds = 0.3f;

    public Toggle[] dots = [];
    public float moveDelta;
    public bool DebugModel;

    int totalCount = 10, currentIndex, lightIndex = 1;
    bool isNormal;
    Tween? tween;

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
        else if (Object.Child("panel")?.Transform is { LocalPosition: var initPos } panel)
            tween = panel.TweenLocalX(initPos.X - pages * moveDelta, SlideSeconds).OnKill(() => panel.IfAlive()?.LocalPosition = initPos);
    }

    void FindLitDot()
    {
        int half = dots.Length / 2;
        lightIndex = isNormal ? currentIndex
            : currentIndex < totalCount - half ? Math.Min(currentIndex + 1, half)
            : currentIndex - totalCount + 2 * half;
        if (!isNormal)
            Log.Info($"LightIndex: {lightIndex}");
    }

    void LightDot() => dots.ElementAtOrDefault(lightIndex)?.IsOn = true;
}
