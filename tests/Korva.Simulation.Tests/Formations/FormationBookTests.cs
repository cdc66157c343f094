/*
 * Checks the table of formations behind FormationConfig, both as a whole and at sampled entries.
 * Some tests sweep the shared, read-only Book for rules that must hold whichever two formations
 * meet: full sides, onside attackers, no two players on one spot. Others pin single spots, areas
 * and role groups to known numbers. The sweeps over set pieces go through Outfield, which turns a
 * formation, a phase and a situation into spots, without the last role. Spots of both phases lie
 * in one frame, so attackers and defenders can be compared directly.
 */
using Korva.Engine;
using Korva.Pitch;

namespace Korva.Simulation.Tests.Formations;

public class FormationBookTests
{
    static readonly IReadOnlyList<FormationData> Book = FormationConfig.GetFormationDatas();

    [Fact]
    public void EveryFormationFieldsElevenAndGivesItsDutiesToThem()
    {
        // Sequences are compared in order, so the book must list ids 1 to 18 ascending, without
        // gaps.
        Assert.Equal(Enumerable.Range(1, 18), Book.Select(formation => formation.formationId));
        Assert.All(Book, f =>
        {
            Assert.Equal(11, f.roles.Distinct().Count());
            int[] duties =
            [
                f.kickOffPassTargetPlayerRole, f.backLineAthleteRole, f.leftSideThrowInPlayerRole, f.rightSideThrowInPlayerRole,
                .. f.centerDirectFreeKickWall, .. f.rightCenterDirectFreeKickWall,
                .. f.wingDirectFreeKickWall, .. f.rightWingDirectFreeKickWall,
            ];
            // Except leaves the duties whose role is not fielded. One role may hold several
            // duties, so repeats are fine.
            Assert.Empty(duties.Except(f.roles));
            Assert.Equal(new Vector2(0, -0.4f), f.athletes[f.kickOffPlayerRole][Phase.Attack].kickOff);
        });
    }

    /// <summary>
    /// The last row asks for a situation without a spot of its own and gets (0, 0), not an
    /// exception. The same value comes back for some defenders at direct free kicks.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Phase.Defense, Situation.KickOff, 9, 5)]
    [InlineData(13, 4, Phase.Defense, Situation.KickOff, -24, 0.5f)]
    [InlineData(1, 2, Phase.Attack, Situation.GoalKick, 0, -5)]
    [InlineData(1, 2, Phase.Defense, Situation.IndirectFreeKick, 0, 20)]
    [InlineData(17, 1, Phase.Attack, Situation.GoalKick, 27.5f, -5)]
    [InlineData(17, 1, Phase.Attack, Situation.IndirectFreeKick, 13.2f, -15)]
    [InlineData(18, 1, Phase.Attack, Situation.GoalKick, 13.2f, -15)]
    [InlineData(1, 2, Phase.Attack, Situation.RightCenterDirectFreeKick, -9.9f, 37.2f)]
    [InlineData(1, 2, Phase.Defense, Situation.RightCornerKick, -0.5f, 49.5f)]
    [InlineData(1, 8, Phase.Attack, Situation.RightCornerKick, -4, 46)]
    [InlineData(9, 25, Phase.Defense, Situation.PenaltyKick, 0, 55)]
    [InlineData(6, 22, Phase.Attack, Situation.PenaltyKick, 0, 0)]
    [InlineData(1, 14, Phase.Defense, Situation.CenterDirectFreeKick, 0, 0)]
    [InlineData(8, 17, Phase.Defense, Situation.CenterDirectFreeKick, 2.5f, 39.5f)]
    [InlineData(2, 19, Phase.Defense, Situation.WingDirectFreeKick, 0, 0)]
    [InlineData(1, 2, Phase.Attack, "throwIn", 0, 0)]
    public void LooksUpASpot(int formation, int role, string phase, string situation, float x, float y) =>
        Assert.Equal(new Vector2(x, y), FormationConfig.GetForamtionPostion(formation, role, phase, situation));

    /// <summary>
    /// Ids 0 and 19 lie just outside the book. Only the lookup by id answers null; the lookups of
    /// walls, spots and areas throw.
    /// </summary>
    [Fact]
    public void RefusesWhatTheBookDoesNotHold()
    {
        Assert.Null(FormationConfig.GetForamtionByID(0));
        Assert.Null(FormationConfig.GetForamtionByID(19));
        Assert.ThrowsAny<Exception>(() => FormationConfig.GetForamtionWall(19, Wall.CenterDirectFreeKick));
        Assert.ThrowsAny<Exception>(() => FormationConfig.GetForamtionPostion(1, 7, Phase.Attack, null));
        // The literal must differ from Phase.Attack, under which this same role does have an area
        // in AnAreaFollowsTheBall.
        Assert.ThrowsAny<Exception>(() => FormationConfig.GetForamtionArea(1, 2, "Attack"));
    }

    [Theory]
    [InlineData(Situation.GoalKick)]
    [InlineData(Situation.IndirectFreeKick)]
    public void EveryAttackerIsOnsideAgainstEveryDefence(string situation)
    {
        // A smaller y is further upfield for the attackers. With the furthest of them at -15, each
        // defence needs an outfield player at -16 or lower, a margin of one metre.
        float furthestAttacker = Book.Min(f => Outfield(f, Phase.Attack, situation).Min(spot => spot.y));
        Assert.All(Book, f => Assert.True(Outfield(f, Phase.Defense, situation).Min(spot => spot.y) <= furthestAttacker - 1));
    }

    /// <summary>
    /// Both phases are checked. The last role is left out, because a goalkeeper belongs on his
    /// line: role 25 of formation 9 defends a penalty from (0, 55).
    /// </summary>
    [Fact]
    public void AtAPenaltyEverybodyWaitsOutsideTheBoxAndTheArc()
    {
        var spots = Book.SelectMany(f =>
            Outfield(f, Phase.Attack, Situation.PenaltyKick).Concat(Outfield(f, Phase.Defense, Situation.PenaltyKick)));

        Assert.All(spots, spot =>
        {
            Assert.False(Field.isInPenaltyArea(spot, -1));
            Assert.False(Field.isInCircle(spot, Field.penaltyKickPositions_north, Field.kickerWallDistance));
        });
    }

    [Theory]
    [InlineData(Situation.GoalKick)]
    [InlineData(Situation.IndirectFreeKick)]
    [InlineData(Situation.PenaltyKick)]
    [InlineData(Situation.CornerKick)]
    [InlineData(Situation.RightCornerKick)]
    [InlineData(Situation.CenterDirectFreeKick)]
    [InlineData(Situation.WingDirectFreeKick)]
    public void NoTwoPlayersShareASpot(string situation)
    {
        // Each formation attacks each formation, itself included, since a clash may show in a
        // single pairing: 18 times 18 gives 324 pairs for a situation.
        foreach (var (attack, defense) in Book.SelectMany(a => Book.Select(d => (a, d))))
        {
            // A defender at (0, 0) has no spot in this situation, and several of them would count
            // as a clash. Attackers are not filtered, so they need distinct spots.
            var placed = Outfield(defense, Phase.Defense, situation).Where(spot => spot != Vector2.zero);
            Vector2[] spots = [.. Outfield(attack, Phase.Attack, situation), .. placed];

            // The count includes the spot itself at distance 0, so 1 means that nobody else stands
            // within 0.6 metres.
            Assert.All(spots, spot => Assert.True(
                MathF.Abs(spot.x) <= 29.1f && spots.Count(other => (other - spot).magnitude < 0.6f) == 1,
                $"{attack.formationName} against {defense.formationName} at {spot}"));
        }
    }

    /// <summary>
    /// In the first row the limits span 25 metres across while size.x is 74, so the width is not
    /// the distance between the limits.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Phase.Attack, 4, -31, -12.5f, 12.5f, -46, 0, 74)]
    [InlineData(1, 14, Phase.Attack, -22.6f, -23, -35, -10, -40, 15, 74)]
    [InlineData(1, 23, Phase.Attack, -9.5f, 0, -26, -1, -10, 35, 74)]
    [InlineData(3, 20, Phase.Attack, 30.6f, -13, 10, 35, -55, -5, 74)]
    [InlineData(12, 19, Phase.Attack, -22.6f, -11, -35, -10, -55, -15, 74)]
    [InlineData(1, 10, Phase.Defense, 23.5f, 3, -32, 32, -10, 40, 15)]
    [InlineData(12, 10, Phase.Defense, 9.5f, 3, -32, 32, -10, 40, 20)]
    [InlineData(13, 0, Phase.Defense, 23.5f, -10, -32, 32, -30, 55, 20)]
    [InlineData(7, 25, Phase.Defense, 1.5f, 48, -3, 3, 45, 54.5f, 5)]
    public void AnAreaFollowsTheBall(
        int formation, int role, string phase, float x, float y, float xMin, float xMax, float yMin, float yMax, float width)
    {
        const float BallX = 10, BallY = -20;
        var area = FormationConfig.GetForamtionArea(formation, role, phase);

        // The centre is allowed a small rounding error; the limits and the width must match
        // exactly.
        Assert.InRange((area.relativeCenter(BallX, BallY, 0) - new Vector2(x, y)).magnitude, 0, 1e-4f);
        Assert.Equal(
            (xMin, xMax, yMin, yMax, width),
            (area.xMin(BallX, BallY), area.xMax(BallX, BallY), area.yMin(BallX, BallY), area.yMax(BallX, BallY), area.size.x));
    }

    /// <summary>
    /// The counts run over the roles of the whole book, so they catch a role that slips into
    /// another family, which the sampled rows above could miss.
    /// </summary>
    [Fact]
    public void TheRolesFallIntoTheExpectedFamiliesOfAreas()
    {
        var roles = Book.SelectMany(f => f.athletes.Values).ToList();

        Assert.Equal(62, roles.Count(role => role[Phase.Attack].area.across.center.xx != 0));
        Assert.Equal(28, roles.Count(role => role[Phase.Attack].area.along.center.x != 0));
        Assert.Equal(48, roles.Count(role => role[Phase.Defense].area.along.center.y == 0.6f));
        Assert.Equal(104, roles.Count(role => role[Phase.Attack].area.along.center is { y: 0.5f, x: 0 }));
    }

    /// <summary>
    /// Groups are joined in the order given. Unknown names add nothing, and case matters: "GK"
    /// yields 25 but "gk" yields no role. A lone comma gives an empty array, an empty string gives
    /// null.
    /// </summary>
    [Theory]
    [InlineData("CF,F", new[] { 1, 2, 3, 0, 5, 4, 9 })]
    [InlineData("GK,LWD", new[] { 25, 15, 20 })]
    [InlineData("AM, D,gk", new[] { 6, 7, 8 })]
    [InlineData(",", new int[0])]
    [InlineData("", null)]
    public void JoinsRoleGroups(string groups, int[]? roles) => Assert.Equal(roles, FormationConfig.GetConditionRoles(groups));

    /// <summary>
    /// One matching group is enough, so 22 is inside "WD,CD" through CD alone. An empty string
    /// holds no role, although GetConditionRoles answers null for it.
    /// </summary>
    [Theory]
    [InlineData(22, "CD", true)]
    [InlineData(22, "WD", false)]
    [InlineData(22, "WD,CD", true)]
    [InlineData(22, "", false)]
    [InlineData(25, "GK", true)]
    public void TellsWhetherARoleIsInTheGroups(int role, string groups, bool inside) =>
        Assert.Equal(inside, FormationConfig.isInConditionRoles(role, groups));

    /// <summary>
    /// Drops the last entry of roles, so it relies on the goalkeeper being listed last.
    /// </summary>
    static IEnumerable<Vector2> Outfield(FormationData formation, string phase, string situation) =>
        formation.roles[..^1].Select(role => FormationConfig.GetForamtionPostion(formation.formationId, role, phase, situation));
}
