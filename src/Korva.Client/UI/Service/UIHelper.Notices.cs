namespace Korva.Client.UI;

// Notices that roll through from right to left, or stand for a while.
public sealed partial class UIHelper
{
    const float RollSpeed = 200, RunOut = 100, NoticeStart = 50, NoticeRest = 140;
    const float TextBand = 1080, CentredSeconds = 2;

    static float RootWidth =>
        (Stage.Find("UIRoot") ?? throw new InvalidOperationException("There is no UIRoot.")).Need<UiRect>().Size.X;

    [Scripted] public static SceneObject? GetRollNotice() => Stage.Find("GameRollNotice");

    [Scripted]
    public static void SetRollNoticeRunningStartPos(SceneObject? kObj) =>
        With<UiRect>(kObj, rect => (rect.Pivot, rect.AnchoredPosition) = (new(0, 0.5f), new(NoticeStart, 0)));

    /// <summary>Calls back when the notice has left; one that may be cut short also does so after a second.</summary>
    [Scripted]
    public static void RollNoticeRunning(SceneObject? kObj, bool canbeKill, object? func)
    {
        if (kObj is null)
            return;
        kObj.NeedChild("Text");
        var (notice, logo) = (kObj.Need<UiRect>(), kObj.NeedChild("logoImg").Need<UiRect>());
        SetSizeFitter(kObj);
        TweenHelper.Instance.WaitFarmDoFunc(() =>
        {
            if (notice.IsDestroyed)
            {
                Call(func);
                return;
            }
            float distance = RootWidth + notice.Size.X + logo.Size.X + RunOut;
            Host.RollNoticeRunning(notice, -distance, MathF.Abs(distance) / RollSpeed, canbeKill, Later(func));
        });
    }

    [Scripted]
    public static void PutMidAndWaitSecond(SceneObject? kObj, float time, object? func)
    {
        if (kObj?.NeedChild("logoImg") is null)
            return;
        SetSizeFitter(kObj);
        Host.PutMidAndWaitSecond(kObj.Need<UiRect>(), time, NoticeRest - RootWidth, Later(func));
    }

    /// <summary>A text that fits stands in the middle for two seconds; a longer one rolls through, at once if it has no speed.</summary>
    [Scripted]
    public static void SetTextInMid(SceneObject? kObj, float speed, object? func)
    {
        SetSizeFitter(kObj);
        if (kObj?.Need<UiRect>() is not { Size.X: var width } text)
            return;
        if (width <= TextBand)
        {
            Host.PutMidAndWaitSecond(text, CentredSeconds, (TextBand - width) / 2, Later(func));
            return;
        }
        text.AnchoredPosition = text.AnchoredPosition with { X = TextBand };
        Host.RollNoticeRunning(text, -width, speed > 0 ? (width + TextBand) / speed : 0, false, Later(func));
    }

    /// <summary>Scripts call it, but rolls are not tracked, so there is nothing to clear.</summary>
    [Scripted] public static void ClearNoticeTween() { }
}
