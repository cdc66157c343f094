namespace Korva.Client.Match.View;

/// <summary>Keeps a group of labels, two levels below a footballer, square to the match's camera and large enough to read.</summary>
public sealed class SkillLookAtCamera : Component
{
    const float FixedScale = 1.5f;

    /// <summary>The footballer, two levels up.</summary>
    Transform? playerTransform;

    /// <summary>What is scaled.</summary>
    public Transform? skillTransform;

    /// <summary>In metres: how far the camera last was from him.</summary>
    public float offset;

    public Vector3 srcScale = Vector3.One;

    /// <summary>The growth with each metre from the camera.</summary>
    public float factor = 0.08f;

    public bool needScale = true;

    protected override void OnStart() => playerTransform = Transform.Parent?.Parent ?? Transform;

    protected override void OnLateUpdate() => FaceCamera();

    /// <summary>Turns and scales the group for the camera as it stands now. What places the labels on the screen calls it
    /// first, since it cannot know whether this frame's turn has come yet.</summary>
    public void FaceCamera()
    {
        if (MatchHub.GetInstance()?.GetLookAtCamera()?.Transform is not { } camera)
            return;
        Transform.Forward = camera.Forward;
        if (needScale)
            offset = Vector3.Distance(camera.Position, (playerTransform ?? Transform.Parent?.Parent ?? Transform).Position);
        skillTransform?.LocalScale = srcScale * (needScale ? offset * factor + 1 : FixedScale);
    }
}
