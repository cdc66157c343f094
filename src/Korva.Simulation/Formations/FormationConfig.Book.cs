/*
 * Builds the table of eighteen formations afresh on each call, with id n at index n − 1. Each
 * entry pairs ten lineUp spots with role numbers that single out athletes for kick-offs, throw-ins
 * and free-kick walls. A role is a key, not a fixed place: role 10 stands at (24, 9.5) in
 * formation 1 but at (8, 9.5) in formation 12. Each lineUp opens with the role at (0, -0.4), just
 * beyond y = 0 from its own goal. The facing list gives that role, and sometimes others from the
 * same lineUp, a second spot with positive y.
 */
namespace Korva.Engine;

public static partial class FormationConfig
{
    /// <summary>The formations in id order. A spot is (role, x, y), with the side's own goal at +y.</summary>
    static FormationData[] buildBook() =>
    [
        new(1, "3-6-1",
            lineUp: [(2, 0, -0.4f), (6, 10, 5), (8, -10, 5), (10, 24, 9.5f), (11, 8, 9.5f),
                (13, -8, 9.5f), (14, -24, 9.5f), (21, 12, 18.5f), (22, 0, 18.5f), (23, -12, 18.5f)],
            facing: [(2, 9, 5)])
        {
            // These numbers are roles, not indexes into lineUp, so a role swapped in the lineUp
            // above has to be swapped here too. Role 22, for example, is the ninth spot, at (0,
            // 18.5), in the deepest row; it takes the kick-off pass wherever a formation lines it
            // up, and role 21 does so elsewhere. Both central walls name the same five here, while
            // the two wing walls share nobody: 8 and 10 stand at x = -10 and 24, 6 and 14 at x =
            // 10 and -24, so each pair draws one athlete from either side of the middle.
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 22, leftSideThrowInPlayerRole = 14, rightSideThrowInPlayerRole = 23,
            centerDirectFreeKickWall = [6, 8, 10, 14, 11], rightCenterDirectFreeKickWall = [6, 8, 10, 14, 11],
            wingDirectFreeKickWall = [8, 10], rightWingDirectFreeKickWall = [6, 14],
        },
        new(2, "4-2-3-1 A",
            lineUp: [(2, 0, -0.4f), (5, 24, 5), (7, 3, 9), (9, -24, 5), (16, 8, 14),
                (18, -8, 14), (15, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (19, -24, 16.5f)],
            facing: [(2, 9, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 15, rightSideThrowInPlayerRole = 19,
            centerDirectFreeKickWall = [5, 7, 9, 18, 16], rightCenterDirectFreeKickWall = [5, 7, 9, 16, 18],
            wingDirectFreeKickWall = [5, 19], rightWingDirectFreeKickWall = [9, 15],
        },
        new(3, "4-2-3-1 B",
            lineUp: [(2, 0, -0.4f), (6, 14, 5), (7, 3, 9), (8, -14, 5), (11, 8, 9.5f),
                (13, -8, 9.5f), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(2, 9, 5), (6, 12, 5), (8, -12, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [6, 7, 8, 13, 11], rightCenterDirectFreeKickWall = [6, 7, 8, 11, 13],
            wingDirectFreeKickWall = [8, 20], rightWingDirectFreeKickWall = [6, 24],
        },
        new(4, "4-4-1-1",
            lineUp: [(2, 0, -0.4f), (7, 3, 9), (10, 24, 9.5f), (11, 8, 9.5f), (13, -8, 9.5f),
                (14, -24, 9.5f), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(2, 9, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [7, 10, 13, 14, 11], rightCenterDirectFreeKickWall = [7, 10, 11, 14, 13],
            wingDirectFreeKickWall = [20, 24], rightWingDirectFreeKickWall = [20, 24],
        },
        new(5, "4-5-1",
            lineUp: [(2, 0, -0.4f), (5, 24, 5), (9, -24, 5), (11, 8, 9.5f), (13, -8, 9.5f),
                (17, 0, 14), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(2, 9, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [5, 9, 11, 13, 17], rightCenterDirectFreeKickWall = [5, 9, 11, 13, 17],
            wingDirectFreeKickWall = [20, 24], rightWingDirectFreeKickWall = [20, 24],
        },
        new(6, "5-4-1",
            lineUp: [(2, 0, -0.4f), (5, 24, 9.5f), (11, 8, 9.5f), (13, -8, 9.5f), (9, -24, 9.5f),
                (15, 24, 16.5f), (21, 12, 18.5f), (22, 0, 18.5f), (23, -12, 18.5f), (19, -24, 16.5f)],
            facing: [(2, 9, 5)])
        {
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 21, rightSideThrowInPlayerRole = 19,
            centerDirectFreeKickWall = [5, 11, 13, 9, 15], rightCenterDirectFreeKickWall = [5, 11, 13, 9, 25],
            wingDirectFreeKickWall = [15, 19], rightWingDirectFreeKickWall = [15, 19],
        },
        new(7, "3-5-2 A",
            lineUp: [(1, 0, -0.4f), (3, -10, 0.5f), (17, 0, 14), (5, 24, 9.5f), (11, 8, 9.5f),
                (13, -8, 9.5f), (9, -24, 9.5f), (21, 12, 18.5f), (22, 0, 18.5f), (23, -12, 18.5f)],
            facing: [(1, 10, 0.5f)])
        {
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 22, leftSideThrowInPlayerRole = 9, rightSideThrowInPlayerRole = 23,
            centerDirectFreeKickWall = [3, 17, 5, 9, 11], rightCenterDirectFreeKickWall = [1, 17, 5, 9, 11],
            wingDirectFreeKickWall = [3, 5], rightWingDirectFreeKickWall = [1, 9],
        },
        new(8, "3-5-2 B",
            lineUp: [(1, 0, -0.4f), (3, -10, 0.5f), (5, 24, 5), (9, -24, 5), (11, 8, 9.5f),
                (13, -8, 9.5f), (17, 0, 14), (21, 8, 18.5f), (22, 0, 18.5f), (23, -8, 18.5f)],
            facing: [(1, 10, 0.5f)])
        {
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 21, leftSideThrowInPlayerRole = 21, rightSideThrowInPlayerRole = 23,
            centerDirectFreeKickWall = [1, 3, 5, 9], rightCenterDirectFreeKickWall = [1, 3, 5, 9],
            wingDirectFreeKickWall = [11, 13], rightWingDirectFreeKickWall = [11, 13],
        },
        new(9, "4-4-2 A",
            lineUp: [(1, 0, -0.4f), (3, -10, 0.5f), (10, 24, 9.5f), (11, 8, 9.5f), (13, -8, 9.5f),
                (14, -24, 9.5f), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(1, 10, 0.5f)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [3, 10, 13, 14, 11], rightCenterDirectFreeKickWall = [1, 10, 11, 14, 13],
            wingDirectFreeKickWall = [20, 24], rightWingDirectFreeKickWall = [20, 24],
        },
        new(10, "4-4-2 B",
            lineUp: [(1, 0, -0.4f), (3, -10, 0.5f), (7, 3, 9), (10, 24, 9.5f), (14, -24, 9.5f),
                (17, 0, 14), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(1, 10, 0.5f)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [3, 7, 10, 14, 17], rightCenterDirectFreeKickWall = [1, 7, 10, 14, 17],
            wingDirectFreeKickWall = [10, 24], rightWingDirectFreeKickWall = [14, 20],
        },
        new(11, "4-2-2-2",
            lineUp: [(1, 0, -0.4f), (3, -10, 0.5f), (10, 24, 9.5f), (14, -24, 9.5f), (16, 8, 14),
                (18, -8, 14), (15, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (19, -24, 16.5f)],
            facing: [(1, 10, 0.5f)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 15, rightSideThrowInPlayerRole = 19,
            centerDirectFreeKickWall = [3, 10, 14, 18, 16], rightCenterDirectFreeKickWall = [1, 10, 14, 16, 18],
            wingDirectFreeKickWall = [3, 14], rightWingDirectFreeKickWall = [1, 15],
        },
        new(12, "5-3-2",
            lineUp: [(1, 0, -0.4f), (3, -10, 0.5f), (10, 8, 9.5f), (14, -8, 9.5f), (15, 24, 13),
                (12, 0, 14), (19, -24, 13), (21, 12, 18.5f), (22, 0, 18.5f), (23, -12, 18.5f)],
            facing: [(1, 10, 0.5f)])
        {
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 22, leftSideThrowInPlayerRole = 19, rightSideThrowInPlayerRole = 23,
            centerDirectFreeKickWall = [3, 14, 15, 19, 10], rightCenterDirectFreeKickWall = [1, 10, 15, 19, 14],
            wingDirectFreeKickWall = [3, 15], rightWingDirectFreeKickWall = [1, 19],
        },
        new(13, "3-4-3",
            lineUp: [(0, 0, -0.4f), (2, 10, 0.5f), (4, -24, 0.5f), (10, 24, 9.5f), (11, 8, 9.5f),
                (13, -8, 9.5f), (14, -24, 9.5f), (20, 24, 16.5f), (22, 0, 18.5f), (24, -24, 16.5f)],
            facing: [(0, 24, 0.5f), (2, 8, 5)])
        {
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 22, leftSideThrowInPlayerRole = 14, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [0, 4, 10, 14, 11], rightCenterDirectFreeKickWall = [0, 4, 10, 14, 11],
            wingDirectFreeKickWall = [14, 24], rightWingDirectFreeKickWall = [10, 20],
        },
        new(14, "4-3-3 A",
            lineUp: [(1, 0, -0.4f), (2, 10, 0.5f), (3, -12, 0.5f), (11, 8, 9.5f), (13, -8, 9.5f),
                (17, 0, 14), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(1, 12, 0.5f), (2, 8, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [2, 3, 11, 13, 17], rightCenterDirectFreeKickWall = [1, 2, 11, 13, 17],
            wingDirectFreeKickWall = [2, 20], rightWingDirectFreeKickWall = [2, 24],
        },
        new(15, "4-3-3 B",
            lineUp: [(0, 0, -0.4f), (2, 10, 0.5f), (4, -24, 0.5f), (10, 24, 9.5f), (12, -3, 9),
                (14, -24, 9.5f), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(0, 24, 0.5f), (2, 8, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [0, 4, 10, 14, 12], rightCenterDirectFreeKickWall = [0, 4, 10, 14, 12],
            wingDirectFreeKickWall = [14, 24], rightWingDirectFreeKickWall = [10, 20],
        },
        new(16, "4-1-2-3",
            lineUp: [(0, 0, -0.4f), (2, 10, 0.5f), (4, -24, 0.5f), (6, 12, 9.5f), (12, -3, 9),
                (8, -12, 9.5f), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(0, 24, 0.5f), (2, 9, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [0, 4, 12, 8, 6], rightCenterDirectFreeKickWall = [0, 4, 6, 12, 8],
            wingDirectFreeKickWall = [20, 24], rightWingDirectFreeKickWall = [20, 24],
        },
        new(17, "3-1-3-3",
            lineUp: [(1, 0, -0.4f), (2, 10, 0.5f), (3, -12, 0.5f), (7, 3, 9), (10, 24, 9.5f),
                (14, -24, 9.5f), (17, 0, 14), (21, 12, 18.5f), (22, 0, 18.5f), (23, -12, 18.5f)],
            facing: [(1, 12, 0.5f), (2, 8, 5)])
        {
            kickOffPassTargetPlayerRole = 22, backLineAthleteRole = 22, leftSideThrowInPlayerRole = 17, rightSideThrowInPlayerRole = 23,
            centerDirectFreeKickWall = [2, 3, 7, 14, 17], rightCenterDirectFreeKickWall = [1, 2, 7, 10, 14],
            wingDirectFreeKickWall = [2, 3], rightWingDirectFreeKickWall = [1, 2],
        },
        new(18, "4-3-3 C",
            lineUp: [(1, 0, -0.4f), (2, 10, 0.5f), (3, -12, 0.5f), (10, 24, 9.5f), (14, -24, 9.5f),
                (17, 0, 14), (20, 24, 16.5f), (21, 8, 18.5f), (23, -8, 18.5f), (24, -24, 16.5f)],
            facing: [(1, 12, 0.5f), (2, 8, 5)])
        {
            kickOffPassTargetPlayerRole = 21, backLineAthleteRole = 23, leftSideThrowInPlayerRole = 20, rightSideThrowInPlayerRole = 24,
            centerDirectFreeKickWall = [2, 3, 10, 14, 17], rightCenterDirectFreeKickWall = [1, 2, 10, 14, 17],
            wingDirectFreeKickWall = [2, 20], rightWingDirectFreeKickWall = [2, 24],
        },
    ];
}
