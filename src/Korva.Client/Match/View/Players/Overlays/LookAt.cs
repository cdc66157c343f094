namespace Korva.Client.Match.View;

/// <summary>A label that faces the main camera, grows with its distance from a target, and hides when that is too far off.</summary>
public sealed class LookAt : Component
{
    const float FixedScale = 1.1f;

    public Transform? Target;

    /// <summary>What is scaled and hidden.</summary>
    public Transform? ScaleTarget;

    /// <summary>Keeps one size at any distance.</summary>
    public bool FloorScale;

    /// <summary>The growth with each metre beyond <see cref="Min"/>.</summary>
    public float Factor = 0.15f;

    public float Min = 5, Max = 15;

    /// <summary>The distance when it was last measured.</summary>
    public float Now { get; private set; }

    bool mVisible => Get<Renderer>()?.IsVisible ?? true;

    public void SetTarget(Transform? target) => Target = target;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || !mVisible)
            return;
        Transform.Forward = camera.Transform.Forward;
        if (!Target.IsAlive() || !ScaleTarget.IsAlive())
            return;

        Now = Vector3.Distance(Target.Position, Transform.Position);
        ScaleTarget.Object.SetActive(Now <= Max);
        if (Now > Max)
            return;
        float scale = FloorScale ? FixedScale : Factor * MathF.Max(Now - Min, 0) + 1;
        ScaleTarget.LocalScale = new(scale, scale, 1);
    }
}
