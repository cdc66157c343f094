/// <summary>Keeps a camera at a fixed offset from its target, as if on a spring. It never turns.</summary>
public sealed class CameraFollow : Component
{
    const float LeastX = -64, SmoothingTime = 0.2f;

    public Transform? target;

    /// <summary>Measured at the start when left at zero.</summary>
    public Vector3 offset;

    Vector3 targetCampos, currentVelocity, initPosition;

    /// <summary>In metres: how far the camera is from where it is going, this frame; for a look in the inspector.</summary>
    internal float dis;

    bool isInited;

    public Transform? cameraTransform;

    public Transform CameraTransform => cameraTransform.IfAlive() ?? Transform;

    public void ResetFunction()
    {
        if (isInited)
            CameraTransform.Position = initPosition;
    }

    protected override void OnStart()
    {
        initPosition = CameraTransform.Position;
        if (offset == Vector3.Zero && target.IsAlive())
            offset = initPosition - target.Position;
        isInited = true;
    }

    protected override void OnUpdate()
    {
        if (!target.IsAlive())
            return;
        targetCampos = target.Position + offset;
        targetCampos.X = MathF.Max(targetCampos.X, LeastX);
        dis = Vector3.Distance(CameraTransform.Position, targetCampos);
        CameraTransform.Position =
            Damping.Smooth(CameraTransform.Position, targetCampos, ref currentVelocity, SmoothingTime, float.MaxValue, Time.Delta);
    }
}
