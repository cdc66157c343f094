namespace Korva.Client.UI.Custom;

/// <summary>An item of a <see cref="Turnplate"/>. A group on its object takes the carousel's opacity.</summary>
public class TurnItem : UiComponent
{
    /// <summary>What the scripts know the item by.</summary>
    public int type;

    public bool clickToCenter = true;

    Turnplate? plate;
    int curveOffSetIndex;
    UiGroup? canvasGroup;
    int curRealIndex;
    float dCurveCenterOffset;
    float depth = 1;
    bool isCenter;
    Transform? mTrs;

    /// <summary>Its place in the carousel, from 0.</summary>
    public int CurveOffSetIndex
    {
        get => curveOffSetIndex;
        set => curveOffSetIndex = value;
    }

    /// <summary>The group on its object, found as it starts.</summary>
    public UiGroup? ItemCanvasGroup => canvasGroup;

    /// <summary>Its ring around the centre, numbered by depth.</summary>
    public int RealIndex
    {
        get => curRealIndex;
        set => curRealIndex = value;
    }

    /// <summary>What it adds to the carousel's value to read the curves.</summary>
    public float CenterOffSet
    {
        get => dCurveCenterOffset;
        set => dCurveCenterOffset = value;
    }

    public float Depth
    {
        get => depth;
        set => depth = value;
    }

    /// <summary>Written at every layout, and each time followed by its hook.</summary>
    public bool IsCenter
    {
        get => isCenter;
        set
        {
            isCenter = value;
            if (value)
                OnCenter();
            else
                NotCenter();
        }
    }

    public void SetTurnplate(Turnplate t) => plate = t;

    public void UpdateScrollViewItems(float xValue, float yValue, float scaleValue, float depth)
    {
        this.depth = depth;
        Rect.AnchoredPosition = new(xValue, yValue);
        Rect.LocalScale = new(scaleValue, scaleValue, 1);
    }

    public virtual void OnClickTurnItem()
    {
        if (clickToCenter && plate?.OnDragCheck?.Invoke(0, CurveOffSetIndex) != false)
            plate?.JumpToItem(this);
    }

    protected override void OnCreate()
    {
        mTrs = Transform;
        OnAwake();
    }

    protected override void OnStart()
    {
        OnStar();
        canvasGroup = Get<UiGroup>();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStar() { }

    protected virtual void OnCenter() { }

    protected virtual void NotCenter() { }
}
