namespace Korva.Client.UI.Widgets;

/// <summary>A recycling grid of normal and big items. A script says which each entry gets.</summary>
public sealed class SuperGridViewBuild : Component
{
    const int NormalKind = 1, BigKind = 2;

    /// <summary>Where <see cref="CheckIsBig"/> leaves its answer.</summary>
    public bool isBig;

    public RecyclingGrid grid = null!;
    public LuaFunction? CheckIsBig, ItemUpdate;

    public void Init(int count) => grid.Begin(count, MakeItem);

    RecycledItem MakeItem(RecyclingGrid view, int index, int row, int column)
    {
        CheckIsBig?.Call(index);
        var item = grid.NewItem(isBig ? "GridBigItem" : "GridItem");
        ItemUpdate?.Call(isBig ? BigKind : NormalKind, item.Number, index, item.Object);
        return item;
    }
}
