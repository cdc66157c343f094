namespace Korva.Platform.Rendering;

/// <summary>The sun, shining along its object's forward direction, and the light of sky and ground. The newest one that a camera sees counts.</summary>
public sealed class Light : Component
{
    public Color Color = new(0.6f, 0.58f, 0.54f);
    public Color Sky = new(0.58f, 0.6f, 0.64f);
    public Color Ground = new(0.36f, 0.36f, 0.34f);

    /// <summary>Lights a scene that has no light of its own. It stands on no object.</summary>
    internal static Light Default { get; } = new();

    internal Vector3 Direction => this == Default ? new Vector3(0.4f, -0.8f, 0.45f).Normalized : Transform.Forward;

    protected override void OnEnable() => Scenery.Current.Lights.Add(this);

    protected override void OnDisable() => Scenery.Current.Lights.Remove(this);
}
