/*
 * Maps each movement status to one settings record, which GetConfig hands out. The attack and
 * defend helpers fix the focus (ball or earlyBall) and let the priority default to speed, while
 * arrive builds a speed rule that remembers its slope and cap. The records are built once and hold
 * no player's state, so callers can share them. A new status needs both a field here and an arm in
 * GetConfig, or it falls through to null.
 */
namespace Korva.Engine;

/// <summary>The focus, priority and speed rule of each movement status.</summary>
public static class MoveConfig
{
    /// <summary>
    /// The speed is the smaller of 1.5 times the distance and 7: 2 m from the target gives 3 m/s,
    /// and the cap holds from about 4.7 m outwards.
    /// </summary>
    public static readonly MoveConfigValue attackKeepFormation = attack(arrive(1.5f, 7));
    /// <summary>
    /// The steep slope of 5 keeps the full 7 m/s until 1.4 m from the target. Facing wins over
    /// speed here, unlike in the other attack settings.
    /// </summary>
    public static readonly MoveConfigValue reinforce = attack(arrive(5, 7), MovePriority.toward);
    public static readonly MoveConfigValue runningForward = attack(arrive(2.5f, 7.5f));
    public static readonly MoveConfigValue offTheBall = attack(arrive(2, 7.5f));
    public static readonly MoveConfigValue normalCatch = attack(arrive(1.5f, 6.5f));
    public static readonly MoveConfigValue reinforceCatch = attack(arrive(1.5f, 7));
    /// <summary>
    /// Ignores the distance and holds the speed asked for between 5 and 7.5, so 3 becomes 5 and 9
    /// becomes 7.5. Unlike the arrive rules, it does not fall to zero at the target.
    /// </summary>
    public static readonly MoveConfigValue runningForwardCatch = attack((_, speed) => Math.Clamp(speed, 5, 7.5f));
    public static readonly MoveConfigValue offTheBallCatch = attack(arrive(1.5f, 7));
    public static readonly MoveConfigValue runningForwardAfterPass = attack(arrive(2.5f, 7.5f));
    public static readonly MoveConfigValue counterRunningForward = attack(arrive(2.5f, 7.5f));

    public static readonly MoveConfigValue defendKeepFormation = defend(arrive(1.5f, 7.5f), MovePriority.toward);
    public static readonly MoveConfigValue markHandler = defend(arrive(5, 8.2f));
    public static readonly MoveConfigValue markNonHandler = defend(arrive(1.5f, 7));
    public static readonly MoveConfigValue markCatcher = defend(arrive(2, 7.5f));
    public static readonly MoveConfigValue backToDefendArea = defend(arrive(2, 8));
    public static readonly MoveConfigValue assitmarkHandler = defend(arrive(5, 7.5f));
    /// <summary>
    /// The highest cap of the table, reached from 3.6 m outwards (2.5 * 3.6 = 9).
    /// </summary>
    public static readonly MoveConfigValue markHighLeadPassCatcher = defend(arrive(2.5f, 9));
    public static readonly MoveConfigValue markGroundLeadPassCatcher = defend(arrive(2, 7));

    /// <summary>The settings of a status, or null for <see cref="MoveStatus.none"/>.</summary>
    public static MoveConfigValue? GetConfig(MoveStatus moveStatus) => moveStatus switch
    {
        MoveStatus.attackKeepFormation => attackKeepFormation,
        MoveStatus.reinforce => reinforce,
        MoveStatus.runningForward => runningForward,
        MoveStatus.offTheBall => offTheBall,
        MoveStatus.normalCatch => normalCatch,
        MoveStatus.reinforceCatch => reinforceCatch,
        MoveStatus.runningForwardCatch => runningForwardCatch,
        MoveStatus.offTheBallCatch => offTheBallCatch,
        MoveStatus.runningForwardAfterPass => runningForwardAfterPass,
        MoveStatus.counterRunningForward => counterRunningForward,
        MoveStatus.defendKeepFormation => defendKeepFormation,
        MoveStatus.markHandler => markHandler,
        MoveStatus.markNonHandler => markNonHandler,
        MoveStatus.markCatcher => markCatcher,
        MoveStatus.backToDefendArea => backToDefendArea,
        MoveStatus.assitmarkHandler => assitmarkHandler,
        MoveStatus.markHighLeadPassCatcher => markHighLeadPassCatcher,
        MoveStatus.markGroundLeadPassCatcher => markGroundLeadPassCatcher,
        _ => null,
    };

    static MoveConfigValue attack(SpeedFunc speed, MovePriority priority = MovePriority.speed) =>
        new(FocusType.ball, priority, speed);

    static MoveConfigValue defend(SpeedFunc speed, MovePriority priority = MovePriority.speed) =>
        new(FocusType.earlyBall, priority, speed);

    /// <summary>Runs at the top speed, and slows down over the last metres.</summary>
    static SpeedFunc arrive(float speedPerMetre, float topSpeed) =>
        (distance, _) => MathF.Min(speedPerMetre * distance, topSpeed);
}
