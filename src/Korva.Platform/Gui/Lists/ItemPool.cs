namespace Korva.Platform.Gui;

/// <summary>The items of one template that no entry is using.</summary>
sealed class ItemPool(SceneObject template)
{
    readonly Stack<RecycledItem> resting = [];
    int made;

    public RecycledItem Take(SceneObject parent)
    {
        RecycledItem? item = null;
        while (!item.IsAlive() && resting.Count > 0)
            item = resting.Pop();
        if (!item.IsAlive())
            item = template.Copy(parent).Add(new RecycledItem { Number = made++, Pool = this });
        item.Object.SetActive(true);
        return item;
    }

    /// <summary>The item stays active until <see cref="HideResting"/>, since most are taken again at once.</summary>
    public void Return(RecycledItem item) => resting.Push(item);

    public void HideResting()
    {
        foreach (var item in resting)
            item.IfAlive()?.Object.SetActive(false);
    }
}
