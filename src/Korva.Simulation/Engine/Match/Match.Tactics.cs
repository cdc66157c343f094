namespace Korva.Engine;

public sealed partial class Match
{
    const int StrategyLength = 4;


    /// <summary>The user changes tactics, between two ticks.</summary>
    public void applyTactics(TacticsData? tactics)
    {
        if (guideId > 0)
        {
            playerTeam.setConditionFactor(Constants.GUIDE_CONDITION_FACTOR);
            opponentTeam.setConditionFactor(Constants.MIN_CONDITION_FACTOR);
        }
        ChangeTactics(playerTeam, tactics);
    }

    public void applyOpponentTactics(TacticsData? tactics) => ChangeTactics(opponentTeam, tactics);

    /// <summary>The ability bonuses that two strategies earn against each other.</summary>
    public void calcTacticsBounds(List<int>? t1, List<int>? t2, out float out1, out float out2)
    {
        int lead = t1?.Count == StrategyLength && t2?.Count == StrategyLength ? Advantage(t1, t2) - Advantage(t2, t1) : 0;
        float scale = 1 + tacticsFactor * 0.01f;
        out1 = TacticsConfig.TacticsBonus[Math.Max(lead, 0)] * scale;
        out2 = TacticsConfig.TacticsBonus[Math.Max(-lead, 0)] * scale;

        // The third choice counters the other side's first, mirrored; the fourth counters its second.
        static int Advantage(List<int> own, List<int> other) => (own[2] + other[0] == 4 ? 1 : 0) + (own[3] == other[1] ? 1 : 0);
    }

    public static TacticsData randomTactics()
    {
        return new() { passing = Setting(), attack = Setting(), mindset = Setting(), fw = Wings(), mf = Wings(), df = Wings() };

        static int Setting() => ZMath.randomInt(5, 1);
        static SideTacticData Wings() => new() { left = ZMath.randomInt(2, 0), right = ZMath.randomInt(2, 0) };
    }

    void randomTacticsFrame()
    {
        if (tacticsAi > 0)
            tacticsAiTime = ZMath.tossCoin(0.5f) ? ZMath.randomInt(42, 35) : ZMath.randomInt(60, 48);
    }

    // Any change by either side ends both sides' strategy bonus.
    void ChangeTactics(Team team, TacticsData? tactics)
    {
        team.setTactics(tactics);
        playerTeam.setTacticsBounds(0);
        opponentTeam.setTacticsBounds(0);
    }

    /// <summary>Clears the tactics hint. The match makes the same reset in place where it needs one.</summary>
    void resetTacticsState() => (tacticsCount, tacticsAthlete, tacticsField) = (0, null, defenseTeam.field);

    void judgeFrameEvent()
    {
        if (!playerTeam.isDeployed && firstDeployedFrame != 0 && _currentCount >= firstDeployedFrame)
        {
            firstDeployedFrame = 0;
            playerTeam.deployTactics();
        }
        if (!opponentTeam.isDeployed && tacticsAiTime != 0 && getActualTime().IsAtLeast(tacticsAiTime))
        {
            tacticsAiTime = 0;
            opponentTeam.deployTactics();
            applyOpponentTactics(randomTactics());
        }
        checkGuide();
    }

    /// <summary>The display has been told of the tactics that <see cref="tacticsAthlete"/> brought about.</summary>
    public void tacticsShown() => tacticsAthlete = null;
}
