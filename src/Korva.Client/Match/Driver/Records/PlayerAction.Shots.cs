/*
 * Holds the details of a shot's three phases: the wind-up, the strike and the keeper's answer.
 * PlayerAction lays these structs over one another at the same offset, so a writer sets
 * playerActionType together with the matching struct, and a reader checks that type first. Because
 * they share memory with plain numbers, they can hold only value types: the runtime refuses to
 * load a type in which a reference overlaps other data. Positions are kept flat, with any height
 * beside them, and the getters join the two into world points.
 */
using Korva.Engine;

namespace Korva.Display;

public partial struct PlayerAction
{
    /// <summary>The wind-up of a shot, before its outcome is known.</summary>
    public record struct Shoot(Vector2 targetPosition, float goalProbability, float shootAbility, int shootAnimationType)
    {
        /// <summary>
        /// A field with the parameter's name replaces the property that the record would generate,
        /// and the initializer fills it; a default Shoot skips the initializers and is all zero.
        /// </summary>
        public Vector2 targetPosition = targetPosition;
        public float goalProbability = goalProbability;
        public float shootAbility = shootAbility;
        /// <summary>The engine's <see cref="ShootAnimationType"/>.</summary>
        public int shootAnimationType = shootAnimationType;

        /// <summary>
        /// No height goes in, since the wind-up carries none; the strike brings its own.
        /// </summary>
        public readonly Vector3 GetTargetPosition() => targetPosition.ToVector3();

        public override readonly string ToString() =>
            $"Shoot. Goal probability: {goalProbability}, shoot ability: {shootAbility}, target position: {GetTargetPosition()}, "
            + $"shootAnimationType: {shootAnimationType}";
    }

    /// <summary>The strike of a shot.</summary>
    /// <param name="projectedControlPosition">The control point of the ball's curve, on the ground.</param>
    public record struct PostShoot(
        float goalProbability, ShootResult shootResult, Vector2 targetPosition, float targetPositionHeight,
        Vector2 projectedControlPosition, float flyDuration)
    {
        /// <summary>
        /// Shares its bytes with the start of Shoot.targetPosition, so reading it from a wind-up
        /// would yield part of a position and not a probability.
        /// </summary>
        public float goalProbability = goalProbability;
        public ShootResult shootResult = shootResult;
        public Vector2 targetPosition = targetPosition;
        public float targetPositionHeight = targetPositionHeight;
        public Vector2 projectedControlPosition = projectedControlPosition;
        public float flyDuration = flyDuration;

        public readonly Vector3 GetTargetPosition() => targetPosition.ToVector3(targetPositionHeight);

        public readonly Vector3 GetControlPosition() => projectedControlPosition.ToVector3();

        public override readonly string ToString() =>
            $"Post Shoot. New goal probability: {goalProbability}, shoot result: {shootResult}, "
            + $"target position: {GetTargetPosition().ToFormatString()}, control position: {GetControlPosition()}, "
            + $"fly duration: {flyDuration}";
    }

    /// <summary>The keeper's answer to a shot.</summary>
    /// <remarks>The feed gives the first four; the shot's own details stay zero.</remarks>
    public struct Save(Vector2 savePosition, float savePositionHeight, Save.SaveIKGoal ikGoal, ShootResult shootResult)
    {
        public Vector2 savePosition = savePosition;
        public float savePositionHeight = savePositionHeight;
        public SaveIKGoal ikGoal = ikGoal;
        public ShootResult shootResult = shootResult;
        public int shooterAthleteId;
        public Vector3 shootStartPosition;
        public Vector3 shootControlPoint;
        public Vector3 shootEndPosition;
        public float goalProbability;

        /// <summary>The limb that reaches for the ball.</summary>
        public enum SaveIKGoal
        {
            /// <summary>
            /// Zero, so a default Save names no limb.
            /// </summary>
            None = 0,
            LeftFoot = 1,
            LeftHand = 2,
            RightFoot = 3,
            RightHand = 4,
            BothHands = 5,
        }

        public readonly Vector3 GetSavePosition() => savePosition.ToVector3(savePositionHeight);

        public override readonly string ToString() =>
            $"Save, save position: {GetSavePosition()}, shoot result: {shootResult}, ik goal: {ikGoal}";
    }
}
