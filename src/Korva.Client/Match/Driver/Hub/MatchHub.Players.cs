/*
 * Keeps each footballer's transform, animator and action executor in parallel arrays under one
 * display id, and answers for position and direction from them. RegisterPlayer fills all three
 * slots together, so they belong to the same footballer.
 */
using Korva.Platform.Animation;

namespace Korva.Display;

public sealed partial class MatchHub
{
    public void RegisterPlayer(int id, Transform player, Animator animator, PlayerActionExecutor exe)
    {
        if (CheckId(id))
            (players[id], animators[id], playerActionExecutors[id]) = (player, animator, exe);
    }

    public Transform? GetPlayerTransform(int id) => CheckId(id) ? players[id].IfAlive() : null;

    /// <summary>By display id.</summary>
    public Transform?[] GetPlayerTransforms() => players;

    /// <summary>
    /// The zero vector for a wrong id or a footballer who is gone, which reads like a real
    /// position.
    /// </summary>
    public Vector3 GetPlayerPosition(int id) => GetPlayerTransform(id)?.Position ?? default;

    public Vector3 GetPlayerForward(int id) => GetPlayerTransform(id)?.Forward ?? default;

    /// <summary>Degrees about the upright axis; 0 for an id that nobody has.</summary>
    public float GetPlayerRotationAngle(int id) => GetPlayerTransform(id)?.Euler.Y ?? 0;

    public void FreezeAll() => SetAnimatorSpeed(0);

    public void UnFreezeAll() => SetAnimatorSpeed(1);

    void SetAnimatorSpeed(float speed)
    {
        // Reaches just the animators registered by now; one registered during a freeze keeps its
        // own speed.
        foreach (var animator in animators)
            animator.IfAlive()?.Speed = speed;
    }
}
