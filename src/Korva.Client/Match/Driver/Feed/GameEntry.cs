namespace Korva.Display;

/// <summary>Ties the engine to the match scene: its tables come with the scene, and its thread goes with it.</summary>
public sealed class GameEntry : Component
{
    protected override void OnCreate() => GameController.Awake();

    protected override void OnDestroy() => GameController.StopEngineThread();
}
