namespace Korva.Engine;

/// <summary>A clip on a footballer's queue, placed in time and on the pitch.</summary>
public sealed class Animation(RawData clip)
{
    /// <summary>The <see cref="type"/> of a goalkeeper's save.</summary>
    public const string SaveType = "Save";

    public readonly RawData animationInfo = clip;

    /// <summary>The ball is placed on the clip's touches.</summary>
    public bool hasBall;
    public bool uninterruptible;

    /// <summary>Neither blended from its predecessor nor into the predicted end of its successor.</summary>
    public bool disableTransition;

    /// <summary>What the clip was chosen as: usually its tag.</summary>
    public string? type;

    /// <summary>Never written: a clip is placed by <see cref="startPosition"/> and <see cref="startBodyDirection"/>.</summary>
    public Vector2 position;
    public Vector2 bodyDirection;
    public Vector2 startPosition;
    public Vector2 targetPosition;

    /// <summary>Left zero, it is inherited when the clip is pushed.</summary>
    public Vector2 startBodyDirection;
    public Vector2 targetBodyDirection;
    public float startTime;

    /// <summary>The tail frames blended into the successor; set when that takes over.</summary>
    public int transitionFrame;

    /// <summary>The cross-fade from the predecessor, as a fraction of this clip.</summary>
    public float transitionDuration;

    /// <summary>The root motion is ignored: the footballer heads for his target at <see cref="speed"/>.</summary>
    public bool isAutoMotion;

    /// <summary>Automatic motion along the circle of <see cref="circleCenter"/> and <see cref="radius"/>.</summary>
    public bool isSmoothMotion;
    public bool isDribble;
    public MoveType moveType;

    /// <summary>How far the wanted turn differs from the clip's own; made up in a turn's first 0.2 s.</summary>
    public float originalAngleDiff;
    public float remainAngleDiff;

    /// <summary>The clip's own turn, spread over its first 0.4 s.</summary>
    public float animationAngle;
    public float speed;
    public Vector2 circleCenter;
    public bool isLeftSide;
    public float radius;
}
