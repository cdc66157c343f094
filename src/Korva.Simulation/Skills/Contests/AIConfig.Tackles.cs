namespace Korva.Engine;

public static partial class AIConfig
{
    const float TackleRange = 5;
    const float DefaultStealSqrMiss = 1.5f, FoulSqrMiss = 1;
    const float FoulLead = 0.5f;
    const float FoulProbability = 0.15f;

    /// <summary>Who can tackle or foul a carrier during the clip that he is playing.</summary>
    public static CandidateStealsAndFoulsResult getCandidateStealsAndFouls(
        Player carrier, float stealSqrLimit, IReadOnlyList<RawData>? stealClips, IReadOnlyList<RawData>? foulClips) =>
        getCandidateStealsAndFoulsWithTarget(carrier, stealSqrLimit, stealClips, foulClips, carrier.animationQueue[0].animationInfo);

    /// <summary>The same for a clip that he might play. A limit of 0 and null clip lists stand for the usual ones.</summary>
    public static CandidateStealsAndFoulsResult getCandidateStealsAndFoulsWithTarget(
        Player carrier, float stealSqrLimit, IReadOnlyList<RawData>? stealClips, IReadOnlyList<RawData>? foulClips, RawData carrierClip)
    {
        foulClips ??= clipsOf(Field.isInPenaltyArea(carrier.Position, carrier.team.getSign()) ? ClipTag.FoulFierce : ClipTag.Foul);

        var result = new CandidateStealsAndFoulsResult([], []);
        foreach (var tackler in carrier.enemyTeam.athletesAll)
        {
            if (!canChallenge(tackler, carrier))
                continue;

            if (!handleCandidateSteals(carrier, tackler, result.steals, stealSqrLimit, stealClips ?? clipsOf(ClipTag.Steal), carrierClip)
                && stealClips == null)
                handleCandidateSteals(carrier, tackler, result.steals, stealSqrLimit, clipsOf(ClipTag.SlidingTackle), carrierClip);
            handleCandidateFouls(carrier, tackler, result.fouls, foulClips, carrierClip);
        }

        return result;
    }

    /// <summary>He is free, near, and not behind the carrier unless right on his heels.</summary>
    static bool canChallenge(Player tackler, Player carrier)
    {
        float sqrDistance = ZMath.sqrdist(tackler.Position, carrier.Position);
        if (ZMath.cmpf(sqrDistance, TackleRange * TackleRange) > 0 || !tackler.canBeInterruptible())
            return false;

        return ZMath.cmpf(sqrDistance, 1) <= 0
            || ZMath.cmpf(ZMath.angle(carrier.Direction, tackler.Position - carrier.Position), 120 * Degree) < 0;
    }

    /// <summary>Adds the tackler's clip that comes nearest to the ball, if it comes near enough.</summary>
    static bool handleCandidateSteals(
        Player carrier, Player tackler, List<CandidateStealTarget> steals, float sqrLimit, IReadOnlyList<RawData> clips, RawData carrierClip)
    {
        TackleContact? nearest = null;
        for (int i = 0; i < clips.Count; i++)
        {
            if (TackleContact.Find(carrier, carrierClip, tackler, clips[i], 0, 90 * Degree) is { } contact
                && ZMath.cmpf(contact.sqrMiss, nearest?.sqrMiss ?? float.MaxValue) < 0)
                nearest = contact;
        }

        if (nearest is not { } best || ZMath.cmpf(best.sqrMiss, sqrLimit > 0 ? sqrLimit : DefaultStealSqrMiss) > 0)
            return false;

        var steal = new CandidateStealInfo
        {
            dribbleTimeBeforeStolen = best.time,
            stealPosition = best.touch,
            stealAnimation = new StealAnimation { animation = best.clip, startBodyDirection = best.facing },
            stealAthlete = tackler,
        };
        steals.Add(new CandidateStealTarget { key = steal });
        return true;
    }

    /// <summary>Adds one of the tackler's clips that would bring the carrier down in range of the goal.</summary>
    static void handleCandidateFouls(
        Player carrier, Player tackler, List<CandidateFoulTarget> fouls, IReadOnlyList<RawData> clips, RawData carrierClip)
    {
        List<CandidateFoulInfo>? options = null;
        for (int i = 0; i < clips.Count; i++)
        {
            if (TackleContact.Find(carrier, carrierClip, tackler, clips[i], FoulLead, 60 * Degree) is not { } contact
                || ZMath.cmpf(contact.sqrMiss, FoulSqrMiss) >= 0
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

    static IReadOnlyList<RawData> clipsOf(string tag) => RawConfig.GetRawDataListByTag(tag) ?? [];
}
