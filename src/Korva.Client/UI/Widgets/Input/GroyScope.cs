namespace Korva.Client.UI.Widgets;

/// <summary>Shifts an element with the tilt of the device. A desktop has no gyroscope, so there the element stays where it is.</summary>
public sealed class GroyScope : Component
{
    /// <summary>Whether the device has a gyroscope.</summary>
    bool groyState;

    Gyroscope? go;

    public float offLXMax = 50, offRXMax = 50, offYMax = 30;
    public bool horizontal = true, vertical, reverse;

    /// <summary>Where the element rests.</summary>
    Vector3 initPos;

    protected override void OnStart()
    {
        go = Gyroscope.Device;
        groyState = go is not null;
        go?.enabled = true;
        initPos = Transform.LocalPosition with { Z = 0 };
    }

    protected override void OnUpdate()
    {
        if (groyState && go is { } gyroscope)
            Tilt(gyroscope.attitude.Euler);
    }

    /// <summary>Places the element for the device's tilt, given as Euler angles in degrees.</summary>
    internal void Tilt(Vector3 attitude)
    {
        float s = MathF.Sin(attitude.X * Scalar.DegreesToRadians), k = reverse ? -1 : 1;
        float across = s > 0 ? k * s * offRXMax : s < 0 ? k * s * offLXMax : 0;
        float up = k * MathF.Sin(attitude.Y * Scalar.DegreesToRadians) * offYMax;
        if (horizontal)
            Transform.LocalPosition = initPos + new Vector3(across, 0, 0);
        // With both set, the upright placement is the one that stays for the frame.
        if (vertical)
            Transform.LocalPosition = initPos + new Vector3(0, up, 0);
    }
}
