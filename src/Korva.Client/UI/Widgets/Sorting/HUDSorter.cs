namespace Korva.Client.UI.Widgets;

/// <summary>Keeps its children in the order of their depth, the smallest z first.</summary>
public sealed class HUDSorter : Component
{
    readonly List<SceneObject> m_TransList = [];

    protected override void OnUpdate()
    {
        m_TransList.Clear();
        m_TransList.AddRange(Object.Children);
        m_TransList.Sort(static (a, b) => (a.Transform.Position.Z, a.Id).CompareTo((b.Transform.Position.Z, b.Id)));
        for (int place = 0; place < m_TransList.Count; place++) m_TransList[place].SiblingIndex = place;
    }
}
