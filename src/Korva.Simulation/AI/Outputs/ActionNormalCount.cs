namespace Korva.Engine;

/// <summary>How often a side did one kind of action, and the role of the player each time.</summary>
public sealed class ActionNormalCount
{
    public int count;
    public readonly List<int> infos = [];

    public void Add(int role)
    {
        count++;
        infos.Add(role);
    }
}
