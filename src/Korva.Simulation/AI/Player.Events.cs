namespace Korva.Engine;

// What the match, the restarts and his own concerns tell a footballer has happened: the only ways that his state
// changes from outside this class.
public sealed partial class Player
{
    // Where he stands and faces.

    /// <summary>Puts him on a spot: a restart's, a throw-in's, or where a clip has to start.</summary>
    public void placeAt(Vector2 spot) => Position = spot;

    /// <summary>Turns his body to face <paramref name="bodyDirection"/>, a unit vector.</summary>
    public void turnTo(Vector2 bodyDirection) => BodyDirection = bodyDirection;

    /// <summary>The spot that his movement makes for.</summary>
    public void headFor(Vector2 target) => TargetPosition = target;

    /// <summary>The way that he wants to face as he moves.</summary>
    public void lookTowards(Vector2 direction) => TowardDirection = direction;

    /// <summary>The clip under way stops counting as his, so that the next one starts at once.</summary>
    public void abandonClip() => currentAnimation = null;

    // The goalkeeper's hands.

    public void gatherBallInHands() => graspBall = true;

    public void releaseBallFromHands() => graspBall = false;

    /// <summary>The ball records his touch.</summary>
    public void touchBall() => lastTouchBallRole = role;

    // What he publishes for the current tick; ClearOutput forgets it all.

    /// <summary>His action of this tick, replacing any other.</summary>
    public T publish<T>(T action) where T : OutputAction
    {
        outputActionStatus = action;
        return action;
    }

    /// <summary>His action of this tick, unless he has published one already.</summary>
    public void publishUnlessBusy(string actionName) => outputActionStatus ??= new OutputAction(actionName);

    public void publishInterceptRate(float rate) => interceptRate = rate;

    public void publishStealRate(float rate) => stealRate = rate;

    public void publishInfluenceRate(float rate) => influenceRate = rate;

    public void publishSaveRate(float rate) => saveRate = rate;

    // His figures in the report.

    public void countPass() => passTimes++;

    public void countShot(bool isGoal)
    {
        shootTimes++;
        if (isGoal)
            goalTimes++;
    }

    public void countAssist() => assistTimes++;

    public void countGoal() => score++;

    public void countDribble() => dribbleTimes++;

    public void countSteal() => stealTimes++;

    public void countInterception() => interceptTimes++;

    public void countParry() => saveBouncedTimes++;

    public void countCatch() => saveCatchedTimes++;

    // What the side tells him as it lines up.

    /// <summary>His main role and whether he plays on a wing follow from the slot that he holds.</summary>
    public void settleRole()
    {
        mainRole = Team.getMainRole(role);
        isSideAthlete = Team.getIsSideAthlete(role);
    }

    /// <summary>He takes another slot of the grid, as in a substitution; the side's maps follow at its next <see cref="Team.substitute"/>.</summary>
    public void moveToRole(int slot) => role = slot;

    /// <summary>He is ranked for a shoot-out by his shooting as it stands now.</summary>
    public void rateForShootOut() => penaltyShootAbility = getAbilities().shoot;

    /// <summary>His abilities are worked out afresh when next asked for, as at the start of a period.</summary>
    public void forgetCachedAbilities() => cachedAbilities = null;
}
