/*
 * Works out, from a role's slot in its formation, the area a player keeps to as the ball moves,
 * once for attack and once for defence. Each area joins a width axis, a depth axis and a size, and
 * an axis holds a ball-dependent target between two bounds. Width goes by lane, depth by role and
 * formation.
 */
using Axis = Korva.Engine.AreaData.Axis;

namespace Korva.Engine;

/// <summary>The rule that gives every role its movement areas. The side's own goal is at +y.</summary>
static class MovementAreas
{
    static readonly Vector2 WholePitch = new(Field.width, Field.length);
    /// <summary>
    /// Static fields initialise in textual order, so this and WholePitch must stay above the keeper
    /// areas that read them.
    /// </summary>
    static readonly Axis KeeperDepth = depth(0.1f, 50, 45, 54.5f);

    public static readonly AreaData KeeperAttack = new(new(new(0, x: 0.1f), -3, 3), KeeperDepth, WholePitch);
    public static readonly AreaData KeeperDefense = new(new(new(0, x: 0.15f), -3, 3), KeeperDepth, new(5, 5));

    public static AreaData attack(FormationSlot slot) => new(attackWidth(slot), depths(slot).attack, WholePitch);

    public static AreaData defense(FormationSlot slot)
    {
        // In a back three role 21 gets 10 and role 23 gets -10; the centre lane has side 0, so its
        // offset is 0.
        float offset = slot.side * (slot.isWide ? 21 : isInBackThree(slot) ? 10 : 7);
        var size = slot.isWide && slot.line > 0 ? new Vector2(15, 30) : new Vector2(20, 20);
        return new AreaData(new(new(offset, x: 0.25f), -32, 32), depths(slot).defense, size);
    }

    static Axis attackWidth(FormationSlot slot)
    {
        int side = slot.side;
        if (slot.isWide)
        {
            // A wide player hugs the line while the ball is on his side, and tucks in when it is on the other.
            var center = new BallFunction(27 * side, x: 0.4f, xx: -0.004f * side);
            return side > 0 ? new(center, 10, 35) : new(center, -35, -10);
        }

        float offset = side * (isInBackThree(slot) ? 13.5f : 9);
        // The bounds shift with the offset: 13.5 gives 1 to 26, and 0 gives -12.5 to 12.5.
        return new(new(offset, x: 0.4f), offset - 12.5f, offset + 12.5f);
    }

    /// <summary>
    /// The first match wins, so the formation 12 arm for roles 15 and 19 must precede the general
    /// one. Roles 6 to 8 of formation 16 fall through to the last arm.
    /// </summary>
    static (Axis attack, Axis defense) depths(FormationSlot slot) => (slot.role, slot.formation) switch
    {
        (1 or 2 or 3, _) => (depth(0.5f, -21, -46, 0), depth(0.5f, 0, -30, 55)),
        (0 or 4, _) => (depth(0.5f, -18, -46, 3), depth(0.5f, 0, -30, 55)),
        (6 or 7 or 8, not 16) => (depth(0.5f, -15, -43, 7.5f), depth(0.5f, 5, -20, 55)),
        (5 or 9, 2 or 5 or 8) => (depth(0.5f, -13, -43, 9.5f), depth(0.5f, 5, -20, 55)),
        (16 or 17 or 18, _) or (12, 12) => (depth(0.5f, 0, -10, 25), depth(0.5f, 20, 0, 45)),
        (21, _) => (depth(0.5f, 10, -5, 35), backLine),
        (22, _) => (depth(0.5f, 10, 0, 35), backLine),
        (23, _) => (depth(0.5f, 10, -10, 35), backLine),
        (15 or 19, 12) => (overlap(slot.side, 0.5f, -5), backLine),
        (15 or 19 or 20 or 24, _) => (overlap(slot.side, 0.7f, 5), backLine),
        _ => (depth(0.7f, -9, -40, 15), depth(0.6f, 15, -10, 40)),
    };

    static Axis backLine => depth(0.5f, 25, 10, 50);

    static Axis depth(float follow, float offset, float min, float max) => new(new(offset, y: follow), min, max);

    /// <summary>A full-back pushes on as the ball comes to his wing.</summary>
    static Axis overlap(int side, float follow, float offset) =>
        new(new(offset, x: -0.4f * side, y: follow), -55, new(offset, y: 0.5f));

    /// <summary>
    /// Roles 20 and 24 can pass too, so callers test isWide first.
    /// </summary>
    static bool isInBackThree(FormationSlot slot) => slot.hasBackThree && slot.line == 4;
}
