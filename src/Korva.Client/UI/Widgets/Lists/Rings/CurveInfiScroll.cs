namespace Korva.Client.UI.Widgets;

/// <summary>
/// A ring of a few items, laid along curves over one value, that walks over any number of entries: whenever the centre moves by a
/// slot, the item that leaves one end is given the next entry at the other.
/// </summary>
public sealed partial class CurveInfiScroll : Component
{
    const float BorderSlack = 0.005f;

    /// <summary>Each is read at the scroll value plus a slot's distance, so it should loop.</summary>
    public Curve positionCurve = new([]), ScaleCurve = new([]), DepthCurve = new([]);

    public Axis Direction;

    /// <summary>Multiplies <see cref="positionCurve"/>.</summary>
    public float RangeValue = 1;

    public int VisibleItemCount, MaxItemCount;

    /// <summary>Settles a tie for the centre in favour of the last movement.</summary>
    public float ErrorFloat = 0.005f;

    public SceneObject? Item;
    public Transform? ItemParent;

    readonly List<CurveInfiItem> itemList = [];

    /// <summary>The scroll value before it is wrapped into 0..1, and the distance between two slots.</summary>
    float realCurValue, interval;

    float minBorder, maxBorder;
    int centerIndex = -1;

    /// <summary>Entries cut off the end of the range, from the next <see cref="Init"/> on.</summary>
    int noUseNum;

    /// <summary>How many entries the ring has moved on since it was built.</summary>
    int turns;

    bool needReSetCenter;

    public float curValue => realCurValue - MathF.Floor(realCurValue);

    bool IsBuilt => centerIndex >= 0;

    int CentreEntry => itemList[centerIndex].RealIndex;

    public void SetInit(int viewCout, int maxCount)
    {
        if (viewCout <= 0 || maxCount <= 0)
            return;
        (VisibleItemCount, MaxItemCount) = (viewCout, maxCount);
        Init();
    }

    public void Init()
    {
        if (VisibleItemCount <= 0 || MaxItemCount <= 0 || Item is null)
            return;
        (centerIndex, turns, isDrag, needTween, needMoving) = (-1, 0, false, false, false);
        interval = MathF.Round(100f / VisibleItemCount) / 100;
        CreatItems(VisibleItemCount);
        foreach (var item in itemList)
        {
            item.SetCIScorll(this);
            item.SetRealIndex(VisibleItemCount - item.GetIndex());
        }
        (minBorder, maxBorder) = (KeyOf(0) - BorderSlack, KeyOf(MaxItemCount - noUseNum - 1) + BorderSlack);
        realCurValue = 0;
        Show(KeyOf(0));
    }

    /// <summary>
    /// Makes the ring's missing items, those destroyed from outside included, and destroys those that it no longer has room for.
    /// A ring with a new item is inert until <see cref="Init"/> binds it.
    /// </summary>
    public void CreatItems(int viewCount)
    {
        VisibleItemCount = viewCount;
        while (itemList.Count > Math.Max(viewCount, 0))
        {
            itemList[^1].IfAlive()?.Object.Destroy();
            itemList.RemoveAt(itemList.Count - 1);
            centerIndex = -1;
        }
        for (int slot = 0; slot < viewCount; slot++)
        {
            if (slot < itemList.Count && itemList[slot].IsAlive())
                continue;
            var item = Item!.CloneThis((ItemParent ?? Transform).Object, PositionOf(slot), Vector3.One).Need<CurveInfiItem>();
            item.Object.SetActive(true);
            item.SetIndex(slot);
            if (slot < itemList.Count)
                itemList[slot] = item;
            else
                itemList.Add(item);
            centerIndex = -1;
        }
    }

    public void SetNoUseNum(int num) => noUseNum = num;

    /// <summary>The scroll value at which the ring rests, so many slots from its start.</summary>
    float KeyOf(int slot) => interval * (slot - VisibleItemCount / 2) + 0.5f;

    float ValueOf(int slot) => curValue + interval * slot;

    Vector3 PositionOf(int slot) => new(Vector2.Zero.With(Direction, positionCurve.Evaluate(ValueOf(slot)) * RangeValue), 1);

    void Show(float value, int? turnsAfterJump = null)
    {
        bool rises = value > realCurValue;
        ErrorFloat = MathF.CopySign(ErrorFloat, rises ? 1 : -1);
        realCurValue = value;
        AssignCentre(turnsAfterJump, rises);
        for (int slot = 0; slot < itemList.Count; slot++)
        {
            var (position, scale) = (PositionOf(slot), ScaleCurve.Evaluate(ValueOf(slot)));
            itemList[slot].SetPos(position.X, position.Y, position.Z);
            itemList[slot].SetScale(scale, scale, 1);
        }
    }

    void AssignCentre(int? turnsAfterJump, bool rises)
    {
        int centre = Enumerable.Range(0, itemList.Count).MaxBy(slot => DepthCurve.Evaluate(ValueOf(slot) + ErrorFloat));
        if (centre == centerIndex && turnsAfterJump is null)
            return;

        // A value that rose turns the ring on by one entry, whichever slot took the centre: in a ring of two the slots cannot tell.
        if (IsBuilt)
            TurnTo(turnsAfterJump ?? turns + (rises ? 1 : -1));
        centerIndex = centre;
        if (needReSetCenter)
            itemList[centre].ReSet();
        for (int slot = 0; slot < itemList.Count; slot++)
            itemList[slot].IsCenter = slot == centre;
    }

    // The entries run against the slots: at first the last slot shows entry 1.
    void TurnTo(int target)
    {
        int size = itemList.Count;
        for (; turns < target; turns++)
            Relabel(turns + 1, size);
        for (; turns > target; turns--)
            Relabel(turns + size, -size);

        void Relabel(int entry, int by) => itemList[(size - entry % size) % size].SetRealIndex(entry + by);
    }
}
