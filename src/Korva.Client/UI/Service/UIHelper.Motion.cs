using Korva.Client.UI.Widgets;
using Korva.Platform.Tweening;

namespace Korva.Client.UI;

// Tweens of numbers, places, sizes and fills. Most call back when they arrive; some do so again when the tween is then killed.
public sealed partial class UIHelper
{
    const float UsualMove = 0.4f;

    static TweenHelper Host => TweenHelper.Instance;

    [Scripted]
    public static void SetTextValueRolling(SceneObject? kObj, float before, float after, float time) =>
        With<Label>(kObj, label => Host.SetTextValueRolling(label, before, after, time));

    [Scripted]
    public static void SetTextValueRollingWitheUnit(SceneObject? kObj, float before, float after, float time, string? unit) =>
        With<Label>(kObj, label => Host.SetTextValueRollingWitheUnit(label, before, after, time, unit ?? ""));

    [Scripted]
    public static void KillTextValueRolling(SceneObject? kObj) => With<Label>(kObj, Host.KillTextValueRolling);

    [Scripted]
    public static void MovingBoxY(SceneObject? kObj, float value, float time) =>
        With<UiRect>(kObj, rect => Host.MovingBoxY(rect, rect.AnchoredPosition.Y + value, time));

    [Scripted]
    public static void DoMovingByAddValue(SceneObject? kObj, float xAddValue, float yAddValue, float time, object? kLuaFunc)
    {
        if (kObj?.Get<UiRect>() is { } rect)
            Host.MoveToTheTarget(rect, rect.AnchoredPosition + new Vector2(xAddValue, yAddValue), time, Later(kLuaFunc));
    }

    [Scripted]
    public static void MoveToTarget(SceneObject kObj, SceneObject tObj, object? kLuaFunc) =>
        MoveToPositionWithTime(kObj, tObj.Need<UiRect>().AnchoredPosition, UsualMove, kLuaFunc);

    /// <summary>The goal is worked out for the object's parent, so that must lie at its own parent's origin.</summary>
    [Scripted]
    public static void MoveToTargetWithTime(SceneObject kObj, SceneObject? tObj, float time, object? kLuaFunc) =>
        MoveToPositionWithTime(kObj, GetTargetPosByOther(kObj.Parent, tObj).XY, time, kLuaFunc);

    [Scripted]
    public static void MoveToPositionWithTime(SceneObject kObj, Vector2 tPoint, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveToTheTarget(rect, tPoint, time, Later(kLuaFunc)));

    /// <summary>The object's own curve shapes the way along x.</summary>
    [Scripted]
    public static void MoveToTheTargetByCurve(SceneObject kObj, SceneObject tObj, float time, object? kLuaFunc)
    {
        if (kObj.Get<AnimCurveTarget>()?.Curve is { } curve)
            Host.MoveToTheTargetByCurve(kObj.Transform, tObj.Need<UiRect>().AnchoredPosition, time, Later(kLuaFunc), curve);
    }

    [Scripted]
    public static void M2T4PosWithTime(SceneObject kObj, SceneObject tObj, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.M2T4Pos(rect, tObj.Transform.Position, time, Later(kLuaFunc)));

    /// <summary>To a point some pixels of the screen above the other object.</summary>
    [Scripted]
    public static void FormationCardMove2Exchange(SceneObject kObj, SceneObject tObj, float addY, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect =>
        {
            var camera = GameMain.Instance!.Object.NeedChild("UICamera").Need<Camera>();
            var goal = camera.ScreenToWorld(camera.WorldToScreen(tObj.Transform.Position) + Vector3.Up * addY);
            Host.M2T4Pos(rect, goal, time, Later(kLuaFunc));
        });

    [Scripted]
    public static void MoveLocalX(SceneObject kObj, float x, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveLocalX(rect, x, time, Later(kLuaFunc)));

    [Scripted]
    public static void MoveLocalY(SceneObject kObj, float y, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveLocalY(rect, y, time, Later(kLuaFunc)));

    [Scripted]
    public static void MoveSizeDeltaX(SceneObject kObj, float x, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveSizeDeltaX(rect, x, time, Later(kLuaFunc)));

    [Scripted]
    public static void MoveSizeDeltaY(SceneObject kObj, float y, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveSizeDeltaY(rect, y, time, Later(kLuaFunc)));

    [Scripted]
    public static void MoveAnchorX(SceneObject kObj, float x, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveAnchorX(rect, x, time, Later(kLuaFunc)));

    [Scripted]
    public static void MoveAnchorY(SceneObject kObj, float y, float time, object? kLuaFunc) =>
        With<UiRect>(kObj, rect => Host.MoveAnchorY(rect, y, time, Later(kLuaFunc)));

    /// <summary>An object that is not on a canvas stays where it is, and does not call back.</summary>
    [Scripted]
    public static void Move2Target(SceneObject kObj, SceneObject targetObj, float time, object? LuaFunc) =>
        With<UiRect>(kObj, rect => Host.Move2Target(rect, targetObj.Transform.Position.XY, time, Later(LuaFunc)));

    /// <summary>Eased by the curve of that name, if there is one.</summary>
    [Scripted]
    public static void Move2TargetByCurve(SceneObject kObj, SceneObject targetObj, float time, object? LuaFunc, string? curveName)
    {
        if (AnimationCurveDict.TryGetValue(curveName ?? "", out var curve))
            Host.Move2Target(kObj.Need<UiRect>(), targetObj.Transform.Position.XY, time, Later(LuaFunc), curve);
        else
            Move2Target(kObj, targetObj, time, LuaFunc);
    }

    [Scripted]
    public static void Move2PointV2(SceneObject kObj, Vector2 tPoint, float time, object? LuaFunc) =>
        Host.Move2LocalPos(kObj.Need<UiRect>(), tPoint, time, Later(LuaFunc));

    [Scripted]
    public static void SetPositionByTarget(SceneObject kObj, SceneObject tObj) =>
        kObj.Get<UiRect>()?.Position = tObj.Transform.Position;

    /// <summary>The local position that would put the first object on the middle of the second.</summary>
    [Scripted]
    /// <returns>The zero point when either is missing, the first has no parent, or the second is not on a canvas.</returns>
    public static Vector3 GetTargetPosByOther(SceneObject? tObj, SceneObject? oObj) =>
        tObj?.Parent is { } parent && oObj?.Get<UiRect>() is { } other
            ? parent.Transform.PointToLocal(other.Position) + new Vector3(other.Area.Center, 0)
            : Vector3.Zero;

    /// <summary>Turns the object's x axis towards the other, in the plane of the screen.</summary>
    [Scripted]
    public static void LookAtTarget(SceneObject kObj, SceneObject tObj)
    {
        var way = tObj.Transform.Position - kObj.Transform.Position;
        kObj.Transform.Euler = new(0, 0, MathF.Atan2(way.Y, way.X) * Scalar.RadiansToDegrees);
    }

    [Scripted]
    public static void NormalMotion_Pos(SceneObject? kObj, float time, Vector3 pos) => NormalMotion_Pos_Cb(kObj, time, pos, null);

    [Scripted]
    public static void NormalMotion_Pos_Cb(SceneObject? kObj, float time, Vector3 pos, object? LuaFunc) =>
        Then(kObj?.Transform.TweenPosition(pos, time).WithEase(Ease.Linear), LuaFunc);

    [Scripted]
    public static void NormalMotion_Rot(SceneObject? kObj, float time, Vector3 rot) => NormalMotion_Rot_Cb(kObj, time, rot, null);

    [Scripted]
    public static void NormalMotion_Rot_Cb(SceneObject? kObj, float time, Vector3 rot, object? LuaFunc) =>
        Then(kObj?.Transform.TweenRotation(Quaternion.FromEuler(rot), time).WithEase(Ease.Linear), LuaFunc);

    /// <summary>Grows out of the other object into its own place.</summary>
    [Scripted]
    public static void ShowWithePosAndAnim(SceneObject target, SceneObject posObj, float time)
    {
        var (node, home) = (target.Transform, target.Transform.Position);
        (node.Position, node.LocalScale) = (posObj.Transform.Position, Vector3.Zero);
        node.TweenPosition(home, time);
        node.TweenScale(new(1, 1, 0), time);
    }

    [Scripted]
    public static void HideWithePosAndAnim(SceneObject target, SceneObject posObj, float time, object? LuaFunc)
    {
        target.Transform.TweenPosition(posObj.Transform.Position, time);
        Then(target.Transform.TweenScale(Vector3.Zero, time), LuaFunc);
    }

    [Scripted]
    public static void DoFillAmount360(SceneObject? kObj, float to, float dua, float delay) =>
        FillUp(kObj, Fill.Clockwise, to, dua, delay);

    [Scripted]
    public static void DoFillAmountBar(SceneObject? kObj, float to, float dua, float delay) =>
        FillUp(kObj, Fill.Right, to, dua, delay);

    static void FillUp(SceneObject? kObj, Fill way, float to, float seconds, float delay) => With<Picture>(kObj, image =>
    {
        (image.Fill, image.FillAmount) = (way, 0);
        image.TweenFill(to, seconds).WithDelay(delay);
    });

    static void Then(Tween? tween, object? func) => tween?.OnComplete(() => Call(func));

    /// <summary>A script's function as the host's callback, which skips a value that is not a function.</summary>
    static Action Later(object? func) => () => Call(func);
}
