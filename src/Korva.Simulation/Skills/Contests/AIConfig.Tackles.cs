namespace Korva.Engine;

public static partial class AIConfig
{
    const float TackleRange = 5;
    const float DefaultStealSqrMiss = 1.5f, FoulSqrMiss = 1;
    const float FoulLead = 0.5f;
    const float FoulProbability = 0.15f;

    static readonly List<RawData> NoClips = [];

    /// <summary>Who can tackle or foul a carrier during the clip that he is playing.</summary>
    public static CandidateStealsAndFoulsResult getCandidateStealsAndFouls(
        Player carrier, float stealSqrLimit, List<RawData>? stealClips, List<RawData>? foulClips) =>
        getCandidateStealsAndFoulsWithTarget(carrier, stealSqrLimit, stealClips, foulClips, carrier.animationQueue[0].animationInfo);

    /// <summary>The same for a clip that he might play. A limit of 0 and null clip lists stand for the usual ones.</summary>
    public static CandidateStealsAndFoulsResult getCandidateStealsAndFoulsWithTarget(
        Player carrier, float stealSqrLimit, List<RawData>? stealClips, List<RawData>? foulClips, RawData carrierClip)
    {
        foulClips ??= clipsOf(Field.isInPenaltyArea(carrier.Position, carrier.team.getSign()) ? ClipTag.FoulFierce : ClipTag.Foul);

        var result = new CandidateStealsAndFoulsResult([], []);
        foreach (var tackler in carrier.enemyTeam.athletesAll)
        {
            if (!canChallenge(tackler, carrier))
                continue;

            var clips = stealClips ?? clipsOf(ClipTag.Steal);
            if (!handleCandidateSteals(carrier, tackler, result.steals, stealSqrLimit, clips, carrierClip) && stealClips == null)
                handleCandidateSteals(carrier, tackler, result.steals, stealSqrLimit, clipsOf(ClipTag.SlidingTackle), carrierClip);
            handleCandidateFouls(carrier, tackler, result.fouls, foulClips, carrierClip);
        }

        return result;
    }

    /// <summary>He is free, near, and not behind the carrier unless right on his heels.</summary>
    static bool canChallenge(Player tackler, Player carrier)
    {
        float sqrDistance = ZMath.sqrdist(tackler.Position, carrier.Position);
        if (sqrDistance.IsAbove(TackleRange * TackleRange) || !tackler.canBeInterruptible())
            return false;

        return sqrDistance.IsAtMost(1)
            || ZMath.angle(carrier.Direction, tackler.Position - carrier.Position).IsBelow(120 * Degree);
    }

    /// <summary>Adds the tackler's clip that comes nearest to the ball, if it comes near enough.</summary>
    static bool handleCandidateSteals(
        Player carrier, Player tackler, List<CandidateStealTarget> steals, float sqrLimit, List<RawData> clips, RawData carrierClip)
    {
        TackleContact? nearest = null;
        foreach (var clip in clips)
        {
            if (TackleContact.Find(carrier, carrierClip, tackler, clip, 0, 90 * Degree) is { } contact
                && contact.sqrMiss.IsBelow(nearest?.sqrMiss ?? float.MaxValue))
                nearest = contact;
        }

        if (nearest is not { } best || best.sqrMiss.IsAbove(sqrLimit > 0 ? sqrLimit : DefaultStealSqrMiss))
            return false;

        var steal = new CandidateStealInfo
        {
            dribbleTimeBeforeStolen = best.time,
            stealPosition = best.touch,
            stealAnimation = new StealAnimation(best.clip, best.facing),
            stealAthlete = tackler,
        };
        steals.Add(new CandidateStealTarget { key = steal });
        return true;
    }

    /// <summary>Adds one of the tackler's clips that would bring the carrier down in range of the goal.</summary>
    static void handleCandidateFouls(
        Player carrier, Player tackler, List<CandidateFoulTarget> fouls, List<RawData> clips, RawData carrierClip)
    {
        List<CandidateFoulInfo>? options = null;
        foreach (var clip in clips)
        {
            if (TackleContact.Find(carrier, carrierClip, tackler, clip, FoulLead, 60 * Degree) is not { } contact
                || contact.sqrMiss.IsAtLeast(FoulSqrMiss)
                || getFoulRestart(contact.touch, carrier.team.getSign()) is not { } restart)
                continue;

            (options ??= []).Add(new CandidateFoulInfo
            {
                dribbleTimeBeforeFouled = contact.time,
                foulPosition = contact.touch,
                foulAnimation = new FoulAnimation { animation = contact.clip, startBodyDirection = contact.facing },
                destMatchState = restart,
                foulAthlete = tackler,
            });
        }

        if (options != null)
            fouls.Add(new CandidateFoulTarget { key = Extensition.RandomSelect(options)!, probability = FoulProbability });
    }

    /// <summary>The restart that a foul at a point gives the side of this sign; null where fouls are never given.</summary>
    public static MatchStateType? getFoulRestart(Vector2 point, int sign) =>
        Field.isInCenterDirectFreeKickArea(point, sign) ? MatchStateType.CenterDirectFreeKick
        : Field.isInWingDirectFreeKickArea(point, sign) ? MatchStateType.WingDirectFreeKick
        : Field.isInPenaltyArea(point, sign) ? MatchStateType.PenaltyKick
        : null;

    static List<RawData> clipsOf(string tag) => RawConfig.GetRawDataListByTag(tag) ?? NoClips;
}
