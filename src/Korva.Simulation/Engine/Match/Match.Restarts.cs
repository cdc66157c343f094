namespace Korva.Engine;

public sealed partial class Match
{
    /// <summary>How far from the middle a keeper takes a free kick in his own box.</summary>
    const float KeeperFreeKickHalfWidth = 5;

    public void freeze(FrozenType restart) => (isFrozen, frozenType) = (true, restart);

    /// <summary>The restart has been taken: all but the athletes named stop waiting. A null side is left alone.</summary>
    public void unfreeze(Player?[]? attacks, Player?[]? defendss)
    {
        foreach (var athlete in attackTeam.athletesAll)
        {
            if (attacks is not null && !attacks.isArrayInclude(athlete))
                athlete.stopAnimation();
        }

        var wall = frozenType switch
        {
            FrozenType.CenterDirectFreeKick => defenseTeam.centerDirectFreeKickWall,
            FrozenType.WingDirectFreeKick => defenseTeam.wingDirectFreeKickWall,
            _ => null,
        };
        foreach (var athlete in defenseTeam.athletesAll)
        {
            if (defendss is null || defendss.isArrayInclude(athlete))
                continue;

            athlete.stopAnimation();
            if (wall is not null && wall.Contains(athlete))
                athlete.pushAnimation(Player.RandomSelect(ClipTag.Wall), hasBall: false, athlete.BodyDirection, uninterruptible: true);
        }

        (isFrozen, frozenType) = (false, FrozenType.Init);
    }

    /// <summary>Fixes the spot and the taker of the attacking side's next indirect free kick.</summary>
    public void AwardIndirectFreeKickAt(Vector2 spot)
    {
        indirectFreeKickPosition = spot;
        indirectFreeKickOffAthlete = getIndirectFreeKickOffAthlete();
    }

    /// <summary>The keeper in his own box, who also moves the spot towards the middle; elsewhere a nearby back or midfielder.</summary>
    public Player? getIndirectFreeKickOffAthlete()
    {
        if (Field.isInPenaltyArea(indirectFreeKickPosition, -attackTeam.getSign()))
        {
            indirectFreeKickPosition = new(
                Math.Clamp(indirectFreeKickPosition.x, -KeeperFreeKickHalfWidth, KeeperFreeKickHalfWidth), indirectFreeKickPosition.y);
            return attackTeam.goalkeeper;
        }

        // Backs and midfielders share one minimum: a back wins only if he was the nearest so far when his turn came.
        var nearest = new Nearest();
        Player? back = null;
        foreach (var athlete in attackTeam.athletesAll)
        {
            if ((athlete.isBack() || athlete.isMidfield())
                && nearest.Offer(athlete, ZMath.sqrdist(athlete.Position, indirectFreeKickPosition))
                && athlete.isBack())
                back = athlete;
        }
        return back ?? nearest.athlete;
    }

    public void judgeSubstitution()
    {
        if (substitutionQueue.Count > 0)
            changeState(MatchStateType.Substitution);
    }

    /// <summary><paramref name="offender"/> is caught offside: the other side takes an indirect free kick where he stands.</summary>
    public void callOffside(Player offender)
    {
        switchRole();
        markOffender(offender);
        indirectFreeKickPosition = offender.Position;
        indirectFreeKickOffAthlete = getIndirectFreeKickOffAthlete();
        breakReason = MatchBreakReason.Offside;
        changeState(MatchStateType.IndirectFreeKick);
    }

    /// <summary>A pass is taken, or play kicks off: no defender still stands for the last corner or wing free kick.</summary>
    public void forgetSetPieceDefenders() => cornerKickDefender = wingDirectFreeKickDefender = null;

    /// <summary>The defender who stands for a wing free kick played to its receiver.</summary>
    public void assignWingDirectFreeKickDefender(Player? defender) => wingDirectFreeKickDefender = defender;

    public void offerCornerKickTargets(List<CandidateAthlete> targets) => candidateCornerKickTargets = targets;

    public void offerWingDirectFreeKickTargets(List<CandidateAthlete> targets) => candidateWingDirectFreeKickTargets = targets;

    public void aimThrowIn(ThrowInTarget target) => throwInTarget = target;

    /// <summary>Stands the match as before <paramref name="restart"/>, or as in open play.</summary>
    internal void standAs(bool isFrozen, FrozenType restart) => (this.isFrozen, frozenType) = (isFrozen, restart);
}
