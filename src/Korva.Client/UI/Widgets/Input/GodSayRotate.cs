namespace Korva.Client.UI.Widgets;

/// <summary>Rolls its object as far as a scroll bar has been moved.</summary>
public sealed class GodSayRotate : Component
{
    public ScrollBar? horizontal;

    /// <summary>Degrees at the end of the bar.</summary>
    public float value = 40;

    /// <summary>Only x and y count.</summary>
    public Vector3 v;

    protected override void OnUpdate()
    {
        if (horizontal.IsAlive())
        {
            v.Z = value * horizontal.Value;
            // As the UI service's rotation setter does, which this layer cannot name.
            Transform.LocalEuler = v;
        }
    }
}
