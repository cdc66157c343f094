namespace Korva.Client.UI.Widgets;

/// <summary>On the UI root: shows an effect for a moment wherever a finger, or the left button, goes down.</summary>
public sealed class PointEffect : Component
{
    const float Seconds = 0.6f, Depth = -9000;

    /// <summary>Switched off; its copies appear beside it.</summary>
    public SceneObject? effect;

    readonly ObjectPool<SceneObject> objCache = new(PoolOrder.OldestFirst, isSpent: static shown => !shown.IsAlive());

    /// <summary>Where the last effect was put.</summary>
    Vector3 pos;

    /// <summary>The reference size of the root's scaler, as it was at the start.</summary>
    Vector2 refRes;

    readonly Wait wfs = Wait.Seconds(Seconds);

    protected override void OnStart() => refRes = Get<UiScaler>()?.ReferenceSize ?? default;

    protected override void OnUpdate()
    {
        if (Touches.Emulated is not [{ Phase: TouchPhase.Began } touch, ..] || !effect.IsAlive())
            return;
        var shown = objCache.Take(() => effect.Copy(effect.Parent));
        shown.SetActive(true);
        var centre = new Vector2(Screen.Width / 2, Screen.Height / 2);

        // In the root canvas's units, whichever of the reference's sides it was fitted to: the reference width alone would
        // put the effect beside the finger on a canvas fitted by height. Without a canvas, the UI is taken as fitted by width.
        float scale = Get<Canvas>()?.Scale ?? (float)Screen.Width / refRes.X;
        pos = new((touch.Position - centre) / scale, Depth);
        shown.Transform.LocalPosition = pos;
        StartTask(PutAway(shown));
    }

    IEnumerable<Wait> PutAway(SceneObject shown)
    {
        yield return wfs;
        shown.SetActive(false);
        objCache.Return(shown);
    }
}
