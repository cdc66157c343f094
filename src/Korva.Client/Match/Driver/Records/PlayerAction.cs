using System.Runtime.InteropServices;

namespace Korva.Display;

/// <summary>What an action does. The details overlap in memory: only those of <see cref="playerActionType"/> mean anything.</summary>
[StructLayout(LayoutKind.Explicit)]
public partial struct PlayerAction
{
    const int Details = sizeof(ActionType);

    [FieldOffset(0)] public ActionType playerActionType;
    [FieldOffset(Details)] public Move moveAction;
    [FieldOffset(Details)] public Dribble dribbleAction;
    [FieldOffset(Details)] public Pass passAction;
    [FieldOffset(Details)] public Shoot shootAction;
    [FieldOffset(Details)] public Catch catchAction;
    [FieldOffset(Details)] public Intercept interceptAction;
    [FieldOffset(Details)] public Steal stealAction;
    [FieldOffset(Details)] public Save saveAction;
    [FieldOffset(Details)] public PostShoot postShootAction;

    /// <summary>The kinds of action.</summary>
    public enum ActionType
    {
        None = 0,
        Move = 1,
        Dribble = 2,
        Pass = 3,

        /// <summary>The wind-up of a shot.</summary>
        Shoot = 4,
        Intercept = 5,

        /// <summary>A tackle, fair or foul.</summary>
        Steal = 6,
        Save = 7,
        Catch = 8,

        /// <summary>The strike, with its outcome.</summary>
        PostShoot = 9,
    }

    /// <summary>A pass taken; nothing more to tell.</summary>
    public struct Catch
    {
        public override readonly string ToString() => nameof(Catch);
    }

    /// <summary>A pass cut out; nothing more to tell.</summary>
    public struct Intercept
    {
        public override readonly string ToString() => nameof(Intercept);
    }

    /// <summary>A tackle, fair or foul; nothing more to tell.</summary>
    public struct Steal
    {
        public override readonly string ToString() => nameof(Steal);
    }

    public override readonly string ToString() => playerActionType switch
    {
        ActionType.Dribble => dribbleAction.ToString(),
        ActionType.Pass => passAction.ToString(),
        ActionType.Shoot => shootAction.ToString(),
        ActionType.PostShoot => postShootAction.ToString(),
        ActionType.Save => saveAction.ToString(),
        ActionType.Catch => catchAction.ToString(),
        ActionType.Intercept => interceptAction.ToString(),
        ActionType.Steal => stealAction.ToString(),
        ActionType.Move => nameof(ActionType.None),
        _ => playerActionType.ToString(),
    };
}
