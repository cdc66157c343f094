namespace Korva.Client.UI.Custom;

/// <summary>An item of a <see cref="Turnplate"/>. A group on its object takes the carousel's opacity.</summary>
public class TurnItem : UiComponent
{
    /// <summary>What the scripts know the item by.</summary>
    public int type;

    public bool clickToCenter = true;

    Turnplate? plate;

    /// <summary>Its place in the carousel, from 0.</summary>
    public int CurveOffSetIndex { get; set; }

    /// <summary>Its ring around the centre, numbered by depth.</summary>
    public int RealIndex { get; set; }

    /// <summary>What it adds to the carousel's value to read the curves.</summary>
    public float CenterOffSet { get; set; }

    public float Depth { get; set; } = 1;

    /// <summary>Written at every layout, and each time followed by its hook.</summary>
    public bool IsCenter
    {
        get;
        set
        {
            field = value;
            if (value)
                OnCenter();
            else
                NotCenter();
        }
    }

    public void SetTurnplate(Turnplate owner) => plate = owner;

    public void UpdateScrollViewItems(Vector2 position, float scale, float depth) =>
        (Rect.AnchoredPosition, Rect.LocalScale, Depth) = (position, new(scale, scale, 1), depth);

    public virtual void OnClickTurnItem()
    {
        if (clickToCenter && plate?.OnDragCheck?.Invoke(0, CurveOffSetIndex) != false)
            plate?.JumpToItem(this);
    }

    protected virtual void OnCenter() { }

    protected virtual void NotCenter() { }
}
