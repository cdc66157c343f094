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

    /// <summary>Seconds: of each move and fade, between the items of <see cref="PlayMode.Delay"/>, and before each of their fades.</summary>
    public float duration = 0.5f, delay = 0.5f, fadeDelay = 0.5f;

    public MoveItemInfo[] itemInfos = [];

    /// <summary>The items' resting places are known; the entrance has run since the last enabling.</summary>
    bool isInited, isPlayed;

    /// <summary>Frames since the start: the first is left to the layouts, before the resting places are noted.</summary>
    int frameCount;

    /// <summary>Puts every item at its start, and moves them in as <see cref="playMode"/> says.</summary>
    public void Play()
    {
        isPlayed = true;

        // A chain of the last entrance, still under way while the object stayed active, would start its later items early,
        // out of their turn; and a fade of it still running would lift an item from the alpha of 0 that it starts from.
        StopTasks();
        foreach (var item in itemInfos)
        {
            item.rtTween?.Kill();
            item.rectTransform.AnchoredPosition = item.startPos;
            for (int i = 0; fade && i < item.graphics.Length; i++)
            {
                item.graphicTweens.ElementAtOrDefault(i)?.Kill();
                item.graphics[i].Alpha = 0;
            }
        }
        if (playMode == PlayMode.All)
            Array.ForEach(itemInfos, item => Move(item, 0));
        else if (playMode == PlayMode.OneByOne)
            PlayOneByOne(0);
        else
            StartTask(PlayDelay(0));
    }

    /// <summary>Moves the item, and the next once it has arrived.</summary>
    public void PlayOneByOne(int index)
    {
        if (index < itemInfos.Length)
            Move(itemInfos[index], 0).OnComplete(() => PlayOneByOne(index + 1));
    }

    /// <summary>Moves the item, and the next <see cref="delay"/> seconds later; its fades begin after <see cref="fadeDelay"/>.</summary>
    public IEnumerable<Wait> PlayDelay(int index)
    {
        if (index >= itemInfos.Length)
            yield break;
        Move(itemInfos[index], fadeDelay);
        yield return Wait.Seconds(delay);
        yield return Wait.For(PlayDelay(index + 1));
    }

    protected override void OnEnable() => isPlayed = false;

    protected override void OnStart() => Array.ForEach(itemInfos, item => item.rectTransform.Object.SetActive(false));

    protected override void OnUpdate()
    {
        if (!isInited && frameCount > 0)
        {
            foreach (var item in itemInfos)
            {
                (item.endPos, item.graphicTweens) = (item.rectTransform.AnchoredPosition, new Tween?[item.graphics.Length]);
                item.rectTransform.Object.SetActive(true);
            }
            isInited = true;
        }
        if (isInited && !isPlayed)
            Play();
        frameCount++;
    }

    /// <summary>The start is set as the anchored position and the move is of the local one: alike for an item at its parent's pivot.</summary>
    Tween Move(MoveItemInfo item, float fadeAfter)
    {
        // An entrance played by hand before the resting places are noted has no slots for its fades yet, and would fail.
        if (item.graphicTweens.Length != item.graphics.Length)
            item.graphicTweens = new Tween?[item.graphics.Length];
        for (int i = 0; fade && i < item.graphics.Length; i++)
            item.graphicTweens[i] = item.graphics[i].TweenAlpha(1, duration).WithDelay(fadeAfter);
        return item.rtTween = item.rectTransform.TweenLocalPosition(new(item.endPos, 0), duration);
    }

    /// <summary>An item, where it comes from, and the groups that fade in with it.</summary>
    [Saved]
    public sealed class MoveItemInfo
    {
        public UiRect rectTransform = null!;

        [NotSaved] public Tween? rtTween;

        /// <summary>Where it rests, as the window was laid out.</summary>
        [NotSaved] public Vector2 endPos;

        public UiGroup[] graphics = [];

        [NotSaved] public Tween?[] graphicTweens = [];

        public Vector2 startPos;
    }
}
