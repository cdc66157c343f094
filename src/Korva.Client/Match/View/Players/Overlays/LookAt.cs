namespace Korva.Client.Match.View;

/// <summary>A label that faces the main camera, grows with its distance from a target, and hides when that is too far off.</summary>
public sealed class LookAt : Component
{
    const float FixedScale = 1.1f;

    /// <summary>The scale before the first frame: too small to see.</summary>
    static readonly Vector3 FirstScale = new(0.01f, 0.01f, 1);

    public Transform? Target;

    /// <summary>What is scaled and hidden.</summary>
    public Transform? ScaleTarget;

    /// <summary>Keeps one size at any distance.</summary>
    public bool FloorScale;

    /// <summary>The growth with each metre beyond <see cref="Min"/>.</summary>
    public float Factor = 0.15f;

    public float Min = 5, Max = 15;

    /// <summary>In metres: the distance when it was last measured; <see cref="md"/> is the same, as the scale reads it.</summary>
    public float Now, md;

    Transform? mTrans;

    /// <summary>Some camera sees it; while none does, it stands still.</summary>
    bool mVisible => Get<Renderer>()?.IsVisible ?? true;

    /// <summary>In metres beyond <see cref="Min"/>, never below 0.</summary>
    float f;

    /// <summary>The scale last given, in x and y; z stays 1.</summary>
    Vector3 mS;

    public void SetTarget(Transform? target) => Target = target;

    protected override void OnStart() => (mS, mTrans) = (FirstScale, Transform);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !mVisible)
            return;
        Transform.Forward = camera.Transform.Forward;
        if (!Target.IsAlive() || !mTrans.IsAlive() || !ScaleTarget.IsAlive())
            return;

        Now = md = Vector3.Distance(Target.Position, mTrans.Position);
        ScaleTarget.Object.SetActive(md <= Max);
        if (md > Max)
            return;
        f = MathF.Max(md - Min, 0);
        float scale = FloorScale ? FixedScale : Factor * f + 1;
        (mS.X, mS.Y) = (scale, scale);
        ScaleTarget.LocalScale = mS;
    }
}
