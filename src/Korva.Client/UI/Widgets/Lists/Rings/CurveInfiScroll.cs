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

    /// <summary>Its values are those of <see cref="Axis"/>, which stands for it in the layout.</summary>
    public enum ScrollDir
    {
        Horizontal,
        Vertical,
    }

    public ScrollDir Direction;

    /// <summary>Multiplies <see cref="positionCurve"/>.</summary>
    public float RangeValue = 1;

    public int VisibleItemCount, MaxItemCount;

    /// <summary>Settles a tie for the centre in favour of the last movement.</summary>
    public float ErrorFloat = 0.005f;

    public SceneObject? Item;
    public Transform? ItemParent;

    /// <summary>The ring, by slot.</summary>
    CurveInfiItem[] itemList = [];

    /// <summary>The two ends of the ring: the next entry forwards goes to the top item, which then becomes the bottom.</summary>
    CurveInfiItem? topItem, bottomItem;

    /// <summary>The value at which each slot's item is centred, and the value that centres each entry (entry 1 first).</summary>
    float[] keyFramValue = [], targetRealIndexValue = [];

    /// <summary>The position and scale last given to an item.</summary>
    Vector3 vec3Pos, vec3Sca;

    /// <summary>Where the items stand across the scroll axis.</summary>
    Vector3 orgVec;

    /// <summary>The scroll value, in 0..1; always the wrapped <see cref="realCurValue"/>.</summary>
    [NotSaved]
    public float curValue;

    /// <summary>The scroll value before it is wrapped into 0..1, and the distance between two slots.</summary>
    float realCurValue, interval;

    float minBorder, maxBorder;
    int centerIndex = -1;

    /// <summary>Entries cut off the end of the range, from the next <see cref="Init"/> on.</summary>
    int noUseNum;

    /// <summary>How many entries the ring has moved on since it was built.</summary>
    int turns;

    bool needReSetCenter;

    /// <summary>The entry that a jump centres at the next centre assignment, or -1.</summary>
    int setRealCenterIndex = -1;

    bool IsBuilt => centerIndex >= 0;

    int CentreEntry => itemList[centerIndex].RealIndex;

    public void SetInit(int viewCout, int maxCount)
    {
        if (viewCout <= 0 || maxCount <= 0)
            return;
        (curValue, realCurValue, targetRealCurValue, interval, targetValue) = (0, 0, 0, 0, 0);
        (centerIndex, setRealCenterIndex, isDrag, needTween, needMoving, tweenPlus) = (-1, -1, false, false, false, true);
        (VisibleItemCount, MaxItemCount) = (viewCout, maxCount);
        Init();
    }

    public void Init()
    {
        if (VisibleItemCount <= 0 || MaxItemCount <= 0 || Item is null)
            return;
        ItemParent ??= Transform;

        // Built again, the ring starts afresh as it is labelled afresh below: an old centre would turn the new labels by one,
        // and an old value could lie beyond the new borders, which would leave every item where it was made.
        (centerIndex, turns, isDrag, needTween, needMoving) = (-1, 0, false, false, false);
        interval = MathF.Round(100f / VisibleItemCount) / 100;
        orgVec = new(0, 0, 1);
        keyFramValue = [.. Enumerable.Range(0, VisibleItemCount).Select(KeyOf)];
        targetRealIndexValue = [.. Enumerable.Range(0, MaxItemCount + 1).Select(entry => KeyOf(0) + interval * (entry - VisibleItemCount / 2))];
        CreatItems(VisibleItemCount);
        for (int slot = 0; slot < itemList.Length; slot++)
        {
            itemList[slot].SetCIScorll(this);
            itemList[slot].SetIndex(slot);
            itemList[slot].SetRealIndex(VisibleItemCount - slot);
        }
        (bottomItem, topItem) = (itemList[0], itemList[^1]);
        (minBorder, maxBorder) = (KeyOf(0) - BorderSlack, KeyOf(MaxItemCount - noUseNum - 1) + BorderSlack);
        (curValue, realCurValue) = (0, 0);
        Show(KeyOf(0));
    }

    /// <summary>
    /// Makes the ring's missing items, those destroyed from outside included. A ring with a new item is inert until
    /// <see cref="Init"/> binds it.
    /// </summary>
    public void CreatItems(int viewCount)
    {
        VisibleItemCount = viewCount;

        // A ring built before for another count is fitted to this one: kept as it was, a larger count would reach past its end,
        // and a smaller one would keep items beyond the ring, labelled below the first entry and still laid out.
        int size = Math.Max(viewCount, 0);
        if (itemList.Length != size)
        {
            foreach (var extra in itemList.Skip(size))
                extra.IfAlive()?.Object.Destroy();
            Array.Resize(ref itemList, size);
            centerIndex = -1;
        }
        for (int slot = 0; slot < size; slot++)
        {
            if (itemList[slot].IsAlive())
                continue;
            var item = Item!.CloneThis((ItemParent ?? Transform).Object, PositionOf(slot), Vector3.One).Need<CurveInfiItem>();
            item.Object.SetActive(true);
            item.SetIndex(slot);
            itemList[slot] = item;
            centerIndex = -1;
        }
    }

    public void SetNoUseNum(int num) => noUseNum = num;

    /// <summary>The scroll value at which the ring rests, so many slots from its start.</summary>
    float KeyOf(int slot) => interval * (slot - VisibleItemCount / 2) + 0.5f;

    float ValueOf(int slot) => curValue + interval * slot;

    static float Wrap(float value)
    {
        if (MathF.Abs(value) >= 1)
            value -= MathF.Floor(value);
        return value < 0 ? value + 1 : value;
    }

    Vector3 PositionOf(int slot) =>
        new(new Vector2(orgVec.X, orgVec.Y).With((Axis)Direction, positionCurve.Evaluate(ValueOf(slot)) * RangeValue), 1);

    void Show(float value)
    {
        bool rises = value > realCurValue;
        ErrorFloat = MathF.CopySign(ErrorFloat, rises ? 1 : -1);
        realCurValue = value;
        curValue = Wrap(value);
        AssignCentre(rises);
        for (int slot = 0; slot < itemList.Length; slot++)
        {
            float scale = ScaleCurve.Evaluate(ValueOf(slot));
            (vec3Pos, vec3Sca) = (PositionOf(slot), new(scale, scale, 1));
            itemList[slot].SetPos(vec3Pos.X, vec3Pos.Y, vec3Pos.Z);
            itemList[slot].SetScale(vec3Sca.X, vec3Sca.Y, vec3Sca.Z);
        }
    }

    void AssignCentre(bool rises)
    {
        int centre = Enumerable.Range(0, itemList.Length).MaxBy(slot => DepthCurve.Evaluate(ValueOf(slot) + ErrorFloat));
        if (centre == centerIndex && setRealCenterIndex < 0)
            return;

        // A value that rose turns the ring on by one entry, whichever slot took the centre: in a ring of two the slots cannot tell.
        // A jump turns it to the entry from wherever it stands, so that any ring size and any earlier turn end on that entry.
        if (IsBuilt)
            TurnTo(setRealCenterIndex >= 0 ? TurnsFor(setRealCenterIndex) : turns + (rises ? 1 : -1));
        setRealCenterIndex = -1;
        centerIndex = centre;
        if (needReSetCenter)
            itemList[centre].ReSet();
        for (int slot = 0; slot < itemList.Length; slot++)
            itemList[slot].IsCenter = slot == centre;
    }

    // The entries run against the slots: at first the last slot shows entry 1.
    void TurnTo(int target)
    {
        int size = itemList.Length;
        for (; turns < target; turns++)
            Relabel(turns + 1, size);
        for (; turns > target; turns--)
            Relabel(turns + size, -size);
        int bottom = (size - (turns % size + size) % size) % size;
        (bottomItem, topItem) = (itemList[bottom], itemList[(bottom + size - 1) % size]);

        void Relabel(int entry, int by) => itemList[(size - entry % size) % size].SetRealIndex(entry + by);
    }
}
