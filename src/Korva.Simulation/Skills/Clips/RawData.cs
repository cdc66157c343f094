namespace Korva.Engine;

/// <summary>One recorded clip: root motion every 0.1 s and the moments at which it touches the ball.</summary>
/// <remarks>
/// Frames count from 1; element k - 1 of a list belongs to frame k. In the clip's frame y is the facing at the start and x is
/// to the right. Cached clips are shared by every match: <see cref="Clone"/> one before changing it.
/// </remarks>
public class RawData
{
    public string name = "";

    /// <summary>The clip's length in seconds.</summary>
    public float time;

    /// <summary>The frame after which a following clip takes over; later frames blend into it.</summary>
    public int transition;
    public int totalFrame;

    /// <summary>0 when the clip does not touch the ball.</summary>
    public int firstTouch;
    public int lastTouch;
    public float firstTouchBallHeight;
    public float lastTouchBallHeight;

    /// <summary>In the clip's frame.</summary>
    public Vector2 firstTouchBallPosition;
    public Vector2 lastTouchBallPosition;

    /// <summary>From the root, in its own frame at the touch.</summary>
    public Vector2 firstTouchBallOffset;
    public Vector2 lastTouchBallOffset;
    public float targetRotation;
    public Vector2 targetPosition;
    public Vector2[] position = [];
    public float[] rotation = [];

    /// <summary>Each frame's step, in the root's own frame at the start of that step.</summary>
    public Vector2[] deltaPosition = [];
    public float[] deltaRotation = [];
    public string? foot;

    /// <summary>How the ball bends on screen: 0 not at all, 1 left, 2 right.</summary>
    public int curveType;
    public int[]? ballTrackType;

    /// <summary>Where the clip can send the ball; null for anywhere.</summary>
    public RawDataAngle? outAngle;

    /// <summary>Where the clip can take a ball from; null for anywhere.</summary>
    public RawDataAngle? inAngle;

    /// <summary>The bearings of a defender whom a break-through beats.</summary>
    public RawDataAngle? btAngle;
    public float crossAngle;

    /// <summary>The clip that the beaten defender plays.</summary>
    public string? crossDefense;
    public int saveIK;

    /// <summary>A shallow copy: the lists and windows are shared.</summary>
    public virtual RawData Clone() => (RawData)MemberwiseClone();
}
