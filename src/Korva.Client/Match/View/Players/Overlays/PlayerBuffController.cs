namespace Korva.Client.Match.View;

/// <summary>The row of icons over a footballer, one for each of his buffs.</summary>
public sealed class PlayerBuffController : Component
{
    /// <summary>The row.</summary>
    public SceneObject? father;

    /// <summary>An icon, with a <see cref="PlayerBuffNode"/>.</summary>
    public Template? buffTemple;

    readonly Dictionary<int, SceneObject> buffs = [];

    public void AddBuff(in PlayerBuff result)
    {
        if (!buffs.TryGetValue(result.BuffId, out var icon) && buffTemple is not null)
        {
            buffs[result.BuffId] = icon = buffTemple.Instantiate(father);
            icon.SetActive(true);
            icon.Get<PlayerBuffNode>()?.InitBuff(result);
        }
        icon?.Get<PlayerBuffNode>()?.UpdateBuff(result);
    }

    public void RemoveBuff(in PlayerBuff result)
    {
        if (buffs.Remove(result.BuffId, out var icon))
            icon.Destroy();
    }

    public void ClearAllBuff()
    {
        foreach (var icon in buffs.Values)
            icon.Destroy();
        buffs.Clear();
    }
}
