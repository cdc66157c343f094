namespace Korva.Client.UI.Widgets;

/// <summary>On the UI root: shows an effect for a moment wherever a finger, or the left button, goes down.</summary>
public sealed class PointEffect : Component
{
    const float Seconds = 0.6f, Depth = -9000;

    /// <summary>Switched off; its copies appear beside it.</summary>
    public SceneObject? effect;

    readonly ObjectPool<SceneObject> objCache = new(PoolOrder.OldestFirst, isSpent: static shown => !shown.IsAlive());

    protected override void OnUpdate()
    {
        if (Touches.Emulated is not [{ Phase: TouchPhase.Began } touch] || !effect.IsAlive())
            return;
        var shown = objCache.Take(() => effect.Copy(effect.Parent));
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);
        // In the root canvas's units, whichever of the reference's sides it was fitted to.
        shown.Transform.LocalPosition = new((touch.Position - centre) / Get<Canvas>()!.Scale, Depth);
        shown.SetActive(true);
        StartTask(PutAway(shown));
    }

    IEnumerable<Wait> PutAway(SceneObject shown)
    {
        yield return Wait.Seconds(Seconds);
        shown.SetActive(false);
        objCache.Return(shown);
    }
}
