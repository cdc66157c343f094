namespace Korva.Client.UI.Widgets;

/// <summary>Each time it is enabled, hides its children, shows them one after another, and disables itself.</summary>
public sealed class RecruitBannerAnim : Component
{
    const float Interval = 0.04f;
    const string RevealTask = nameof(GradatimShowChild);

    /// <summary>The next child to show.</summary>
    int childIndex;

    protected override void OnEnable()
    {
        Array.ForEach(Object.Children.ToArray(), child => child.SetActive(false));
        if (Object.ChildCount == 0)
            return;
        childIndex = 0;
        StartTask(GradatimShowChild(), RevealTask);
    }

    /// <remarks>Destroying a component disables it first, so this also stops the reveal then.</remarks>
    protected override void OnDisable() => StopTasks(RevealTask);

    IEnumerable<Wait> GradatimShowChild()
    {
        yield return Wait.Seconds(Interval);
        if (childIndex < Object.ChildCount)
        {
            Object.Children[childIndex++].SetActive(true);
            StartTask(GradatimShowChild(), RevealTask);
        }
        else
            Enabled = false;
    }
}
