namespace Korva.Client.UI.Widgets;

/// <summary>Each time it is enabled, hides its children, shows them one after another, and disables itself.</summary>
public sealed class RecruitBannerAnim : Component
{
    const float Interval = 0.04f;

    protected override void OnEnable()
    {
        Array.ForEach(Object.Children.ToArray(), child => child.SetActive(false));
        if (Object.ChildCount > 0)
            StartTask(GradatimShowChild());
    }

    protected override void OnDisable() => StopTasks();

    IEnumerable<Wait> GradatimShowChild()
    {
        yield return Wait.Seconds(Interval);
        for (int childIndex = 0; childIndex < Object.ChildCount; childIndex++)
        {
            Object.Children[childIndex].SetActive(true);
            yield return Wait.Seconds(Interval);
        }
        Enabled = false;
    }
}
