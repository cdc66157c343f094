namespace Korva.Platform.Rendering;

/// <summary>The sun, shining along its object's forward direction, and the light of sky and ground. The newest one that a camera sees counts.</summary>
public sealed class Light : Component
{
    public Color Color = new(0.6f, 0.58f, 0.54f);
    public Color Sky = new(0.58f, 0.6f, 0.64f);
    public Color Ground = new(0.36f, 0.36f, 0.34f);

    protected override void OnEnable() => Scenery.Current.Lights.Add(this);

    protected override void OnDisable() => Scenery.Current.Lights.Remove(this);
}
