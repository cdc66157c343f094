/*
 * Sets a player up, runs his ticks and clears his state when play stops. Update does not empty
 * what he published, so ClearOutput has to run between ticks: chances would otherwise pile up and
 * an old action would block publishUnlessBusy.
 */
namespace Korva.Engine;

public sealed partial class Player
{
    public void init(PlayerData playerData, int index)
    {
        id = playerData.id;
        nickName = playerData.name;
        number = playerData.number;
        adeptRole = playerData.adeptRole;
        // Sets the slot alone; settleRole must follow, since mainRole and isSideAthlete are
        // derived from it there.
        role = playerData.role;
        onfieldId = index;
        InitAbilities(playerData.abilities);
        InitSkills(playerData.playerSkill);
    }

    public void ResetAI(MatchType matchType) => AI.Reset(matchType);

    public void Dispose() => AI.Dispose();

    public void ClearOutput()
    {
        outputActionStatus = null;
        interceptRate = stealRate = influenceRate = saveRate = 0;
        startedBuffs.Clear();
        endedBuffs.Clear();
        castSkills.Clear();
        publishedChances.Clear();
    }

    /// <summary>One tick: the timers, then one pass of the behaviour tree.</summary>
    public void Update()
    {
        updateBuffRemainingTime(this);
        updateSkillRemainingTime(this);
        positioning.updateMoveStatusRemainingTime();
        AI.Execute();
    }

    /// <summary>Drops whatever he was doing, because play has stopped.</summary>
    public void resetOnChangeToAbnormalMatchState()
    {
        stopAnimation(true);
        currentAnimation = null;
        choice.reset();
        // The action is dropped at once, while the rates and the lists of buffs, skills and
        // chances stay until ClearOutput.
        outputActionStatus = null;
        dribbling.reset();
        receiving.resetOnPlayStopped();
        shooting.resetOnPlayStopped();
        setMoveStatus(MoveStatus.none);
        graspBall = false;
        defending.playedOnFromBallWin();
        positioning.reset();
    }
}
