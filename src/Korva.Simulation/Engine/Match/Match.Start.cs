namespace Korva.Engine;

public sealed partial class Match
{
    /// <summary>Opens the match with a kick-off, or in the situation of its special start.</summary>
    public void startGame()
    {
        if (specialData is { type: >= SpecialStartType.KickOff } special)
            StartFrom(special);
        else
            changeState(MatchStateType.NontimedKickOff);
        Debug.ForceLog(TAG, "startGame");
    }

    /// <summary>Gives the attack to the side that kicks off.</summary>
    public void setOpeningTeamState()
    {
        GiveAttackTo(kickOffTeam);
        TakeUpRoles();
    }

    /// <summary>The first kick-off has been taken.</summary>
    public void firstEnterStage() => EnterStageOnce(static team => team.firstEnterStage());

    /// <summary>The match has opened in the middle.</summary>
    public void specialEnterStage() => EnterStageOnce(static team => team.specialEnterStage());

    /// <summary>Chooses the restart with which a special start opens, and prepares it.</summary>
    public void dealSpecialStart()
    {
        var special = specialData!;
        var spot = new Vector2(-special.ballX, -special.ballY) * attackTeam.getSign();
        specialMatchState = special.type switch
        {
            SpecialStartType.PenaltyKick => MatchStateType.PenaltyKick,
            SpecialStartType.FreeKick => PrepareFreeKickAt(spot),
            SpecialStartType.CornerKick => MatchStateType.CornerKick,
            SpecialStartType.ThrowIn => PrepareThrowInAt(spot),
            SpecialStartType.GoalKick => MatchStateType.GoalKick,
            _ => MatchStateType.NontimedKickOff,
        };
    }

    /// <summary>Lines both sides up for a kick-off, facing the centre spot.</summary>
    public void moveToDefaultState()
    {
        var everyone = allAthletes;
        for (int i = 0; i < everyone.Count; i++)
        {
            var athlete = everyone[i];
            Placement.Put(athlete, Placement.BookSpot(athlete, Situation.KickOff) * athlete.team.getSign(), Field.center);
            athlete.face(athlete.BodyDirection);
        }
    }

    /// <summary>
    /// Clears every athlete's mind for a new period, the side that kicks off first. Buffs stay even when
    /// <paramref name="needResetBuff"/> asks them to go, since a footballer's reset of his buffs does nothing.
    /// </summary>
    public void resetAthletesStates(bool needResetBuff)
    {
        ResetAthletes(kickOffTeam, needResetBuff);
        ResetAthletes(nonKickOffTeam, needResetBuff);
    }

    void ResetAthletes(Team team, bool needResetBuff)
    {
        foreach (var athlete in team.athletesAll)
        {
            athlete.setPieces.order(Restart.None);
            athlete.ResetAI(matchType);
            athlete.ClearOutput();
            if (needResetBuff)
                athlete.resetBuffs();
            athlete.forgetCachedAbilities();
        }
    }

    /// <summary>The match is to start from <paramref name="special"/>, as a special start would have it.</summary>
    internal void setUpSpecialStart(SpecialData special) => specialData = special;

    void InitSpecial(int settleType)
    {
        this.settleType = settleType;
        if (settleType == SettleType.SecondHalfOnly)
            specialData = new SpecialData { type = SpecialStartType.KickOff, startTime = 45, field = 1 };
    }

    void StartFrom(SpecialData special)
    {
        playerTeam.startFromScore(special.playerScore);
        opponentTeam.startFromScore(special.opponentScore);
        GiveKickOffTo(special.field == 1 ? playerTeam : opponentTeam);

        SetMatchClock(special.startTime);
        stage = special.startTime switch
        {
            >= 105 => AIConfig.Stage_SECOND_OVERTIME_STAGE,
            >= 90 => AIConfig.Stage_FIRST_OVERTIME_STAGE,
            >= 45 => AIConfig.Stage_SECOND_HALF_STAGE,
            _ => AIConfig.Stage_FIRST_HALF_STAGE,
        };
        if (stage == AIConfig.Stage_SECOND_HALF_STAGE)
            switchField();

        bool isKickOff = special.type == SpecialStartType.KickOff;
        changeState(isKickOff ? MatchStateType.NontimedKickOff : MatchStateType.PrepareSpecial);
        if (!isKickOff || special.startTime >= 1)
            specialEnterStage();
    }

    // Both hooks share the flag, so that only one of them ever runs.
    void EnterStageOnce(Action<Team> enter)
    {
        if (isFirstEnterStage)
            return;

        isFirstEnterStage = true;
        enter(attackTeam);
        enter(defenseTeam);
    }

    MatchStateType PrepareFreeKickAt(Vector2 spot)
    {
        foulPosition = spot;
        if (Field.isInWingDirectFreeKickArea(spot, attackTeam.getSign()))
            return MatchStateType.WingDirectFreeKick;
        if (Field.isInCenterDirectFreeKickArea(spot, attackTeam.getSign()))
            return MatchStateType.CenterDirectFreeKick;

        foulPosition = Vector2.zero;
        AwardIndirectFreeKickAt(spot);
        return MatchStateType.IndirectFreeKick;
    }

    // A throw-in leaves the athletes where play left them, so they need somewhere to have been.
    MatchStateType PrepareThrowInAt(Vector2 spot)
    {
        ball.leaveFieldAt(spot);
        var everyone = allAthletes;
        for (int i = 0; i < everyone.Count; i++)
        {
            var athlete = everyone[i];
            var team = athlete.team;
            var seen = ball.Position * team.getSign();
            var center = FormationConfig.GetForamtionArea(team.formation, athlete.role, team.phase).relativeCenter(seen.x, seen.y, 0);
            athlete.placeAt(Field.forceInsideEx(center * team.getSign(), 1));
        }
        return MatchStateType.ThrowIn;
    }
}
