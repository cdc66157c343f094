namespace Korva.Dev.Clips;

/// <summary>Every movement that a footballer can make. Angles are degrees to the left; times are frames of 0.1 s.</summary>
/// <remarks>Any change here changes every match.</remarks>
static partial class ClipCatalogue
{
    const int Left = -1, Right = 1;

    public static IReadOnlyList<Clip> All { get; } =
    [
        .. Stands(), .. Runs(), .. KeeperSteps(),
        .. Dribbles(), .. BreakThroughs(),
        .. Passes(), .. FirstTimePasses(), .. Shots(), .. Restarts(),
        .. Controls(),
        .. Tackles(), .. Blocks(), .. Victims(),
        .. Parries(), .. Catches(), .. Distribution(),
    ];

    /// <summary>Straight ahead, then each angle to the left and to the right.</summary>
    static IEnumerable<int> Fan(params int[] angles) =>
        angles.SelectMany(angle => angle is 0 or 180 ? [angle] : new[] { angle, -angle });

    static IEnumerable<int> Compass() => Fan(0, 45, 90, 135, 180);

    static string Named(string stem, int angle) => angle switch
    {
        0 => stem,
        > 0 => $"{stem}_L{angle}",
        _ => $"{stem}_R{-angle}",
    };

    static Profile Speeds(params (float Frame, float Speed)[] keys) => new(keys);

    /// <summary>A steady speed on a bearing, without turning.</summary>
    static RootMotion Drift(float speed, float bearing)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new RootMotion { Forward = speed * cos, Rightward = -speed * sin };
    }

    /// <summary>A burst that covers <paramref name="distance"/> by a frame and then dies away.</summary>
    static Profile Lunge(float distance, int by, int stopsAt)
    {
        float speed = distance * 10 / by;
        return Speeds((by, speed), (stopsAt, 0));
    }
}
