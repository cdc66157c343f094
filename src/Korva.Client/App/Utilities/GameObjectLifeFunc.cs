namespace Korva.Client.App;

/// <summary>Tells its user when the object is destroyed, and carries a text for it until then.</summary>
public sealed class GameObjectLifeFunc : Component
{
    public string otherStringData = "";
    public Action<SceneObject>? LifeOnDestroy;

    protected override void OnDestroy() => LifeOnDestroy?.Invoke(Object);
}
