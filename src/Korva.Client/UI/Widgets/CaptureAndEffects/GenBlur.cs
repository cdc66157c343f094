using Korva.Client.UI.Custom;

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

    // These are the world's, not the process's: games in one process never wait on each other's captures, nor share a switch.

    /// <summary>Set by the start-up on a device low on memory: every pop-up then shows a plain veil.</summary>
    public static bool bClose { get => Shared.Closed; set => Shared.Closed = value; }

    /// <summary>Captures under way; pop-ups wait for it to fall to none, so that they take turns.</summary>
    public static int GeningCount { get => Shared.Gening; set => Shared.Gening = value; }

    /// <summary>The tutorial overlay's group, looked up again only once the one found is gone.</summary>
    static UiGroup? _guideViewCanvasGroup { get => Shared.GuideView; set => Shared.GuideView = value; }

    static Captures Shared => World.Service<Captures>();

    public Color color = new(0.8f, 0.8f, 0.8f);

    /// <summary>Keeps the still of the first opening for all later ones.</summary>
    public bool OnlyOnce;

    Camera? _camera;
    RapidBlurEffect? _rbe;
    UiGroup? _cg;
    RawPicture? _ri;
    RenderTarget? _rt;
    Texture? t2d;

    /// <summary>The image's scale against the pop-up's; its x is 1 once the pop-up has grown to full size.</summary>
    Vector3 _scale = new(0, 0, 1);

    /// <summary>The pop-up's opening animation, followed while it runs.</summary>
    IPopUpOpening? _twirlForPop;

    bool _once;

    /// <summary>Holds the one turn to capture.</summary>
    bool bSelfGening;

    public RawPicture Ri => _ri ??= Object.GetOrAdd<RawPicture>();

    bool IsKept => _once && OnlyOnce;

    protected override void OnCreate()
    {
        _once = false;
        var uiCamera = Stage.Find("GameMain/UICamera");
        (_camera, _rbe) = (uiCamera?.Get<Camera>(), uiCamera?.Get<RapidBlurEffect>());
        _cg = Object.Parent?.GetOrAdd<UiGroup>();
        _ri = Object.GetOrAdd<RawPicture>();
        Ri.Color = bClose ? trColor : color;
    }

    protected override void OnEnable()
    {
        if (bClose || IsKept)
            return;
        _twirlForPop = Object.Parent?.Get<IPopUpOpening>();
        _scale.X = 0;
        _cg?.Alpha = 0;
        Gen();
        modifyTransform();
    }

    void Gen()
    {
        if (!bClose)
            StartTask(GenEx());
    }

    protected override void OnLateUpdate()
    {
        if ((_twirlForPop as Component).IsAlive())
            modifyTransform();
    }

    protected override void OnDisable()
    {
        // A capture under way ends with the component.
        StopTasks();
        if (bClose || IsKept)
            return;
        ReleaseSlot();
        DropStill();
    }

    protected override void OnDestroy()
    {
        ReleaseSlot();
        if (IsKept)
            DropStill();
        t2d?.Destroy();
        t2d = null;
    }

    // However the task ends, the pop-up is shown and the next one gets its turn.
    IEnumerable<Wait> GenEx()
    {
        try
        {
            yield return Wait.Until(() => GeningCount <= 0);
            GeningCount++;
            bSelfGening = true;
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
            ReleaseSlot();
        }
    }

    IEnumerable<Wait> Capture(RapidBlurEffect effect)
    {
        if (!_guideViewCanvasGroup.IsAlive())
            _guideViewCanvasGroup = Stage.Find(GuideView)?.Get<UiGroup>();
        _guideViewCanvasGroup?.Alpha = 0;
        try
        {
            if (_guideViewCanvasGroup is not null)
                yield return Wait.EndOfFrame;
            effect.ReleaseOutput();
            for (int frame = 0; effect.rtOut is null && frame < Patience; frame++)
            {
                effect.Enabled = true;
                yield return Wait.Frame;
            }
            if (effect.rtOut is { } blurred)
            {
                t2d?.Destroy();
                Ri.Source = t2d = ReadSmall(blurred);
            }
        }
        finally
        {
            effect.Enabled = false;
            effect.ReleaseOutput();
        }
    }

    Texture? ReadSmall(RenderTarget blurred)
    {
        var size = Vector2.Min(Screen.Size / 2, blurred.Size);
        _rt = Graphics.Borrow((int)size.X, (int)size.Y);
        Graphics.Copy(blurred, _rt);
        var still = Graphics.Read(_rt);
        Graphics.Return(_rt);
        _rt = null;
        return still;
    }

    void Reveal()
    {
        _cg.IfAlive()?.Alpha = 1;
        _guideViewCanvasGroup.IfAlive()?.Alpha = 1;
    }

    void ReleaseSlot()
    {
        if (!bSelfGening)
            return;
        bSelfGening = false;
        GeningCount--;
        _guideViewCanvasGroup.IfAlive()?.Alpha = 1;
    }

    /// <summary>The image shows nothing, and the camera's blur stops and lets its output go.</summary>
    void DropStill()
    {
        _ri.IfAlive()?.Source = null;
        if (_rbe.IsAlive())
        {
            _rbe.Enabled = false;
            _rbe.ReleaseOutput();
        }
    }

    /// <summary>Shrinks as the pop-up grows, so as to go on covering the screen.</summary>
    void modifyTransform()
    {
        bool notched = AppConst.IsIphoneX || AppConst.IsBottomUp;
        if (_scale.X == 1)
        {
            _twirlForPop = null;
            if (notched)
                Rect.AnchoredPosition = FullScreen.v2XCenter;
        }
        // A pop-up at no scale leaves the image as it was, rather than infinitely large.
        else if (Transform.Parent?.LocalScale is { X: not 0, Y: not 0 } scale)
        {
            _scale = new(1 / scale.X, 1 / scale.Y, _scale.Z);
            Rect.LocalScale = _scale;
            if (notched)
                Rect.AnchoredPosition = FullScreen.v2XCenter * _scale.Y;
        }
    }

    sealed class Captures
    {
        public bool Closed;
        public int Gening;
        public UiGroup? GuideView;
    }
}
