namespace Korva.Platform.Scenes;

/// <summary>A list borrowed for the length of a <c>using</c>, for walks that may nest and must not allocate. Main thread only.</summary>
public readonly ref struct Scratch<T>
{
    static readonly Stack<List<T>> Spare = [];

    readonly List<T> list;

    Scratch(List<T> list) => this.list = list;

    public static Scratch<T> Borrow(out List<T> list) => new(list = Spare.TryPop(out var spare) ? spare : []);

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
