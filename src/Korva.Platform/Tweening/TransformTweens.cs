/*
 * Wraps the transform's properties in ValueTweens through getter and setter lambdas. The getter
 * runs when the tween begins, after any delay, so the start is where the object is by then. The
 * setter runs at each step and goes through the property, which marks the transform and those
 * below it stale.
 */
namespace Korva.Platform.Tweening;

/// <summary>Tweens of where an object is. Each has the transform as its target.</summary>
public static class TransformTweens
{
    extension(Transform node)
    {
        // The goal is in world space: each step converts through the parent again, so it holds
        // even while the parent moves.
        public Tween TweenPosition(Vector3 to, float seconds) => Tween.Value(() => node.Position, to, seconds, value => node.Position = value, node);

        // The position is read anew at each step, so another tween may drive Y or Z meanwhile.
        public Tween TweenX(float to, float seconds) =>
            Tween.Value(() => node.Position.X, to, seconds, x => node.Position = node.Position with { X = x }, node);

        public Tween TweenY(float to, float seconds) =>
            Tween.Value(() => node.Position.Y, to, seconds, y => node.Position = node.Position with { Y = y }, node);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(() => node.LocalPosition, to, seconds, value => node.LocalPosition = value, node);

        public Tween TweenLocalX(float to, float seconds) =>
            Tween.Value(() => node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x }, node);

        public Tween TweenLocalY(float to, float seconds) =>
            Tween.Value(() => node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y }, node);

        public Tween TweenScale(Vector3 to, float seconds) => Tween.Value(() => node.LocalScale, to, seconds, value => node.LocalScale = value, node);

        /// <summary>Turns the shorter way round.</summary>
        public Tween TweenRotation(Quaternion to, float seconds) =>
            new ValueTween<Quaternion>(() => node.Rotation, to, seconds, value => node.Rotation = value, Quaternion.Slerp, node);
    }
}
