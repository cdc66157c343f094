using Korva.Platform.Tweening;

namespace Korva.Client.UI.Custom;

/// <summary>Slides a window's items in from their start positions, each time it is enabled.</summary>
public sealed class UIMoveAnimation : Component
{
    public enum PlayMode
    {
        All,
        OneByOne,

        /// <summary>An item every <see cref="delay"/> seconds.</summary>
        Delay,
    }

    public PlayMode playMode;
    public bool fade;
    public float duration = 0.5f, delay = 0.5f, fadeDelay = 0.5f;
    public MoveItemInfo[] itemInfos = [];

    Vector2[]? endPos;
    bool isPlayed, hasWaited;

    public void Play()
    {
        isPlayed = true;
        StopTasks();
        foreach (var item in itemInfos)
        {
            item.rtTween?.Kill();
            item.rectTransform.AnchoredPosition = item.startPos;
            foreach (var group in fade ? item.graphics : [])
            {
                Tween.KillAll(group);
                group.Alpha = 0;
            }
        }
        StartTask(MoveAll());
    }

    protected override void OnEnable() => isPlayed = false;

    protected override void OnStart() => Array.ForEach(itemInfos, item => item.rectTransform.Object.SetActive(false));

    // The first frame is left to the layouts, before the resting places are noted.
    protected override void OnUpdate()
    {
        if (hasWaited && endPos is null)
        {
            endPos = Array.ConvertAll(itemInfos, item => item.rectTransform.AnchoredPosition);
            Array.ForEach(itemInfos, item => item.rectTransform.Object.SetActive(true));
        }
        if (hasWaited && !isPlayed)
            Play();
        hasWaited = true;
    }

    IEnumerable<Wait> MoveAll()
    {
        foreach (var (item, end) in itemInfos.Zip(endPos ?? []))
        {
            item.rtTween = item.rectTransform.TweenLocalPosition(new(end, 0), duration);
            foreach (var group in fade ? item.graphics : [])
                group.TweenAlpha(1, duration).WithDelay(playMode == PlayMode.Delay ? fadeDelay : 0);
            if (playMode != PlayMode.All)
                yield return playMode == PlayMode.Delay ? Wait.Seconds(delay) : Wait.For(item.rtTween);
        }
    }

    /// <summary>An item, where it comes from, and the groups that fade in with it.</summary>
    [Saved]
    public sealed class MoveItemInfo
    {
        public UiRect rectTransform = null!;
        public Vector2 startPos;
        public UiGroup[] graphics = [];

        internal Tween? rtTween { get; set; }
    }
}
