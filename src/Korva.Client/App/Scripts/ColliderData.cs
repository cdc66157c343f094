using Korva.Platform.Collisions;

namespace Korva.Client.App;

/// <summary>The result of the scripts' ray cast.</summary>
public sealed class ColliderData
{
    /// <summary>The last collider that was hit, also after a miss.</summary>
    public Collider? Collider;

    public bool Clicked;
}
