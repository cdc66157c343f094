namespace Korva.Client.UI.Widgets;

/// <summary>Shrinks its object a little on a short screen.</summary>
public sealed class AdaptionScale : Component
{
    const float Smallest = 0.85f;

    /// <summary>In the screen's pixels: from this height up, nothing changes.</summary>
    public float TargetHeight;

    protected override void OnStart()
    {
        // A height left at 0 makes the ratio infinite, or not a number on a screen of no height: either way nothing changes.
        float ratio = Screen.Height / TargetHeight;
        if (!(ratio < 1))
            return;
        ratio = MathF.Max(ratio, Smallest);
        Transform.LocalScale *= new Vector3(ratio, ratio, 1);
    }
}
