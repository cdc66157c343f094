namespace Korva.Client.UI.Widgets;

/// <summary>
/// A child of a pop-up that shows a blurred still of the screen behind it. The pop-up is invisible while that is taken,
/// and pop-ups take turns. Where no still can be had, it is a plain veil.
/// </summary>
public sealed class GenBlur : UiComponent
{
    const string GuideView = "GameMain/UIRoot/CanvasRoot/UIAttach/GuideView";

    /// <summary>Frames after which the camera is given up on.</summary>
    const int Patience = 10;

    static readonly Color trColor = new(0, 0, 0, 0.7f);

    public Color color = new(0.8f, 0.8f, 0.8f);

    /// <summary>Keeps the still of the first opening for all later ones.</summary>
    public bool OnlyOnce;

    RapidBlurEffect? _rbe;
    UiGroup? _cg, _guideViewCanvasGroup;
    bool _once;

    public RawPicture Ri => Object.GetOrAdd<RawPicture>();

    static bool bClose => AppConst.IsLowMemoryDevice;
    static Turn Slot => World.Service<Turn>();
    bool IsKept => _once && OnlyOnce;

    protected override void OnCreate()
    {
        _rbe = Stage.Find("GameMain/UICamera")?.Get<RapidBlurEffect>();
        _cg = Object.Parent?.GetOrAdd<UiGroup>();
        Ri.Color = bClose ? trColor : color;
    }

    protected override void OnEnable()
    {
        if (bClose || IsKept)
            return;
        _cg?.Alpha = 0;
        StartTask(GenEx());
        modifyTransform();
    }

    protected override void OnLateUpdate()
    {
        if (!bClose)
            modifyTransform();
    }

    protected override void OnDisable()
    {
        StopTasks();
        if (!IsKept)
            DropStill();
    }

    protected override void OnDestroy() => DropStill();

    // However the task ends, the pop-up is shown and the next one gets its turn.
    IEnumerable<Wait> GenEx()
    {
        try
        {
            yield return Wait.Until(() => Slot.Holder is null);
            Slot.Holder = this;
            if (_rbe.IsAlive() && Graphics.IsAvailable)
                yield return Wait.For(Capture(_rbe));
            Ri.Color = Ri.Source is null ? trColor : color;
            Rect.Size = FullScreen.rtUIRoot?.Size ?? Rect.Size;
            modifyTransform();
            Reveal();
            yield return Wait.Frame;
            _once = true;
        }
        finally
        {
            Reveal();
            if (Slot.Holder == this)
                Slot.Holder = null;
        }
    }

    IEnumerable<Wait> Capture(RapidBlurEffect effect)
    {
        _guideViewCanvasGroup = Stage.Find(GuideView)?.Get<UiGroup>();
        _guideViewCanvasGroup?.Alpha = 0;
        try
        {
            effect.ReleaseOutput();
            for (int frame = 0; effect.rtOut is null && frame < Patience; frame++)
            {
                effect.Enabled = true;
                yield return Wait.Frame;
            }
            if (effect.rtOut is { } blurred)
                Ri.Source = ReadSmall(blurred);
        }
        finally
        {
            effect.Enabled = false;
            effect.ReleaseOutput();
        }
    }

    static Texture? ReadSmall(RenderTarget blurred)
    {
        var size = Vector2.Min(Screen.Size / 2, blurred.Size);
        var small = Graphics.Borrow((int)size.X, (int)size.Y);
        Graphics.Copy(blurred, small);
        var still = Graphics.Read(small);
        Graphics.Return(small);
        return still;
    }

    void Reveal()
    {
        _cg.IfAlive()?.Alpha = 1;
        _guideViewCanvasGroup.IfAlive()?.Alpha = 1;
    }

    void DropStill()
    {
        var image = Get<RawPicture>();
        image?.Source?.Destroy();
        image?.Source = null;
    }

    /// <summary>Shrinks as the pop-up grows, so as to go on covering the screen.</summary>
    void modifyTransform()
    {
        if (Transform.Parent?.LocalScale is not { X: not 0, Y: not 0 } scale)
            return;
        Rect.LocalScale = new(1 / scale.X, 1 / scale.Y, 1);
        if (AppConst.IsIphoneX || AppConst.IsBottomUp)
            Rect.AnchoredPosition = FullScreen.v2XCenter / scale.Y;
    }

    sealed class Turn
    {
        public GenBlur? Holder { get; set; }
    }
}
