namespace Korva.Client.Match.View;

/// <summary>Keeps a group of labels, two levels below a footballer, square to the match's camera and large enough to read.</summary>
public sealed class SkillLookAtCamera : Component
{
    const float FixedScale = 1.5f;

    /// <summary>What is scaled.</summary>
    public Transform? skillTransform;

    public Vector3 srcScale = Vector3.One;

    /// <summary>The growth with each metre from the camera.</summary>
    public float factor = 0.08f;

    public bool needScale = true;

    Transform playerTransform = null!;

    /// <summary>How far the camera last was from him.</summary>
    public float offset { get; private set; }

    protected override void OnStart() => playerTransform = Transform.Parent?.Parent ?? Transform;

    protected override void OnLateUpdate()
    {
        if (MatchHub.Find()?.GetLookAtCamera()?.Transform is not { } camera)
            return;
        Transform.Forward = camera.Forward;
        if (needScale)
            offset = Vector3.Distance(camera.Position, playerTransform.Position);
        skillTransform?.LocalScale = srcScale * (needScale ? offset * factor + 1 : FixedScale);
    }
}
