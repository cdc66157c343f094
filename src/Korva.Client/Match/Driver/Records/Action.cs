using Korva.Engine;

namespace Korva.Display;

/// <summary>A player starts a clip, or strikes a shot. Outside this namespace it goes by the alias DisplayAction.</summary>
public struct Action
{
    /// <summary>The clip's name; null without one.</summary>
    public string? nameTag;

    /// <summary>Stands for the clip's state in the animator; 0 without a clip.</summary>
    public int nameHash;

    /// <summary>The cross-fade into the clip.</summary>
    public float transitionDuration;
    public Frame actionStartFrame;

    /// <summary>Always null in the feed.</summary>
    public string? skill;
    public PlayerAction playerAction;

    /// <summary>The clip's touches; both zero unless <see cref="isWithBallAction"/>.</summary>
    public BallOffset firstBallOffset, lastBallOffset;

    /// <summary>A glide of the footballer towards the action's start, which the feed never asks for: always zero.</summary>
    public Vector2 offset;

    /// <inheritdoc cref="offset"/>
    public float applyOffsetDuration;

    /// <summary>Where he looks: the engine's <see cref="FocusType"/>.</summary>
    public int focusType;

    /// <summary>The clip touches the ball. If not, both offsets are zero.</summary>
    public bool isWithBallAction;

    /// <summary>It belongs to the tick in which play was resumed.</summary>
    public bool isStartOnNormalPlayOn;

    /// <summary>Always false in the feed.</summary>
    public bool applyOffset;

    public readonly bool hasAthleteAction() => playerAction.playerActionType != ActionType.None;

    public readonly Vector3 GetFirstBallPosition() => OnPitch(firstBallOffset);

    public readonly float GetFirstBallTime() => actionStartFrame.time + firstBallOffset.deltaTime;

    public readonly Vector3 GetLastBallPosition() => OnPitch(lastBallOffset);

    public readonly float GetLastBallTime() => actionStartFrame.time + lastBallOffset.deltaTime;

    public override readonly string ToString() =>
        $"{typeof(Action).FullName}:{nameTag}, actionStartFrame Position:{actionStartFrame.GetPosition()}, "
        + $"firstBallOffset:{firstBallOffset}";

    readonly Vector3 OnPitch(BallOffset touch) => actionStartFrame.GetPosition() + actionStartFrame.GetRotation() * touch.offset;
}
