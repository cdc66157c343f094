namespace Korva.Client.UI.Widgets;

/// <summary>Shrinks its object a little on a short screen.</summary>
public sealed class AdaptionScale : Component
{
    const float Smallest = 0.85f;

    /// <summary>In the screen's pixels: from this height up, nothing changes.</summary>
    public float TargetHeight;

    protected override void OnStart()
    {
        float scale = Scalar.Clamp(Screen.Height / TargetHeight, Smallest, 1);
        Transform.LocalScale *= new Vector3(scale, scale, 1);
    }
}
